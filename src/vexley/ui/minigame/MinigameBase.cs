/*
 * Keeps a mini-game's numbers and mirrors them on the counters found under UIScene. OnCreate looks
 * up the seed icon and its label, OnFirstFrame the three counters; without a UIScene these stay
 * null, and the add methods still change the numbers but show nothing. Ordinary points enter
 * _score at once, while seed points gather in _seedScoreDelta until the last waiting callback pays
 * them in. _timer is added to and shown here but not run down. At the end CallWinScreen hands the
 * score to WinScreenMain.
 */
using System.Globalization;

/// <summary>The base of a timed mini-game: a round counter, a timer, a score and a count of seeds, each on its own counter.</summary>
public class MinigameBase : ComponentStates
{
    /// <summary>
    /// Also the delay in seconds after which an addition counts as settled in ScoreAdd and
    /// ScoreSeed.
    /// </summary>
    private const float Brief = 0.33f;
    private const float Long = 0.66f;

    public int DebugLevel;
    public bool DebugEndless;
    public string GameName = "";
    public SceneObject? UIScene;
    public VideoClip? VideoTutorial;
    public SceneObject winScreen = null!;

    protected GUIHUD? _hudRound;
    protected GUIHUD? _hudTime;
    protected GUIHUD? _hudScore;

    /// <summary>Counted from 0; -1 before the first.</summary>
    protected int _round = -1;

    protected float _timer;
    protected float _score;
    protected float _scoreSeed;

    /// <summary>The part of the score that came from seeds.</summary>
    protected float _scoreCollectables;

    private SceneObject? _seedIcon;
    private Label? _seedScoreLabel;
    /// <summary>
    /// The icon's resting place, read once in OnCreate. The jitter is laid around it, so
    /// overlapping runs of IncreaseSeedIcon cannot make the icon drift.
    /// </summary>
    private Vector3 _seedIconPos;
    /// <summary>
    /// Seed points that are announced on the counter but not yet part of _score.
    /// </summary>
    private float _seedScoreDelta;

    // How many additions are still waiting for their final display.
    private int _seedTemp;
    /// <summary>
    /// The same count for ScoreAdd, kept apart so that seeds and points do not hold up each other's
    /// final display.
    /// </summary>
    private int _scoreTemp;

    /// <summary>
    /// The cast drops the fraction, so 12.9 shows as 12.
    /// </summary>
    private string ShownScore => Text((int)_score);

    public static string TimeToString(float seconds) => GameManager.TimeToString(seconds);

    public virtual void RoundAdd()
    {
        // The first round is on the counter from the start.
        if (_round++ >= 0)
        {
            _hudRound?.Set(Text(_round + 1), "+1", GUIHUD.Effect.Punch, Long, Long);
        }
    }

    /// <summary>
    /// The score changes at once; only the display is staged. The counter shakes in a loop until no
    /// addition is waiting: with calls at 0 and 0.1 seconds, the callback at 0.33 leaves one
    /// waiting and the one at 0.43 ends the shaking, showing its own value.
    /// </summary>
    public virtual void ScoreAdd(int value)
    {
        _score += value;
        _scoreTemp++;
        ShowScore(value, GUIHUD.Effect.ShakeLoop, Brief, Long);
        After(Brief, () =>
        {
            if (--_scoreTemp == 0)
            {
                ShowScore(value, GUIHUD.Effect.Shake, Brief, 0.01f);
            }
        });
    }

    public virtual void ScoreAddSimple(float value) => ScoreSetSimple(_score + value);

    /// <summary>
    /// Changes the counter's text without an effect or a "+" note.
    /// </summary>
    public virtual void ScoreSetSimple(float value)
    {
        _score = value;
        _hudScore?.label.Text = ShownScore;
    }

    public virtual void ScoreAddExtra(float value)
    {
        _score += value;
        ShowScore(value, GUIHUD.Effect.Punch, Long, Long);
    }

    public virtual void TimerAdd(float seconds)
    {
        _timer += seconds;
        _hudTime?.Set(TimeToString(_timer), "+" + TimeToString(seconds), GUIHUD.Effect.Punch, Long, Long);
    }

    /// <summary>Seeds that come in quick succession are added to the score together, once they stop.</summary>
    public virtual void ScoreSeed(int value, int seeds)
    {
        // Value is the worth of one seed: 3 seeds at 10 and then 2 more make 50 pending points and
        // 5 seeds. Until they are paid in, the counter shows the old score beside "+50".
        _seedScoreDelta += value * seeds;
        _scoreSeed += seeds;
        _seedScoreLabel?.Text = Text(_scoreSeed);
        ShowScore((int)_seedScoreDelta, GUIHUD.Effect.ShakeLoop, Brief, Long);
        if (_seedIcon is not null)
        {
            StartRoutine(IncreaseSeedIcon(_seedIcon, 0.3f));
        }

        _seedTemp++;
        After(Brief, () =>
        {
            // Every call leaves one callback, and all but the last return here, so a quick series
            // is paid in once.
            if (--_seedTemp > 0)
            {
                return;
            }

            _score += _seedScoreDelta;
            _scoreCollectables += _seedScoreDelta;
            ShowScore((int)_seedScoreDelta, GUIHUD.Effect.Punch, Brief, 0.2f);
            // Cleared after the display above has used it, ready for the next series.
            _seedScoreDelta = 0;
        });
    }

    /// <summary>Makes the icon jump to a larger size, jitter and bounce back.</summary>
    public IEnumerator<Wait> IncreaseSeedIcon(SceneObject icon, float time)
    {
        for (var t = Clock.Delta / time; t < 1; t += Clock.Delta / time)
        {
            // The eased value climbs from 0 to 1, which takes the scale from about 1.2 back to 1.
            icon.Transform.LocalScale = new Vector3(1 + 0.2f * (1 - Easing.BounceEaseOut(t, 0, 1, 1)));
            icon.Transform.LocalPosition = _seedIconPos + Dice.Shared.InsideSphere() * 2.5f;
            yield return Wait.NextFrame;
        }

        // The loop ends before t reaches 1, so the resting place and size are set exactly.
        icon.Transform.LocalPosition = _seedIconPos;
        icon.Transform.LocalScale = Vector3.One;
    }

    public void CallWinScreen(bool execute, bool playParticles, bool playAudio, float audioDelay)
    {
        // The screen finds its canvas in its own OnCreate, so it is activated before it is used.
        winScreen.SetActive(true);
        var screen = winScreen.Require<WinScreenMain>();
        // Without execute the canvas stays hidden, and particles or sound can still be played
        // alone.
        if (execute)
        {
            screen.ExecuteWinScreen(_score, GameName, playParticles, playAudio, audioDelay: 1);
        }

        if (playParticles)
        {
            screen.WinScreenParticles(confetti: true, stars: false, confettifall: true);
        }

        if (playAudio)
        {
            screen.WinScreenAudio(audioDelay);
        }
    }

    // The states that a mini-game fills in.
    public void StateNone(Phase f, float state_time) { }

    public virtual void StateLost(Phase f, float state_time) { }

    public virtual void StateWon(Phase f, float state_time) { }

    protected override void OnCreate()
    {
        _seedIcon = UIScene?.FindDescendant("Seed");
        if (_seedIcon is null)
        {
            return;
        }

        _seedIconPos = _seedIcon.Transform.LocalPosition;
        _seedScoreLabel = UIScene!.FindDescendant("SeedCount Text")?.Get<Label>();
    }

    protected override void OnFirstFrame()
    {
        // With no interface scene there are no counters to find. The object "GameEventSystem"
        // gives way if an "EventSystem" exists.
        if (UIScene is null)
        {
            if (Scenes.FindObject("EventSystem") is not null)
            {
                Scenes.FindObject("GameEventSystem")?.SetActive(false);
            }

            return;
        }

        // The interface scene's own camera and event system are switched off, leaving those of the
        // running game in charge.
        UIScene.FindDescendant("UICamera")?.SetActive(false);
        UIScene.FindDescendant("EventSystem")?.SetActive(false);
        _hudRound = Counter(UIScene, "Round Container", "1");
        // Reads the timer as it stands on the first frame, so a starting time must be set before
        // then to appear here.
        _hudTime = Counter(UIScene, "Time Container", TimeToString(_timer));
        _hudScore = Counter(UIScene, "Score Container", Text(_score));
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever the system's language.
    /// </summary>
    private static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives null if the container or its GUIHUD is missing; callers then skip that display.
    /// </summary>
    private static GUIHUD? Counter(SceneObject root, string name, string value)
    {
        var counter = root.FindDescendant(name)?.Get<GUIHUD>();
        counter?.Set(value, "", GUIHUD.Effect.None, Brief, Long);
        return counter;
    }

    private void ShowScore(float delta, GUIHUD.Effect effect, float fadeOutTime, float effectTime) =>
        _hudScore?.Set(ShownScore, "+" + Text(delta), effect, fadeOutTime, effectTime);
}
