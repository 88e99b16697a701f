using Vexley.Content;
using Vexley.Playtest;

namespace Vexley.Tests;

/// <summary>A short run without scenery, made for one test.</summary>
internal static class TestRun
{
    public const float Speed = 12;

    public static SurfingVexley Rider => Scenes.Find<SurfingVexley>()!;

    /// <summary>Metres along the track.</summary>
    public static float Along => Rider.PlayerArcwayController.Position * Rider.PlayerArcwayController.Length;

    public static TestGame Surf(Action<Run>? layOut = null, bool mirror = false) =>
        Start(6, layOut, save => Saves.PrepareFor(save, 6, mirror));

    /// <param name="share">Of all the game's presents, found before.</param>
    public static TestGame Sled(float share, Action<Run>? layOut = null) => Start(18, layOut, save =>
    {
        Statics.configuration.levels.TotalPresents = 1000;
        save.CollectableTypeIncreaseCount(CollectableType.Present,
            (int)(1000 * share) - save.RequestCollectablesAmount(CollectableType.Present));
    });

    /// <summary>Drops the rider through the track, and waits until he is back on it.</summary>
    public static void Crash(this TestGame game)
    {
        game.Until(() => !Rider.IsImmuneToFatal());
        Rider.SetPosition(Rider.GetPosition() + Vector3.Down * 10);
        game.Until(() => !Rider.IsAlive(), 1);
        game.Until(Rider.IsAlive, 3);
    }

    /// <summary>Rides on until the level has been saved.</summary>
    public static void RideToTheEnd(this TestGame game, Action? meanwhile = null)
    {
        var isSaved = false;
        Statics.OnLevelCompleted += () => isSaved = true;
        game.Until(
            () =>
            {
                meanwhile?.Invoke();
                return isSaved;
            },
            seconds: 130);
    }

    private static TestGame Start(int level, Action<Run>? layOut, Action<Session> save) => TestGame.On(
        stage =>
        {
            var line = new TrackLine().Leg(120, slope: 5).Leg(120, turn: 50, slope: 15).Leg(60 + Run.RunOut, turn: -60, slope: 4);
            var run = new Run(stage, line, Tags.Snow, Speed, bySleigh: level == 18);
            layOut?.Invoke(run);
        },
        level,
        save: save);
}
