/*
 * Draws a digit sequence, shows it as words, and compares it with what the on-screen buttons or
 * digit keys enter. Both inputs meet in NumberButtonPressed, where the last digit starts a routine
 * that shows the verdict and answers after a pause. Populate has to run before each showing, since
 * it clears the entry and verdict left by the last one.
 */
namespace Wrenfield;

/// <summary>The number-sequence puzzle: digits spelt out as words, to be entered in order.</summary>
public sealed class ParentGateNumbersGateUi : ParentGatePanel<ParentGate.ActionState>
{
    private const float VerdictSeconds = 1;

    internal Label instructionsText = null!;
    internal Label sequenceText = null!;
    internal Label entryText = null!;
    internal SceneObject? success;
    internal SceneObject? failure;
    internal Button closeButton = null!;

    private readonly List<int> entered = [];
    private int[] sequence = [];

    public void Populate(int count, string instructions, string sequence, IReadOnlyList<string> numbers)
    {
        // The digits drawn below serve as indexes into this list.
        if (numbers.Count != 10)
        {
            throw new ArgumentException("There must be exactly ten numbers in the list", nameof(numbers));
        }

        this.sequence = [.. Enumerable.Range(0, count).Select(_ => Dice.Shared.Range(0, 9))];
        entered.Clear();
        instructionsText.Show(instructions);
        sequenceText.Show(string.Format(sequence, this.sequence.Select(object (digit) => numbers[digit]).ToArray()));
        entryText.Text = "";
        success?.SetActive(false);
        failure?.SetActive(false);
        closeButton.Interactable = true;
    }

    public void NumberButtonPressed(int digit)
    {
        // Ignores digits beyond the sequence's length, so that none can start a second verdict
        // during the pause.
        if (entered.Count >= sequence.Length)
        {
            return;
        }

        entered.Add(digit);
        entryText.Text = string.Concat(entered);
        if (entered.Count == sequence.Length)
        {
            StartRoutine(GiveVerdict(entered.SequenceEqual(sequence)));
        }
    }

    public void CloseButtonPressed() => Answer(ParentGate.ActionState.Closed);

    public void ForceRebuildLayout() => Get<Layout>()?.Arrange();

    protected override void OnFrame()
    {
        if (DigitKeys.Pressed() is { } digit)
        {
            NumberButtonPressed(digit);
        }
    }

    private IEnumerator<Wait> GiveVerdict(bool result)
    {
        (result ? success : failure)?.SetActive(true);
        // Closing during the pause would answer Closed first and leave the verdict without a
        // listener.
        closeButton.Interactable = false;
        yield return Wait.RealSeconds(VerdictSeconds);
        Answer(result ? ParentGate.ActionState.Success : ParentGate.ActionState.Failed);
    }
}
