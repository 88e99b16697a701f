/*
 * Draws a division without remainder, collects up to two digits, and judges them on submit. Key
 * presses in OnFrame take the same paths as the on-screen buttons, and both change the entry
 * through Enter. Populate sets up a new puzzle and clears the previous entry.
 */
namespace Wrenfield;

/// <summary>The division puzzle: a number of three digits over one of one, with one try at its two-digit answer.</summary>
public sealed class ParentGate_DivisionGate_UI : ParentGatePanel<ParentGate.ActionState>
{
    internal Label toDivideText = null!;
    internal Label divisorText = null!;
    internal Label currentNumberText = null!;
    internal Button closeButton = null!;
    internal Button submitButton = null!;

    private int currentNumber;
    private int correctResult;

    public static (int ToDivide, int Divisor, int Result) GenerateDivisionNumbers()
    {
        while (true)
        {
            var result = Dice.Shared.Range(10, 100);
            var divisor = Dice.Shared.Range(2, 10);
            // Draws again until the product is at least 100 and a multiple of 5: 19 * 5 = 95 and
            // 37 * 4 = 148 are rejected, 37 * 5 = 185 passes.
            if (result * divisor is >= 100 and var product && product % 5 == 0)
            {
                return (product, divisor, result);
            }
        }
    }

    public void Populate()
    {
        (int toDivide, int divisor, correctResult) = GenerateDivisionNumbers();
        toDivideText.Text = $"{toDivide}";
        divisorText.Text = $"{divisor}";
        currentNumberText.Text = "";
        currentNumber = 0;
    }

    public void OnNumberPressed(int digit)
    {
        // A third digit is ignored; a leading zero takes up no place, since 0 * 10 + 7 is 7.
        if (currentNumber <= 9)
        {
            Enter(currentNumber * 10 + digit);
        }
    }

    /// <summary>
    /// Integer division drops the last digit: 42 becomes 4, then 0, which is shown as a figure.
    /// </summary>
    public void OnBackSpacePressed() => Enter(currentNumber / 10);

    /// <summary>
    /// An empty entry counts as 0 and fails, since a product of at least 100 rules out 0 as the
    /// result.
    /// </summary>
    public void OnSubmitPressed() =>
        Answer(currentNumber == correctResult ? ParentGate.ActionState.Success : ParentGate.ActionState.Failed);

    public void OnClosePressed() => Answer(ParentGate.ActionState.Closed);

    protected override void OnFrame()
    {
        if (DigitKeys.Pressed() is { } digit)
        {
            OnNumberPressed(digit);

            // Whoever types expects Enter to send the answer.
            submitButton.Select();
        }
        if (DigitKeys.BackspacePressed)
        {
            OnBackSpacePressed();
        }
    }

    private void Enter(int number)
    {
        currentNumber = number;
        currentNumberText.Text = $"{number}";
    }
}
