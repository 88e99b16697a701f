/*
 * Holds the callbacks given to Show until a button is pressed, then hides itself and passes them
 * the answer, true for yes.
 */
namespace Wrenfield;

/// <summary>The dialog that asks whether the player would rate the game.</summary>
public sealed class ReviewUi : Component
{
    internal Label? bodyText;
    internal Label? yesText;
    internal Label? noText;

    private event Action<bool>? OnClose;

    public void SetText(string body, string yes, string no)
    {
        bodyText?.Show(body);
        yesText?.Show(yes);
        noText?.Show(no);
    }

    public void Show(Action<bool>? onComplete)
    {
        Object.SetActive(true);
        OnClose += onComplete;
    }

    public void OnYesButtonPressed() => Close(true);

    public void OnNoButtonPressed() => Close(false);

    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        Object.SetActive(false);
    }

    private void Close(bool answer)
    {
        // Callbacks are taken out and the dialog hidden before they run, so one that calls Show
        // again keeps its new question open.
        var waiting = OnClose;
        OnClose = null;
        Object.SetActive(false);
        waiting?.Invoke(answer);
    }
}
