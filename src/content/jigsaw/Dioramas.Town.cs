/*
 * Builds three town scenes for the jigsaws. Jacket and Mirror start with OpenTown, while Jetpack
 * lays out rooftops of its own. Each opens its set first, which adds the camera, then stands props
 * and casts figures, and last returns the script that is run with the time in seconds. The scripts
 * come back to their starting state at four seconds, so the clip can repeat.
 */
using static Vexley.Content.Diorama;
using static Vexley.Content.TownProps;

namespace Vexley.Content;

internal static partial class Dioramas
{
    private static Action<float> Jetpack(Diorama set)
    {
        set.Open(Themes.MoonlitRoofs);
        set.Spangle(Paints.Flame);
        set.Stand((Chimney, -2.1f, 0.5f, 0.85f), (Weathervane, 2.3f, 1.5f, 1), (Dormer, 0.9f, 4, 0.7f), (ClockTower, -3.6f, 12, 0.28f));
        for (var i = 0; i < 4; i++)
        {
            // The houses start 1.2 m below the ground, so that their lower parts are sunk out of
            // sight behind the roof.
            set.Place(Townhouse(i), new Vector3(i * 2.7f - 2, -1.2f, 13), 0.45f);
        }

        set.Gifts((1.8f, 0, -1.2f, 0.45f), (0.2f, 0, -1.3f, 0.3f), (1.9f, 2.7f, 0, 0.45f));
        set.Cast(FennicModel.Build(set.Root), -1.2f, -1, ToCamera - 30, 1.5f).Act("Cheer");
        set.Cast(BatModel.Build(set.Root), -1.7f, 0, ToCamera - 20, 0.8f).Raise(3.5f).Act("Idle");

        // The Vexley method has no option for the jetpack, so it is switched on through the model;
        // the cast holds because that method builds a VexleyModel.
        var hero = set.Vexley(0, 0, ToCamera - 60, 1.3f, hat: true).Act("JetpackFly");
        ((VexleyModel)hero.Model).Jetpack.SetActive(true);
        // One cycle across to two up and down draws a figure of eight, from -0.4 to 0.8 in x and
        // from 0.6 to 1.8 in height. Both are whole cycles, so it closes.
        return time => hero.Transform.LocalPosition = new Vector3(0.2f + 0.6f * Wave(time), 1.2f + 0.6f * Wave(time, cycles: 2), 0);
    }

    private static Action<float> Jacket(Diorama set)
    {
        OpenTown(set, Themes.LanternStreet);
        set.Stand((Stall(0), -2.3f, 3, 0.95f), (FairTree, 2.6f, 4, 0.62f), (PostBox, -2.1f, -0.3f, 0.8f));
        set.Gifts((1.9f, 0, -1.3f, 0.42f), (0.9f, 0, -1.4f, 0.3f));
        set.Cast(FennicModel.Build(set.Root), -1.2f, -1.2f, ToCamera - 25, 1.4f).Act("Cheer");
        set.Cast(CookieManModel.Build(set.Root), 1.8f, 1, ToCamera + 15).Act("Wave");
        // Stands between the camera and the hero, so it lights the side that the camera sees.
        set.Root.AddLamp(new Vector3(0, 3, -3), Paints.Flame, range: 7, halo: 0);
        return ShowingOff(set.Vexley(0, -0.3f, ToCamera, 1.65f, hat: true, boots: true, jacket: true));
    }

    private static Action<float> Mirror(Diorama set)
    {
        OpenTown(set, Themes.FairDawn);
        set.Stand((FairTree, -2.9f, 4, 0.66f), (StreetLamp, 2.9f, 2.5f, 1), (Stall(1), 0, 5, 0.9f));
        set.Gifts((-2, 0, -1.4f, 0.38f), (0.3f, 0, -1.4f, 0.32f), (1.1f, 0, -1.5f, 0.28f), (-0.2f, 3.4f, 0, 0.36f));
        set.Cast(FennicModel.Build(set.Root), -0.6f, -1.3f, ToCamera - 25, 1.2f).Act("Wave");
        set.Cast(BeetleModel.Build(set.Root), 1.9f, -1.2f, ToCamera + 40, 0.7f).Act("Locomotion");
        set.Cast(CookieManModel.Build(set.Root), -2.3f, 1.2f, ToCamera - 15, 0.9f).Act("Cheer");
        set.Cast(BatModel.Build(set.Root), -1.4f, 0, ToCamera - 20, 0.7f).Raise(3.2f).Act("Idle");
        set.Cast(SpiderModel.Build(set.Root, red: true), 1.9f, 0.3f, ToCamera, 0.6f).Raise(3.2f).Act("Idle");
        set.Add("mirror", () => Shape.Of(
            Shape.Extrude(Outlines.Arch(2.3f, 3.4f, 14), 0.2f).Painted(Paints.Brass),
            Shape.Extrude(Outlines.Arch(2, 3.1f, 14), 0.05f).At(0, 0.15f, -0.11f).Graded(0xE8FBFF, 0x6FC4F0).Glowing(0.8f),
            Shape.Extrude(Outlines.Star(0.3f, 0.14f), 0.12f).At(0, 3.5f, -0.1f).Painted(Paints.Flame).Glowing()),
                new Vector3(1.15f, 0, 0.7f));

        // The reflection is a second hero, turned the other way round and pressed flat against the glass.
        var hero = set.Vexley(-1, 0, ToCamera - 35, 1.25f, hat: true, boots: true, jacket: true);
        // Built at the origin because its place comes from the glass once it is a child with
        // keepWorldPose false.
        var reflection = set.Vexley(0, 0, ToCamera - 35, 1.15f, hat: true, boots: true, jacket: true);
        // Stands a little nearer the camera than the mirror's pane, at about z = 0.6, which would
        // otherwise hide the reflection.
        var glass = set.Root.AddChild("Glass", new Vector3(1.15f, 0.25f, 0.4f)).Transform;
        glass.LocalScale = new Vector3(-1, 1, 0.3f);
        reflection.Transform.SetParent(glass, keepWorldPose: false);
        return time =>
        {
            // Both get the same state on every call, so the reflection keeps step. The clip starts
            // and ends on the wave.
            var state = time is < 1.5f or > 3.5f ? "Wave" : "Cheer";
            hero.Act(state);
            reflection.Act(state);
        };
    }

    private static void OpenTown(Diorama set, TownTheme theme)
    {
        set.Open(theme);
        set.Spangle(Paints.Flame);
        for (var i = 0; i < 4; i++)
        {
            set.Stand((Townhouse(i + 4), (i - 1.5f) * 3.1f, 9, 0.52f));
        }

        set.Place(Lanterns(8), new Vector3(0, 4.8f, 1.5f), 0.85f);
    }
}
