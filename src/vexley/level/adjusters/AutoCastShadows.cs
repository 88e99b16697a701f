namespace Vexley;

/// <summary>Lets the things below it cast shadows only while the camera looks down on them.</summary>
public class AutoCastShadows : Component
{
    /// <summary>Metres above this object that the camera must be.</summary>
    internal float offset;

    /// <summary>Renderers at or beyond this depth always cast.</summary>
    internal float minZ = 5;

    private Renderer[] _renderers = [];
    private bool _enable;

    protected override void OnCreate()
    {
        _renderers = [.. Object.GetAllInChildren<Renderer>().Where(renderer => renderer is { IsStatic: false, CastsShadows: true })];
        _enable = true;
    }

    protected override void OnFirstFrame() => Check();

    protected override void OnFrame()
    {
        if (!Statics.IsCinematic)
        {
            Check();
        }
    }

    private void Check()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var want = camera.Transform.Position.Y > Transform.Position.Y + offset;
        if (want == _enable)
        {
            return;
        }

        _enable = want;
        foreach (var renderer in _renderers)
        {
            if (renderer.Exists() && renderer.Transform.Position.Z < minZ)
            {
                renderer.CastsShadows = want;
            }
        }
    }
}
