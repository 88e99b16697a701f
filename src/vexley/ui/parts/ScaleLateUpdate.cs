/// <summary>Holds its object at one scale, whatever animates it.</summary>
public sealed class ScaleLateUpdate : Component
{
    internal float _scale;

    protected override void OnLateFrame() => Transform.LocalScale = new Vector3(_scale);
}
