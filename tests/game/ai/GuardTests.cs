/*
 * Plays whole scenes with patrolling guards and checks their states along with the noise meter,
 * the music and the progress bar that a chase affects. A test furnishes a room through InRoom,
 * which returns a running game, then advances time with Step, Run or Until and reads the result.
 * Guard, State and Meter look their targets up at each read, so they need a live game and follow
 * it when the scene is loaded again. Guard means the first guard in the floor plan; the test with
 * six guards takes the list itself.
 */
using Engine.Tests;
using Vexley.Content;
using Xunit.Abstractions;
using static CookieManBehaviour;

namespace Vexley.Tests;

public class GuardTests(ITestOutputHelper output)
{
    private static NoiseManager Meter => NoiseManager.Instance;

    private static CookieManBehaviour Guard => Scenes.Find<FloorPlan>()!.Guards[0];

    /// <summary>
    /// May be null; the type patterns used in the waits are then simply false, so a wait goes on
    /// instead of failing.
    /// </summary>
    private static BehaviourState? State => Guard.GetActiveState(0);

    [Fact]
    public void A_guard_hears_running_then_sees_salutes_chases_and_hugs_and_the_room_starts_again()
    {
        // The crates at x 8 stand between the hero at x 2.2 and a beat that runs from 10.5 to 12
        // on the same line, so the alert has to come from noise.
        using var game = InRoom(room => room.Put(Home.Crates, 8, 6, 90).Guard(Patrol.OutAndBack((10.5f, 6), (12, 6))));
        // Both are taken before the chase, because the reload at the end replaces the hero and
        // must bring back this colour.
        var (firstHero, barColour) = (game.Hero, GameUIManager.Instance.NoiseProgress!.Colour);
        game.Run(3);
        Assert.False(Guard._isAlert);

        // Up and down behind the crates, out of his sight.
        for (var lap = 0; lap < 40 && !Guard._isAlert; lap++)
        {
            // Even laps run right and odd ones left, but left of x 5 he is sent right whatever the
            // lap. He therefore first gains ground, then shuttles about x 5, short of the crates.
            // Forty laps of 0.25 s bound the attempt to 10 s.
            game.Release().Hold(lap % 2 == 0 || game.Hero.GetPosition().X < 5 ? Key.Right : Key.Left).Run(0.25f);
        }

        game.Release().Until(() => State is PursuitState, seconds: 0.5f);
        Assert.InRange(Meter.NoisePercentage, CookieGuard.AudibleNoise - 0.05f, 0.7f);
        game.Step(3);
        Assert.Equal(Colour.Red, GameUIManager.Instance.NoiseProgress!.Colour);
        Assert.Equal(Meter.NoisePercentage, GameUIManager.Instance.NoiseProgress!.FillAmount, 0.02f);
        Assert.Same(Tunes.Chase, MusicManager.Instance.Current);

        Meter.NewNoise(30);
        game.Until(() => State is SaluteState, seconds: 6);
        game.Until(() => State is PursuitState, seconds: 1);
        Assert.Same(Tunes.Chase, MusicManager.Instance.Current);
        game.Until(() => State is HugState, seconds: 8);
        Assert.False(game.Hero.IsAlive());
        Assert.Equal(0, Meter.Pursuers);

        game.Until(() => Statics.IsLoading, seconds: 5);
        game.UntilIn("Level04");
        // A different object shows that the room was really loaded again and the old hero not
        // merely revived.
        Assert.NotSame(firstHero, game.Hero);
        Assert.True(game.Hero.IsAlive());
        Assert.Equal(barColour, GameUIManager.Instance.NoiseProgress!.Colour);
    }

    [Fact]
    public void Hiding_ends_a_chase_with_its_music_and_the_guard_walks_past()
    {
        using var game = InRoom(room => room.Table(3.9f, 6).Guard(Patrol.OutAndBack((9, 8.5f), (2, 8.5f))));
        game.Until(() => State is SaluteState);
        game.Tap(Key.Z).Run(2);
        Assert.Same(Tunes.Sneaking, MusicManager.Instance.Current);
        Assert.NotEqual(Colour.Red, GameUIManager.Instance.NoiseProgress!.Colour);

        // Going below 2.5 and then above 8 takes him past the table at x 3.9 in both directions,
        // so hiding is tested twice.
        game.Until(() => Guard.Transform.Position.X < 2.5f);
        game.Until(() => Guard.Transform.Position.X > 8);
        Assert.False(Guard._isAlert);
        Assert.Equal(0, Meter.NoisePercentage);
    }

    /// <summary>
    /// Rows hold distance, angle off the line to the hero, cover, and the expected answer. At 4 m
    /// an angle of 45 degrees is enough to miss him, while at 1 m he is noticed even from behind.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false, true)]
    [InlineData(4, 0, true, false)]
    [InlineData(6, 0, false, false)]
    [InlineData(4, 45, false, false)]
    [InlineData(1, 180, false, true)]
    public void A_guard_sees_what_is_near_ahead_and_not_behind_furniture(float distance, float degreesOff, bool covered, bool seen)
    {
        // The barrel exists in every row: at x 4 it stands between the hero at 2.2 and a guard at
        // 6.2, at x 20 it is out of the way.
        using var game = InRoom(room => room.Put(Home.Barrel, covered ? 4 : 20, 6).Guard(Patrol.Post(15, 6)));
        Guard._character.Teleport(game.Hero.GetPosition() + (Vector3.Right * distance), Quaternion.FromDegrees(0, degreesOff - 90, 0));
        Assert.Equal(seen, Guard.ScanForPlayer());
    }

    [Fact]
    public void A_touch_does_no_harm_until_the_meter_is_critical()
    {
        using var game = InRoom(room => room.Guard(Patrol.Post(2.6f, 6)));
        // Waiting for either event lets an early death end the wait, so the next assertion reports
        // it instead of a timeout.
        game.Until(() => Meter.IsNoiseCritical || !game.Hero.IsAlive());
        Assert.True(game.Hero.IsAlive());
        game.Until(() => !game.Hero.IsAlive(), seconds: 4);
    }

    [Theory]
    [InlineData(true, "0 1 2 0 1 2")]
    [InlineData(false, "0 1 2 1 0 1")]
    public void Rounds_are_walked_in_their_pattern(bool loops, string order)
    {
        var round = Patrol.Round((12, 3), (16, 3), (14, 8)) with { Loops = loops };
        using var game = InRoom(room => room.Guard(round));
        List<int> visited = [];
        // One pass waits for the stop and then for walking to resume; without the second wait the
        // same stop would be counted again.
        while (visited.Count < 6)
        {
            game.Until(() => State is LookAroundState);
            // A stop more than 0.6 m from each point gives -1, which spoils the expected string.
            visited.Add(Array.FindIndex(round.Points, point => Vector3.Distance(point, Guard.Transform.Position) < 0.6f));
            game.Until(() => State is PatrolState);
        }

        Assert.Equal(order, string.Join(' ', visited));
    }

    [Fact]
    public void A_guard_changes_rounds_when_his_time_is_up_and_after_an_alert()
    {
        using var game = InRoom(room => room.Guard(
            looksAround: false, Patrol.Post(14, 2) with { Seconds = 9 }, Patrol.Post(14, 9) with { EndsAfterAlert = true }));
        game.Until(() => Guard.Transform.Position.Z > 8.5f, seconds: 15);
        // Ten seconds outlast the nine of the first post, so staying here shows that the second
        // post does not end by time.
        game.Run(10);
        Assert.True(Guard.Transform.Position.Z > 8.5f);

        // A range of 100 covers the 24 m room, so the noise reaches him wherever he stands.
        Guard._horizSoundRange = 100;
        Meter.NewNoise(45);
        game.Until(() => State is PursuitState);
        game.Until(() => Guard.Transform.Position.Z < 2.5f, seconds: 15);
    }

    [Fact]
    public void A_guard_with_no_way_to_his_point_is_put_there()
    {
        // The wall at x 15 parts the two posts and the first ends almost at once, so he can pass x
        // 18 only by being moved there.
        using var game = InRoom(room => room.Wall(15).Guard(Patrol.Post(11, 6) with { Seconds = 0.01f }, Patrol.Post(19, 6)));
        game.Until(() => Guard.Transform.Position.X > 18, seconds: 6);
    }

    [Fact]
    public void Seeing_the_hero_makes_no_noise_meter_where_there_is_none()
    {
        using var game = InRoom(room => room.Guard(Patrol.OutAndBack((12, 6), (4, 6))));
        Meter.Destroy();
        game.Until(() => State is SaluteState);
        // Asked through HasInstance and not Meter, so that the check does not depend on what
        // reading Instance does when there is none.
        Assert.False(NoiseManager.HasInstance());
        game.Until(() => !game.Hero.IsAlive(), seconds: 5);
    }

    [Fact]
    public void A_sentry_with_one_point_stays_at_it()
    {
        using var game = InRoom(room => room.Guard(Patrol.Post(15, 6)));
        game.Run(12);
        Assert.Equal(15, Guard.Transform.Position.X, 0.1f);
    }

    [Theory]
    [InlineData("thaws")]
    [InlineData("hugs while frozen")]
    [InlineData("outlives the hero")]
    public void A_chase_is_counted_once_and_uncounted_once(string ending)
    {
        using var game = InRoom(room => room.Guard(Patrol.OutAndBack((12, 6), (4, 6))));
        game.Until(() => State is SaluteState);
        game.Until(() => State is PursuitState);
        Assert.Equal(1, Meter.Pursuers);

        if (ending == "outlives the hero")
        {
            Kill(game);
        }
        else
        {
            Guard.Freeze(0.5f);
        }

        game.Step(3);
        Assert.Equal(0, Meter.Pursuers);

        if (ending == "thaws")
        {
            game.Until(() => State is PursuitState, seconds: 1);
            Assert.Equal(1, Meter.Pursuers);
        }

        // After a thaw the count is 1 and the hug must take it to 0. In the other two endings it
        // is already 0, and a second uncounting would show here.
        Guard.StartHugging();
        Assert.Equal(0, Meter.Pursuers);
    }

    [Fact]
    public void A_guard_lets_go_of_a_hero_who_lives_and_looks_around()
    {
        using var game = InRoom(room => room.Guard(Patrol.Post(9, 6)));
        Meter.Enabled = false;
        Guard.StartHugging();
        game.Until(() => State is HugState, seconds: 6);
        Assert.Equal(Guard._hugDistance, Vector3.Distance(Guard.Transform.Position, game.Hero.GetPosition()), 0.02f);
        game.Until(() => State is UnHugState, seconds: 2);
        game.Until(() => !Guard.IsHugging(), seconds: 2);
    }

    [Fact]
    public void A_stuck_guard_who_does_not_look_around_turns_back()
    {
        using var game = InRoom(room => room.Guard(looksAround: false, Patrol.OutAndBack((10, 6), (20, 6))));
        // Added after the room is up, it spans z 0 to 12, the full depth of the room, and so cuts
        // the beat between x 10 and 20.
        new SceneObject("Late Wall").AddSolid("Wall", new(16, 1, 6), new(1, 2, 12));
        game.Until(() => game.Lines.Exists(line => line.Contains("Cookie-man got stuck!")), seconds: 8);
        game.Until(() => Guard.Transform.Position.X < 11, seconds: 6);
    }

    [Fact]
    public void A_guard_sent_to_check_a_noise_walks_there_and_looks_around()
    {
        using var game = InRoom(room => room.Guard(looksAround: false, Patrol.Post(12, 2)));
        Assert.True(new CheckNoiseState(Guard).TryToStart(new(20, 0, 9)));
        game.Until(() => State is LookAroundState, seconds: 15);
        Assert.InRange(Vector3.Distance(Guard.Transform.Position, new(20, 0, 9)), 0, 2);
    }

    [Fact]
    public void The_chase_ends_half_a_second_after_its_last_pursuer_and_the_meter_counts_from_its_thresholds()
    {
        using var game = InRoom(_ => { });
        // With no decay, the noise added at the end stays at the exact sums the threshold checks
        // rely on.
        Meter.noiseMeterReduceSpeed = 0;
        var bar = GameUIManager.Instance.NoiseProgress!;
        Meter.OnPursuitBegin();
        Meter.OnPursuitBegin();
        game.Step();
        var punch = Statics.PursuitProgressBarPunchTween;
        Assert.NotNull(punch);
        Assert.Equal(Colour.Red, bar.Colour);

        Meter.OnPursuitEnd();
        Meter.OnPursuitEnd();
        // Shorter than the half second of grace, so the new pursuer joins the same chase; the
        // unchanged tween proves it never ended.
        game.Run(0.4f);
        Meter.OnPursuitBegin();
        game.Step();
        Assert.Same(punch, Statics.PursuitProgressBarPunchTween);

        Meter.OnPursuitEnd();
        var frames = 0;
        // The cap of 100 frames keeps a bar that stays red from hanging the test; the range below
        // then fails.
        for (; bar.Colour == Colour.Red && frames < 100; frames++)
        {
            game.Step();
        }

        Assert.InRange(frames * Clock.FrameLength, 0.5f, 0.5f + (2.5f * Clock.FrameLength));

        Meter.NewNoise(Meter.noiseMeterMax * Meter._minHearingProgressPercentage);
        game.Step();
        Assert.Equal((Meter._minHearingRadiusModifer, false), (Meter.HearingRadiusModifier, Meter.IsNoiseCritical));
        // Adds only the difference between the two thresholds, so the meter lands on the critical
        // one, which must count as reached.
        Meter.NewNoise(Meter.noiseMeterMax * (Meter._noiseMeterCriticalPercentage - Meter._minHearingProgressPercentage));
        game.Step();
        Assert.True(Meter.IsNoiseCritical);
    }

    [Fact]
    public void Six_chasing_guards_cost_little_and_allocate_nothing()
    {
        using var game = InRoom(room =>
        {
            room.Put(Home.Crates, (7, 4), (7, 7), (12, 6));
            for (var i = 0; i < 6; i++)
            {
                // Integer division picks the column and the remainder the row: guard 4 stands at x
                // 21, z 6.
                room.Guard(Patrol.Post(17 + (i / 3 * 4), 2 + (i % 3 * 4)));
            }
        });
        var guards = Scenes.Find<FloorPlan>()!.Guards;
        guards.ForEach(guard => guard._horizSoundRange = 100);
        List<double> costs = [];
        var allocated = 0L;
        for (var lap = 0; lap < 12; lap++)
        {
            // Sends the guards back to their starting places, so each lap measures a chase and not
            // a crowd around the hero.
            guards.ForEach(guard => guard._character.TeleportPosition(guard._rootSceneObject.Transform.Position));
            var spent = 0.0;
            for (var frame = 0; frame < 150; frame++)
            {
                Meter.NewNoise(5);
                game.Step();
                var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), WorkClock.Milliseconds);
                foreach (var guard in guards)
                {
                    // Called directly, outside Step, so that the clock and the allocation count
                    // cover the guards' work alone.
                    guard.LateUpdateBehaviour();
                }

                spent += WorkClock.Milliseconds - start;
                // The first lap and the first frame of each lap are left out, as warming up and
                // the teleport may allocate.
                allocated += lap > 0 && frame > 0 ? GC.GetAllocatedBytesForCurrentThread() - bytes : 0;
            }

            // Without this, guards who had given up would make the cost look low.
            Assert.Equal(6, Meter.Pursuers);
            costs.Add(spent / 150);
        }

        output.WriteLine($"{costs.Min():F3} ms a frame");
        // The cheapest lap is judged because other load on the machine can only add time.
        Assert.InRange(costs.Min(), 0, 0.2);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Puts a hitbox trigger around the hero; the caller must step the game before it takes effect.
    /// </summary>
    internal static void Kill(TestGame game) =>
        new SceneObject("Pit").AddTrigger("Pit", game.Hero.GetPosition(), Vector3.One, Layers.Hitbox);

    /// <summary>The hero stands at (2.2, 6) in a room 24 m wide.</summary>
    internal static TestGame InRoom(Action<Room> furnish) =>
        TestGame.On(stage => furnish(stage.Room(RoomStyle.Workshop, 24, 12).Entrance(z: 6)), level: 4);
}
