namespace Vexley.Playtest;

/// <summary>Gets from anywhere in the game to the title's main menu by one device, and sees that the menu answers.</summary>
public static class WayHome
{
    private const float Patience = 120;

    /// <summary>
    /// The buttons that lead out of a popup, a page or a scene, innermost first. The last is how a jigsaw's victory is left, and
    /// comes after the pause menu's way to the title, since in that menu it goes back into the level.
    /// </summary>
    private static readonly string[] Exits =
        ["MenuNewGameNo", "MenuBack", "PuzzleOK", "Exit To Title", "Back Button", "Pause Button", "Continue"];

    /// <exception cref="FindingException">There is no way.</exception>
    public static void Take(MenuDevice device, Action step)
    {
        // A pad that is the second player's cannot pause, so the first player fetches one of their own.
        if (device == MenuDevice.Pad)
        {
            foreach (var pad in Inputs.Devices.OfType<Gamepad>().Where(pad => pad.IsNative))
            {
                Inputs.Unplug(pad);
            }
        }

        var hands = new MenuHands(device, step);
        var (end, trouble) = (Clock.UnscaledTime + Patience, "");
        for (hands.Wait(0.1f); Clock.UnscaledTime < end; hands.Wait(0.6f))
        {
            try
            {
                if (TakeAStep(hands))
                {
                    return;
                }
            }
            catch (StuckException stuck)
            {
                trouble = $": {stuck.Message}";
            }
        }

        var usable = string.Join(", ", Scenes.FindAll<Widget>().Where(widget => widget.IsUsable).Select(widget => widget.Name));
        throw new FindingException($"The title cannot be reached by {device}{trouble}; on offer: {usable}");
    }

    /// <returns>Whether that was the last.</returns>
    private static bool TakeAStep(MenuHands hands)
    {
        if (GameManager.Instance.IsMessageShown)
        {
            hands.Confirm();
        }
        else if (ModalScreen.IsAnyShowing)
        {
            AnswerModal(hands);
        }
        else if (Exits.FirstOrDefault(hands.Offers) is { } exit)
        {
            hands.Choose(exit);
        }
        else if (hands.Offers("Options Button"))
        {
            hands.Choose("Options Button");
            return Scenes.Find<MenuStartManager>()?.mainMenuState == MenuStartManager.MainMenuState.ShowingGeneralSettings;
        }
        else
        {
            hands.Confirm();
        }

        return false;
    }

    private static void AnswerModal(MenuHands hands)
    {
        if (((string[])["Close", "Yes", "Select"]).FirstOrDefault(hands.Offers) is { } answer)
        {
            hands.Choose(answer);
        }
        else if (hands.Offers("Slider"))
        {
            hands.Choose("Slider").Push(Vector2.UnitX);
        }
    }
}
