namespace Vexley.Playtest;

/// <summary>How one play of a level went. The counts are those that the save holds afterwards, or those in hand when stuck.</summary>
/// <param name="WorstSetback">For a child, tired or not, the most seconds of play that one death took back.</param>
public sealed record LevelResult(
    int Level, int Presents, int PresentsThere, int Pieces, int Deaths, float Seconds, int Errors, string? Stuck, float? WorstSetback)
{
    public bool IsComplete => Stuck is null && Presents == PresentsThere && Pieces == CollectablePuzzle.PiecesPerLevel && Errors == 0;

    /// <summary>Plays a level that is loading or has just begun.</summary>
    public static LevelResult Play(PlayedGame game, Level level, Pilot pilot)
    {
        var (start, errorsBefore) = (Clock.UnscaledTime, game.Errors.Count);
        string? stuck = null;
        try
        {
            pilot.Until(() => Scenes.Active.Name == level.SceneName() && !Statics.IsLoading);
            start = Clock.UnscaledTime;
            pilot.PlayLevel();
        }
        catch (StuckException exception)
        {
            stuck = exception.Message;
        }

        var saved = Statics.SessionData.GetLevelsCollectableIDs(level.Number).ToLookup(CollectablesManager.GetType);
        var isSled = level.Number == LevelTable.Count;
        var presents = isSled ? saved[CollectableType.Extra].Sum(CollectablesManager.GetIndex) : saved[CollectableType.Present].Count();
        return new LevelResult(
            level.Number,
            stuck is null ? presents : CollectablesManager.CountPresents,
            isSled ? CollectablesManager.extraTotalPresents : level.Presents,
            stuck is null ? saved[CollectableType.Puzzle].Count() : CollectablesManager.CountPuzzles,
            pilot.Deaths,
            Clock.UnscaledTime - start,
            game.Errors.Count - errorsBefore,
            stuck,
            pilot.IsChild ? pilot.WorstSetback : null);
    }

    public override string ToString() =>
        $"level {Level}: {(IsComplete ? "complete" : "incomplete")} presents {Presents}/{PresentsThere} "
        + $"pieces {Pieces}/{CollectablePuzzle.PiecesPerLevel} deaths {Deaths} seconds {Seconds:0.0} errors {Errors}"
        + (WorstSetback is { } setback ? $"\nlevel {Level}: worst setback {setback:0.0} s" : "");
}
