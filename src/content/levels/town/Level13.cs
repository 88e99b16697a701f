using static Vexley.Content.Joinery;
using static Vexley.Content.RoomKit;
using static Vexley.Content.TownProps;

namespace Vexley.Content;

/// <summary>Lantern Street. Its doors lead through a shop, into a parlour that is easily passed by, and up to the lanterns.</summary>
public sealed class Level13() : Level(13, presents: 56)
{
    private const int StreetScene = 1;
    private const int ToyShopScene = 2;
    private const int ParlourScene = 3;
    private const int WorksScene = 4;

    public override IReadOnlyList<Action<Stage>> Scenes => [Street, ToyShop, Parlour, LanternWorks];

    private static void Street(Stage stage)
    {
        var street = stage.SideView();
        Market(street);
        Canal(street);
        CrookedLane(street);
        Galleries(street);
        Fairground(street);
    }

    /// <summary>Stalls and awnings, up to a shop that fills the street.</summary>
    private static void Market(Course street)
    {
        Garlands(street, 3).Floor(14).Presents(0, 3).Floor(4);
        street.On(GroundKind.Timber).Branch(awnings => awnings.Hop(0.6f, 3.1f).Floor(3.5f).Hop(3.5f, 0.8f).Floor(3.5f).Piece(1));
        street.On(GroundKind.Cobbles).Floor(15).Beetle().Stairs(2, 1.2f, tread: 4).Guide("GuideStreetDoor").Floor(4).Presents(1, 2);
        ThroughHouse(street, ToyShopScene, 0xF0B9A0, 0x3F7F80, rise: 0);
    }

    /// <summary>Down to the barges, and past a door that need not be tried.</summary>
    private static void Canal(Course street)
    {
        street.Slope(12, -4).Presents(2, 3).Floor(2).Checkpoint().MovingGap(13).Presents(3, 3).Floor(4).SeesawGap(1).Floor(5);
        street.Guide("GuideAjar").Floor(2).Prop(Townhouse(2), 3, depth: 2.2f).Prop(Townhouse(8), 9, depth: 2.2f);
        street.Indoors(ParlourScene).Outdoors(ParlourScene).Floor(2);
    }

    /// <summary>Uphill all the way, by drum and rope, to the lantern works.</summary>
    private static void CrookedLane(Course street)
    {
        street.Checkpoint().BatGap(4.5f).Floor(4).Bouncer(5.5f).Presents(4, 3).Floor(6);
        street.Landmark(TownProps.Bakery, 7).BlueSpider().BlueSpider(phase: 1).Presents(16, 2).Floor(3).Checkpoint().Heart().Floor(2);
        street.TumblingSlope(24, 5).Floor(6).Gap(5, rise: -1).Floor(5).Presents(17, 4).HoppingBeetle().Floor(2).Checkpoint();
        street.RopeClimb(7).Presents(18, 3).Floor(8).Checkpoint();
        Garlands(street, 2).Floor(4).RedSpider().Floor(2);
        ThroughHouse(street, WorksScene, 0xB8CFD8, 0xB04C48, rise: 6);
    }

    /// <summary>The view to remember: out of an upstairs door, and from gallery to gallery among the lanterns.</summary>
    private static void Galleries(Course street)
    {
        const float Length = 74;
        const float Drop = 6;
        var end = street.Ahead(Length);
        street.Ground(street.Ahead(0, -Drop), street.Ahead(Length, -Drop), thickness: 14);

        // Whoever falls is thrown back up, beside the gallery that he set off from.
        foreach (var along in (float[])[11.4f, 44])
        {
            street.Root.AddBouncer(street.Zone, street.Ahead(along, -Drop), Drop + 3);
        }

        for (var i = 0; i < 9; i++)
        {
            street.Prop(Lanterns(9), 4 + i * 8.5f, up: 7.4f + i % 2, depth: 4).Prop(Lanterns(11), i * 8.5f, up: -0.5f, depth: 4);
        }

        street.On(GroundKind.Timber).OverGround(over => over.Aloft(gallery =>
        {
            gallery.Guide("GuideLanterns").View(new Vector3(2, 0, -5), length: 9).Floor(10).Presents(5, 2);
            gallery.RopeGap(2).Floor(6).Piece(6).Gap(4.5f, rise: 1).Floor(4).Presents(6, 5);
            gallery.HookGap(2, rise: -1).FloorTo(end.X).Presents(7, 4);
        }));
    }

    /// <summary>Down the steps into the square, with the big wheel turning over it.</summary>
    private static void Fairground(Course street)
    {
        street.On(GroundKind.Cobbles).Checkpoint().Floor(3);
        street.Branch(sign => sign.On(GroundKind.Timber).Hop(4, 0.8f).Floor(3).Hop(4.5f, 0).Floor(3).Piece(7).On(GroundKind.Cobbles));
        street.View(new Vector3(2, 1.5f, -6.5f), length: 70, below: 10).Stairs(3, -2, tread: 6).Floor(3);
        street.Landmark(FairProps.BigWheel, 10).Landmark(FairProps.Carousel, 27).Floor(10).Presents(8, 3).Seesaw().Piece(8, at: 0.6f);
        street.Floor(10).Presents(9, 3).Landmark(FairTree, 12).Exit();
    }

    /// <summary>A front door, a house across the lane that is too high to get over, and its back door, which may be upstairs.</summary>
    private static void ThroughHouse(Course street, int scene, int plaster, int tiles, float rise)
    {
        const float Width = 8;
        const float Height = 30;
        street.Prop(Townhouse(scene + 2), 3, depth: 2.2f).Indoors(scene).Prop(FairProps.BlockingHouse(plaster, tiles), Width / 2, depth: 0);
        street.Root.AddSolid("House", street.Ahead(Width / 2, Height / 2), new Vector3(Width, Height, 5));
        street.Bare(Width).Floor(Width).Skip(0, rise).Prop(Townhouse(scene + 6), 3, depth: 2.2f).Outdoors(scene);
    }

    private static Course Garlands(Course street, int count)
    {
        for (var i = 0; i < count; i++)
        {
            street.Prop(Lanterns(8), 2 + i * 8, up: 6.2f, depth: 3);
        }

        return street;
    }

    /// <summary>One shopkeeper, pacing behind his shelves, and toys all over the floor.</summary>
    private static void ToyShop(Stage stage) => stage
        .Room(RoomStyle.TownHouse with { Wall = (RoomStyle.Walling.Stripes, 0x58A898, 0x7CC4B0) }, 26, 12)
        .Entrance(z: 3.5f, backTo: StreetScene, backAt: FrontDoorOf(ToyShopScene))
        .BackWall(3.5f, 16.5f, Hangings.Window, Bakery.SweetShelf, Hangings.Sconce, Home.Bookcase)
        .BackWall(16.5f, 26, Hangings.CuckooClock, Workshop.ClockShelf, Hangings.Sconce)
        .LeftWall(Hangings.Wreath, 8).RightWall(Hangings.Shelf, 8)
        .Rug(13, 3, 14, 2.2f).RoundRug(22.5f, 8.5f, 2, Sky)
        .Put(Hall.ModelTown, 10, 6).Put(Home.Parcels, 16.5f, 6).Put(Home.FestiveTree, 24.6f, 10)
        .Put(Home.Toys, (6, 1.5f), (13, 10), (21, 3)).Put(Home.FloorLamp, (1, 1), (25, 0.9f))
        .Noisy(Home.RockingHorse, (8, 1), (21, 6)).Noisy(Home.Drum, (13.3f, 6), (17, 1))
        .Wardrobe(1.8f).Table(13, 2.4f)
        .Guard(Patrol.OutAndBack((20, 8.7f), (6.5f, 8.7f)))
        .Trail(10, 3, (5, 3.5f), (9.5f, 3.5f)).Piece(2, 10, 6).Presents(11, (16.5f, 6), (19, 3.2f), (23, 7.5f))
        .ExitTo(StreetScene, z: 3.5f, BackDoorOf(ToyShopScene));

    /// <summary>A musician's parlour: a guard who paces before the fire, and a back room behind a door.</summary>
    private static void Parlour(Stage stage) => stage
        .Room(RoomStyle.TownHouse with { Wall = (RoomStyle.Walling.Stripes, 0xB8749C, 0xD094B4) }, 26, 12)
        .Entrance(z: 3.5f, backTo: StreetScene, backAt: FrontDoorOf(ParlourScene))
        .Wall(x: 17, Opening.Door(z: 3.5f))
        .BackWall(3.5f, 16.5f, Hangings.Landscape, Home.Fireplace, Home.Piano, Hangings.Sconce)
        .BackWall(17.5f, 26, Home.TallClock, Hangings.Window, null).LeftWall(Hangings.Portrait, 8).RightWall(Hangings.Sconce, 7)
        .RoundRug(10, 7.5f, 2.4f).Rug(21.5f, 4, 5, 3, Plum)
        .Put(Home.Sofa, 9.5f, 4.6f).Put(Home.Armchair, 5, 6.2f).Put(Home.Plant, (1, 1), (25, 1))
        .Put(Home.Drawers, 20, 8).Put(Home.FloorLamp, 25.2f, 6)
        .Noisy(Home.TeaTable, (6.6f, 4.8f), (13, 1)).Noisy(Home.Stool, 13.5f, 9.5f)
        .Wardrobe(1.8f).Table(13.4f, 6.4f, 90).Bed(24)
        .Guard(looksAround: false, Patrol.OutAndBack((10.5f, 8.8f), (4.5f, 8.8f)))
        .Trail(12, 3, (5.5f, 2.2f), (11, 2.2f)).Piece(3, 15.3f, 10.5f).Presents(13, (21, 4), (22.5f, 7)).Piece(4, 20, 8)
        .ExitTo(StreetScene, z: 3.5f, BackDoorOf(ParlourScene));

    /// <summary>Where the lanterns are made. Two cookie-men carry paper between the benches.</summary>
    private static void LanternWorks(Stage stage) => stage
        .Room(RoomStyle.TownHouse with { Wall = (RoomStyle.Walling.Timber, 0xF0CC94, 0x74452F), Woodwork = Walnut }, 28, 12)
        .Entrance(z: 3, backTo: StreetScene, backAt: FrontDoorOf(WorksScene))
        .BackWall(3.5f, 17.5f, Hangings.Tools, Hangings.Window, Hall.Pigeonholes, Hangings.Sconce)
        .BackWall(17.5f, 28, Hangings.Window, Hangings.Shelf, Hangings.Sconce)
        .LeftWall(Hangings.Sconce, 7).RightWall(Hangings.Sconce, 4)
        .Put(Hangings.Lanterns, (6, 11.2f), (11, 11.2f), (17, 11.2f), (23, 11.2f))
        .Rug(14.5f, 6, 3, 8, Leaf)
        .Put(Workshop.Workbench, (6, 6), (14.5f, 9)).Put(Home.Crates, 23.5f, 6).Put(Workshop.Papers, (8, 2), (17, 7), (22, 9.5f))
        .Put(Home.Barrel, (1, 0.9f), (27, 1)).Noisy(Home.Bucket, (7.5f, 9.5f), (21.5f, 1.2f))
        .Wardrobe(1.8f).Table(14.5f, 3.6f, 90)
        .Guard(looksAround: false, Patrol.OutAndBack((9.6f, 9.5f), (9.6f, 2)))
        .Guard(looksAround: false, Patrol.OutAndBack((19.6f, 2), (19.6f, 9.5f)))
        .Presents(14, (5.5f, 3), (6, 6), (14.5f, 6.5f)).Piece(5, 14.5f, 9).Presents(15, (23.5f, 6), (25, 9))
        .ExitTo(StreetScene, z: 8.5f, BackDoorOf(WorksScene));
}
