/*
 * Tests ResolutionGovernor with calculated picture times instead of measured ones. Play closes the
 * loop: it reads the scale, has the test's formula turn it into seconds, and reports those to the
 * governor, which may then choose another scale for the next picture. The governor remembers what
 * it has been through, so where a test calls Play several times on one governor, the order of the
 * loads is part of the test.
 */
using Vexley.Desktop;

namespace Vexley.Tests;

public sealed class ResolutionGovernorTests
{
    /// <summary>
    /// 3600 pictures, the length of a run unless a test asks for another.
    /// </summary>
    private const int Pictures = 30 * 120;

    /// <summary>
    /// A part of the cost is fixed, and the rest goes with the number of pixels, hence with the
    /// square of the scale. The second row takes 0.036 seconds at full size and 0.0314 at its
    /// settled 0.9.
    /// </summary>
    [Theory]
    [InlineData(0.004, 0.012, 1)]
    [InlineData(0.012, 0.024, 0.9f)]
    [InlineData(0.012, 0.033, 0.7f)]
    [InlineData(0.010, 0.060, 0.6f)]
    [InlineData(0.030, 0.100, 0.5f)]
    public void Resolution_steps_down_until_nearly_every_picture_fits_in_the_budget_and_then_holds(
        double fixedSeconds, double secondsAtFullSize, float settled)
    {
        var governor = new ResolutionGovernor();

        var run = Play(governor, (_, scale) => fixedSeconds + secondsAtFullSize * scale * scale);

        Assert.Equal(settled, run.Scales[^1]);
        // The first 900 pictures may be spent on finding the scale. All of the remaining 2700 must
        // have the settled one.
        Assert.Equal(run.Scales.Count, run.Scales.Skip(Pictures / 4).Count(scale => scale == settled) + Pictures / 4);
        // The row that settles at 0.5 still takes 0.055 seconds a picture there, so it is excused
        // from the budget.
        Assert.True(settled == 0.5f || Percentile(run.Seconds.Skip(Pictures / 4), 0.95) <= ResolutionGovernor.Budget);
    }

    [Fact]
    public void Resolution_shrugs_off_the_odd_hitch_and_comes_back_once_the_machine_is_free_again()
    {
        var governor = new ResolutionGovernor();

        // One picture in 40 takes 0.2 seconds and the others 0.02, and that must not change the
        // scale even once.
        var hitches = Play(governor, (picture, scale) => picture % 40 == 0 ? 0.2 : 0.01 + 0.01 * scale * scale);
        var busy = Play(governor, (_, scale) => 0.01 + 0.04 * scale * scale);
        // Carries on with the governor that the busy load has pushed down, so it has to climb all
        // the way back.
        var free = Play(governor, (_, scale) => 0.005 + 0.015 * scale * scale);

        Assert.All(hitches.Scales, scale => Assert.Equal(1, scale));
        Assert.True(busy.Scales[^1] < 0.9f);
        Assert.Equal(1, free.Scales[^1]);
    }

    [Fact]
    public void A_step_back_up_that_fails_is_tried_ever_more_rarely()
    {
        // A machine that is fine at any smaller size, and much too slow at full size.
        var governor = new ResolutionGovernor();

        var run = Play(governor, (_, scale) => scale < 1 ? 0.015 : 0.05);

        var atFullSize = run.Scales.Select((scale, picture) => (scale, picture)).Where(shown => shown.scale == 1).ToList();
        // The first half includes the start at full size and the early attempts. The second half
        // may hold no more than 30 such pictures, which shows that the waits have grown.
        Assert.InRange(atFullSize.Count(shown => shown.picture < Pictures / 2), 30, 6 * 30);
        Assert.InRange(atFullSize.Count(shown => shown.picture >= Pictures / 2), 0, 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_new_scene_is_given_a_step_up_at_once_after_steps_up_that_failed(bool newScene)
    {
        // Every step up to the full size fails, so that the governor waits ever longer before it tries one.
        var governor = new ResolutionGovernor();
        Play(governor, (_, scale) => scale < 1 ? 0.015 : 0.05);
        // 120 pictures of a heavier load bring the scale below 0.9 before the light one begins.
        var busy = Play(governor, (_, scale) => 0.01 + 0.05 * scale * scale, 30 * 4);
        if (newScene)
        {
            governor.Forget();
        }

        // A picture now costs 0.01 seconds at any size, so a rise is affordable. Within these 60
        // pictures it has to come after Forget, and must not come without it.
        var light = Play(governor, (_, _) => 0.01, 30 * 2);

        Assert.True(busy.Scales[^1] < 0.9f);
        Assert.Equal(newScene, light.Scales[^1] > busy.Scales[^1]);
    }

    /// <param name="seconds">The time of a picture from its number and the share of the screen that it is drawn at.</param>
    private static (List<float> Scales, List<double> Seconds) Play(
        ResolutionGovernor governor, Func<int, float, double> seconds, int pictures = Pictures)
    {
        var (scales, times) = (new List<float>(), new List<double>());
        for (var picture = 0; picture < pictures; picture++)
        {
            // Read before the governor hears of the time, so that a scale and a time at the same
            // index belong to the same picture.
            var scale = governor.Scale;
            times.Add(seconds(picture, scale));
            scales.Add(scale);
            governor.After(times[^1]);
        }

        return (scales, times);
    }

    private static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        // The nearest rank: of 2700 samples, a share of 0.95 picks the 2565th smallest, at index
        // 2564. There must be at least one sample and a share above 0, or the index would be -1.
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }
}
