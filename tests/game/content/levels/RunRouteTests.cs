/*
 * Has a pilot ride the runs of real levels from start to end, some of them mirrored, with saves in
 * a scratch folder.
 */
using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

public sealed class RunRouteTests
{
    [Theory]
    [InlineData(6, HandsKind.Pad, true)]
    [InlineData(11, HandsKind.Keyboard, false)]
    [InlineData(11, HandsKind.Touch, true)]
    [InlineData(18, HandsKind.Touch, false)]
    public void A_run_can_be_ridden_to_the_end_with_everything_gathered(int number, HandsKind device, bool mirror)
    {
        var level = Levels.Numbered(number);
        using var folder = new ScratchFolder();
        using var game = PlayedGame.InLevel(folder.Path, level, mirror);
        var result = LevelResult.Play(game, level, new Pilot(Hands.On(device), game.Step));

        // The time must lie strictly between 75 and 120 seconds, and the message says where a
        // pilot got stuck.
        Assert.True(result is { IsComplete: true, Deaths: 0, Seconds: > 75 and < 120 }, $"{result} {result.Stuck}");
        Assert.Equal((level.Presents, mirror), (result.Presents, Statics.SessionData.IsMirrorMode));
    }
}
