namespace Vexley.Playtest;

/// <summary>
/// Plays one start of the game at random, by device input only. It plays properly for a while, to get somewhere, and then
/// misbehaves; a death, a load, a cinematic or a level's end is likely to set it off.
/// </summary>
public sealed partial class Monkey(PlayedGame game, Dice dice)
{
    /// <summary>Seconds outside levels after which it has had enough, or it would spend most of its time in menus.</summary>
    private readonly float _menuPatience = dice.Range(10f, 70f);

    private MenuDevice _device = dice.Pick(Enum.GetValues<MenuDevice>());
    private float _boredAt;
    private Moment _moment;
    private bool _isBadMoment;
    private bool _isAbsorbed;
    private float _timeInMenus;
    private Scene? _wanderedIn;

    [Flags]
    private enum Moment
    {
        Calm = 0,
        Loading = 1,
        Cinematic = 2,
        Dying = 4,
        Completed = 8,
        Talking = 16,
    }

    /// <summary>What it has done, in order.</summary>
    public List<string> Diary { get; } = [];

    private static bool IsInLevel => LevelManager.HasInstance() && !Statics.IsLoading;

    private MenuHands Menu => new(_device, Step);

    public void Play(float seconds)
    {
        // The desktop program has these from the start, and pads come and go.
        Inputs.Plug(new Keyboard());
        Inputs.Plug(new Mouse());
        Inputs.Plug(new Touchscreen());

        var end = Clock.UnscaledTime + seconds;
        while (Clock.UnscaledTime < end && _timeInMenus < _menuPatience)
        {
            var (name, longest, act) = Choose();
            Diary.Add($"{name} by {_device} at {Clock.UnscaledTime:0.0}");
            Log.Info("Monkey: " + Diary[^1]);
            _boredAt = MathF.Min(Clock.UnscaledTime + dice.Range(longest / 10, longest), end);
            _isBadMoment = _isAbsorbed = false;
            try
            {
                act();
                Step();
            }
            catch (Exception exception) when (exception is Distracted or StuckException)
            {
                // It loses interest in whatever does not work at once.
            }

            LetGo();
        }
    }

    /// <exception cref="FindingException">The title cannot be reached.</exception>
    public void GoHome()
    {
        Diary.Add($"go home by {_device} at {Clock.UnscaledTime:0.0}");
        Log.Info("Monkey: " + Diary[^1]);
        WayHome.Take(_device, game.Step);
    }

    private static void LetGo()
    {
        foreach (var device in Inputs.Devices.Where(device => device.IsNative))
        {
            device.ReleaseAll();
        }
    }

    private static Moment Now() => (Statics.IsLoading ? Moment.Loading : 0)
        | (Statics.IsCinematic ? Moment.Cinematic : 0)
        | (GameManager.HasInstance() && GameManager.Instance.IsDialogShown ? Moment.Talking : 0)
        | (IsInLevel && LevelManager.VexleyBehaviour?.IsAlive() == false ? Moment.Dying : 0)
        | (IsInLevel && UILevelComplete.HasInstance() && UILevelComplete.Instance.Object.ActiveSelf ? Moment.Completed : 0);

    private (string Name, float Longest, Action Act) Choose()
    {
        var isPlaying = IsInLevel && !TimeManager.pause && !GameManager.Instance.IsMessageShown;
        var isOnRoute = isPlaying && _wanderedIn != Scenes.Active;
        var inMenu = !isPlaying && !Statics.IsLoading;
        var spite = _isBadMoment ? 6 : 1;
        (float Weight, string Name, float Longest, Action Act)[] choices =
        [
            (isOnRoute ? 100 : isPlaying ? 4 : 0, "follow the route", 190, FollowRoute),
            (isPlaying ? 24 : 0, "romp", 14, Romp),
            (isPlaying ? 6 : 0, "romp in twos", 14, RompInTwos),
            (inMenu ? 24 : 0, "browse", 7, Browse),
            (inMenu && TimeManager.pause ? 50 : 0, "resume", 10, Resume),
            (inMenu && Scenes.Active.Name == "Start" ? 5 : 0, "change language", 20, ChangeLanguage),
            (inMenu && Scenes.Active.Name == PuzzleMenuScene.Name ? 20 : 0, "do jigsaws", 40, DoJigsaws),
            (4 * spite, "mash", 3, Mash),
            (2 * spite, "pause", 3, () => Menu.Pause().Wait(3)),
            (GamePauseMenuManager.HasInstance() ? 5 : 0, "drum on pause", 25, DrumOnPause),
            (0.4f * spite, "leave", 8, () => Menu.Pause().Choose(dice.Chance(0.7f) ? "Exit" : "Exit To Title")),
            (0.8f * spite, "unplug a pad", 1, UnplugPad),
            (1 * spite, "join", 2, Join),
            (3, "change device", 1, () => _device = dice.Pick(Enum.GetValues<MenuDevice>())),
            (0.5f, "resize", 1, () => Screen.Size = new Vector2(dice.Range(640, 2560), dice.Range(480, 1440))),
            (3, "idle", 5, () => Menu.Wait(5)),
        ];

        var lot = dice.Next() * choices.Sum(choice => choice.Weight);
        var (_, name, longest, act) = choices.FirstOrDefault(choice => (lot -= choice.Weight) < 0, choices[^1]);
        return (name, longest, act);
    }

    private void Step()
    {
        game.Step();
        _timeInMenus += LevelManager.HasInstance() ? 0 : Clock.FrameLength;
        var (before, now) = (_moment, _moment = Now());
        if ((now & ~before) != 0 && dice.Chance(_isAbsorbed ? 0.15f : 0.6f))
        {
            (_boredAt, _isBadMoment) = (MathF.Min(_boredAt, Clock.UnscaledTime + dice.Next() * dice.Next() * 2), true);
        }

        // A death puts the hero back where the route can be taken up again.
        if (now.HasFlag(Moment.Dying))
        {
            _wanderedIn = null;
        }

        if (Clock.UnscaledTime >= _boredAt)
        {
            throw new Distracted();
        }
    }

    private sealed class Distracted : Exception;
}
