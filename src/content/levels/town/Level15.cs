using static Vexley.Content.Joinery;
using static Vexley.Content.RooftopProps;

namespace Vexley.Content;

/// <summary>Rooftops. Up by the jetpack's leap, across by its fuel, and from roof to roof through two attics, by their chimneys.</summary>
public sealed class Level15() : Level(15, presents: 54)
{
    public override IReadOnlyList<Action<Stage>> Scenes => [Gables, Nursery, Gulfs, Stargazers, Moonrise];

    /// <summary>The charged leap: up a wall, on to a loft, and then over a street.</summary>
    private static void Gables(Stage stage)
    {
        var roofs = stage.SideView();
        roofs.Prop(Cat, 3).Floor(5);
        Gable(roofs, 2.5f).Presents(0, 2).Floor(3);
        roofs.Tutorial("TutoJetpack", 9).View(new Vector3(0, 1.5f, -3), length: 14).Floor(9).JetpackHop(0, 6.2f).Presents(1, 3).Floor(7);
        roofs.Gap(4, rise: -1).Floor(3).Checkpoint().View(new Vector3(0, 1.5f, -3), length: 14).Floor(2);
        roofs.Branch(loft => loft.On(GroundKind.Timber).JetpackHop(0.6f, 6.2f).Floor(5).Piece(1).On(GroundKind.Roof));
        roofs.Floor(9).Bat().Floor(2).Checkpoint().View(new Vector3(1, 1.5f, -4), length: 17, above: 20).Floor(3);
        roofs.Pit(2.5f).JetpackHop(2.5f, 5.6f).Floor(5).Presents(2, 2).Pit(2.5f).JetpackHop(2.5f, 5.6f).Floor(5).Piece(2);
        roofs.View(new Vector3(2, -1.5f, -3), length: 9).Slope(12, -6).Presents(3, 3).Floor(3);
        roofs.Guide("GuideChimney").Floor(2).DownTheChimney(2);
    }

    /// <summary>In by one hearth and out by the other, past the children's beds.</summary>
    private static void Nursery(Stage stage) => stage
        .Room(RoomStyle.TownHouse with { Wall = (RoomStyle.Walling.Timber, 0xC8D4F0, 0x74452F) }, 26, 12)
        .EntranceByChimney(3.5f)
        .BackWall(6, 20, Hangings.Sconce, Hangings.Window, Hangings.CuckooClock, Hangings.Window, Hangings.Sconce)
        .LeftWall(Hangings.Landscape, 6).RightWall(Hangings.Wreath, 6)
        .RoundRug(13, 4.5f, 2.6f, Sky).Rug(3.5f, 8.5f, 3, 2).Rug(22.5f, 8.5f, 3, 2)
        .Put(Home.Parcels, 13, 4.5f).Put(Home.Toys, (5, 4), (18.5f, 3.5f)).Put(Home.Trunk, 13, 11.3f).Put(Home.FloorLamp, (1, 1), (25, 1))
        .Noisy(Home.RockingHorse, 6, 6.5f).Noisy(Home.Drum, (20.5f, 5), (7, 1))
        .Bed(9.5f).Bed(16.5f).Table(23, 3)
        .Guard(Patrol.OutAndBack((10, 7.6f), (23.5f, 7.6f)))
        .Guide("GuideHearth", 5.5f)
        .Presents(4, (3.5f, 6.5f), (4, 3), (7, 9)).Piece(3, 13, 11.3f).Presents(5, (13, 4.5f), (20, 9), (23, 6.5f))
        .ExitByChimney(22.5f, scene: 3);

    /// <summary>The flask: first over a flat roof, where running dry does no harm, and then over the streets.</summary>
    private static void Gulfs(Stage stage)
    {
        var roofs = stage.SideView().OutOfTheChimney();
        roofs.Floor(3).Tutorial("TutoFuel", 20).Floor(2).Ground(roofs.Ahead(4, -2), roofs.Ahead(22, -2), thickness: 16);
        roofs.OverGround(over => over.JetpackGap(18)).Floor(4).Presents(6, 4);
        Gable(roofs, 3).Floor(2).Checkpoint();
        Flight(roofs, 18, rise: 0).Floor(4).Presents(7, 5).Prop(Cat, 2).Floor(3).DivingBat().Floor(2).Checkpoint().Heart();
        Flight(roofs, 24, rise: 4).Floor(6).Piece(4, at: 0.7f).CrumblingGap(2, rise: -1).Floor(4);
        roofs.Landmark(Observatory, 0).Floor(6).Presents(8, 3).DownTheChimney(4);
    }

    /// <summary>The stargazer's study, with a lumber room that only Fennic gets into.</summary>
    private static void Stargazers(Stage stage) => stage
        .Room(RoomStyle.TownHouse with { Wall = (RoomStyle.Walling.Stripes, 0x4C4C9C, 0x6464B8), Woodwork = Brass }, 28, 12)
        .EntranceByChimney(3)
        .Pen(7, 14, frontZ: 8)
        .BackWall(7.2f, 13.8f, Home.Bookcase, Hangings.Porthole)
        .BackWall(14.5f, 23, Hangings.Sconce, Hangings.TallWindow, Hangings.Blueprint)
        .LeftWall(Hangings.Sconce, 6).RightWall(Hangings.GreatDial, 6)
        .RoundRug(20, 6, 2.6f, Plum, Straw).Rug(3, 8.5f, 3, 2).Rug(25, 8.5f, 3, 2)
        .Put(Hall.Desk, 20, 6).Put(Workshop.Papers, (6, 3), (17, 10), (24, 2)).Put(Home.FloorLamp, (1, 1), (27, 1))
        .Noisy(Workshop.Telescope, (18.7f, 10.8f), (5.5f, 5.5f)).Noisy(Home.Stool, 13.5f, 1.2f)
        .Table(10.5f, 3.5f).Table(26, 4.5f, 90)
        .Guard(Patrol.OutAndBack((15, 8.4f), (24.5f, 8.4f)))
        .Presents(9, (3, 6), (6.5f, 3.2f))
        .ByDog(10.5f, 3.5f, pen => pen.Presents(10, (10.5f, 9.8f), (8.2f, 9.8f)).Piece(5, 12.8f, 10.5f))
        .Presents(11, (14, 5.5f), (20, 6))
        .ExitByChimney(25, scene: 5);

    /// <summary>The view to remember: leap and flight together, up among the balloons and across the moon.</summary>
    private static void Moonrise(Stage stage)
    {
        var roofs = stage.SideView().OutOfTheChimney();
        roofs.View(new Vector3(0, 1.5f, -3), length: 10).Floor(7).JetpackHop(0, 6.2f).Presents(12, 2).Floor(4);
        roofs.Checkpoint().HookGap(2).Floor(5).Presents(13, 4);
        roofs.View(new Vector3(0, 1.5f, -3), length: 14);
        roofs.On(GroundKind.Timber).Branch(planks => planks.JetpackHop(0.6f, 6.2f).Floor(3).Hop(3.5f, 0.5f).Floor(3).Piece(6));
        roofs.On(GroundKind.Roof).Floor(13).Checkpoint().Landmark(TownProps.ClockTower, 44);
        Flight(roofs, 26, rise: 5).Floor(6).Presents(14, 6).Checkpoint();
        Flight(roofs, 28, rise: -3).Floor(5).Piece(7);
        Gable(roofs, 3).Presents(15, 3).Floor(3).Prop(Cat, 2);
        roofs.Nook(drop: 3.4f).Piece(8).Floor(10).Presents(16, 5).Exit();
    }

    /// <summary>Up one side of a roof and down the other.</summary>
    private static Course Gable(Course roofs, float rise) => roofs.Slope(rise * 2, rise).Floor(1).Slope(rise * 2, -rise);

    /// <summary>
    /// A flight on fuel, with balloons to mark the way and the camera drawn back to show where it ends. Nothing to collect hangs in
    /// it: a flight over the streets cannot be flown again for what it passed.
    /// </summary>
    private static Course Flight(Course roofs, float width, float rise)
    {
        int[] colours = [0xFF6A5C, 0x5FE0C8, 0xFF8FD0];
        for (var i = 0; i < width / 7; i++)
        {
            roofs.Prop(Balloon(colours[i % 3]), 6 + i * 7.5f, up: rise * i * 7 / width + (i % 2 == 0 ? 2.5f : 4.5f), depth: 12 + i % 3 * 5);
        }

        return roofs.View(new Vector3(3.5f, 0.5f, -4), length: width + 4, above: 20).JetpackGap(width, rise);
    }
}
