/*
 * Builds three cave scenes for the jigsaws, each on the backdrop that OpenCave lays out. A scene
 * method stands its props, casts its figures in a starting pose, and returns a script that takes
 * the time in seconds and moves the parts that change. The script works out positions, angles and
 * scales from the time alone, so time 0 gives the still picture, and moments four seconds apart
 * put the moving parts in the same place.
 */
using static Vexley.Content.CaveProps;
using static Vexley.Content.Diorama;

namespace Vexley.Content;

internal static partial class Dioramas
{
    private static Action<float> DoubleJump(Diorama set)
    {
        OpenCave(set, Themes.TealCave);
        set.Stand(
            (Crystals(Paints.Magenta), -2.2f, 0.8f, 1.1f), (Mushrooms(Paints.Teal), -1.5f, -1.2f, 0.7f),
            (GiantMushroom(0xFF9A58), 2.7f, 3.5f, 0.85f),
            (Gearing, -1.8f, 6, 1), (Crystals(Paints.Teal, 1), 0.6f, 4, 0.8f));
        set.Gifts((-1.7f, 3.3f, 0, 0.5f), (1.7f, 3.6f, 0, 0.55f), (-0.6f, 0, -1.3f, 0.4f));
        set.Cast(FennicModel.Build(set.Root), 1.5f, -0.9f, ToCamera + 25, 1.7f).Act("Cheer");
        var hero = set.Vexley(0, 0, ToCamera, 1.2f);
        var ring = set.Add("air ring", () =>
            Shape.Sphere(0.13f).At(0.6f, 0, 0).Ring(14).Painted(Paints.Snow).Glowing(0.5f), new Vector3(0, 0.8f, 0));

        // Two seconds to a crossing: the first jump, the second from mid-air, and a rest.
        return time =>
        {
            // The clip's four seconds hold one crossing each way, so its end meets its start. The
            // 0.95 puts time 0 just past the top of the second jump, about 1.2 m up, with the ring
            // close to full size.
            var (crossing, t) = ((int)((time + 0.95f) / 2), (time + 0.95f) % 2);
            var way = crossing % 2 == 0 ? 1 : -1;
            // The first hop is cut off at its top, 0.7 at t = 0.5, where the second curve takes
            // over at the same height. That one peaks at about 1.21 near t = 0.89 and comes down
            // to 0 at t = 1.5, just as the crossing ends; Max then holds him on the ground.
            var height = t < 0.5f ? 0.7f * Hop(t) : MathF.Max(0, 0.7f + 2.6f * (t - 0.5f) - 3.3f * (t - 0.5f) * (t - 0.5f));
            hero.Transform.LocalPosition = new Vector3(way * float.Lerp(-1, 1, MathF.Min(t / 1.5f, 1)), height, 0);
            // The turn is 0 at both ends of a crossing, so changing way causes no jerk.
            hero.Transform.LocalAngles = new Vector3(0, ToCamera - way * 35 * Hop(t / 2), 0);
            hero.Act(t < 0.5f ? "Jump" : t < 0.94f ? "DoubleJump" : t < 1.5f ? "Cheer" : "Idle");
            ring.LocalScale = new Vector3(Hop((t - 0.5f) / 0.8f));
        };
    }

    private static Action<float> Heart1(Diorama set)
    {
        OpenCave(set, Themes.CrystalCave);
        set.Stand(
            (Crystals(Paints.Teal), -2.4f, 1.5f, 1.5f), (Crystals(Paints.Magenta, 1), 2.5f, 2, 1.6f),
            (Mushrooms(0x8CF07C), -1.9f, -1.1f, 0.7f),
            (Crystals(Paints.Amber, 2), 2, -1.2f, 0.45f), (GiantMushroom(Paints.Teal), 0.6f, 8, 1));
        set.Vexley(-0.6f, 0, ToCamera - 15, 1.45f).Act("Cheer");
        set.Cast(FennicModel.Build(set.Root), 1, -0.6f, ToCamera + 25, 1.9f).Act("Wave");
        set.Cast(BatModel.Build(set.Root), -1.7f, 0.5f, ToCamera - 20).Raise(3.3f).Act("Idle");
        return Beating((set.Add("heart", Supplies.Heart, new Vector3(0.9f, 3.3f, 0)), 2));
    }

    private static Action<float> Heart2(Diorama set)
    {
        OpenCave(set, Themes.ClockworkCave);
        set.Stand((LongcaseClock, -2.5f, 2, 1.05f), (Workbench, 0.3f, 2.5f, 1), (Pipes, 2.6f, 5, 1), (Gearing, -1, 7, 1.3f),
            (Mushrooms(Paints.Teal), -2, -1.2f, 0.5f));
        set.Place(CuckooClock, new Vector3(2.5f, 3, 2), 0.7f);
        set.Place(Cog(0.9f, Paints.Copper), new Vector3(0.2f, 4.4f, 5), 1);
        set.Gifts((0.7f, 0, -1.1f, 0.45f), (2, 0, -1.3f, 0.35f));
        set.Vexley(-0.3f, 0, ToCamera, 1.35f, hat: true, boots: true).Act("Cheer");
        set.Cast(FennicModel.Build(set.Root), -1.4f, -0.7f, ToCamera - 25, 1.5f).Act("Cheer");
        set.Cast(BeetleModel.Build(set.Root), 1.6f, 0, ToCamera + 40).Act("Locomotion");
        set.Cast(SpiderModel.Build(set.Root, red: false), 1.7f, -0.5f, ToCamera, 0.7f).Raise(1.5f).Act("Idle");
        // The thread shares the spider's x and z, so the two must be moved together.
        set.Add("silk", () => Shape.Rod(Vector3.Zero, Vector3.Up * 4, 0.008f).Painted(Paints.Snow), new Vector3(1.7f, 2, -0.5f));
        return Beating(
            (set.Add("heart", Supplies.Heart, new Vector3(-1.2f, 3.5f, 0)), 1.4f),
                (set.Add("heart", Supplies.Heart, new Vector3(0.7f, 3.6f, 0)), 1.4f));
    }

    private static void OpenCave(Diorama set, CaveTheme theme)
    {
        set.Open(theme);
        // One model serves all the caves under this name, so it must not depend on the theme.
        set.Root.AddScenery(
            Models.Shared("Diorama columns", () => Shape.Repeat(4, i => Column(0.9f, 12, i).At((i - 1.5f) * 4, -1, 12 + i % 2 * 2))),
                castsShadows: false);
        for (var i = -1; i <= 1; i++)
        {
            set.Place(Stalactites(i + 1), new Vector3(i * 2.9f, 6.3f, 4), 0.6f);
            set.Place(GlowWorms(i == 0 ? theme.Accent : theme.Glow), new Vector3(i * 3.2f + 0.8f, 7, 7), 0.9f);
        }
    }
}
