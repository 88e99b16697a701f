/*
 * Check answers at once when online; otherwise it adds the callback to a shared list and starts
 * one routine that fades the popup in, waits, and fades it out. Answer then hides the popup and
 * calls the whole list with the connection state of that moment, so closing it offline gives
 * false.
 */
namespace Wrenfield;

/// <summary>A popup that stays until the device is online or the player closes it.</summary>
public sealed class CheckInternetUi : Component
{
    internal float transitionDuration = 0.25f;
    internal CanvasGroup canvasGroup = null!;

    private bool closed;
    private Action<bool>? _waiting;

    public bool HasInternet => Device.IsOnline;

    /// <summary>Answers whether the device is online: at once if it is, otherwise when the popup has gone.</summary>
    public void Check(Action<bool>? onComplete)
    {
        if (HasInternet)
        {
            onComplete.SafeInvoke(true);
            return;
        }

        _waiting += onComplete;
        // A popup that is already up will answer this callback too, so no second routine starts.
        if (Object.ActiveSelf)
        {
            return;
        }

        Object.SetActive(true);
        StartRoutine(Show(Answer));
    }

    public void OnCloseButton() => closed = true;

    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        Object.SetActive(false);
    }

    private IEnumerator<Wait> Show(Action onClose)
    {
        yield return Wait.For(Fade(0, 1));
        yield return Wait.Until(() => closed || HasInternet);
        closed = false;
        yield return Wait.For(Fade(1, 0));
        onClose.SafeInvoke();
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        // With 0.25 seconds and frames of 0.1, a fade from 0 to 1 shows 0, 0.4 and 0.8, then the
        // exact end value set below.
        for (float t = 0; t < transitionDuration; t += Clock.Delta)
        {
            canvasGroup.Alpha = float.Lerp(from, to, t / transitionDuration);
            yield return Wait.NextFrame;
        }
        canvasGroup.Alpha = to;
    }

    private void Answer()
    {
        // The list is emptied before the calls, so a callback that checks again joins a new one.
        var waiting = _waiting;
        _waiting = null;
        Object.SetActive(false);
        waiting.SafeInvoke(HasInternet);
    }
}
