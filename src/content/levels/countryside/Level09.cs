using static Vexley.Content.CountryProps;
using static Vexley.Content.CountrySights;

namespace Vexley.Content;

/// <summary>Windmill Gorge. Along the rim, down among the frozen falls, and out again from ring to ring past the mills.</summary>
public sealed class Level09() : Level(9, presents: 60)
{
    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    private static void Build(Stage stage)
    {
        var gorge = stage.SideView();
        Pasture(gorge);
        Rim(gorge);
        Falls(gorge);
        Ascent(gorge);
        Mills(gorge);
    }

    /// <summary>One ring and then two, over dips that do no harm.</summary>
    private static void Pasture(Course gorge)
    {
        gorge.Prop(Sheep, 3).Prop(Sheep, 6, yaw: 140).Prop(Haystack, 10).Landmark(Windmill, 14).Floor(14).Presents(0, 2);
        gorge.Tutorial("TutoLasso", 18).Floor(6).HookGap(safeDrop: 2.6f).Floor(8).Presents(1, 3);
        gorge.Guide("GuideHookToHook").Floor(5).HookGap(2, safeDrop: 2.6f).Floor(6).Presents(2, 5);
        gorge.Branch(loft => loft.On(GroundKind.Timber).Hop(0.5f, 3.3f).Floor(4).HookGap(safeDrop: 0).Floor(4).Piece(1)
            .On(GroundKind.Snow));
        gorge.Floor(7).Prop(Sheep, 2).Floor(17);
    }

    private static void Rim(Course gorge)
    {
        gorge.Checkpoint().Prop(Signpost, 1).Floor(4).Landmark(GreatMill(1, depth: 18), 20);
        gorge.HookGap().Floor(4).Presents(3, 3).Beetle(11).Floor(3);
        gorge.HookGap(2).Floor(5).Presents(4, 4).Floor(2).Piece(2);
        gorge.Checkpoint().View(new Vector3(0, -3, -4), length: 14, below: 18);
        gorge.Ground(gorge.Ahead(-30, -17), gorge.Ahead(4, -17), thickness: 14, walkable: false);
        gorge.On(GroundKind.Timber).Floor(4).Lift(-13).Presents(5, 3);
        gorge.On(GroundKind.Snow).Floor(4);
    }

    /// <summary>The floor of the gorge, where everything is ice.</summary>
    private static void Falls(Course gorge)
    {
        gorge.Checkpoint().Do(() => gorge.Root.AddFrozenFall(gorge.Behind(27, up: 8, depth: 7), drop: 14));
        gorge.Floor(2).Stalactites(3).Presents(6, 3).Floor(2);
        gorge.Nook(3.4f).Piece(3, at: 0.4f).Floor(5);
        gorge.Checkpoint().CrumblingGap(2).On(GroundKind.Ice).Floor(9).Presents(7, 3).On(GroundKind.Snow).Floor(3);
        gorge.Do(() => gorge.Root.AddFrozenFall(gorge.Behind(10, up: 9, depth: 8), drop: 18));
        gorge.HookGap(2).Floor(5).Presents(8, 4).Heart();
        gorge.Branch(cleft => cleft.Hop(0.5f, 3.4f).Floor(3).Hop(3, 1.2f).Floor(3).Piece(4));
        gorge.Floor(13).Bat(13).Floor(2);
    }

    /// <summary>Each ring hangs higher than the last, and the miller's ferry goes the rest of the way.</summary>
    private static void Ascent(Course gorge)
    {
        gorge.Checkpoint().Floor(3).HookGap(3, rise: 3).Floor(5).Presents(9, 6);
        gorge.WallShaft(10).Presents(10, 2).Floor(4).Piece(5).Checkpoint();
        gorge.On(GroundKind.Timber).Floor(2).Landmark(GreatMill(1, depth: 16), 24);
        gorge.MovingGap(18, rise: 3, sag: 1).Presents(11, 3).Floor(5);
        gorge.Branch(gantry => gantry.Hop(0.5f, 3.3f).Floor(4).HookGap(2, rise: 1, safeDrop: 0).Floor(4).Piece(6));
        gorge.Floor(8).On(GroundKind.Snow).Floor(5).Beetle(12, speed: 2.3f).Floor(8);
    }

    /// <summary>A rope into rings with only a post between, and then five rings in a row under the great mill's sails.</summary>
    private static void Mills(Course gorge)
    {
        gorge.Checkpoint().Floor(3).RopeGap().On(GroundKind.Timber).Floor(4).Presents(12, 3).HookGap(2, rise: 1);
        gorge.On(GroundKind.Snow).Floor(5).Presents(13, 4).Floor(2).Piece(7).Checkpoint().Floor(4);
        gorge.Landmark(GreatMill(1, depth: 28), 2).Landmark(GreatMill(1.4f, depth: 20), 24).Landmark(GreatMill(1, depth: 24), 50);
        gorge.HookGap(5).Floor(6).Presents(14, 9).Checkpoint();
        gorge.Branch(hayloft => hayloft.On(GroundKind.Timber).SpringTo(6.5f).Floor(4).Piece(8).On(GroundKind.Snow));
        gorge.Prop(Haystack, 12).Floor(15).Landmark(Farmhouse, 18).Slope(12, -2).Presents(15, 3).Exit();
    }
}
