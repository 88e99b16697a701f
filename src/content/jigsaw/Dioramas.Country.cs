/*
 * Builds four country scenes for the jigsaws, all opened by OpenCountry, which must run because it
 * adds the camera that Photograph looks for. Hat hands its movement to ShowingOff, which Jacket
 * also uses; the other three return scripts of their own. In those three, the offset added to the
 * time chooses the moment that the still picture catches, since Photograph calls the script once
 * with 0.
 */
using static Vexley.Content.CountryProps;
using static Vexley.Content.Diorama;

namespace Vexley.Content;

internal static partial class Dioramas
{
    private static Action<float> SnowBalls(Diorama set)
    {
        OpenCountry(set, Themes.BrightMorning);
        set.Stand((Fir(0), -3, 4, 1.1f), (Farmhouse, 1.8f, 11, 0.65f), (Snowman, 0.2f, 3.5f, 0.9f), (Holly, 2, -1.4f, 0.5f),
            (Fence, 2.6f, 3, 0.9f));
        set.Gifts((-2, 0, -1.2f, 0.4f));
        set.Add("snowball heap", () =>
            ThrownSnowball.Model(0.17f, 2).At(0.18f, 0.14f, 0).Ring(3) + ThrownSnowball.Model(0.17f, 3).At(0, 0.4f, 0), new(0, 0, -1));
        var hero = set.Vexley(-1.4f, 0, ToCamera - 45, 1.45f);
        set.Cast(BeetleModel.Build(set.Root), 1.5f, 0, ToCamera + 45, 1.3f).Act("Locomotion");
        var ball = set.Add("snowball", () => ThrownSnowball.Model(0.27f, 1));
        var ice = set.Add(
            "ice", () => Fittings.Crystal(0.26f, 1.1f, Paints.Ice).Turned(0, 0, 14).At(0.62f, 0, 0).Ring(9), new Vector3(1.5f, 0, 0));

        return time =>
        {
            // Two throws fill the clip. At time 0, t is 0.35 and the flight is half done, so the
            // picture catches the ball at the top of its arc, 2.9 m up.
            var t = (time + 0.35f) % 2;
            var flight = t / 0.7f;
            hero.Act(t is < 0.7f or > 1.8f ? "Point" : "Cheer");
            ball.LocalPosition = Vector3.Lerp(new(-0.7f, 2, -0.3f), new(1.4f, 0.8f, -0.3f), flight) + Vector3.Up * 1.5f * Hop(flight);
            ball.LocalScale = new Vector3(flight < 1 ? 1 : 0);
            // The figure given to the easing climbs from 0 to 1 as t goes from 0.7 to 0.9, right
            // after the hit, and falls back to 0 from 1.8 to 2, in time for the next throw.
            ice.LocalScale = new Vector3(Easing.Function(Easing.Equation.BackEaseOut, MathF.Min(t - 0.7f, 2 - t) * 5));
        };
    }

    private static Action<float> Hat(Diorama set)
    {
        OpenCountry(set, Themes.MistyWood);
        set.Stand((Fir(1), -3, 4, 1.2f), (Birch(0), 2.8f, 4, 1), (Snowman, 1.9f, 1, 1), (LanternPost, -2.2f, 1, 1.1f),
            (Holly, 1.7f, -1.3f, 0.6f));
        set.Cast(FennicModel.Build(set.Root), -1.5f, -1, ToCamera - 25, 1.7f).Act("Sit");
        return ShowingOff(set.Vexley(0, -0.3f, ToCamera, 1.8f, hat: true));
    }

    private static Action<float> CandyLasso(Diorama set)
    {
        OpenCountry(set, Themes.PeachFields);
        set.Stand((Windmill, -2.9f, 11, 0.5f), (Fir(2), 3.2f, 4, 1), (FrozenBrook, 0, 3, 0.7f), (Reeds, -1.9f, -1, 0.8f),
            (Sheep, -2.2f, 2, 0.7f));
        set.Gifts((0.3f, 0, -1.2f, 0.4f));
        set.Cast(FennicModel.Build(set.Root), 1.8f, -1, ToCamera + 30, 1.5f).Act("Cheer");
        set.Add("hook", () => Shape.Torus(0.22f, 0.06f).Turned(90, 0, 0).Painted(Paints.Brass)
            + Shape.Rod(new(-3, 0.45f, 0), new(3, 0.2f, 0), 0.11f).Painted(Paints.DarkWood), new Vector3(0, 4.15f, 0));

        var lasso = set.Add("lasso", () => Shape.Repeat(9, i =>
            Shape.Rod(Vector3.Down * i * 0.15f, Vector3.Down * (i + 1) * 0.15f, 0.05f).Painted(i % 2 == 0 ? Paints.Red : Paints.Snow)),
                new Vector3(0, 4, 0));
        // The height is relative to the lasso's top once he is its child with keepWorldPose false:
        // 4 - 3.45 leaves him 0.55 m above the ground, and he swings with it.
        var hero = set.Vexley(0, 0, ToCamera - 35, 1.2f).Raise(-3.45f).Act("RopeHang");
        hero.Transform.SetParent(lasso, keepWorldPose: false);
        // Two full swings to the clip; the 0.2 starts them at about 18 degrees, so the picture
        // does not catch the lasso hanging straight.
        return time => lasso.LocalAngles = new Vector3(0, 0, 30 * Wave(time + 0.2f, cycles: 2));
    }

    private static Action<float> Boots(Diorama set)
    {
        OpenCountry(set, Themes.RoseDusk);
        set.Stand(
            (Barn, -1.8f, 10, 0.65f), (Haystack, 2.6f, 4, 0.9f), (Birch(1), 3.6f, 8, 1.1f), (Sheep, 1.9f, 0.8f, 0.8f),
            (Fence, -2.2f, 2.5f, 0.9f),
            (Woodpile, -2.1f, 0, 0.7f), (Holly, -1.6f, -1.4f, 0.45f), (LanternPost, -3.1f, 4, 1.3f));
        set.Gifts((1.9f, 0, -1.3f, 0.4f), (0.7f, 0, -1.4f, 0.28f));
        var hero = set.Vexley(0, -0.3f, ToCamera - 20, 1.55f, hat: true, boots: true);
        var spray = set.Add("spray", () => Shape.Sphere(0.13f).At(0.9f, 0.15f, 0).Ring(11).Painted(Paints.Snow), new Vector3(0, 0, -0.3f));

        return time =>
        {
            var t = (time + 0.3f) % 1;
            hero.Raise(0.35f * Hop(t / 0.6f)).Act(t < 0.6f ? "Cheer" : "Landing");
            // The ring of snow starts from nothing at t = 0.6, when the hero lands, and is largest
            // at t = 0.1 of the next jump.
            spray.LocalScale = new Vector3(Hop((t + 0.4f) % 1));
        };
    }

    private static void OpenCountry(Diorama set, CountryTheme theme)
    {
        set.Open(theme);
        set.Mountains();
        set.Spangle(Paints.Snow, points: 6);
        for (var i = 0; i < 7; i++)
        {
            set.Stand((FarFir, (i - 3) * 2.1f, 12.5f + i % 2, 0.55f + i % 3 * 0.12f));
        }
    }

    /// <summary>A wave, and a turn to show the back.</summary>
    private static Action<float> ShowingOff(Diorama.Actor hero) => time =>
    {
        // A full turn ends at the angle where it began, so the clip can repeat. The hero cheers
        // while he turns and waves while turn is exactly 0 or 1.
        var turn = Maths.Fraction(1.4f, 2.8f, time);
        hero.Transform.LocalAngles = new Vector3(0, ToCamera + 360 * Maths.Smooth(turn), 0);
        hero.Act(turn is 0 or 1 ? "Wave" : "Cheer");
    };
}
