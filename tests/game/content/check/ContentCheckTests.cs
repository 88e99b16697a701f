/*
 * Checks the content as data: a Survey, shared by the tests, gathers facts about the scenes, and
 * the tests compare them with the level table, the configuration and the names quoted in the
 * source. Named finds those names by pattern and asks a given function whether each exists.
 * Require collects faults instead of stopping at the first, and Report fails with all of them at
 * once, so a test that uses Require has to end with Report.
 */
using System.Text.RegularExpressions;
using Vexley.Content;

namespace Vexley.Tests;

/// <summary>The one check over all the content: each scene by itself, the levels as wholes, and the names that the code uses.</summary>
public sealed class ContentCheckTests(Survey survey) : IClassFixture<Survey>
{
    /// <summary>
    /// Captures a quoted name without its quotes. A literal followed by a plus is passed over,
    /// because it is only the beginning of a name: "Puzzle" + name could not be looked up.
    /// </summary>
    private const string Name = @"""(\w[\w ]*)""(?!\s*\+)";

    /// <summary>
    /// The test framework makes a new instance for each test, so no faults carry over from one to
    /// the next.
    /// </summary>
    private readonly List<string> _faults = [];

    [Fact]
    public void Every_scene_respects_what_the_rules_assume()
    {
        _faults.AddRange(survey.Faults);
        // Guards against a survey that skipped a scene, which would otherwise pass for want of
        // faults.
        Assert.Equal(Levels.All.Sum(level => level.Scenes.Count), survey.LevelScenes.Count);
        Report();
    }

    [Fact]
    public void Every_level_has_its_pickups_its_size_and_doors_that_lead_somewhere()
    {
        // The levels must be numbered from 1 without a gap, since the loop below pairs them with
        // the table by position.
        Assert.Equal(Enumerable.Range(1, LevelTable.Count), Levels.All.Select(level => level.Number));
        var table = LevelTable.Create();
        foreach (var (level, entry) in Levels.All.Zip(table.Levels))
        {
            var scenes = survey.LevelScenes.FindAll(scene => LevelTable.LevelOf(scene.Name) == level.Number);
            CheckPickups(level, entry.levelPresentsTotal, scenes);
            CheckSize(level, scenes);
            CheckDoors(scenes);
        }

        Assert.Equal(survey.LevelScenes.Sum(scene => scene.Presents.Count), table.TotalPresents);
        Report();
    }

    /// <summary>The scarf aside, which no level places; thrown snowballs, presents and icing waves come with their throwers.</summary>
    [Fact]
    public void Every_level_object_and_enemy_is_met_in_some_level()
    {
        Type[] enemies =
        [
            typeof(CookieManBehaviour), typeof(CookieBossBehaviour), typeof(RedSpiderBehaviour), typeof(BlueSpiderBehaviour),
            typeof(BatBehaviour), typeof(BeetleBehaviour), typeof(NoiseManager),
        ];
        Type[] fittings =
        [
            typeof(CheckPoint), typeof(CollectablePreset), typeof(CollectablePuzzle), typeof(Consumable), typeof(Bouncer),
            typeof(Furniture), typeof(Table), typeof(Wardrobe), typeof(Rope), typeof(FakeRope), typeof(HookPoint), typeof(LogicButton),
            typeof(LogicDoor),
            typeof(Platform), typeof(Ball), typeof(Seesaw), typeof(PushableDoor), typeof(Portal), typeof(PortalArcway),
            typeof(PortalEffectTween), typeof(Pendulum), typeof(Stalactite), typeof(House), typeof(SurfingSpawnInfo),
            typeof(SledFennicBehaviour), typeof(TriggerShowPrompt),
        ];
        // These are set-ups of a kind that its type name alone would not tell apart, so the survey
        // has to list them under these words.
        string[] setUps = ["moving Platform", "breaking Platform", "And LogicSwitch", "Or LogicSwitch"];
        var missing = enemies.Concat(fittings).Select(kind => kind.Name).Concat(setUps).Except(survey.Kinds);
        Assert.Empty(missing);
    }

    [Fact]
    public void The_configuration_is_as_the_rules_expect()
    {
        using var game = TestGame.At();
        var levels = Statics.configuration.levels.Levels;
        // Counted from zero, entry 16 has no closing chapter and entry 17 must have one.
        Assert.Equal(("", true), (levels[16].bookEndChapterName, levels[17].bookEndChapterName != ""));
        var scenes = levels.SelectMany(level => new[] { level.levelName, level.bookChapterName, level.bookEndChapterName });
        // An empty name means no scene, so it is allowed beside the real ones.
        Assert.Empty(scenes.Except([.. game.Host.Catalog.SceneNames, ""]));

        Assert.Equal(2, InputManager.Instance.GetNewActionInput()!.MaxPlayers);
        Assert.False(AudioManager.Instance.MasterVolumeMute);
        var bindings = InputManager.Instance.InputAsset!.Maps.SelectMany(map => map.Actions).SelectMany(action => action.Bindings).ToList();
        Assert.NotEmpty(bindings);
        Assert.All(bindings, binding => Assert.StartsWith("<Virtual", binding.Path));
        Assert.All(Languages.Settings()._tonguesTexts, language => Assert.Single(language.texts));
        Assert.All(Puzzles.Names, name => Assert.True(Tongue.TextHas("Puzzle" + name), $"The jigsaw {name} has no name to show"));
        var rewards = Statics.configuration.puzzleProgressionSO.puzzleTiers.SelectMany(tier => tier.puzzles)
            .SelectMany(puzzle => new[] { "Title", "Body" }, (puzzle, part) => puzzle.tutoStringValue + part);
        Assert.All(rewards, key => Assert.True(Tongue.TextHas(key), $"A jigsaw's reward card shows the missing text '{key}'"));
    }

    [Fact]
    public void Every_sound_text_and_scene_that_the_code_names_exists()
    {
        using var game = TestGame.At();
        var manager = GameManager.Instance;
        Named(
            @"(?:GameManager\.AudioPlay\(|WithSound\([^,]*, |GoBack\(|Leave\(""\w+"", |Dismiss\(\w+, |[sS]ound = )", "sound",
            (_, name) => manager.audioGroups[name] is not null);
        Named(@"PlayStinger\(", "stinger", (_, name) => manager.musicStingers[name] is not null);
        // Names given to Says that begin with Story are left out of this check.
        Named(@"(?:TextGet\(|TextCode = |KeyOr\([^,]*, |\.Says\((?!""Story))", "text", (_, name) => Tongue.TextHas(name));
        Named(@"(?:\b(?:SceneLoad|LoadScene|LeaveFor|ReplaceScene|Leave)\(|SceneName = )", "scene", (_, name) =>
            name == "Previous" || game.Host.Catalog.SceneNames.Contains(name));
        Report();
    }

    [Fact]
    public void Every_animator_state_parameter_and_clip_event_that_the_code_names_exists()
    {
        const string Animator = @"[aA]nimator\w*[!?]?\.";
        const string AsksForState =
            $@"(?:{Animator}(?:Play|CrossFade|CrossFadeSeconds|IsInState|HasPlayed)\(|TravelWith\(|base\(""\w+State"", |ExitState = )";
        Named(AsksForState, "state", (owner, name) =>
            ControllersOf(owner).SelectMany(controller => controller.Layers).Any(layer => layer.States.Any(state => state.Name == name)));
        Named($@"{Animator}(?:Set|Get|Reset)(?:Float|Bool|Int|Trigger)\(", "parameter", (owner, name) =>
            ControllersOf(owner).Any(controller => controller.StartingValues.ContainsKey(name)));
        Named(@"RegisterForEvent\(", "clip event", (_, name) =>
            survey.AllControllers.SelectMany(controller => controller.Clips).Any(clip => clip.Events.Any(moment => moment.Text == name)));
        Report();

        // The owner is the class that the file is named after. Where the survey knows no
        // controllers for it, a match in any controller will do.
        HashSet<AnimatorController> ControllersOf(string owner) => survey.Controllers.GetValueOrDefault(owner, survey.AllControllers);
    }

    /// <summary>Checks each quoted name that follows a pattern in the source, given the file's class and the name.</summary>
    private void Named(string before, string kind, Func<string, string, bool> exists)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the test binaries to the one that holds the solution, where
        // src is found.
        while (!File.Exists(Path.Combine(root.FullName, "Vexley.slnx")))
        {
            root = root.Parent!;
        }

        var uses = root.EnumerateFiles("src/*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file.FullName), before + Name), (file, use) => (file, use.Groups[1].Value))
            .ToList();
        // Finding nothing is a fault too: after a renamed method the pattern would match no code,
        // and the check would pass without looking at anything.
        Require(uses.Count > 0, $"No {kind} is named any more in the way that this check looks for");
        foreach (var (file, name) in uses)
        {
            // The part before the first dot is the owner, so a file named Hero.Moves.cs would
            // count as Hero.
            Require(exists(file.Name.Split('.')[0], name), $"{file.Name} names the missing {kind} '{name}'");
        }
    }

    private void CheckPickups(Level level, int total, List<Survey.Facts> scenes)
    {
        var presents = scenes.SelectMany(scene => scene.Presents, (scene, name) => (Scene: scene.Name, Name: name)).ToList();
        // The first five characters are left out of the comparison, so two presents that differ
        // only there count as twins.
        foreach (var twins in presents.GroupBy(present => present.Name[5..]).Where(group => group.Count() > 1))
        {
            Require(false, $"{string.Join(" and ", twins)} are saved as one present");
        }

        // The last level is the sled ride: it places no presents, yet its total must be 100.
        var isSled = level.Number == LevelTable.Count;
        Require(
            isSled ? (presents.Count, total) == (0, 100) : presents.Count == total,
            $"{level.SceneName()}: {presents.Count} presents are placed, and its total is {total}");
        Require(isSled || total is >= 30 and <= 60, $"{level.SceneName()}: {total} presents, not 30 to 60");
        // Takes the last character of each piece's name, in order. A missing 3 gives 1245678 and a
        // doubled one 123345678, and both fail.
        var pieces = string.Concat(scenes.SelectMany(scene => scene.Pieces).Select(name => name[^1]).Order());
        Require(pieces == "12345678", $"{level.SceneName()}: its pieces are numbered {pieces}");
    }

    private void CheckSize(Level level, List<Survey.Facts> scenes)
    {
        var lanes = scenes.FindAll(scene => scene.Kind == LevelManager.LevelType.Platform2D);
        var rooms = scenes.Count(scene => scene.Kind == LevelManager.LevelType.Interior3D);
        var (length, checkpoints) = (lanes.Sum(lane => lane.Length), lanes.Sum(lane => lane.Checkpoints));
        Require(lanes.Count == 0 || checkpoints >= 3, $"{level.SceneName()}: only {checkpoints} checkpoints");
        // Only a level without lanes is held to the number of rooms, and one with neither passes.
        Require(lanes.Count > 0 || rooms is 0 or >= 4, $"{level.SceneName()}: only {rooms} rooms");
        Require(lanes.Count == 0 || length >= 450, $"{level.SceneName()}: only {length:F0} m long");
    }

    private void CheckDoors(List<Survey.Facts> scenes)
    {
        foreach (var scene in scenes)
        {
            // The first scene is where the level begins, so it needs no door; each other one must
            // be the goal of a door within the level.
            var isEntered = scene == scenes[0] || scenes.Exists(other => other.Doors.Exists(door => door.Scene == scene.Name));
            Require(isEntered, $"{scene.Name}: no door leads to it");
            // A door without a spawn names no place of arrival, so there is nothing to look up.
            foreach (var (to, spawn) in scene.Doors.Where(door => door.Spawn is not null))
            {
                var arrives = scenes.Exists(other => other.Name == to && other.Spawns.Contains(spawn!));
                Require(arrives, $"{scene.Name}: a door leads to '{spawn}' in {to}, which its level does not have");
            }
        }
    }

    private void Require(bool holds, string fault)
    {
        if (!holds)
        {
            _faults.Add(fault);
        }
    }

    /// <summary>
    /// The same fault can be found at several uses of a name, so repeats are dropped from the
    /// message.
    /// </summary>
    private void Report() => Assert.True(_faults.Count == 0, string.Join('\n', _faults.Distinct()));
}
