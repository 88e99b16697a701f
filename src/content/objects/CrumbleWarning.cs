namespace Vexley.Content;

/// <summary>Makes a platform's model crack and shudder in the moment before it breaks.</summary>
public sealed class CrumbleWarning : Component
{
    internal Platform Platform = null!;

    private bool _isShuddering;

    protected override void OnFrame()
    {
        if (Platform.IsShattering && !_isShuddering)
        {
            ObjectSound.Play(Sfx.PlatformCrack, Platform.Object, near: 8, far: 24);
        }

        _isShuddering = Platform.IsShattering;
        var shudder = _isShuddering ? MathF.Sin(Clock.Time * 55) : 0;
        Transform.SetLocal(new Vector3(shudder * 0.05f, 0, 0), Quaternion.FromDegrees(0, 0, shudder), Vector3.One);
    }

    // A respawn that puts the platform back leaves it on; only a break switches the shuddering model off.
    protected override void OnDisable()
    {
        if (_isShuddering && !Object.ActiveSelf)
        {
            ObjectSound.Play(Sfx.PlatformBreak, Platform.Object, near: 8, far: 24);
        }

        _isShuddering = false;
    }
}
