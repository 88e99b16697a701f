/*
 * Checks when a player is asked for a review and what is counted. Boot puts in a StandInStore and
 * a clock that reads _now, so a test passes time by changing that field. Prompt runs
 * Mobile.ShowReview and answers the question if one shows, while the store counts requests and
 * launches.
 */
using Vexley.Playtest;

namespace Vexley.Tests;

public sealed class ReviewTests
{
    private readonly StandInStore _store = new();
    private DateTime _now = new(2026, 3, 1, 23, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Without_a_store_nothing_is_asked_counted_or_logged()
    {
        using var game = TestGame.At();
        Assert.False(Prompt(game, "Yes"));
        Assert.Equal(0, Mobile.ReviewShownCount);
    }

    [Fact]
    public void A_player_who_says_no_is_asked_once_a_day_on_three_days()
    {
        using var game = Boot();
        var asked = "";
        // From 23:00 the second try falls at 23:54 on the same day and the third at 00:06 on the
        // next, so calendar days count, not spans of 24 hours. The fifth, two days later, is the
        // last of the three askings.
        foreach (var hours in (double[])[0, 0.9, 0.2, 12, 48, 24, 24])
        {
            _now = _now.AddHours(hours);
            asked += Prompt(game, "No") ? 'y' : '-';
        }
        Assert.Equal(("y-y-y--", 0), (asked, _store.Launches));
    }

    [Fact]
    public void A_yes_launches_the_store_and_is_the_last_time()
    {
        using var game = Boot();
        Assert.True(Prompt(game, "Yes"));
        _now = _now.AddDays(1);
        Assert.False(Prompt(game, "Yes"));
        Assert.Equal((1, 1), (_store.Requests, _store.Launches));
    }

    [Fact]
    public void A_failed_request_counts_for_nothing_and_is_tried_again_the_same_day()
    {
        using var game = Boot();
        _store.Error = "StoreAsleep";
        Assert.False(Prompt(game, "No"));
        game.ExpectError("RequestReview: StoreAsleep");

        _store.Error = null;
        Mobile.RequestReview();
        Assert.True(Prompt(game, "No"));
        Assert.Equal((2, 1), (_store.Requests, Mobile.ReviewShownCount));
    }

    private static bool Prompt(TestGame game, string answer)
    {
        var prompt = Mobile.Updater!.StartRoutine(Mobile.ShowReview());
        // Ten frames outlast the three that a store operation takes, so a question that is due is
        // up by now.
        game.Step(10);
        var asked = ModalScreen.IsAnyShowing;
        if (asked)
        {
            new MenuHands(MenuDevice.Keyboard, game.Host.Step).Choose(answer);
        }

        game.Until(() => !prompt.IsRunning, seconds: 1);
        return asked;
    }

    private TestGame Boot() => TestGame.At(
        content: catalog => catalog.AddAsset("ReviewStore", () => _store),
        adjust: options => options with { Now = () => _now });

    private sealed class StandInStore : IReviewStore
    {
        public string? Error { get; set; }

        public int Requests { get; private set; }

        public int Launches { get; private set; }

        public IReviewStore.IOperation RequestReviewFlow()
        {
            Requests++;
            // The error is copied when the operation is made, so changing it later affects only
            // later requests.
            return new Operation(Clock.Frame + 3, Error, "information");
        }

        public IReviewStore.IOperation LaunchReviewFlow(object reviewInfo)
        {
            Launches++;
            return new Operation(Clock.Frame + 3, Error, null);
        }

        private sealed record Operation(int DoneInFrame, string? Error, object? Result) : IReviewStore.IOperation
        {
            public bool IsDone => Clock.Frame >= DoneInFrame;
        }
    }
}
