/*
 * Labels a button with its digit and passes each press through the grid to the puzzle panel.
 */
namespace Wrenfield;

/// <summary>One digit of the number-sequence puzzle.</summary>
public sealed class ParentGateNumberButton : Component
{
    internal ParentGateNumbersGateGrid grid = null!;
    internal Label text = null!;
    internal int number;

    public void OnPressed() => grid.NumberButtonPressed(number);

    protected override void OnFirstFrame() => text.Text = $"{number}";
}
