namespace Vexley.Content;

/// <summary>
/// Plays levels as a player would: it may look at the world, but acts only through its hands. It steps the game itself, so a leg
/// of a route is plain code that presses something and waits. A death or a change of scene breaks the leg off.
/// </summary>
/// <param name="step">Advances the game by one frame.</param>
/// <param name="manner">How it plays.</param>
/// <param name="seed">Seeds the child's roughness.</param>
public sealed partial class Pilot(IHands hands, Action step, Manner manner = Manner.Ordinary, int seed = 1)
{
    /// <summary>How many goes a child has at something that he can try again where he is.</summary>
    private const int ChildsTries = 3;

    private readonly IHands _hands = Roughness.Of(manner) is { } figures ? new ChildsHands(hands, seed, figures) : hands;
    private Route? _route;
    private string _doing = "start";
    private bool _failed;
    private bool _completed;
    private bool _isJumpHeld;

    /// <summary>What the pilot keeps an eye on, taken in after every frame: the leg's, and the scene's by what they watch.</summary>
    private readonly List<Action> _legEyes = [];
    private readonly Dictionary<object, Action> _sceneEyes = [];

    /// <summary>The leg being played may take the hero out of the scene: its last, or one that he comes back from.</summary>
    private bool _isLeaving;

    /// <summary>The unscaled time since which a death would take the play back, and the checkpoint that it would go back to.</summary>
    private (float Time, (string, int) Checkpoint) _since = (0, ("", 0));

    /// <summary>How often the hero may die in a level before the pilot gives up.</summary>
    public int MostDeaths { get; init; } = 6;

    public int Deaths { get; private set; }

    public Manner Manner => manner;

    /// <summary>The most play, in seconds, that one death in the level took back: from the last checkpoint, or the scene's start.</summary>
    public float WorstSetback { get; private set; }

    /// <summary>What a child's hands did in the level; it stays empty for anyone else.</summary>
    public HandsTally Tally { get; private set; } = new();

    /// <summary>The frame in which a <see cref="JumpCue"/> last said to press.</summary>
    internal int CuedFrame { get; set; } = -1000;

    private ChildsHands? Child => _hands as ChildsHands;

    /// <summary>Whether it plays with a child's hands, tired or not.</summary>
    public bool IsChild => Child is not null;

    /// <summary>Seconds between something appearing or moving and the pilot doing something about it: none, but for a child.</summary>
    public float ReactionDelay => Child?.Figures.ReactionDelay ?? 0;

    /// <summary>The spawn location that a death goes back to, and in a run the checkpoint passed.</summary>
    private static (string, int) Checkpoint => (
        LevelManager.Instance._playerSpawnLocationName,
        LevelManager.IsRace && Scenes.Find<SurfingVexley>() is { } rider
            ? SurfingLevelManager.Instance.CheckForCheckPoint(rider.PlayerArcwayController.Position, -1, out _)
            : 0);

    public static VexleyBehaviour Hero => LevelManager.VexleyBehaviour!;

    /// <summary>Whether the hero is there on his feet, as he is but in a run.</summary>
    private static bool IsOnFoot => LevelManager.HasInstance() && LevelManager.VexleyBehaviour.Exists();

    /// <summary>The hero, or the dog while the first player has switched to him.</summary>
    public PlayableCharacter Me => !Hero.HaveControl() && LevelManager.FennicBehaviour is { } dog && dog.HaveControl() ? dog : Hero;

    public Vector3 Position => Me.GetPosition();

    public Vector3 Velocity => Me.GetCharacter().Velocity;

    public bool OnGround => Me.GetCharacter().Mover.IsOnWalkableGround;

    /// <summary>Follows the routes of the level's scenes until the level has been completed.</summary>
    /// <exception cref="StuckException">A leg could not be played, or killed the hero too often.</exception>
    public void PlayLevel()
    {
        (_completed, Deaths, WorstSetback, Tally) = (false, 0, 0, new HandsTally());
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

        void OnFailed()
        {
            if (!_failed && _route is not null)
            {
                WorstSetback = MathF.Max(WorstSetback, Clock.UnscaledTime - _since.Time);
            }

            _failed = true;
        }
        void OnCompleted() => _completed = true;
    }

    /// <summary>Plays one frame, and then sits through any cinematic or message that it brought up.</summary>
    public void Tick()
    {
        Child?.Update();
        if (Clock.Time >= _letGoOfJumpAt)
        {
            if (IsOnFoot)
            {
                Tally.CountLetGo(Velocity.Y > 0 && Me.GetCharacter().IsJumping(), OnGround);
            }

            Release(Verb.Jump);
        }

        Step();
        if (_route is null)
        {
            return;
        }

        if (_failed)
        {
            throw new LegBrokenOff();
        }

        // Had any other leg carried him out, what was left of the scene would be lost without a word.
        if (_completed || Statics.IsLoading || !_route.Exists())
        {
            throw _isLeaving ? new LegBrokenOff() : Stuck("the hero left the scene before the end of its route");
        }

        // What came before a checkpoint is safe.
        if (Checkpoint != _since.Checkpoint)
        {
            _since = (Clock.UnscaledTime, Checkpoint);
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

    /// <summary>
    /// As <see cref="Until"/>, for something that appears or moves: a child goes on with <paramref name="meanwhile"/> for a moment.
    /// </summary>
    public void Notice(Func<bool> seen, Action? meanwhile = null, float seconds = 20)
    {
        Until(seen, meanwhile, seconds);
        if (Child is not null)
        {
            var seenAt = Clock.Time;
            var at = seenAt + ReactionDelay;
            Until(() => Clock.Time >= at, meanwhile);
            Answered(seenAt);
        }
    }

    /// <summary>Counts an answer to something that was first there at a game time.</summary>
    /// <param name="what">What was answered, where the leg answers more than one kind of thing.</param>
    public void Answered(float seenAt, string? what = null)
    {
        if (Child is not null)
        {
            Tally.CountReaction(what is null ? _doing : $"{_doing}: {what}", Clock.Time - seenAt, ReactionDelay);
        }
    }

    /// <summary>
    /// Plays something that may come to nothing without harm, such as a jump up that falls short. A child has another go or two
    /// from where he is; anyone else is stuck.
    /// </summary>
    /// <param name="attempt">Answers whether it worked.</param>
    public void Try(Func<bool> attempt, string failure)
    {
        for (var left = Child is null ? 1 : ChildsTries; !attempt(); left--)
        {
            if (left <= 1)
            {
                throw Stuck(failure);
            }
        }
    }

    /// <summary>Whether something has been there long enough to be acted on: at once, or a moment later for a child.</summary>
    /// <param name="since">The game time since which it has been there; NaN while it is not.</param>
    public bool HasSeen(bool isThere, ref float since)
    {
        since = !isThere ? float.NaN : float.IsNaN(since) ? Clock.Time : since;
        return isThere && Clock.Time - since >= ReactionDelay;
    }

    /// <summary>
    /// Something that moves, as the pilot takes it in: as it is, or for a child as it was a moment ago. It is looked at after every
    /// frame of the leg, whether or not it is asked for; give a child a moment to take it in before he goes by it, see
    /// <see cref="TakeIn"/>.
    /// </summary>
    public Func<T> Watch<T>(Func<T> look)
    {
        if (Child is null)
        {
            return look;
        }

        Queue<(float At, T Value)> seen = new([(Clock.Time, look())]);
        _legEyes.Add(() => seen.Enqueue((Clock.Time, look())));
        return () =>
        {
            // The newest of what is old enough stays at the front.
            while (seen.Count > 1 && seen.ElementAt(1).At <= Clock.Time - ReactionDelay + 1e-4f)
            {
                seen.Dequeue();
            }

            CountSight(seen.Peek().At);
            return seen.Peek().Value;
        };
    }

    /// <summary>
    /// Keeps an eye on something for the rest of the scene, after every frame; the first to watch it for a scene starts it.
    /// </summary>
    /// <param name="watched">What is watched, which it is known by.</param>
    /// <returns>Whether it was being watched already.</returns>
    public bool KeepWatching(object watched, Action look)
    {
        if (Child is null || _sceneEyes.ContainsKey(watched))
        {
            return true;
        }

        _sceneEyes[watched] = look;
        look();
        return false;
    }

    /// <summary>Goes on as it was for the moment that a child takes to take in what it has begun to watch.</summary>
    public void TakeIn() => Wait(ReactionDelay);

    /// <summary>Holds a direction until told otherwise: x is the world's, also in the mirrored game, and y is up or away.</summary>
    public void Steer(float x, float y = 0) => _hands.Steer(new Vector2(Statics.SessionData.IsMirrorMode ? -x : x, y));

    /// <summary>
    /// A jump is pressed when its <see cref="JumpCue"/> says. A child lets go of it after a part of what its rise still needs: the
    /// time for which holding carries the jump that it makes higher.
    /// </summary>
    public void Hold(Verb verb)
    {
        if (verb == Verb.Jump && Child is { } child && !_isJumpHeld)
        {
            if (Clock.Frame - CuedFrame > 2)
            {
                Tally.CountUncued(_doing);
            }

            _letGoOfJumpAt = Clock.Time + (child.HoldShare() * RiseToCome());
        }

        _isJumpHeld |= verb == Verb.Jump;
        _hands.Set(verb, true);
    }

    /// <summary>Seconds for which holding the jump that a press makes now would still carry it higher.</summary>
    private float RiseToCome()
    {
        if (!IsOnFoot)
        {
            return PlayableParts.JumpHold;
        }

        var takesOff = OnGround || IsOnWall || Me.IsAttachedToRope() || Me.IsAttachedToHook();
        var rise = takesOff ? Me._jumpImpulse : MathF.Max(Velocity.Y, Me._doubleJumpImpulse);
        return MathF.Min(PlayableParts.JumpHold, rise / (PlayableParts.Gravity / 2));
    }

    public void Release(Verb verb)
    {
        _hands.Set(verb, false);
        if (verb == Verb.Jump)
        {
            (_letGoOfJumpAt, _isJumpHeld) = (float.PositiveInfinity, false);
        }
    }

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

    /// <summary>Counts a sight taken in at a game time that is younger than the reaction delay.</summary>
    internal void CountSight(float at)
    {
        if (Child is not null && Clock.Time - at < ReactionDelay - (Clock.FrameLength / 2))
        {
            Tally.CountYoungSight();
        }
    }

    public StuckException Stuck(string why)
    {
        var place = LevelManager.HasInstance() && LevelManager.VexleyBehaviour.Exists() ? $" at {Position:F1}" : "";
        return new StuckException($"Stuck in {Scenes.Active.Name}{place} trying to {_doing}: {why}");
    }

    private static bool IsInterrupted => Statics.IsCinematic || GameManager.Instance.IsDialogShown || GameManager.Instance.IsMessageShown;

    private void PlayScene()
    {
        (_route, CuedFrame) = (null, -1000);
        _legEyes.Clear();
        _sceneEyes.Clear();
        LetGo();
        Until(() => !Statics.IsLoading && Scenes.Find<Route>() is not null && LevelManager.VexleyBehaviour?.IsAlive() != false);
        (_route, _failed, _letGoOfJumpAt) = (Scenes.Find<Route>()!, false, float.PositiveInfinity);
        _since = (Clock.UnscaledTime, Checkpoint);
        try
        {
            var legs = _route.LegsFrom(LevelManager.Instance._playerSpawnLocationName).ToList();
            foreach (var (index, leg) in legs.Index())
            {
                (_doing, _isLeaving) = (leg.What, leg.Leaves || index == legs.Count - 1);
                _legEyes.Clear();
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
                _hands.Confirm();
            }

            Step();

            // Watching is not play that a death could take back.
            _since.Time += Clock.FrameLength;
        }
    }

    /// <summary>Steps the game, and takes in what is being watched as it is after the frame.</summary>
    private void Step()
    {
        step();
        if (_failed)
        {
            return;
        }

        _legEyes.ForEach(look => look());
        foreach (var look in _sceneEyes.Values)
        {
            look();
        }
    }

    private sealed class LegBrokenOff : Exception;
}
