using static Vexley.Content.CaveProps;

namespace Vexley.Content;

/// <summary>The Air Shaft. From Vexley's front room to the foot of the shaft down which the presents fell, and up it.</summary>
public sealed class Level01() : Level(1, presents: 58)
{
    /// <summary>Every fall's near side rounds off into it, so that a first player's late jump still leaves from the rock.</summary>
    private const float Lip = 0.8f;

    /// <summary>
    /// A shelf on a side path starts across a gap and this high above the floor from which it is jumped to, and the way goes on below
    /// by a drop that can be climbed again after a missed jump. The drop is deep enough that a jump along the way below never meets
    /// the shelf with Vexley's head.
    /// </summary>
    private static class Shelf
    {
        public const float Rise = 1.8f;
        public const float Drop = 3.2f;
    }

    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    private static void Build(Stage stage)
    {
        var cave = stage.SideView();
        stage.OpensOn(new Vector3(-0.6f, 1.5f, 0), from: new Vector3(2.2f, 0.5f, -5.5f));
        Home(cave);
        FirstGaps(cave);
        Ledges(cave);
        OldMine(cave);
        Shaft(cave);
        UpperGallery(cave);
    }

    /// <summary>Running and jumping, where nothing can go wrong.</summary>
    private static void Home(Course cave)
    {
        cave.Landmark(CaveSights.Parlour, -1).Landmark(Boiler, 24);
        cave.Skip(-4).Tutorial("TutoRun", 9).Skip(4);
        cave.Floor(16).Presents(0, 3);
        cave.Tutorial("TutoJump", 9).Floor(6).Step(1).Floor(7).Presents(1, 2);
        cave.Step(1.6f).Floor(6).Step(-2.6f).Floor(9).Piece(1, at: 0.7f).Guide("GuidePieces");

        // Dips as wide as the gaps to come, with a floor to land on.
        cave.Step(1.2f).Floor(5);
        foreach (var (group, width) in new[] { (2, 2.5f), (3, 3.4f) })
        {
            cave.Ground(cave.Ahead(0, -1.2f), cave.Ahead(width, -1.2f), thickness: 16).Lip(Lip).Hop(width, 0).Presents(group, 3).Floor(5);
        }

        cave.Slope(10, -2).Floor(3);
    }

    private static void FirstGaps(Course cave)
    {
        cave.Checkpoint().Guide("GuideCheckpoint").Floor(8);
        cave.Gap(2.4f, lip: Lip).Presents(4, 3).Floor(7).Gap(3, lip: Lip).Floor(6);

        // From the top of the steps a plank walk goes straight on, up above the way down.
        cave.Stairs(2, 1.7f, tread: 4);
        cave.Lip(Lip).Branch(walk => walk.On(GroundKind.Timber).Hop(2.6f, Shelf.Rise).Floor(4.5f).Piece(2).On(GroundKind.Rock));
        cave.Step(-Shelf.Drop).Floor(8);
        cave.Floor(5).Gap(3.2f, rise: Shelf.Drop - 4, lip: Lip).Presents(5, 3).Floor(6).Slope(12, -3).Presents(6, 3).Floor(4);
    }

    /// <summary>Walls too high to jump, which must be climbed, and from the top of the second a shelf across the way down.</summary>
    private static void Ledges(Course cave)
    {
        cave.Checkpoint().Tutorial("TutoClimb", 9).Floor(8).Step(2.9f).Floor(8).Presents(7, 2);
        cave.Step(2.9f).Floor(7);
        cave.Lip(Lip).Branch(shelf => shelf.Hop(2.2f, Shelf.Rise).Floor(4).Piece(3));
        cave.Step(-Shelf.Drop).Floor(16).Presents(8, 3);
        cave.Floor(12).Step(Shelf.Drop - 4).Floor(10);
    }

    /// <summary>Timber walks over the old workings, and the gate that keeps the draught out.</summary>
    private static void OldMine(Course cave)
    {
        cave.Checkpoint().Prop(MineCart, -3).Floor(1).FennicJoins().Floor(5);
        cave.Guide("GuideButton").Floor(4).ButtonGate();
        cave.Floor(12).Presents(9, 3);
        cave.On(GroundKind.Timber).Gap(2.6f, lip: Lip).Floor(4).Gap(3, rise: 1, lip: Lip).Presents(10, 3).Floor(4);

        // A stack of crates to climb, with the gantry going on from its top.
        cave.Step(2.9f).Floor(3);
        cave.Lip(Lip).Branch(gantry => gantry.Hop(2.6f, Shelf.Rise).Floor(3.5f).Piece(4));
        cave.Step(-Shelf.Drop).Floor(13).Gap(2.8f, rise: Shelf.Drop - 4.6f, lip: Lip).Floor(5.6f).On(GroundKind.Rock);
        cave.View(new Vector3(1.5f, -1.5f, -2), length: 24).Slope(14, -6).Presents(11, 4).Floor(4);
        cave.Nook(drop: 3.4f).Piece(5).Floor(8);
    }

    private static void Shaft(Course cave)
    {
        const float Tier = 11;
        cave.Checkpoint().Guide("GuideAirShaft").Floor(5);
        cave.View(new Vector3(0, 1.5f, -4), length: 24, above: 26).Landmark(CaveSights.Daylight, 13).On(GroundKind.Snow).Floor(19)
            .Presents(12, 3);
        cave.On(GroundKind.Timber).Aloft(up =>
        {
            Scaffold(up).Floor(Tier).Presents(13, 3);
            Scaffold(up).Floor(Tier);
            Scaffold(up).Floor(Tier).Presents(14, 3);
            Scaffold(up).Floor(3);
            up.Piece(6).Slope(Tier - 3, 1).Floor(3);
        });
        cave.On(GroundKind.Rock).Floor(6);
    }

    /// <summary>
    /// Up on to a landing at the end of a tier of the scaffolding, and across to the next tier, heading back. A crate fills the
    /// landing down to the tier, so what is jumped up is a side to run at, not a plank that meets the head. The jump back leaves
    /// from well inside the landing.
    /// </summary>
    private static Course Scaffold(Course up)
    {
        const float Rise = 1.8f;
        var top = Rise - Course.ShelfThickness;
        return up.Ground(up.Ahead(0, top), up.Ahead(3, top), thickness: top, walkable: false).Switchback(Rise, runOff: 0.4f);
    }

    /// <summary>Everything together, with longer gaps, on the way to the gate.</summary>
    private static void UpperGallery(Course cave)
    {
        cave.Checkpoint().Floor(6).Gap(3, lip: Lip).Floor(3.5f).Gap(3.2f, rise: 0.8f, lip: Lip).Presents(15, 3).Floor(3.5f).Gap(3.4f, rise: -0.8f, lip: Lip).Floor(9);
        cave.Step(2.8f).Floor(6);
        cave.Lip(Lip).Branch(ridge => ridge.Hop(2.6f, Shelf.Rise).Floor(6).Piece(7));
        cave.Ground(cave.Ahead(0, -Shelf.Drop), cave.Ahead(20, -Shelf.Drop), thickness: 16).Skip(20, -Shelf.Drop).Floor(4);
        cave.Checkpoint().Slope(12, 3).Presents(16, 3).Floor(3);
        cave.Stones(2, gap: 2.8f, length: 3.5f, lip: Lip).Gap(3.6f, rise: -1, lip: Lip).Presents(17, 3).Floor(8);
        cave.Step(2.8f).Floor(4);
        cave.Lip(Lip).Branch(loft => loft.Hop(2.4f, Shelf.Rise).Floor(3.5f).Piece(8));
        cave.Step(-Shelf.Drop).Floor(13).Slope(14, Shelf.Drop - 5.2f).Presents(18, 5).Floor(4).Exit();
    }
}
