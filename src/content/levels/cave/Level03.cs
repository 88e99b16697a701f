/*
 * Lays the level out as one side-on scene: Build opens a single Course and hands it to six section
 * methods in turn. Each section carries on from where the one before left the course, so their
 * order in Build is the order of play, and moving or lengthening one shifts what comes after it.
 * Present groups are numbered 0 to 14 across the sections, and their counts add up to the 50 given
 * to the base constructor. The pieces run on from 1 to 8 in the same way.
 */
using static Vexley.Content.CaveProps;

namespace Vexley.Content;

/// <summary>Fennic's Burrows. Gates that only two can open, in the mushroom warren where the dog keeps his bones.</summary>
public sealed class Level03() : Level(3, presents: 50)
{
    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    private static void Build(Stage stage)
    {
        var cave = stage.SideView();
        Teamwork(cave);
        SpiderWalk(cave);
        Warren(cave);
        BoneYard(cave);
        EitherButton(cave);
        Toadstools(cave);
    }

    private static void Teamwork(Course cave)
    {
        cave.Prop(Bones, 3).View(new Vector3(0, -0.6f, 2), length: 14).Floor(12).Presents(0, 3).Step(-1.5f).Floor(4);
        cave.Tutorial("TutoSwitch", 9).HeldGate().Tutorial("TutoWhistle", 9).Floor(10).Presents(1, 3);
        cave.Step(2).Floor(4).Guide("GuideBurrow").Floor(3).BurrowGate(piece: 1).Floor(4);
    }

    private static void SpiderWalk(Course cave)
    {
        cave.Checkpoint().Guide("GuideSpiders").Floor(5).BlueSpider().Floor(4).Slope(10, -3).Presents(2, 3).Floor(2).BlueSpider();
        cave.Gap(4.5f).Presents(3, 3).Floor(6);
        // The high way adds up to 0.6 + 3 + 4 + 3 = 10.6, and the floor of 16 laid next reaches
        // past it below, so a missed hop costs the climb and not a fall.
        cave.Branch(cap => cap.Hop(0.6f, 3.3f).Floor(3).Hop(4, 0.6f).Floor(3).Piece(2));
        cave.Floor(16).RedSpider().Floor(4).Heart();
    }

    /// <summary>Three galleries, one beneath another, with the way winding down through them.</summary>
    private static void Warren(Course cave)
    {
        const float Storey = 5;
        cave.Checkpoint().View(new Vector3(0, -1.5f, -4), length: 30, below: 16, above: 6);
        // Set before the galleries are laid, as Ahead measures from the course's present end. The
        // top is 7 up and the thickness 7 + 10 - 3.6 = 13.4, so the pillar stops 6.4 below the
        // first gallery. The lowest gallery lies 10 below, which leaves 3.6 of headroom to walk
        // out under it.
        cave.Ground(cave.Ahead(26, 7), cave.Ahead(30, 7), thickness: 7 + 2 * Storey - 3.6f, walkable: false);
        cave.Aloft(down =>
        {
            // The two floors add up to 22.5 + 3.5 = 26, the near face of the pillar, so the way
            // has to turn back there.
            down.Floor(22.5f).Presents(4, 4).Step(-Storey).Floor(3.5f).Piece(3);
            down.Turn().Skip(2.7f).Floor(18.5f).Presents(5, 4).Step(-Storey);
        });

        // The lowest gallery reaches back to the wall, and leaves under the pillar.
        cave.Floor(4).Piece(4, at: 0.7f).Turn().Skip(3.2f).Floor(12).Presents(6, 3).Floor(17);
    }

    /// <summary>The view to remember: Fennic's hoard, under mushrooms as tall as trees.</summary>
    private static void BoneYard(Course cave)
    {
        cave.Checkpoint().Guide("GuideBones").View(new Vector3(1, 1, -4), length: 30).Bare(26);
        for (var i = 0; i < 9; i++)
        {
            // The remainders scatter the bones without a random source, so the hoard looks the
            // same on each visit. Depth cycles through 2.2, 3.1 and 4, and scale through 1.3, 2.8,
            // 2.3 and 1.8. The last bone stands at 2 + 8 * 2.8 = 24.4, inside the bare stretch of
            // 26.
            cave.Prop(Bones, 2 + i * 2.8f, depth: 2.2f + i % 3 * 0.9f, scale: 1.3f + i * 7 % 4 * 0.5f, yaw: i * 47);
        }

        cave.Prop(GiantMushroom(0x8CF07C), 7, up: -1, depth: 7, scale: 2.6f)
            .Prop(GiantMushroom(0xFF9A58), 19, up: -1, depth: 8, scale: 3.2f);
        cave.Floor(8).Slope(6, 1.2f).Presents(7, 2).Slope(6, -1.2f).Presents(8, 2).Floor(8);
        cave.BurrowGate(piece: 5).Floor(3).Stones(2, gap: 4.5f, length: 3.5f, rise: 1).Gap(5, rise: 1).Presents(9, 4).Floor(5);
    }

    /// <summary>A gate that wants either of two buttons, and then one that wants both.</summary>
    private static void EitherButton(Course cave)
    {
        cave.Checkpoint().Guide("GuideLamps").Floor(2);
        // The button is made inside the lambda below, an assignment the compiler can't follow,
        // hence the null to start with. Branch has to run that lambda before Gate reads the
        // variable.
        LogicButton high = null!;
        cave.Branch(shelf => shelf.Hop(0.6f, 3.3f).Floor(2).Button(out high, colour: 1).Floor(2).Piece(6));
        cave.Floor(11).Button(out var low).Floor(2).Gate(LogicSwitch.Operator.Or, high, low).Floor(2);
        cave.Button(out var near).RedSpider().Step(3).Floor(3).Button(out var far, colour: 2).Step(-3).Floor(5).Presents(10, 2);
        cave.Gate(LogicSwitch.Operator.And, near, far).Slope(14, 4).Presents(11, 4).Floor(3).Heart();
    }

    private static void Toadstools(Course cave)
    {
        cave.Checkpoint().Floor(2).HeldGate().Floor(3).Stairs(2, 2.6f, tread: 5).BlueSpider().Floor(3);
        cave.Branch(cap => cap.Hop(4.5f, 0.8f).Floor(3).Hop(4.5f, 0.8f).Floor(3).Piece(7));
        cave.Step(-3).Floor(20).Presents(12, 4);
        cave.Checkpoint().Floor(2).Gap(5.5f).Floor(4).Presents(13, 4).RedSpider().Floor(2).BlueSpider().Floor(3);
        cave.BurrowGate(piece: 8).Slope(14, 3).Presents(14, 5).Floor(2).Exit();
    }
}
