using static Vexley.Content.CountryProps;

namespace Vexley.Content;

/// <summary>
/// Snowball Hill. From the snowmen's village up through logs and rolling ice to the summit, and bowling down the far side.
/// </summary>
public sealed class Level08() : Level(8, presents: 52)
{
    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    private static void Build(Stage stage)
    {
        var hill = stage.SideView();
        Village(hill);
        Logs(hill);
        IceRun(hill);
        Summit(hill);
        BowlingAlley(hill);
        Pond(hill);
    }

    private static void Village(Course hill)
    {
        hill.Bare(20).Do(() => hill.Root.AddIgloo(hill.Behind(4, depth: 6)));
        Family(hill, along: 10, 1.1f, 0.9f, 0.55f);
        hill.Floor(16).Presents(0, 3).Step(1.2f).Floor(5).Step(-1.2f).Floor(3);
        hill.Tutorial("TutoPush", 16).SnowballStep(18).Presents(1, 3).Floor(6);
        hill.Branch(cornice => cornice.Hop(0.5f, 3.3f).Floor(4).Piece(1));
        hill.Floor(9).Beetle(12).Floor(2);
    }

    /// <summary>Through a ridge, across a gully, and round a bend that comes out overhead.</summary>
    private static void Logs(Course hill)
    {
        hill.Checkpoint().Guide("GuideHollowLog").Floor(5).HollowLog(18).Presents(2, 1).Floor(8).Presents(3, 2);

        // The second piece lies on top of the bridge, for whoever climbs back over it.
        hill.LogBridge(24).Floor(3);
        var (back, onTop) = (hill.Ahead(-5.5f), hill.Ahead(-14, 2.4f));
        hill.Then("climb back on to the log", pilot =>
        {
            pilot.StopToJumpAt(back.X + 2.2f);
            pilot.JumpTo(back + new Vector3(-1.5f, 2.4f, 0), back.X);
        });
        hill.Traced([onTop + Vector3.Right * 7, onTop], onFoot: true).Presents(4, 3).Piece(2, at: 1);
        hill.Then("run off the log", pilot => pilot.RunPast(back.X + 5, 1));
        hill.Floor(3).Checkpoint().Floor(12).View(new Vector3(0, 2, -4), length: 14).LogLoop();
        hill.Aloft(up => up.On(GroundKind.Timber).Floor(8).Presents(5, 3).Switchback(2.4f).Floor(8).Piece(3).Floor(9.5f)
            .On(GroundKind.Snow));
        hill.Floor(5);
    }

    /// <summary>Prickly balls of ice come down the way up: first on a short slope, then on a long one.</summary>
    private static void IceRun(Course hill)
    {
        hill.Checkpoint().Prop(Signpost, 2).Floor(9).TumblingSlope(20, 4).Floor(9).Presents(6, 3);
        hill.Checkpoint().Heart().Gap(4).Presents(7, 3).Floor(9).TumblingSlope(34, 7).Floor(5).Piece(4, at: 0.8f).Floor(2);
        hill.Checkpoint().Floor(2).HollowLog(22, rise: 7).Floor(4).CrumblingGap(2, rise: 1).Floor(4).Presents(8, 4);
    }

    private static void Summit(Course hill)
    {
        hill.Checkpoint().SnowballStep(24).Presents(9, 4).Floor(3);
        hill.Checkpoint().Bare(20).View(new Vector3(0, 3, -8), length: 22)
            .Do(() => hill.Root.AddSnowman(hill.Behind(9, depth: 6), size: 4.6f));
        hill.Branch(sky => sky.On(GroundKind.Ice).SpringTo(7).Presents(10, 3).Floor(3).Hop(3, 0.5f).Floor(3.5f).Piece(5)
            .On(GroundKind.Snow));
        hill.Floor(22);
    }

    private static void BowlingAlley(Course hill)
    {
        hill.Checkpoint().Guide("GuideBowling").View(new Vector3(3, -1.5f, -3.5f), length: 44, below: 16);
        hill.SnowballBowling(30, drop: 9, beetles: 2).Presents(11, 4).Floor(5);
        hill.Branch(ledge => ledge.Hop(0.5f, 3.3f).Floor(3).Hop(3, 0.8f).Floor(3).Piece(6));
        hill.Floor(13).LogBridge(26, rise: -7).Floor(3);
        hill.Checkpoint().View(new Vector3(3, -1.5f, -3.5f), length: 56, below: 20);
        hill.SnowballBowling(42, drop: 13, beetles: 4).Presents(12, 6).Floor(6);
    }

    /// <summary>One last snowball to roll, over slippery ice.</summary>
    private static void Pond(Course hill)
    {
        hill.Checkpoint().Nook(3.4f).Piece(7, at: 0.4f).Floor(5);
        hill.Prop(Reeds, 1).Prop(Reeds, 9).On(GroundKind.Ice).Floor(12).Presents(13, 3).SnowballStep(20).Presents(14, 3)
            .On(GroundKind.Snow);
        hill.Floor(5).Branch(roof => roof.Hop(0.5f, 3.2f).Floor(3).Hop(0.6f, 2).Floor(3).Piece(8));
        hill.Floor(11).Bare(22).Do(() => hill.Root.AddIgloo(hill.Behind(21, depth: 6)));
        Family(hill, along: 3, 0.55f, 1.2f, 0.7f, 0.95f);
        hill.Floor(11).Presents(15, 4).Exit();
    }

    /// <summary>A row of snowmen of these sizes. The little ones hold balloons.</summary>
    private static void Family(Course hill, float along, params float[] sizes)
    {
        foreach (var (i, size) in sizes.Index())
        {
            hill.Root.AddSnowman(hill.Behind(along + i * 2), size, scarf: i, hasBalloon: size < 0.75f);
        }
    }
}
