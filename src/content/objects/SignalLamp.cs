namespace Vexley.Content;

/// <summary>A lamp that is lit while a button's value is true.</summary>
public sealed class SignalLamp : Component
{
    internal LogicTrigger Signal = null!;
    internal SceneObject Lit = null!;
    internal int Rgb;

    protected override void OnCreate()
    {
        Signal.valueSignal += Show;
        Show();
    }

    private void Show() => Lit.SetActive(Signal.Value);
}
