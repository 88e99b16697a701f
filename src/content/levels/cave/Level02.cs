namespace Vexley.Content;

/// <summary>Crystal Gallery. Down into a great geode on platforms that move and crumble, and out again by its lifts.</summary>
public sealed class Level02() : Level(2, presents: 55)
{
    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    private static void Build(Stage stage)
    {
        var cave = stage.SideView();
        SpringHeels(cave);
        Ferries(cave);
        Icicles(cave);
        Geode(cave);
        Lifts(cave);
        LastCrossing(cave);
    }

    /// <summary>The double jump: first up, then across a dip with steps back, then across a real fall.</summary>
    private static void SpringHeels(Course cave)
    {
        cave.Tutorial("TutoDoubleJump", 12).Floor(11).Step(3.3f).Presents(0, 3).Floor(9);
        cave.Ground(cave.Ahead(0, -2), cave.Ahead(6, -2), thickness: 16).Hop(6, 0).Presents(1, 4).Floor(7);
        cave.Branch(ledge => ledge.Hop(0.6f, 3.4f).Floor(3.5f).Hop(4, 1).Floor(3.5f).Piece(1));
        cave.Slope(16, -3).Presents(2, 3).Floor(5).Gap(6).Presents(3, 4).Floor(6);
    }

    private static void Ferries(Course cave)
    {
        cave.Checkpoint().Guide("GuideFerry").Floor(5).MovingGap(11, speed: 2.5f).Presents(4, 3).Floor(7);
        cave.Step(-2.2f).Floor(3).Bat().Floor(3);
        cave.View(new Vector3(2, 0, -3), length: 26).Floor(3).MovingGap(17, rise: -2, sag: 2.5f).Presents(5, 4).Floor(6);

        cave.Nook(drop: 3.6f).Piece(2).Floor(6);
    }

    private static void Icicles(Course cave)
    {
        cave.Checkpoint().Guide("GuideIcicles").Floor(4);
        cave.Ground(cave.Ahead(0, 8), cave.Ahead(29, 8), thickness: 2, walkable: false);
        cave.Stalactites(1).Floor(4).Stalactites(3).Presents(6, 4).Floor(5);
        cave.Slope(12, -5).Floor(3).Heart();
        cave.Branch(ledge => ledge.Hop(1, 3.3f).Floor(3).Hop(3.5f, 0.5f).Floor(3).Piece(3));
        cave.Floor(15);
    }

    /// <summary>The view to remember: the floor of the geode, with crystals as tall as houses, crossed on crumbling slabs.</summary>
    private static void Geode(Course cave)
    {
        cave.Checkpoint().Guide("GuideCrumbling").Floor(3).CrumblingGap(1).Floor(6);
        cave.View(new Vector3(2, 1, -6), length: 74, below: 12);
        cave.Landmark(CaveSights.GreatGeode, 12).Landmark(CaveSights.GreatGeode with { Depth = 19 }, 58);
        cave.CrumblingGap(3, rise: -0.8f).On(GroundKind.Ice).Floor(9).Presents(7, 4).On(GroundKind.Agate).Floor(3).Piece(4);
        cave.Checkpoint().Floor(2).Gap(6.5f).Floor(3).Presents(8, 4).CrumblingGap(2, gap: 3).Floor(6);
        cave.DivingBat().DivingBat(startsLow: true).Floor(3);
    }

    private static void Lifts(Course cave)
    {
        cave.Checkpoint().View(new Vector3(0, 2, -3), length: 40, above: 24).Floor(4).Lift(7).Floor(7).Presents(9, 3);
        cave.Branch(ledge => ledge.Hop(0.5f, 3.3f).Floor(3).Turn().Skip(2.2f).Hop(2.6f, 3).Floor(4).Piece(5));
        cave.Floor(9).Lift(8).Floor(6);
        cave.Branch(ledge => ledge.Hop(5, 0.8f).Floor(3).Hop(5, 0).Floor(3).Piece(6));
        cave.Step(-3).Floor(21).Presents(10, 4);
    }

    /// <summary>Everything at once: a ferry, slabs that climb, bats, and the longest jump.</summary>
    private static void LastCrossing(Course cave)
    {
        cave.Checkpoint().Heart().Floor(4).MovingGap(14, rise: 2).Presents(11, 3).Floor(4)
            .CrumblingGap(3, rise: 1).Floor(5).Presents(12, 4);
        cave.Nook(drop: 3.4f).Piece(7).Floor(3).BatGap().Floor(4);
        cave.Checkpoint().Floor(3).Gap(6.8f, rise: -0.5f).Floor(7).Presents(13, 4);
        cave.Branch(ledge => ledge.Hop(0.6f, 3.4f).Floor(3).Hop(1.5f, 3).Floor(3).Piece(8));
        cave.Floor(12).Slope(14, 2.5f).Presents(14, 4).Floor(3).Exit();
    }
}
