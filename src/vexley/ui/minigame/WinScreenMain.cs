/*
 * Brings up the win canvas over the game and starts its fade, scaling, confetti and sound.
 * ExecuteWinScreen does all of it, while WinScreenParticles and WinScreenAudio can also be called
 * alone, as MinigameBase.CallWinScreen does; all three go through AddCamera, which makes the
 * overlay visible and may be repeated. The effects run as routines that are not waited for, so the
 * methods return while they are still playing. OnCreate has to run first, because it finds the
 * canvas and hides it.
 */
using System.Globalization;

/// <summary>A mini-game's win screen: a ribbon and scores that scale in, confetti and a sound, drawn over the main camera.</summary>
public sealed class WinScreenMain : Component
{
    public SoundClip? winScreenSFX;
    public SoundClip? buttonSFX;
    /// <summary>
    /// In seconds: the full time for the fade, the falling confetti and the small pieces, half of
    /// it for the parts that hold them.
    /// </summary>
    public float screenTransitionDuration = 0.75f;

    /// <summary>The key of the line that the narrator says after the win sound.</summary>
    public string winScreenVO = "";

    private SceneObject _winScreenCanvas = null!;

    /// <summary>
    /// Counts up to goal over time seconds. The cast rounds down for a positive goal, so a goal of
    /// 25 reads 12 at half time.
    /// </summary>
    public static IEnumerator<Wait> IncreaseNumberText(Label text, string leadingText, float time, int goal)
    {
        yield return Wait.NextFrame;
        for (var t = Clock.Delta / time; t < 1; t += Clock.Delta / time)
        {
            text.Text = leadingText + ((int)(t * goal)).ToString(CultureInfo.InvariantCulture);
            yield return Wait.NextFrame;
        }

        // The loop stops short of 1, so the exact goal is written here.
        text.Text = leadingText + goal.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The score and the game's name are not shown by the screen itself.</summary>
    public void ExecuteWinScreen(float fScore, string gameName, bool playParticles, bool playAudio, float audioDelay)
    {
        _winScreenCanvas.SetActive(true);
        if (playAudio)
        {
            WinScreenAudio(audioDelay);
        }

        AddCamera();

        var screen = _winScreenCanvas.RequireChild("Win Screen New");
        // Hidden on every run; the score passed in is not compared with an earlier one.
        screen.RequireChild("Scale Effect Parent/Texts/New High Score!").SetActive(false);
        screen.Require<CanvasGroup>().FadeTo(1, screenTransitionDuration);

        // The first child is the backdrop.
        foreach (var part in screen.Transform.Children.Skip(1))
        {
            // A part reaches full size in half the time its pieces take, 0.375 against 0.75
            // seconds by default, so the pieces are still springing after their holder has
            // settled.
            StartRoutine(GameManager.IncreaseScaleWithTime(part.Object, screenTransitionDuration * 0.5f));
            foreach (var piece in part.Children)
            {
                StartRoutine(GameManager.SceneObjectScaleElasticEffectShow(piece.Object, screenTransitionDuration));
            }
        }

        if (playParticles)
        {
            WinScreenParticles(confetti: true, stars: true, confettifall: true);
        }
    }

    public void WinScreenParticles(bool confetti, bool stars, bool confettifall)
    {
        AddCamera();
        // Searched at any depth, unlike the groups below it, which are looked up by name from
        // here. A missing object stops with an error that gives this object's path.
        var particles = Object.FindDescendant("Victory Particles") ?? throw new ContentException($"{Object.Path}: no 'Victory Particles'");
        particles.SetActive(true);
        // The flags are applied in both directions, so a later call with false switches off a
        // group that an earlier one started.
        particles.RequireChild("Particles Burst Red Yellow").SetActive(confetti);
        particles.RequireChild("Particles Burst Green Blue").SetActive(confetti);
        foreach (var name in (string[])["Particles Fall Green Yellow", "Particles Fall Red Blue"])
        {
            var fall = particles.RequireChild(name);
            fall.SetActive(confettifall);
            // Falling confetti grows in, but a group that was just switched off needs no scaling.
            if (confettifall)
            {
                StartRoutine(GameManager.IncreaseScaleWithTime(fall, screenTransitionDuration));
            }
        }

        particles.RequireChild("Star Particles").SetActive(stars);
    }

    /// <summary>
    /// The sound effect plays at once and the narrator's line after audioDelay seconds, so the
    /// delay should cover the effect if the two are not to overlap.
    /// </summary>
    public void WinScreenAudio(float audioDelay)
    {
        AddCamera();
        PlayAudioSFX();
        After(audioDelay, PlayAudioVO);
    }

    public void PlayAudioSFX() => AudioManager.AudioPlay(winScreenSFX, AudioManager.Group.General);

    public void AddCamera()
    {
        var camera = Object.RequireChild("WinScreen Camera").Require<Camera>();
        // The check for an existing entry lets each entry method call this without stacking the
        // same overlay. With no main camera nothing happens.
        if (Camera.Main is { } main && !main.Overlays.Contains(camera))
        {
            main.Overlays.Add(camera);
        }
    }

    /// <summary>The target of the screen's button. Where to go next is the mini-game's business.</summary>
    public void ButtonNext() { }

    protected override void OnCreate()
    {
        _winScreenCanvas = Object.RequireChild("WinScreen Canvas");
        // Hidden from the start, so that activating the win screen's object does not show the
        // ribbon before ExecuteWinScreen.
        _winScreenCanvas.SetActive(false);
    }

    private void PlayAudioVO()
    {
        if (winScreenVO != "")
        {
            TongueVOManager.Play(winScreenVO, ensure_play: false);
        }
    }
}
