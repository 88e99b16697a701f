/// <summary>One jigsaw's card in the menu.</summary>
public sealed class MenuPuzzleSelectionItem : Component
{
    internal PuzzleDifficultySO puzzle = null!;
    internal Image? m_glow;

    public void OnClicked() => GetInParents<MenuPuzzleProgression>()!.SelectPuzzle(this);
}
