/*
 * Fills one panel, switches it on together with the canvas, and hands its answer to the caller.
 * The public methods share one path: Populate first, then Show, which subscribes a handler that
 * hides both and calls back. ParentGate holds the instance and turns new requests away while it is
 * on, so a panel does not gather two handlers.
 */
namespace Wrenfield;

/// <summary>The gate's root canvas. It shows exactly while one of its five panels does.</summary>
public sealed class ParentGateUi : ParentGateUIComponent
{
    private const int SequenceLength = 4;

    internal Canvas canvas = null!;
    internal ParentGatePrivacyUi parentGatePrivacyUi = null!;
    internal ParentGateNumbersGateUi parentGateNumbersGateUi = null!;
    internal ParentGate_DivisionGate_UI parentGateDivisionGateUi = null!;
    internal ParentGateAgeUi parentGateAgeUi = null!;
    internal ParentGateAgeConfirmationUi parentGateAgeConfirmationUi = null!;

    public void ShowPrivacyScreen(
        Sprite? logo, string body, string privacy, string userAgreement, string buttonString, Sprite? buttonSprite,
        Action<ParentGate.ActionState>? onComplete)
    {
        parentGatePrivacyUi.Populate(logo, body, privacy, userAgreement, buttonString, buttonSprite);
        Show(parentGatePrivacyUi, onComplete);
    }

    public void ShowNumbersGate(string instructions, string sequence, IReadOnlyList<string> numbers,
        Action<ParentGate.ActionState>? onComplete)
    {
        parentGateNumbersGateUi.Populate(SequenceLength, instructions, sequence, numbers);
        Show(parentGateNumbersGateUi, onComplete);
    }

    public void ShowDivisionGate(Action<ParentGate.ActionState>? onComplete)
    {
        parentGateDivisionGateUi.Populate();
        Show(parentGateDivisionGateUi, onComplete);
    }

    public void ShowAgeRequest(string title, string yearSingular, string yearPlural, Action<int>? onComplete)
    {
        parentGateAgeUi.Populate(title, yearSingular, yearPlural);
        Show(parentGateAgeUi, onComplete);
    }

    public void ShowAgeConfirmation(string title, string body, string yes, string no, Action<bool>? onComplete)
    {
        parentGateAgeConfirmationUi.Populate(title, body, yes, no);
        Show(parentGateAgeConfirmationUi, onComplete);
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        // Panels start hidden, while the comparison leaves the canvas itself on; ParentGate
        // switches that off after spawning it.
        foreach (var panel in Object.GetAllInChildren<ParentGateUIComponent>())
        {
            panel.Enabled = panel == this;
        }
    }

    private void Show<TAnswer>(ParentGatePanel<TAnswer> panel, Action<TAnswer>? onComplete)
    {
        Enabled = panel.Enabled = true;
        // The panel's Answer empties OnComplete before it invokes this handler, so handlers do not
        // pile up across showings.
        panel.OnComplete += answer =>
        {
            // Hidden before the callback, because that may open the next panel: a retried number
            // puzzle would be ignored while the canvas was on, and a late hide would close the age
            // confirmation.
            Enabled = panel.Enabled = false;
            onComplete?.Invoke(answer);
        };
    }
}
