/*
 * Holds three looping timelines and builds the cast that they move. AddCast puts the hero, the
 * dog, the present and the lasso loop under one stage, with the names by which the timelines
 * address them, and returns a player that starts with Surprise. Callbacks work out a pose from t,
 * which runs from 0 to 1 over their span, and keep no state between frames. The moves of hero and
 * dog end where they began, so a timeline can loop without a jump.
 */
namespace Vexley.Content;

/// <summary>What the heroes get up to on the title screen, which changes as gadgets are won.</summary>
internal static class TitleShows
{
    private const string Hero = "Vexley";
    private const string Dog = "Fennic";
    private const string Present = "Falling Present";
    private const string Loop = "Lasso Loop";
    /// <summary>
    /// A yaw of 180 faces the resting camera, down -z. The hero's 12 degrees more and the dog's 15
    /// less turn them slightly towards each other.
    /// </summary>
    private const float HeroFacing = 192;
    private const float DogFacing = 165;

    private static readonly Vector3 HeroSpot = new(0.55f, 0, 0);
    private static readonly Vector3 DogSpot = new(-0.55f, 0, -0.6f);
    private static readonly Vector3 Landing = new(1.35f, 0, -0.9f);

    /// <summary>He is tinkering when a present drops out of the sky.</summary>
    public static Timeline Surprise { get; } = new Timeline(13) { Loops = true }
        .Animate(0, Hero, "Tinker", 0.3f).Animate(0, Dog, "Sit", 0.3f)
        .Show(3, Present).During(3, 4.2f, Present, (present, t) =>
        {
            // The bounce goes from 0 to 1, so the present starts 4.5 above Landing and ends on it.
            // Its scale must be restored here, because the end of the previous loop shrank it to
            // nothing.
            present.Transform.LocalPosition = Landing + Vector3.Up * (4.5f * (1 - Easing.Function(Easing.Equation.BounceEaseOut, t)));
            present.Transform.LocalScale = Vector3.One;
        })
        .Animate(3.45f, Hero, "Startled", 0.08f).Animate(3.5f, Dog, "Bark")
        .Animate(5.2f, Hero, "Shy", 0.3f).Animate(5.6f, Dog, "Cheer")
        .Animate(7.4f, Hero, "Wave", 0.3f).Animate(8, Dog, "Wave", 0.3f)
        .Animate(10.5f, Hero, "Idle", 0.3f).Animate(10.8f, Dog, "Idle", 0.3f)
        .During(12, 12.8f, Present, (present, t) => present.Transform.LocalScale = new Vector3(1 - Maths.Smooth(t)))
        .Show(12.85f, Present, false);

    /// <summary>He twirls the candy-cane lasso while the dog runs rings round him.</summary>
    public static Timeline Lasso { get; } = new Timeline(12) { Loops = true }
        .Animate(0, Hero, "Twirl", 0.3f).Show(0.1f, Loop).Animate(0, Dog, "Bark")
        .During(0.1f, 7.5f, Loop, (loop, t) =>
        {
            // Fourteen turns in 7.4 seconds, a little under two a second.
            loop.Transform.LocalAngles = new Vector3(0, t * 360 * 14, 0);
            // The loop grows during the first fourteenth of the span, about half a second, and
            // shrinks during the last, so it is already at zero size when it is shown and hidden.
            loop.Transform.LocalScale = new Vector3(Maths.Clamp01(MathF.Min(t, 1 - t) * 14));
        })
        .Animate(1.5f, Dog, "Run").During(1.5f, 7, Dog, RunRings).Animate(7, Dog, "Cheer")
        .Show(7.55f, Loop, false).Animate(7.5f, Hero, "Cheer", 0.25f)
        .Animate(9.5f, Hero, "Wave", 0.3f).Animate(9.5f, Dog, "Sit", 0.3f);

    /// <summary>He takes the jetpack for a spin.</summary>
    public static Timeline Jetpack { get; } = new Timeline(12) { Loops = true }
        .Animate(0, Hero, "Tinker", 0.3f).Animate(0, Dog, "Sit", 0.3f)
        .Cue(2, Hero, hero => Burn(hero, true)).Animate(2, Hero, "JetpackFly", 0.2f).Animate(2.2f, Dog, "Bark")
        .During(2, 8, Hero, Fly).Animate(5, Dog, "Cheer")
        .Cue(8, Hero, hero => Burn(hero, false)).Animate(8, Hero, "Cheer")
        .Animate(9.8f, Hero, "Wave", 0.3f).Animate(9.8f, Dog, "Wave", 0.3f);

    public static TimelinePlayer AddCast()
    {
        var stage = new SceneObject("Cast");
        // The start states match the first poses in Surprise, "Tinker" here and "Sit" for the dog.
        // The jetpack is named here so that Burn can find it.
        var hero = MenuModels.DressedVexley(MenuModels.Stand(stage, Hero, HeroSpot, HeroFacing));
        (hero.Animator.StartState, hero.Jetpack.Name) = ("Tinker", nameof(Jetpack));
        FennicModel.Build(MenuModels.Stand(stage, Dog, DogSpot, DogFacing), FennicAnimator.Platform).Animator.StartState = "Sit";
        // This Show only adds a renderer, so the present stays hidden until the timeline shows it.
        // It needs no position, as its fall sets one.
        stage.AddChild(Present).Hidden().Show(Models.Shared(Present, () => MenuModels.Gift(0.42f, 0).Turned(0, 30, 0)), Models.Outlined);
        stage.AddChild(Loop, HeroSpot + new Vector3(-0.3f, 1.95f, 0)).Hidden().Show(Models.Shared(Loop, CandyLoop), Models.Outlined);
        return stage.Add<TimelinePlayer>(player => (player.Timeline, player.Stage, player.PlayOnCreate) = (Surprise, stage, true));
    }

    /// <summary>
    /// The rod ends at (-0.2, 0.3), where the ring of radius 0.5 round (0.3, 0.3) passes. Eight
    /// waves give 16 stripes, two of the ring's 32 steps each. Without the 0.4, every second step
    /// would fall where the sine is zero and rounding would pick its colour.
    /// </summary>
    private static Shape CandyLoop() =>
        (Shape.Torus(0.5f, 0.04f, 32).At(0.3f, 0.3f, 0) + Shape.Rod(Vector3.Down * 0.15f, new Vector3(-0.2f, 0.3f, 0), 0.035f))
        .Painted(corner =>
            Colour.Hex(MathF.Sin(MathF.Atan2(corner.Position.Z, corner.Position.X - 0.3f) * 8 + 0.4f) > 0 ? 0xDC3545 : 0xFFF6E8));

    private static void RunRings(SceneObject dog, float t)
    {
        // Two whole turns, so the dog finishes where it started.
        var turn = Quaternion.FromDegrees(0, Maths.Smooth(t) * 720, 0);
        var outward = turn * (DogSpot - HeroSpot);
        // At right angles to the line from the hero, which is the way the dog is moving.
        var running = Quaternion.Facing(Vector3.Cross(Vector3.Up, outward));
        // The ring narrows along x to three quarters at the halfway point, and is full size at
        // both ends so that the run joins DogSpot exactly.
        dog.Transform.LocalPosition = HeroSpot + outward * new Vector3(0.75f + 0.25f * MathF.Abs(2 * t - 1), 1, 1);
        // The weight is 0 at both ends, which leaves the dog at DogFacing, and reaches 1 after a
        // sixteenth of the run, about a third of a second.
        dog.Transform.LocalRotation = Quaternion.Blend(Quaternion.FromDegrees(0, DogFacing, 0), running, MathF.Min(t, 1 - t) * 16);
    }

    private static void Fly(SceneObject hero, float t)
    {
        // Lift rises over the first quarter of the flight and falls over the last. It scales the
        // sway, bob and tilt too, so he leaves and meets the ground upright at HeroSpot.
        var (lift, sway) = (Maths.Smooth(Maths.Clamp01(MathF.Min(t, 1 - t) * 4)), MathF.Sin(t * MathF.Tau * 2));
        hero.Transform.LocalPosition = HeroSpot + new Vector3(sway * 0.6f, 1.3f + MathF.Sin(t * MathF.Tau * 4) * 0.15f, 0) * lift;
        // One full spin between t = 0.4 and 0.6, or 4.4 to 5.6 seconds into the timeline, brings
        // him back to HeroFacing.
        hero.Transform.LocalAngles = new Vector3(0, HeroFacing + 360 * Maths.Smooth(Maths.Fraction(0.4f, 0.6f, t)), sway * 10 * lift);
    }

    // The animator leaves the flying pose at once unless it is told that he is off the ground with a jetpack.
    private static void Burn(SceneObject hero, bool isBurning)
    {
        // AddCast must have given the jetpack this name. Both places take it from the Jetpack
        // property, so renaming that keeps them in step.
        hero.FindDescendant(nameof(Jetpack))!.SetActive(isBurning);
        var animator = hero.GetInChildren<Animator>()!;
        animator.SetBool("HasJetpack", isBurning);
        animator.SetBool("Grounded", !isBurning);
    }
}
