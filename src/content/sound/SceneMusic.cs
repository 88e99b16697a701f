namespace Vexley.Content;

/// <summary>Fades a scene's tune in when the scene starts.</summary>
public sealed class SceneMusic : Component
{
    private const float FadeSeconds = 1.5f;

    internal MusicData Tune = null!;

    protected override void OnFirstFrame() => MusicManager.Play(Tune, FadeSeconds);
}
