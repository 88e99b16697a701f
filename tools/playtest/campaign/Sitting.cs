/*
 * Plays one zone from the menus on: it reaches the Select scene, then takes each level of the zone
 * in turn, with its story chapters and the jigsaws that the pieces allow. MenuHands works the
 * menus, the pilot plays the levels and PuzzleHands the jigsaws, all stepping the same game. Each
 * level must begin and end on Select, and a level that falls short throws, which ends the sitting.
 */
namespace Vexley.Playtest;

/// <summary>One run of the game, from the splash screen through all that one zone holds, by one device.</summary>
public sealed class Sitting(PlayedGame game, MenuDevice device, Manner manner = Manner.Ordinary, int seed = 1)
{
    private const int ChildsAge = 7;
    private const float LongestScene = 300;

    private readonly Pilot _pilot = new(Hands.Beside(device), game.Step, manner, seed);
    private readonly MenuHands _menus = new(device, game.Step);

    /// <exception cref="StuckException">Something could not be played, or did not come when it should.</exception>
    public void Play(Zone zone, bool mirrored)
    {
        // Only the unmirrored Cave starts a new game; any other sitting presses Continue, so it
        // needs the progress of earlier ones.
        var isFirst = zone == Zone.Cave && !mirrored;
        if (isFirst)
        {
            GiveAge();
        }

        _menus.Await("Start").Confirm().Choose(isFirst ? "New Game Button" : "Continue Button").Await("Select");
        // Later mirrored zones press nothing here, and so rely on the session still being in
        // mirror mode.
        if (mirrored && zone == Zone.Cave)
        {
            _menus.Choose("Mirror Button").Until(() => Statics.SessionData.IsMirrorMode, "the mirrored table");
        }

        foreach (var level in Levels.All.Where(level => level.Zone == zone))
        {
            PlayLevel(level, mirrored);
            _menus.Choose("Jigsaws Button");
            new PuzzleHands(device, game.Step).PlayAllAffordable();
            _menus.Back().Await("Select");
        }
    }

    private void GiveAge()
    {
        _menus.Choose("Slider");
        for (var year = 0; year < ChildsAge; year++)
        {
            _menus.Push(Vector2.UnitX);
        }

        // A pointer has picked a grown-up's age, and closes the privacy page; a child skips the sum in front of it.
        _menus.Choose("Select").Choose("Yes").Choose("Close");
    }

    private void PlayLevel(Level level, bool mirrored)
    {
        var data = Statics.configuration.levels.Levels[level.Number - 1];
        _menus.Until(() => !Scenes.Find<MenuSelectManager>()!.IsChanging, "the table to rest").Choose($"Level {level.Number} Button");
        if (!mirrored)
        {
            Read(data.bookChapterName);
        }

        var result = LevelResult.Play(game, level, _pilot);
        Console.WriteLine(mirrored ? $"mirrored {result}" : result);
        if (!result.IsComplete)
        {
            throw new StuckException(result.Stuck ?? $"Level {level.Number} fell short");
        }

        _menus.Until(() => UILevelComplete.Instance.m_fullScreenButton.IsUsable, "the level-complete screen").Wait(0.1f).Confirm();
        if (!mirrored)
        {
            Read(data.bookEndChapterName);
        }

        // The credits take no presses and lead to Start, not Select, so the way back goes through
        // Continue.
        if (!mirrored && level.Number == LevelTable.Count)
        {
            SitThrough("Credits", meanwhile: null);
            _menus.Await("Start").Choose("Continue Button");
        }

        _menus.Await("Select");
    }

    private void Read(string chapter)
    {
        // An empty name stands for no chapter, and waiting for one would only time out.
        if (chapter != "")
        {
            SitThrough(chapter, () => _menus.Confirm());
        }
    }

    private void SitThrough(string scene, Action? meanwhile)
    {
        // The scene is over once a load begins. That is checked every 0.3 seconds of play, with a
        // press each time if meanwhile gives one.
        for (_menus.Await(scene); !Statics.IsLoading; _menus.Wait(0.3f))
        {
            if (Clock.TimeInScene > LongestScene)
            {
                throw new StuckException($"'{scene}' does not end");
            }

            meanwhile?.Invoke();
        }
    }
}
