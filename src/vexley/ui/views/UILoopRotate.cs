/// <summary>Spins some objects steadily, in game time.</summary>
public sealed class UILoopRotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    internal Vector3 _rotation;
    internal SceneObject[] _objects = [];

    protected override void OnFrame()
    {
        foreach (var spun in _objects)
        {
            spun.Transform.LocalAngles += _rotation * Clock.Delta;
        }
    }
}
