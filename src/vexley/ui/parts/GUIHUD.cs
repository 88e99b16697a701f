/// <summary>A counter: a value, and beside it a change that flashes up.</summary>
public class GUIHUD : Component
{
    private const float ShakeStrength = 10;
    private const int ShakeVibrato = 100;
    private static readonly Vector3 PunchSize = new(0, 2.5f, 0);

    internal Label label = null!;
    internal Label deltaLabel = null!;

    /// <summary>
    /// Kept so that the next Set can end it; left running, it would fade and hide the new change.
    /// </summary>
    private Tween? _fadeOut;

    public enum Effect
    {
        None,
        Show,
        Punch,
        Shake,
        ShakeLoop,
    }

    public void Set(string score, string delta, Effect effect, float effectFadeOutTime, float effectTime)
    {
        label.Text = score;
        deltaLabel.Text = delta;
        _fadeOut?.Kill();
        deltaLabel.Object.SetActive(effect != Effect.None);
        if (effect == Effect.None)
        {
            return;
        }

        // An earlier fade may have left the label partly or wholly transparent.
        deltaLabel.Alpha = 1;
        if (effect == Effect.Punch)
        {
            deltaLabel.Transform.PunchScale(PunchSize, effectTime);
        }
        else if (effect != Effect.Show)
        {
            // Shake and ShakeLoop both come here, and differ only in the fade below.
            deltaLabel.Transform.ShakePosition(new Vector3(ShakeStrength, ShakeStrength, 0), effectTime, ShakeVibrato);
        }

        // After ShakeLoop the change stays visible until the next Set.
        if (effect != Effect.ShakeLoop)
        {
            // With an effectTime of 1 and an effectFadeOutTime of 0.5, the label is switched off
            // after 1.5 seconds.
            _fadeOut = deltaLabel.FadeTo(0, effectFadeOutTime).Delayed(effectTime).Then(() => deltaLabel.Object.SetActive(false));
        }
    }
}
