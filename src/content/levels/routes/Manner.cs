namespace Vexley.Content;

/// <summary>How a <see cref="Pilot"/> plays a route. Each presses only buttons and follows the same legs.</summary>
public enum Manner
{
    /// <summary>Quick and careful: the proof that a level can be done.</summary>
    Ordinary,

    /// <summary>Slow to react and rough with the buttons, as a six-year-old is: see <see cref="ChildsHands"/>.</summary>
    Child,

    /// <summary>Sprints wherever it can, never hides, and takes no notice of the noise or of the guards.</summary>
    Careless,

    /// <summary>A child at the end of the day: slower to react and later with a press, see <see cref="Roughness.Tired"/>.</summary>
    Tired,
}

/// <summary>The figures of a child's hands. A level that a child cannot finish is mended, not these.</summary>
/// <param name="ReactionDelay">Seconds between something appearing or moving and the child doing something about it.</param>
/// <param name="EarliestJump">Seconds by which a jump may be pressed before the moment that it wants.</param>
/// <param name="LatestJump">Seconds by which a jump may be pressed after the moment that it wants.</param>
/// <param name="ShortestHold">The least part of the hold that a jump asks for for which the button is held.</param>
/// <param name="LatestLetGo">Seconds by which a direction may still be held after the moment to let go of it.</param>
public sealed record Roughness(float ReactionDelay, float EarliestJump, float LatestJump, float ShortestHold, float LatestLetGo)
{
    /// <summary>A six-year-old.</summary>
    public static readonly Roughness Child = new(
        ReactionDelay: 0.25f, EarliestJump: 0.15f, LatestJump: 0.08f, ShortestHold: 0.6f, LatestLetGo: 0.2f);

    /// <summary>The same child, tired.</summary>
    public static readonly Roughness Tired = Child with { ReactionDelay = 0.35f, LatestJump = 0.12f };

    /// <summary>The figures for a manner of playing, or null for one that is not rough.</summary>
    public static Roughness? Of(Manner manner) => manner switch
    {
        Manner.Child => Child,
        Manner.Tired => Tired,
        _ => null,
    };
}

/// <summary>
/// The hands of a child, as rough as its <see cref="Roughness"/>: by default those of a six-year-old.
/// </summary>
public sealed class ChildsHands(IHands hands, int seed, Roughness? figures = null) : IHands
{
    private readonly Dice _dice = new(seed);

    public Roughness Figures { get; } = figures ?? Roughness.Child;

    private Vector2 _wanted;
    private Vector2 _given;

    /// <summary>On each axis, the way that is still held after it was given up, or zero.</summary>
    private Vector2 _stillDown;

    /// <summary>On each axis, the game time at which the way still held is let go.</summary>
    private Vector2 _letGoAt;

    /// <summary>Seconds from the moment that a jump wants to the moment that it is pressed: below zero for an early press.</summary>
    public float JumpLag() => _dice.Range(-Figures.EarliestJump, Figures.LatestJump);

    /// <summary>The part of the hold that a jump asks for for which it is held.</summary>
    public float HoldShare() => _dice.Range(Figures.ShortestHold, 1);

    public void Steer(Vector2 direction)
    {
        (_stillDown.X, _letGoAt.X) = GiveUp(_wanted.X, direction.X, _stillDown.X, _letGoAt.X);
        (_stillDown.Y, _letGoAt.Y) = GiveUp(_wanted.Y, direction.Y, _stillDown.Y, _letGoAt.Y);
        _wanted = direction;
        Update();
    }

    public void Set(Verb verb, bool pressed) => hands.Set(verb, pressed);

    public void Confirm() => hands.Confirm();

    /// <summary>Lets go of what is due to be let go. Called every frame.</summary>
    public void Update()
    {
        var given = new Vector2(Axis(_wanted.X, ref _stillDown.X, _letGoAt.X), Axis(_wanted.Y, ref _stillDown.Y, _letGoAt.Y));
        if (given != _given)
        {
            _given = given;
            hands.Steer(given);
        }
    }

    /// <summary>A way that is given up stays down for a moment, unless one is still down already.</summary>
    private (float StillDown, float LetGoAt) GiveUp(float was, float now, float stillDown, float letGoAt) =>
        stillDown == 0 && was != 0 && MathF.Sign(now) != MathF.Sign(was)
            ? (was, Clock.Time + _dice.Range(0, Figures.LatestLetGo))
            : (stillDown, letGoAt);

    /// <summary>The key for a new way goes down on time; with the old one still down, the two cancel out.</summary>
    private static float Axis(float wanted, ref float stillDown, float letGoAt)
    {
        if (Clock.Time >= letGoAt || MathF.Sign(wanted) == MathF.Sign(stillDown))
        {
            stillDown = 0;
        }

        return stillDown == 0 ? wanted : wanted == 0 ? stillDown : 0;
    }
}
