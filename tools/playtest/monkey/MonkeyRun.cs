/*
 * Play deals a scene and a fresh data folder, runs Start on them, and sometimes starts again on
 * the same folder from the splash screen. Start ties one game to a WorldWatch, the shared
 * ProgressWatch and a Monkey. Any of these reports a fault as a FindingException, which Start
 * words with its context and Play turns into the returned text. Frames, scenes seen and the
 * fingerprint add up over all starts.
 */
namespace Vexley.Playtest;

/// <summary>
/// Starts the game again and again for a <see cref="Monkey"/>: from the splash screen with the save that the last start left, or
/// with a made-up save in some scene, dealt from a shuffled deck so that every screen and level has its turn.
/// </summary>
public sealed class MonkeyRun(int seed, bool verbose = false)
{
    private const int Chapters = 9;

    private static readonly Vector2[] ScreenSizes = [new(1280, 720), new(1024, 768), new(2520, 1080)];

    /// <summary>
    /// The monkey draws from these same dice and the games' seeds come from them too, so an added
    /// or removed draw changes everything after it.
    /// </summary>
    private readonly Dice _dice = new(seed);
    private readonly List<string?> _deck = [];
    private long _frames;

    /// <summary>
    /// Counts game time by frames stepped, not by the wall clock.
    /// </summary>
    public float Minutes => _frames * Clock.FrameLength / 60;

    public HashSet<string> ScenesSeen { get; } = [];

    /// <summary>A hash of the scene and of where everybody stood, over all frames.</summary>
    public ulong Fingerprint { get; private set; }

    /// <returns>What went wrong and where, or null.</returns>
    public string? Play(float minutes)
    {
        try
        {
            while (Minutes < minutes)
            {
                using var folder = new ScratchFolder();
                var progress = new ProgressWatch(folder.Path);
                Start(folder.Path, Deal(), progress, minutes);
                // Each further start has a chance of 20%, so a folder gets 1.25 starts on average
                // if time allows.
                while (Minutes < minutes && _dice.Chance(0.2f))
                {
                    Start(folder.Path, null, progress, minutes);
                }
            }

            return null;
        }
        catch (FindingException finding)
        {
            return finding.Message;
        }
    }

    private void Start(string folder, string? scene, ProgressWatch progress, float minutes)
    {
        // Declared outside the using block because its errors are read after it has been disposed
        // of.
        var game = new PlayedGame(folder, scene, _dice.Range(0, int.MaxValue), verbose) { IsQuiet = true };
        using (game)
        {
            Screen.Size = _dice.Pick(ScreenSizes);
            Scenes.Find<DirectStart>()?.Prepare = save => MakeUp(save, scene!);
            // The world watch must subscribe to Stepped before Note does: handlers run in that
            // order, and Note reads the positions of Actors, from which the watch has just removed
            // those that no longer exist.
            var world = new WorldWatch(game);
            progress.Follow(game);
            game.Stepped += () => Note(world);
            var monkey = new Monkey(game, _dice);
            try
            {
                monkey.Play(MathF.Min(_dice.Range(60f, 260f), (minutes - Minutes) * 60));

                // Otherwise the window is closed in the middle of whatever is going on.
                if (_dice.Chance(0.8f))
                {
                    monkey.GoHome();
                }

                // Sweeps come only every so many frames, so the last state gets one of its own.
                world.CheckEverything();
            }
            catch (FindingException finding)
            {
                throw new FindingException($"{finding.Message}\n  in {Scenes.Active.Name} at {Screen.Width}x{Screen.Height}, "
                    + $"{Clock.UnscaledTime:0.00} s after starting in {scene ?? SplashScene.Name}\n"
                    + $"  lately: {string.Join(", ", monkey.Diary.TakeLast(8))}");
            }
        }

        // Errors logged while quitting come after the last frame, where the world watch no longer
        // looks.
        if (game.Errors is [var error, ..])
        {
            throw new FindingException("An error was logged on quitting: " + error);
        }

        // Catches what was written since the last look, including on quitting.
        progress.Check();
    }

    private void Note(WorldWatch world)
    {
        _frames++;
        if (ScenesSeen.Add(Scenes.Active.Name))
        {
            Mix(Scenes.Active.Name.Sum(letter => letter));
        }

        foreach (var actor in world.Actors)
        {
            var place = actor.Transform.Position;
            Mix(BitConverter.SingleToInt32Bits(place.X + place.Y + place.Z));
        }

        Mix(Clock.TimeInScene.GetHashCode());

        // Multiplying after each XOR makes the order of values count, and the product simply wraps
        // round. The cast to uint keeps a negative value from setting the upper 32 bits.
        void Mix(int value) => Fingerprint = (Fingerprint ^ (uint)value) * 0x100000001B3;
    }

    /// <returns>Null for a first start.</returns>
    private string? Deal()
    {
        // The deck is refilled only when empty, so each card comes up once a round. A level has
        // two cards: its default scene and one drawn at random.
        if (_deck.Count == 0)
        {
            _deck.AddRange([null, null, "Start", "Select", "Select", PuzzleMenuScene.Name, PuzzleMenuScene.Name, "Slideshow", "Credits"]);
            _deck.AddRange([Storybook.CompleteScene, AnyChapter(), AnyChapter(), AnyChapter()]);
            _deck.AddRange(Levels.All.Select(level => level.SceneName()));
            _deck.AddRange(Levels.All.Select(level => level.SceneName(_dice.Range(0, level.Scenes.Count) + 1)));
        }

        var card = _dice.Pick(_deck);
        _deck.Remove(card);
        return card;

        string AnyChapter() => LevelTable.ChapterScene(_dice.Range(0, Chapters) + 1);
    }

    /// <summary>A save with which a player could have come to the scene.</summary>
    private void MakeUp(Session save, string scene)
    {
        save.Started = true;
        save.language = _dice.Pick(Languages.All).Code;
        Tongue.TongueChange(save.language, false);
        // A scene that belongs to no level, such as a menu, gets a random level from 1 to the
        // last.
        var level = LevelTable.LevelOf(scene) ?? _dice.Range(0, LevelTable.Count) + 1;
        if (_dice.Chance(0.25f))
        {
            Advance(save, LevelTable.Count, Puzzles.Names.Count());
            save.IsMirrorMode = _dice.Chance(0.7f);
        }

        // Skipped if the save was completed just above, which would otherwise be undone.
        if (save.lastLevelProgression == 0)
        {
            // For level 5, 60% of saves have completed levels 1 to 4, and the rest have completed
            // 5 or more, as if the player had come back.
            var completed = _dice.Chance(0.6f) ? level - 1 : _dice.Range(level, LevelTable.Count + 1);
            // Gives the jigsaws that the next level requires. The minimum keeps the lookup within
            // the table when all levels are completed.
            Advance(save, completed, LevelTable.RequiredPuzzles(Math.Min(completed + 1, LevelTable.Count)));
        }

        save.currentLevelProgression = level;
        save.UpdateSave();
    }

    private void Advance(Session save, int completed, int jigsaws)
    {
        save.lastLevelProgression = completed;
        foreach (var jigsaw in Puzzles.Names.Take(jigsaws))
        {
            save.PuzzleDone(jigsaw);
        }

        foreach (var level in Levels.All.Take(completed))
        {
            var pieces = Saves.Ids(CollectableType.Puzzle, CollectablePuzzle.PiecesPerLevel);
            var presents = Saves.Ids(CollectableType.Present, _dice.Range(0, level.Presents / 2));
            save.SetLevelsCollectableIDs(level.Number, pieces.Concat(presents));
        }
    }
}
