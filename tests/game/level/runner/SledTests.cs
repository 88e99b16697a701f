/*
 * Rides the sled from start to end and checks the count of presents: each one is delivered, still
 * aboard or in flight. Sled sets the stock from the share found, and RideToTheEnd runs a callback
 * along the way that throws, crashes or checks. The saved score is compared with the sleigh's own
 * count once the ride is over.
 */
using Vexley.Content;
using static Vexley.Tests.TestRun;

namespace Vexley.Tests;

public sealed class SledTests
{
    private static VexleySantaSled Sleigh => (VexleySantaSled)Rider;

    /// <summary>
    /// Single also demands that exactly one collectable was saved for the level.
    /// </summary>
    private static int SavedScore => Statics.SessionData.GetLevelsCollectableIDs(18).Select(CollectablesManager.GetIndex).Single();

    /// <summary>
    /// The share is taken of a hundred presents and rounded down, so 0.019 gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.019f, 1)]
    [InlineData(0.74f, 74)]
    public void Missed_presents_come_back_and_score_nothing(float found, int stock)
    {
        using var game = Sled(found);
        Assert.Equal(stock, CollectablesManager.CountPresents);
        // The key is down for two frames in every four, so each cycle is a fresh press.
        game.RideToTheEnd(() => game.Keyboard[Key.C].Set(Clock.Frame % 4 < 2));

        Assert.Equal((0, stock, 0), Sleigh.Presents);
        Assert.Equal(0, SavedScore);
    }

    [Fact]
    public void Every_present_is_accounted_for_through_checkpoints_deaths_and_the_finish()
    {
        const int stock = 40;
        using var game = Sled(stock / 100f, run =>
        {
            run.Checkpoints(2);
            for (var along = 70; along < run.Finish + 40; along += 45)
            {
                DeliveryHouse.Add(run.Track, along, side: -1, look: 0);
            }
        });
        // Places along the track at which to crash. Each crash waits until the sleigh can die and
        // has more than one present in the air, so presents in flight are part of every death.
        var crashes = new Queue<float>([60, 150, 165, 250]);
        game.Hold(Key.Left).RideToTheEnd(() =>
        {
            game.Keyboard[Key.C].Set(Clock.Frame % 4 < 2);
            if (crashes.Count > 0 && Along > crashes.Peek() && !Sleigh.IsImmuneToFatal() && Sleigh.Presents.InFlight > 1)
            {
                crashes.Dequeue();
                // Ten units below the track is a fatal place.
                Sleigh.SetPosition(Sleigh.GetPosition() + Vector3.Down * 10);
            }

            var (delivered, remaining, inFlight) = Sleigh.Presents;
            Assert.Equal(stock, delivered + remaining + inFlight);
        });

        // An empty queue proves that all four crashes took place.
        Assert.Empty(crashes);
        Assert.Equal(0, Sleigh.Presents.InFlight);
        Assert.InRange(SavedScore, 10, stock - 1);
        Assert.Equal(Sleigh.Presents.Delivered, SavedScore);
    }

    [Fact]
    public void A_house_lights_up_bounces_back_into_shape_and_takes_no_more_than_its_share()
    {
        using var game = Sled(1, run => DeliveryHouse.Add(run.Track, 90, side: 1, look: 0));
        var house = Scenes.Find<DeliveryHouse>()!;
        var body = house.Require<House>()._body;
        var tallest = 0f;
        game.Mouse.Click(Screen.Size / 2);
        game.Hold(Key.Right).Run(1);
        game.Release();
        game.Mouse.Click(Screen.Size / 2);
        game.Step(3);
        var button = TouchControls.Find(TouchControl.Throw)!.Value;
        while (Along < 115)
        {
            game.Mouse.Click(button);
            game.Step(2);
            // The tallest stretch is recorded on the way, because by the end the house must be
            // back at its normal scale.
            tallest = MathF.Max(tallest, body.LocalScale.Y);
        }

        Assert.Equal(DeliveryHouse.Share, Sleigh.Presents.Delivered);
        Assert.True(house.Lights.IsActive && tallest > 1.1f);
        Assert.Equal(Vector3.One, body.LocalScale);
    }
}
