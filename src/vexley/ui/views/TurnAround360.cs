/// <summary>A turntable: shows the first of its targets and circles the main camera round it.</summary>
public sealed class TurnAround360 : Component
{
    private const float DegreesPerSecond = -15;

    internal List<SceneObject> targets = [];

    private SceneObject current = null!;

    protected override void OnFirstFrame()
    {
        current = targets[0];
        Camera.Main?.Transform.Position = current.Transform.Child(0).Position;
        foreach (var target in targets)
        {
            target.SetActive(target == current);
        }
    }

    protected override void OnFrame() =>
        Camera.Main?.Transform.TurnAround(current.Transform.Position, Transform.Up, DegreesPerSecond * Clock.Delta);
}
