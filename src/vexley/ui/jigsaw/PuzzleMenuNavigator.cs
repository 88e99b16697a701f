/// <summary>Lets keys and pads steer the jigsaw menu beside it, except while its popup is up.</summary>
public sealed class PuzzleMenuNavigator : Component
{
    private bool _wasBlocked = true;

    protected override void OnFrame()
    {
        var menu = Require<MenuPuzzleProgression>();
        var isBlocked = menu.m_notEnoughPiecesPopup.ActiveSelf || GameManager.Instance.IsMessageShown;
        if (!isBlocked && !_wasBlocked)
        {
            menu.NavigatePuzzles();
        }

        _wasBlocked = isBlocked;
    }
}
