/*
 * Sizes the button cells once, on the first frame, and relays the buttons' presses to the puzzle
 * panel.
 */
namespace Wrenfield;

/// <summary>Gives the ten digit buttons the largest square cells that fit in its parent.</summary>
public sealed class ParentGateNumbersGateGrid : UIComponent
{
    internal ParentGateNumbersGateUi gate = null!;
    internal GridLayout gridLayoutGroup = null!;

    /// <summary>Columns and rows.</summary>
    internal Vector2Int size;

    public void NumberButtonPressed(int number) => gate.NumberButtonPressed(number);

    protected override void OnFirstFrame()
    {
        if (size.X * size.Y != 10)
        {
            Log.Error("The size of the grid needs to be 10");
            Enabled = false;
            return;
        }

        Rect.Stretch();
        gate.ForceRebuildLayout();
        var cells = new Vector2(size.X, size.Y);
        // With 5 by 2 cells, a spacing of 10 and an area of 540 by 300, the gaps take 40 and 10;
        // cells could be 100 wide or 145 high, and the smaller keeps them square.
        var gaps = gridLayoutGroup.Spacing * (cells - Vector2.One);
        gridLayoutGroup.CellSize = new Vector2(((Rect.Size - gaps) / cells).Min());
        Rect.Place(Alignment.Centre, Vector2.Zero, gaps + cells * gridLayoutGroup.CellSize);
    }
}
