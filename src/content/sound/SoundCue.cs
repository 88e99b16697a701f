namespace Vexley.Content;

/// <summary>Gives a sound to something that has none of its own: it plays on its object each time that a condition comes true.</summary>
public sealed class SoundCue : Component
{
    internal Func<bool> When = null!;
    internal SoundClip[] Takes = [];

    // What holds from the start has not come true.
    private bool _held = true;

    public static void AddTo(SceneObject source, Func<bool> when, params SoundClip[] takes) =>
        source.Add<SoundCue>(cue => (cue.When, cue.Takes) = (when, takes));

    protected override void OnLateFrame()
    {
        var holds = When();
        if (holds && !_held)
        {
            ObjectSound.Play(Dice.Shared.Pick(Takes), Object, near: 6, far: 18);
        }

        _held = holds;
    }
}
