using static Vexley.Content.CountryProps;

namespace Vexley.Content;

/// <summary>
/// Fir Wood. In among the trees, up to the walks in their tops, and down through the toadstools to the oldest fir of all.
/// </summary>
public sealed class Level07() : Level(7, presents: 58)
{
    public override IReadOnlyList<Action<Stage>> Scenes => [Build];

    private static void Build(Stage stage)
    {
        var wood = stage.SideView();
        Clearing(wood);
        Brook(wood);
        Treetops(wood);
        ToadstoolDell(wood);
        Sawpit(wood);
        LanternFir(wood);
    }

    /// <summary>A seesaw and a bouncer to play with, while the deer look on.</summary>
    private static void Clearing(Course wood)
    {
        wood.Prop(Signpost, 1).Bare(14).Do(() => wood.Root.AddDeer(wood.Behind(7))).Do(() => wood.Root.AddDeer(wood.Behind(9.5f), 0.65f));
        wood.Floor(12).Presents(0, 2).Slope(8, -1.5f).Prop(Woodpile, 1).Floor(2).Seesaw().Presents(1, 2).Floor(6);
        wood.Tutorial("TutoBouncer").Floor(2).Bouncer(6.2f).Presents(2, 3).Floor(8).Slope(10, -3).Floor(3);
        wood.Branch(hide => hide.On(GroundKind.Timber).SpringTo(6).Floor(5).Piece(1).On(GroundKind.Snow));
        wood.Floor(16);
    }

    /// <summary>The first rope hangs over a dip, the second over the brook, and the third leads up.</summary>
    private static void Brook(Course wood)
    {
        wood.Checkpoint().Tutorial("TutoRope", 16).Floor(5).RopeGap(safeDrop: 2.6f).Floor(5).Presents(3, 3);
        wood.Do(() => wood.Root.AddOwl(wood.Behind(3))).Beetle(13).Floor(3);
        wood.Prop(Reeds, -1).RopeGap().Floor(5).Presents(4, 3);

        // A den under the bank, behind whoever has just come down it.
        wood.Nook(3.4f).Piece(2, at: 0.4f).Floor(8);
        wood.Checkpoint().Tutorial("TutoRopeClimb").RopeClimb(9).Presents(5, 3);
    }

    private static void Treetops(Course wood)
    {
        wood.On(GroundKind.Timber).Floor(6).Checkpoint().Prop(LanternPost, 1).Floor(3);
        wood.View(new Vector3(1, 0, -2), length: 40).Gap(3.5f).Floor(5).SeesawGap(1).Presents(6, 4).Floor(6);
        wood.Branch(nest => nest.Hop(0.5f, 3.4f).Floor(3).Hop(3, 1.4f).Floor(3.5f).Piece(3));
        wood.Floor(14).BlueSpider().Floor(3).Checkpoint().Floor(2);
        wood.RopeGap(2, rise: 1).Floor(6).Presents(7, 5).Do(() => wood.Root.AddOwl(wood.Behind(4)));
        wood.Branch(lookout => lookout.SpringTo(6.5f).Floor(4).RopeGap(safeDrop: 0).Floor(4).Piece(4));
        wood.Floor(14).Bat(14).Floor(3).Heart().Floor(3).On(GroundKind.Snow);
    }

    private static void ToadstoolDell(Course wood)
    {
        wood.View(new Vector3(1.5f, -2, -2), length: 26, below: 16).Slope(22, -11).Presents(8, 3).Floor(3).Checkpoint().Floor(3);
        wood.BouncerGap(1).Presents(9, 2).Floor(7);
        wood.BouncerGap(3).Presents(10, 5).Floor(5);

        // Each toadstool stands on the shelf that the one before it throws to.
        wood.Branch(stair => stair.SpringTo(5.5f).Bouncer(5.5f).Floor(4).Piece(5));
        wood.Floor(21).Do(() => wood.Root.AddDeer(wood.Behind(2), facesLeft: false)).Checkpoint();
        wood.Floor(2).BouncerGap(3, rise: 1.3f).Presents(11, 4).Floor(6);
    }

    /// <summary>The woodcutters' planks, one after another and uphill.</summary>
    private static void Sawpit(Course wood)
    {
        wood.Checkpoint().Prop(Woodpile, 2).Prop(Woodpile, 4.5f, scale: 1.3f).Landmark(Barn, 4).Beetle(12, speed: 2.2f).Floor(3);
        wood.SeesawGap(3, rise: 0.7f).Presents(12, 6).Floor(5);
        wood.Branch(stack => stack.On(GroundKind.Timber).Hop(0.5f, 3.3f).Floor(3).Hop(3.4f, 0.5f).Floor(3).Piece(6).On(GroundKind.Snow));
        wood.Floor(14).RedSpider().Slope(12, -4).Floor(2);
    }

    /// <summary>Three ropes past the great tree's lanterns, and a last bounce into its boughs.</summary>
    private static void LanternFir(Course wood)
    {
        wood.Checkpoint().Floor(4).Do(() => wood.Root.AddLanternFir(wood.Behind(32, depth: 9)));
        wood.RopeGap(3).Bare(14).View(new Vector3(0, 3, -8), length: 18).Floor(5).Piece(7, at: 0.7f).Floor(6).Presents(13, 7);
        wood.Branch(bough => bough.On(GroundKind.Timber).SpringTo(9).Presents(14, 3).Floor(4).Piece(8).On(GroundKind.Snow));
        wood.Floor(15).Slope(10, 1.5f).Presents(15, 3).Do(() => wood.Root.AddOwl(wood.Behind(1))).Exit();
    }
}
