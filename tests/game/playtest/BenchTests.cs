/*
 * Checks that FrameMeter counts memory allocated during a frame, and keeps loads and the time
 * between frames out of that figure.
 */
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

public sealed class BenchTests
{
    [Fact]
    public void The_meter_counts_what_a_frame_allocates_and_not_what_happens_between_frames_or_in_a_load()
    {
        using var folder = new ScratchFolder();
        using var game = new PlayedGame(folder.Path);
        var meter = new FrameMeter(game);
        var sitting = new BenchSitting(game, meter.Step);
        sitting.PassMenus();
        meter.Restart();
        sitting.Enter(Levels.All[0]);
        List<byte[]> garbage = [];
        game.Stepped += () => garbage.Add(new byte[10_000]);

        for (var frame = 0; frame < 300; frame++)
        {
            meter.Step();
            garbage.Add(new byte[50_000]);
        }

        // The Stepped handler adds 10,000 bytes inside each frame, leaving 2,000 for the game
        // itself; counting the 50,000 from between frames would give over 60,000.
        Assert.InRange(meter.BytesPerFrame, 10_000, 12_000);
        Assert.True(meter.LongestLoad > meter.FrameTime(0.5));
    }
}
