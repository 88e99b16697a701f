/// <summary>Fades its object's light in and out, over a second, as the camera enters and leaves a band of heights.</summary>
public class AutoLightY : Component
{
    internal SceneObject goMin = null!;
    internal SceneObject goMax = null!;

    private Vector2 _range;
    private bool _enable;
    private Light _light = null!;
    private float _intensity;

    protected override void OnCreate()
    {
        _light = Require<Light>();
        _intensity = _light.Intensity;
        _range = new Vector2(goMin.Transform.Position.Y, goMax.Transform.Position.Y);
        _enable = true;
    }

    // A fade that the camera turns back from stays where it got to, and goes on at the next crossing.
    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var height = camera.Transform.Position.Y;
        var want = _range.X < height && height < _range.Y;
        if (want == _enable)
        {
            return;
        }

        var goal = want ? _intensity : 0;
        _light.Intensity = Maths.Approach(_light.Intensity, goal, _intensity * Clock.Delta);
        var finished = _light.Intensity == goal;
        if (want || finished)
        {
            _light.Enabled = want;
        }

        if (finished)
        {
            _enable = want;
        }
    }
}
