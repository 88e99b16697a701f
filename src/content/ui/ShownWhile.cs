namespace Vexley.Content;

/// <summary>Keeps an object active for just as long as something holds.</summary>
public sealed class ShownWhile : Component
{
    internal SceneObject Target = null!;
    internal Func<bool> Condition = null!;

    protected override void OnFrame() => Target.SetActive(Condition());
}
