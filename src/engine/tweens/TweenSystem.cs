/*
 * Tweens add themselves here when constructed, and Animate advances them, then drops the finished
 * ones and the sequence steps.
 */
namespace Engine;

/// <summary>Advances one game's tweens.</summary>
internal sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    protected internal override void Animate()
    {
        // The count is fixed first, so tweens created by callbacks wait until the next pass.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsPlaying: true, IsStep: false } tween)
            {
                Guard.Run(static playing => playing.Advance(), tween, null);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsStep);
    }
}
