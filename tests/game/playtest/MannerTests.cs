/*
 * Checks that the simulated players err as their figures in Roughness say, first part by part and
 * then over whole levels. The early tests drive ChildsHands or Pilot against GivenWays, which only
 * records the steering, and measure delays on the game clock. The later ones let a Pilot play
 * through LevelResult.Play with a keyboard, and judge the result and the pilot's tally. Seeds fix
 * the random draws, so a failing case can be repeated.
 */
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

/// <summary>The child's roughness and the careless player, who must fail where sneaking is taught for good.</summary>
public sealed class MannerTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_child_lets_go_of_a_way_late_and_presses_a_new_one_on_time()
    {
        using var game = new PlayedGame(_folder.Path, "Level01") { IsQuiet = true };
        var given = new GivenWays();
        var hands = new ChildsHands(given, seed: 7);
        List<float> lets = [];
        for (var turn = 0; turn < 20; turn++)
        {
            hands.Steer(Vector2.UnitX);
            // From rest, a new way must arrive at once, without any step of the game.
            Assert.Equal(Vector2.UnitX, given.Way);

            // Turning about: the old key is still down, so the two cancel out until it comes up.
            var turnedAt = Clock.Time;
            hands.Steer(-Vector2.UnitX);
            // The limit of one second ends the wait if the old key never comes up, so that the
            // check below fails instead of the test hanging.
            while (given.Way == Vector2.Zero && Clock.Time < turnedAt + 1)
            {
                game.Step();
                hands.Update();
            }

            Assert.Equal(-Vector2.UnitX, given.Way);
            lets.Add(Clock.Time - turnedAt);

            var letGoAt = Clock.Time;
            hands.Steer(Vector2.Zero);
            while (given.Way != Vector2.Zero && Clock.Time < letGoAt + 1)
            {
                game.Step();
                hands.Update();
            }

            lets.Add(Clock.Time - letGoAt);
        }

        // One frame is added because the hands are updated once a frame, so a release due between
        // two frames is seen at the later one.
        Assert.All(lets, late => Assert.InRange(late, 0, Roughness.Child.LatestLetGo + Clock.FrameLength));
        // Staying within the limit is not enough, as hands that let go at once would too. The
        // delays must also reach past half the limit and take more than five values.
        Assert.True(lets.Max() > Roughness.Child.LatestLetGo / 2 && lets.Distinct().Count() > 5, string.Join(' ', lets));
    }

    [Theory]
    [InlineData(Manner.Child)]
    [InlineData(Manner.Tired)]
    public void A_childs_timing_stays_within_its_figures_and_repeats_with_its_seed(Manner manner)
    {
        var figures = Roughness.Of(manner)!;
        // Makes new hands for the seed and draws 200 pairs into one list, with the lag at even
        // places and the share at odd ones, which is how they are separated below.
        List<float> Draws(int seed)
        {
            var hands = new ChildsHands(new GivenWays(), seed, figures);
            return [.. Enumerable.Range(0, 200).SelectMany(_ => new[] { hands.JumpLag(), hands.HoldShare() })];
        }

        var draws = Draws(3);
        Assert.Equal(draws, Draws(3));
        Assert.NotEqual(draws, Draws(4));
        var (lags, shares) = (draws.Where((_, i) => i % 2 == 0).ToList(), draws.Where((_, i) => i % 2 == 1).ToList());
        // A negative lag is a jump made too early, so the lower end is the negated figure.
        Assert.All(lags, lag => Assert.InRange(lag, -figures.EarliestJump, figures.LatestJump));
        Assert.All(shares, share => Assert.InRange(share, figures.ShortestHold, 1));
        Assert.True(
            lags.Min() < -0.1f && lags.Max() > figures.LatestJump - 0.03f && shares.Min() < 0.7f,
            "the draws do not spread over their range");
    }

    [Fact]
    public void A_child_sees_what_moves_as_it_was_a_moment_ago_also_after_a_pause_in_looking_and_anyone_else_as_it_is()
    {
        using var game = new PlayedGame(_folder.Path, "Level01") { IsQuiet = true };
        var pilot = new Pilot(new GivenWays(), game.Step, Manner.Child);
        pilot.Until(() => !Statics.IsLoading);
        var child = pilot.Watch(() => Clock.Time);
        var ordinary = new Pilot(new GivenWays(), game.Step).Watch(() => Clock.Time);
        pilot.TakeIn();
        for (var frame = 0; frame < 120; frame++)
        {
            pilot.Tick();
            Assert.Equal(Clock.Time, ordinary());

            // It is asked only now and then.
            if (frame % 30 < 3)
            {
                // The small allowance below is for rounding in the float subtraction, the frame
                // above for sights that are taken once a frame.
                Assert.InRange(Clock.Time - child(), Roughness.Child.ReactionDelay - 1e-4f, Roughness.Child.ReactionDelay + Clock.FrameLength);
            }
        }

        Assert.Equal(0, pilot.Tally.YoungSights);
    }

    [Theory]
    [InlineData(Manner.Child)]
    [InlineData(Manner.Tired)]
    public void A_childs_press_that_cannot_be_foreseen_comes_late_and_one_that_can_comes_early_or_late(Manner manner)
    {
        using var game = new PlayedGame(_folder.Path, "Level01") { IsQuiet = true };
        var (pilot, figures) = (new Pilot(new GivenWays(), game.Step, manner, seed: 5), Roughness.Of(manner)!);
        List<float> unforeseen = [], foreseen = [];
        for (var i = 0; i < 60; i++)
        {
            // Both kinds of cue take turns on the same pilot. The first is told that the time left
            // is infinite, so it can react only once the jump is due.
            foreach (var (canTell, lags) in new[] { (false, unforeseen), (true, foreseen) })
            {
                var (cue, wantedAt, dueAt) = (pilot.CueJump(), Clock.Time + 0.3f, float.NaN);
                // Keeps the first moment at or after wantedAt and stays true from then on, so
                // later calls do not move the time from which the lag is measured.
                bool IsDue()
                {
                    dueAt = Clock.Time >= wantedAt && float.IsNaN(dueAt) ? Clock.Time : dueAt;
                    return !float.IsNaN(dueAt);
                }

                while (!cue.IsNow(IsDue(), () => canTell ? wantedAt - Clock.Time : float.PositiveInfinity))
                {
                    pilot.Tick();
                }

                // A cue that fires before the jump is due leaves dueAt as NaN. The lag is then
                // taken from wantedAt and comes out negative.
                lags.Add(Clock.Time - (float.IsNaN(dueAt) ? wantedAt : dueAt));
            }
        }

        Assert.All(unforeseen, lag => Assert.InRange(lag, 0, figures.LatestJump + Clock.FrameLength));
        Assert.All(foreseen, lag => Assert.InRange(lag, -figures.EarliestJump - Clock.FrameLength, figures.LatestJump + Clock.FrameLength));

        // An early press that is not made early is made late by as much, not on the very moment, as no child's is.
        Assert.True(unforeseen.Count(lag => lag < Clock.FrameLength / 2) < unforeseen.Count / 3, string.Join(' ', unforeseen));
        // Both ends must be nearly reached, to 80 percent, so that a pilot with hardly any error
        // does not pass.
        Assert.True(unforeseen.Max() > figures.LatestJump * 0.8f && foreseen.Min() < -figures.EarliestJump * 0.8f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(14)]
    [InlineData(16)]
    public void A_player_who_never_sneaks_is_caught_in_the_later_sneaking_levels(int number)
    {
        var level = Levels.Numbered(number);
        using var game = PlayedGame.InLevel(_folder.Path, level, mirror: false);
        var pilot = new Pilot(Hands.On(HandsKind.Keyboard), game.Step, Manner.Careless);
        var result = LevelResult.Play(game, level, pilot);

        Assert.False(result.IsComplete, $"{result}");
        // Not finishing could also come from getting stuck, so the deaths must exceed what the
        // pilot allows himself.
        Assert.True(result.Deaths > pilot.MostDeaths, $"{result} {result.Stuck}");
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(1, 7)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void A_child_finishes_a_first_level_and_loses_little_to_a_death(int number, int seed)
    {
        // The seed goes to the game as well as to the pilot, so the pair of numbers settles the
        // whole playthrough.
        var (result, tally) = PlayAsChild(number, seed);

        Assert.True(result is { IsComplete: true, Deaths: <= 1, WorstSetback: <= 30 }, $"{result} {result.Stuck}");
        AssertKeptToFigures(tally);
    }

    [Theory]
    [InlineData(12, 2)]
    [InlineData(17, 1)]
    public void A_child_who_sees_the_boss_s_rings_late_still_beats_him(int number, int seed)
    {
        var (result, tally) = PlayAsChild(number, seed);

        Assert.True(result is { IsComplete: true, WorstSetback: <= 60 }, $"{result} {result.Stuck}");
        AssertKeptToFigures(tally);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(11, 1)]
    public void A_child_keeps_to_his_figures_among_guards_and_in_a_run(int number, int seed)
    {
        var (result, tally) = PlayAsChild(number, seed);

        Assert.True(result.IsComplete, $"{result} {result.Stuck}");
        AssertKeptToFigures(tally);
    }

    /// <summary>
    /// Every press went through a cue, nothing was answered sooner than the reaction after it was first there, nothing was taken in
    /// as it was less than that ago, and most jumps that were still in the air were let go of while they still rose.
    /// </summary>
    private static void AssertKeptToFigures(HandsTally tally)
    {
        var lines = string.Join('\n', tally.Lines());
        Assert.True(tally.Uncued.Count == 0 && tally.YoungSights == 0, lines);
        Assert.All(tally.Reactions.Values, reaction => Assert.True(reaction.Sooner == 0, lines));
        // Jumps let go of after landing are left out first. With 50 let go and 10 of those landed,
        // at least 32 must have been released while rising.
        Assert.True(tally.LetGoRising >= (tally.LetGo - tally.LetGoLanded) * 0.8f, lines);
    }

    private (LevelResult Result, HandsTally Tally) PlayAsChild(int number, int seed)
    {
        var level = Levels.Numbered(number);
        using var game = PlayedGame.InLevel(_folder.Path, level, mirror: false, seed: seed);
        var pilot = new Pilot(Hands.On(HandsKind.Keyboard), game.Step, Manner.Child, seed);
        // The level is played before the tally is read, as a tuple is evaluated from left to
        // right, and both happen before the game is disposed.
        return (LevelResult.Play(game, level, pilot), pilot.Tally);
    }

    /// <summary>
    /// Keeps the last way it was given and ignores presses, so a test can read what the simulated
    /// hands let through, including zero while two opposite keys are down.
    /// </summary>
    private sealed class GivenWays : IHands
    {
        public Vector2 Way { get; private set; }

        public void Steer(Vector2 direction) => Way = direction;

        public void Set(Verb verb, bool pressed)
        {
        }

        public void Confirm()
        {
        }
    }
}
