namespace Vexley;

/// <summary>Shows the version in a corner during the first moments of a run.</summary>
public sealed class GameDebugCanvas : Component
{
    private const float SecondsShown = 30;
    private const float VersionScale = 0.8f;

    internal Label _version = null!;

    // Targets for the buttons of a debug menu, which players' builds leave without effect.
    public void ToggleDevInfo() { }

    public void ToggleGameUI() { }

    protected override void OnCreate()
    {
        if (Assets.Load<TextAsset>("version") is { } version)
        {
            _version.Text = " " + (string)(new TextMap("", version.Text) / "Version" / 0);
            _version.Transform.LocalScale *= VersionScale;
        }

        foreach (var readout in (string[])["fps", "language", "TimeScale"])
        {
            Object.FindDescendant(readout)?.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (Clock.UnscaledTime > SecondsShown)
        {
            Object.Destroy();
        }
    }
}
