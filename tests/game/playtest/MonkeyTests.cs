/*
 * Breaks a watched game in one chosen way and expects the playtest's checks to report it, then
 * checks that a seeded run repeats. The fault tests start from Watched, which boots a game on the
 * scratch folder, hands DirectStart a known save to prepare and attaches both watches before play
 * goes on. The seed tests need none of this: they compare fingerprints of MonkeyRun, within this
 * process and against a second one.
 */
using System.Diagnostics;
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

/// <summary>Each thing that the monkey looks out for is brought about on purpose, to see that it is noticed.</summary>
public sealed class MonkeyTests : IDisposable
{
    /// <summary>
    /// Each key is both the theory's case and the text that the exception's message must contain,
    /// so it has to follow the wording of the finding.
    /// </summary>
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["An error was logged"] = () => Log.Error("A cog is missing"),
        ["has a NaN"] = () => new SceneObject("Cog").Transform.LocalScale = new Vector3(float.NaN),
        ["outside the world"] = () => Pilot.Hero.Teleport(new Vector3(-200, 0, 0), Quaternion.Identity),
        ["lost default Level 1"] = () => Statics.SessionData.lastLevelProgression = 0,
        ["lost default Present 3 of level 1"] = () => Statics.SessionData.GetLevelsCollectableIDs(1).Remove("Present@3"),
        ["default Jigsaw DoubleJump"] = () => Statics.SessionData.ClearData(),
        ["title cannot be reached"] = () => InputManager.MapGroupDisable("Forgotten", ["Game", "UI"]),
    };

    private readonly ScratchFolder _folder = new();

    public static TheoryData<string> Findings => [.. Faults.Keys];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Findings))]
    public void A_fault_is_noticed(string finding)
    {
        using var game = Watched("Level01");

        Faults[finding]();
        // Some faults change only the session in memory, so it is saved to bring the loss into the
        // folder that ProgressWatch was given.
        Statics.SessionData.UpdateSave();

        Assert.Contains(finding, Assert.Throws<FindingException>(() => WayHome.Take(MenuDevice.Keyboard, game.Step)).Message);
    }

    [Fact]
    public void A_new_game_that_was_agreed_to_is_no_loss()
    {
        using var game = Watched("Start");

        new MenuHands(MenuDevice.Keyboard, game.Step).Confirm().Choose("New Game Button").Choose("MenuNewGameYes").Await("Select");

        // Prepare had saved level 1, so a count of 0 shows that the new game did wipe it, and that
        // no watch threw over it.
        Assert.Equal(0, new SavedProgress(SavedProgress.TextIn(_folder.Path)).Levels(Session.DefaultGame));
    }

    [Fact]
    public async Task The_same_seed_gives_the_same_positions_in_another_process()
    {
        string[] command = [typeof(MonkeyVerb).Assembly.Location, "monkey", "--seed", "5", "--minutes", "4"];
        using var other = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        try
        {
            var run = new MonkeyRun(5);
            Assert.Null(run.Play(minutes: 4));
            Assert.Contains(run.ScenesSeen, scene => scene.StartsWith("Level"));
            var report = await other.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(5));
            Assert.Contains($"fingerprint {run.Fingerprint:x16}", report);
        }
        finally
        {
            // Runs after a failed assertion too, so that the other process is not left playing.
            other.Kill();
        }
    }

    [Fact]
    public void A_seed_repeats_exactly_and_another_plays_differently()
    {
        Assert.Equal(Fingerprint(5), Fingerprint(5));
        // Seed 5 is played again at the shorter length, so that the two runs differ in nothing but
        // their seed.
        Assert.NotEqual(Fingerprint(5, minutes: 0.3f), Fingerprint(6, minutes: 0.3f));

        static ulong Fingerprint(int seed, float minutes = 4)
        {
            var run = new MonkeyRun(seed);
            Assert.Null(run.Play(minutes));
            return run.Fingerprint;
        }
    }

    private PlayedGame Watched(string scene)
    {
        var game = new PlayedGame(_folder.Path, scene);
        Scenes.Find<DirectStart>()!.Prepare = save =>
        {
            (save.Started, save.lastLevelProgression) = (true, 1);
            // The present, the level and the jigsaw prepared here are what the faults later take
            // away.
            save.SetLevelsCollectableIDs(1, ["Present@3", "Present@5"]);
            save.PuzzleDone("DoubleJump");
            save.UpdateSave();
        };
        _ = new WorldWatch(game);
        new ProgressWatch(_folder.Path).Follow(game);
        new MenuHands(MenuDevice.Keyboard, game.Step).PickUp().Await(scene);
        return game;
    }
}
