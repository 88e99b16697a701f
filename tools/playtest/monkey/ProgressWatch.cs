/*
 * Keeps the last accepted save text and throws when a newer one lacks something it held. Follow
 * hooks the check to a game's frames, while the text outlives each game, so losses between starts
 * show too.
 */
namespace Vexley.Playtest;

/// <summary>Sees that a save file never loses anything, over any number of starts, unless a new game is agreed to.</summary>
public sealed class ProgressWatch(string dataFolder)
{
    private const int FramesBetweenLooks = 20;

    private string _text = "";
    private bool _mayStartAfresh;

    public void Follow(PlayedGame game)
    {
        _mayStartAfresh = false;
        // Remembers that the player was being asked to confirm; the next changed text uses this
        // permission up.
        Statics.SessionCreated += () => _mayStartAfresh |=
            Scenes.Find<MenuStartManager>()?.mainMenuState == MenuStartManager.MainMenuState.NewGameOverrideConfirmation;
        game.Stepped += () =>
        {
            if (Clock.Frame % FramesBetweenLooks == 0)
            {
                Check();
            }
        };
    }

    public void Check()
    {
        var text = SavedProgress.TextIn(dataFolder);
        if (text == _text)
        {
            return;
        }

        if (!_mayStartAfresh && new SavedProgress(text).LostSince(new SavedProgress(_text)).ToList() is [_, ..] lost)
        {
            throw new FindingException($"The save has lost {string.Join(", ", lost.Take(5))}");
        }

        (_text, _mayStartAfresh) = (text, false);
    }
}
