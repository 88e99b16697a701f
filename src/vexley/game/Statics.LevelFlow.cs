/*
 * Carries one level from its opening to the results screen and on to the next scene, working on
 * the slot that SessionData currently plays. PrepareLevel turns the level's data into scene names
 * and gives the slot's pickups to CollectablesManager, and LevelStart then loads a scene.
 * LevelCompleted writes the pickups back, counts the level, saves, and leaves the scene change to
 * LeaveCompletedLevel, which the results screen receives as a callback. BookEndSceneName holds the
 * route between the two ends, so PrepareLevel has to run before a level is left.
 */
namespace Vexley;

// Starting, completing, failing and restarting a level, and how the HUD and the music follow the hero's fortunes.
public static partial class Statics
{
    public const string EntranceSpawn = "PlayerSpawnEnter";

    private const int LastLevel = 18;
    private const float PursuitMusicFade = 1.5f;

    public static event Action? OnLevelStart;

    public static event Action? OnLevelCompleted;

    public static event Action? OnLevelFailed;

    public static Tween? PursuitProgressBarPunchTween { get; private set; }

    /// <summary>
    /// Found by name at each read: renaming the scene object would silence both pursuit handlers.
    /// </summary>
    private static bool IsSneakingScene => Engine.Scenes.FindObject("LevelManager3D").Exists();

    /// <summary>
    /// Levels count from 1 and the array from 0, so level 3 reads element 2. A new slot's level 0
    /// reads element 0 as well; a number past the last level throws.
    /// </summary>
    public static LevelsSO.LevelsSOLevel GetLevelData() =>
        configuration.levels.Levels[Math.Max(SessionData.currentLevelProgression - 1, 0)];

    public static int CurrentLevelPresents() => GetLevelData().levelPresentsTotal;

    /// <summary>Rounded down. A level without presents has all of them.</summary>
    public static int CurrentLevelPresentsPercentage() =>
        CurrentLevelPresents() is > 0 and var total ? (int)((float)CollectablesManager.CountPresents / total * 100) : 100;

    /// <summary>Enters the record's current level, through its opening chapter unless the game is mirrored.</summary>
    public static void LevelStart()
    {
        PrepareLevel();
        var level = GetLevelData();
        GameManager.Instance.SceneLoad(SessionData.IsMirrorMode || level.bookChapterName == "" ? level.levelName : level.bookChapterName);
    }

    /// <summary>Commits the level's pickups, saves, and shows the results.</summary>
    public static void LevelCompleted()
    {
        OnLevelCompleted?.Invoke();
        GameManager.Instance.OnLevelCompleted();
        CollectablesManager.LevelCompleted();
        // Stored before the save, which would otherwise miss this run's pickups.
        SessionData.SetLevelsCollectableIDs(SessionData.currentLevelProgression, CollectablesManager.LevelCollectableIDs);
        // False on a replay, such as level 3 with 5 completed, and after the last level.
        var advance = SessionData.IncreaseProgressionCheck();
        SessionData.UpdateSave();
        UILevelComplete.Instance.LevelCompleteShow(() => LeaveCompletedLevel(advance));
    }

    public static void LevelFailed()
    {
        OnLevelFailed?.Invoke();
        VibrationManager.Instance.Vibrate(0, "fatal");
        MusicManager.PlayStinger("Lose", null);
    }

    /// <summary>After a death: a sneaking room starts afresh, any other level goes back to its checkpoint.</summary>
    public static void LevelRestart()
    {
        // A null VexleyBehaviour fails the pattern too, and takes the checkpoint path.
        if (LevelManager.VexleyBehaviour is { enable3dMovement: true })
        {
            GameManager.Instance.ReloadScene();
            return;
        }
        LevelManager.SpawnPlayer();
        ResetCollectables();
    }

    public static void ResetCollectables()
    {
        CollectablesManager.Respawn();
        GameUIManager.Instance.CollectedPresentsSetFromManager();
        GameUIManager.Instance.CollectedPuzzleSetPiecesFromManager();
    }

    public static void OnPlayerHealthChange(int health)
    {
        Log.Info(string.Format("Health: {0}", health));
        foreach (var heart in GameUIManager.Instance.HUDHealthbarParent.OrNull()?.Transform.Children ?? [])
        {
            heart.Object.Require<HUDHeart>().SetHealth(health);
        }
    }

    public static void OnPursuitBegin()
    {
        if (!IsSneakingScene)
        {
            return;
        }

        // Finished first, so that two punches never scale the bar at once.
        if (PursuitProgressBarPunchTween is { IsPlaying: true })
        {
            PursuitProgressBarPunchTween.Complete();
        }

        PursuitProgressBarPunchTween =
            GameUIManager.Instance.NoiseBar.OrNull()?.Transform.PunchScale(new Vector3(0, 2.25f, 0), 0.15f, 10, 1);
        SetMood(Colour.Red, track: 1);
    }

    public static void OnPursuitEnd()
    {
        if (IsSneakingScene)
        {
            SetMood(new Colour(1, 1, 0.5921569f), track: 0);
        }
    }

    public static void OnHugged() => Log.Info("Hugged");

    /// <summary>All that entering the current level takes, short of loading a scene.</summary>
    internal static void PrepareLevel()
    {
        var level = GetLevelData();
        PlayerSpawnLocationName = EntranceSpawn;
        IsCinematic = false;
        SessionData.FennicEnable = level.isFennicEnable;
        BookNextSceneName = level.levelName;
        BookEndSceneName = level.bookEndChapterName;
        OnLevelStart?.Invoke();
        // Done after the event, so no handler's choice of closing scene survives in the mirrored
        // game.
        if (SessionData.IsMirrorMode)
        {
            BookEndSceneName = "";
        }

        // This is the slot's own list, not a copy, and empty lists are added up to the level's
        // number if the slot is short.
        CollectablesManager.LevelInitialize(SessionData.GetLevelsCollectableIDs(SessionData.currentLevelProgression));
    }

    private static void LeaveCompletedLevel(bool advance)
    {
        if (advance)
        {
            // Runs after LevelCompleted has saved, so that save still names the level just
            // finished.
            SessionData.currentLevelProgression++;
        }

        // Empty for a mirrored game and for a level without a closing chapter.
        if (BookEndSceneName == "")
        {
            GameManager.Instance.SceneLoad("Select");
            return;
        }
        BookNextSceneName = SessionData.currentLevelProgression < LastLevel ? "Select" : "Credits";
        GameManager.Instance.SceneLoad(BookEndSceneName);
    }

    private static void SetMood(Colour noiseBar, int track)
    {
        GameUIManager.Instance.NoiseProgress.OrNull()?.Require<Image>().Colour = noiseBar;
        // With a single track, a pursuit asks for index 1 and the music plays on unchanged.
        if (track < LevelManager.Musics.Count)
        {
            MusicManager.Play(LevelManager.Musics[track], PursuitMusicFade);
        }
    }
}
