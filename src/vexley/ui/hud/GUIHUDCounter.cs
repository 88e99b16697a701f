/// <summary>A counter that sums a burst of additions after a "+" and bounces its icon.</summary>
public sealed class GUIHUDCounter : GUIHUD
{
    private const float FadeOutSeconds = 0.33f;
    private const float ShakeSeconds = 0.66f;
    private const float PunchSeconds = 0.2f;
    private const float SettleSeconds = 0.33f;
    private const float BounceSeconds = 0.3f;
    private const float BounceSwell = 0.2f;
    private const float BounceJitter = 2.5f;

    internal SceneObject? _goIcon;

    private Vector3 _posIcon;
    private Vector3 _scaleIcon;
    /// <summary>
    /// Sum of the current burst. It returns to 0 when the counter settles.
    /// </summary>
    private float _delta;
    /// <summary>
    /// How many WaitSeedPuzzle routines are still waiting. The last to wake settles the counter.
    /// </summary>
    private int _temp;

    private string DeltaText => (_delta > 0 ? "+" : "") + _delta;

    /// <summary>
    /// The value is the new total and add is what has just been gained. Two additions of 1 within
    /// 0.33 seconds show "+1" and then "+2"; the first wait lowers _temp from 2 to 1 and leaves,
    /// the second reaches 0, punches and clears the sum.
    /// </summary>
    public void ChangeValue(int value, int add)
    {
        _delta += add;
        Set(value.ToString(), DeltaText, Effect.ShakeLoop, FadeOutSeconds, ShakeSeconds);
        var hud = GameUIManager.Instance;
        // The routines run on the HUD manager, so without it running only the text is set.
        if (!hud.IsRunning)
        {
            return;
        }

        if (_goIcon.Exists())
        {
            hud.StartRoutine(CollectableIconBounce(_goIcon.Transform, BounceSeconds));
        }

        hud.StartRoutine(WaitSeedPuzzle(value, SettleSeconds));
    }

    /// <summary>Shows a value without any effect.</summary>
    public void SetQuietly(int value) => Set(value.ToString(), "", Effect.None, FadeOutSeconds, ShakeSeconds);

    /// <summary>
    /// Keeps the icon's rest pose. Bounces work from this and not from the current pose, so
    /// overlapping ones cannot make the icon drift.
    /// </summary>
    protected override void OnCreate()
    {
        if (_goIcon.Exists())
        {
            (_posIcon, _scaleIcon) = (_goIcon.Transform.LocalPosition, _goIcon.Transform.LocalScale);
        }
    }

    private IEnumerator<Wait> CollectableIconBounce(Transform icon, float seconds)
    {
        for (var t = Clock.Delta / seconds; t < 1; t += Clock.Delta / seconds)
        {
            // The icon begins at nearly 1.2 times its size and bounces down to 1 as t nears 1.
            icon.LocalScale = _scaleIcon * (1 + BounceSwell * (1 - Easing.Function(Easing.Equation.BounceEaseOut, t)));
            icon.LocalPosition = _posIcon + Dice.Shared.InsideSphere() * BounceJitter;
            yield return Wait.NextFrame;
        }

        (icon.LocalPosition, icon.LocalScale) = (_posIcon, _scaleIcon);
    }

    private IEnumerator<Wait> WaitSeedPuzzle(int value, float seconds)
    {
        _temp++;
        yield return Wait.Seconds(seconds);
        if (--_temp > 0)
        {
            yield break;
        }

        Set(value.ToString(), DeltaText, Effect.Punch, FadeOutSeconds, PunchSeconds);
        _delta = 0;
    }
}
