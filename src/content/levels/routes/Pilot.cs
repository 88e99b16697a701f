namespace Vexley.Content;

/// <summary>
/// Plays levels as a player would: it may look at the world, but acts only through its hands. It steps the game itself, so a leg
/// of a route is plain code that presses something and waits. A death or a change of scene breaks the leg off.
/// </summary>
/// <param name="step">Advances the game by one frame.</param>
public sealed partial class Pilot(IHands hands, Action step)
{
    private Route? _route;
    private string _doing = "start";
    private bool _failed;
    private bool _completed;

    /// <summary>How often the hero may die in a level before the pilot gives up.</summary>
    public int MostDeaths { get; init; } = 6;

    public int Deaths { get; private set; }

    public static VexleyBehaviour Hero => LevelManager.VexleyBehaviour!;

    /// <summary>The hero, or the dog while the first player has switched to him.</summary>
    public PlayableCharacter Me => !Hero.HaveControl() && LevelManager.FennicBehaviour is { } dog && dog.HaveControl() ? dog : Hero;

    public Vector3 Position => Me.GetPosition();

    public Vector3 Velocity => Me.GetCharacter().Velocity;

    public bool OnGround => Me.GetCharacter().Mover.IsOnWalkableGround;

    /// <summary>Follows the routes of the level's scenes until the level has been completed.</summary>
    /// <exception cref="StuckException">A leg could not be played, or killed the hero too often.</exception>
    public void PlayLevel()
    {
        (_completed, Deaths) = (false, 0);
        Statics.OnLevelFailed += OnFailed;
        Statics.OnLevelCompleted += OnCompleted;
        try
        {
            while (!_completed)
            {
                PlayScene();
            }
        }
        finally
        {
            Statics.OnLevelFailed -= OnFailed;
            Statics.OnLevelCompleted -= OnCompleted;
            _route = null;
            LetGo();
        }

        void OnFailed() => _failed = true;
        void OnCompleted() => _completed = true;
    }

    /// <summary>Plays one frame, and then sits through any cinematic or message that it brought up.</summary>
    public void Tick()
    {
        step();
        if (_route is null)
        {
            return;
        }

        if (_failed || _completed || Statics.IsLoading || !_route.Exists())
        {
            throw new LegBrokenOff();
        }

        if (IsInterrupted)
        {
            SitThroughInterruption();
        }
    }

    public void Wait(float seconds)
    {
        for (var left = seconds; left > 0; left -= Clock.FrameLength)
        {
            Tick();
        }
    }

    /// <summary>Plays frames until something holds, doing <paramref name="meanwhile"/> before each.</summary>
    public void Until(Func<bool> done, Action? meanwhile = null, float seconds = 20)
    {
        for (var left = seconds; !done(); left -= Clock.FrameLength)
        {
            if (left <= 0)
            {
                throw Stuck($"nothing came of {seconds} s");
            }

            meanwhile?.Invoke();
            Tick();
        }
    }

    /// <summary>Holds a direction until told otherwise: x is the world's, also in the mirrored game, and y is up or away.</summary>
    public void Steer(float x, float y = 0) => hands.Steer(new Vector2(Statics.SessionData.IsMirrorMode ? -x : x, y));

    public void Hold(Verb verb) => hands.Set(verb, true);

    public void Release(Verb verb) => hands.Set(verb, false);

    /// <summary>Takes two frames.</summary>
    public void Tap(Verb verb)
    {
        Hold(verb);
        Tick();
        Release(verb);
        Tick();
    }

    public void LetGo()
    {
        foreach (var verb in Enum.GetValues<Verb>())
        {
            Release(verb);
        }

        Steer(0);
    }

    public StuckException Stuck(string why)
    {
        var place = LevelManager.HasInstance() && LevelManager.VexleyBehaviour.Exists() ? $" at {Position:F1}" : "";
        return new StuckException($"Stuck in {Scenes.Active.Name}{place} trying to {_doing}: {why}");
    }

    private static bool IsInterrupted => Statics.IsCinematic || GameManager.Instance.IsDialogShown || GameManager.Instance.IsMessageShown;

    private void PlayScene()
    {
        _route = null;
        LetGo();
        Until(() => !Statics.IsLoading && Scenes.Find<Route>() is not null && LevelManager.VexleyBehaviour?.IsAlive() != false);
        (_route, _failed) = (Scenes.Find<Route>()!, false);
        try
        {
            foreach (var leg in _route.LegsFrom(LevelManager.Instance._playerSpawnLocationName))
            {
                _doing = leg.What;
                leg.Play(this);
            }

            Wait(5);
            throw Stuck("the route ends here, but the scene goes on");
        }
        catch (LegBrokenOff)
        {
            if (_failed && ++Deaths > MostDeaths)
            {
                throw Stuck($"the hero has died {Deaths} times");
            }

            if (_failed)
            {
                Log.Warning(Stuck("the hero died").Message);
            }
        }
    }

    private void SitThroughInterruption()
    {
        LetGo();
        for (var frame = 1; IsInterrupted; frame++)
        {
            if (frame * Clock.FrameLength > 120)
            {
                throw Stuck("a cinematic or message does not end");
            }

            if (frame % 90 == 0)
            {
                hands.Confirm();
            }

            step();
        }
    }

    private sealed class LegBrokenOff : Exception;
}
