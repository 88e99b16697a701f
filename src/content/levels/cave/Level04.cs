/*
 * Furnishes four indoor rooms for a level about slipping past guards, with one fluent chain to a
 * room. The rooms are joined by number: ExitTo names the next scene, and that room's Entrance
 * names the one before it in backTo, so both ends of a doorway have to change together. Presents
 * and Trail share one run of group numbers, 0 to 15. A Presents group counts one for each position
 * listed and a Trail counts its second argument, and together they come to the 40 given to the
 * base constructor.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>The Workshop: the cookie-men have got into Vexley's home. One guard and then two; a wardrobe, a table and a bed.</summary>
public sealed class Level04() : Level(4, presents: 40)
{
    /// <summary>
    /// The scene numbers used in the rooms count from 1 in this order: ClockStore is 1, Workroom 2,
    /// Bedroom 3 and BoilerRoom 4. So ClockStore leaves by ExitTo(scene: 2) and Workroom enters
    /// with backTo: 1, and so on down to BoilerRoom, which closes with Finish. A room put in
    /// between means renumbering the doorways after it. Group and piece numbers run on in the same
    /// order: two pieces to a room, from 1 and 2 up to 7 and 8, and 11, 11, 9 and 9 presents.
    /// </summary>
    public override IReadOnlyList<Action<Stage>> Scenes => [ClockStore, Workroom, Bedroom, BoilerRoom];

    /// <summary>Room to try the noise meter alone, and then the first guard, with a wardrobe just inside his half.</summary>
    private static void ClockStore(Stage stage) => stage.Room(RoomStyle.Workshop, width: 32, depth: 12, meterRuns: false)
        .Entrance(z: 4)
        .Wall(x: 14, Opening.Gap(z: 4))
        .BackWall(0.5f, 13.5f, Workshop.ClockShelf, Hangings.Sconce, Hangings.GreatDial, Hangings.Sconce, Workshop.ClockShelf)
        .BackWall(19, 32, Hangings.Sconce, Home.TallClock, Hangings.CuckooClock, Hangings.Porthole, Home.TallClock, Hangings.Sconce)
        .LeftWall(Home.CoatStand, 7).LeftWall(Hangings.Pipes, 9.5f).RightWall(Hangings.Cogs, 9)
        .RoundRug(7, 6, 2.6f, Plum, Straw).Rug(24, 3.5f, 9, 2.6f, Sky, Cream)
        .Put(Workshop.PartsChest, 7, 10.6f).Put(Home.Crates, 21, 6.8f).Put(Home.Parcels, 27, 6.8f)
        .Put(Workshop.Crystals, (12.6f, 1.2f), (30.9f, 1.1f)).Put(Workshop.Mushrooms, (1, 1), (12.8f, 8), (15, 0.9f), (31, 10.8f))
        .Put(Workshop.Papers, (4, 8.5f), (25, 10)).Put(Home.Barrel, 12.8f, 9.6f).Put(Home.Trunk, 6, 0.9f)
        .Wardrobe(16.6f)
        .Guard(Patrol.OutAndBack((29, 3.5f), (19.5f, 3.5f))).Do(() => stage.MeetTheGuard(new Vector3(16.5f, 0, 4)))
        .MeterStartsAt(3.2f).MeterStartsAt(29.5f)
        .Tutorial("TutoSneak", 7, 5, size: 8).Tutorial("TutoHide", 17.5f, 8, size: 5.5f)
        .Trail(0, 4, (4.5f, 4), (9, 7)).Piece(1, 7, 10.6f).Presents(1, (11.5f, 6), (13, 4), (16, 6), (16.5f, 8))
        .HideAt(16.6f, 10)
        .Trail(2, 3, (20, 9.3f), (26, 9.3f)).Piece(2, 30, 9)
        .ExitTo(scene: 2, z: 5.5f);

    /// <summary>A guard circles the benches: keep them between you and him, or dive under a table.</summary>
    private static void Workroom(Stage stage) => stage.Room(RoomStyle.Workshop with { Woodwork = 0x9A5A36 }, width: 30, depth: 14)
        .Entrance(z: 4, backTo: 1)
        .BackWall(0.5f, 29.5f, Workshop.Workbench, Hangings.Blueprint, Workshop.GreatCog,
            Hangings.Porthole, Workshop.Workbench, Hangings.Cogs, Workshop.ClockShelf, Hangings.Sconce)
        .BackWall(0.5f, 4.1f, Hangings.Tools).BackWall(15, 18.6f, Hangings.Tools)
        .LeftWall(Hangings.Sconce, 8).RightWall(Hangings.Pipes, 4).Put(Workshop.Telescope, 13.4f, 12.6f)
        .Rug(16, 7, 7.5f, 4.2f, Leaf, Straw).RoundRug(4.5f, 8.5f, 2.3f, Berry, Straw)
        .Put(Workshop.PartsChest, (14.2f, 7), (17.8f, 7)).Put(Home.Parcels, 7.2f, 1.3f).Put(Home.Barrel, (28.8f, 1.2f), (27.6f, 1))
        .Put(Workshop.Papers, (8, 11.5f), (16, 1.6f), (24, 12)).Put(Workshop.Mushrooms, (1, 1), (20, 0.8f), (29, 13))
        .Put(Workshop.Crystals, 12, 0.9f)
        .Put(Home.Stool, (3.4f, 12), (18.5f, 12.2f))
        .Table(4.5f, 8.5f).Table(26.2f, 5)
        .Guard(Patrol.Round((22, 3.5f), (10, 3.5f), (10, 10.5f), (22, 10.5f)))
        .Guide("GuideTable", 3.5f)
        .Presents(3, (4.5f, 5.5f), (7, 7)).HideAt(4.5f, 8.5f)
        .Trail(4, 3, (6, 11.5f), (12, 10.5f)).Piece(3, 14.2f, 7).Presents(5, (17.8f, 7))
        .Trail(6, 4, (15, 3.5f), (23, 2)).Piece(4, 25.5f, 1.4f).Presents(7, (25, 9))
        .ExitTo(scene: 3, z: 10);

    /// <summary>Vexley's own room: a guard paces past the bed, and the alarm clocks must not be touched.</summary>
    private static void Bedroom(Stage stage) => stage
        .Room(RoomStyle.Workshop with { Wall = (RoomStyle.Walling.Rock, 0x74489C, 0x9064B8), Woodwork = 0xB9783F }, width: 28, depth: 12)
        .Entrance(z: 7, backTo: 2)
        .Wall(x: 19, Opening.Gap(z: 5.5f, width: 3.4f))
        .BackWall(0.3f, 5.5f, Home.Bookcase, Hangings.Sconce).BackWall(5.5f, 8.5f, Hangings.Porthole)
        .BackWall(9, 18.5f, Home.Drawers, Hangings.CuckooClock, Home.Fireplace).BackWall(19.5f, 25, Hangings.Landscape, Hangings.Sconce)
        .RightWall(Hangings.Shelf, 8.5f)
        .RoundRug(13, 5.5f, 3, Sky, Cream).Rug(7, 8, 3.4f, 1.6f).Rug(23.5f, 5.5f, 2.4f, 6, Plum, Straw)
        .Put(Home.Armchair, 14.3f, 9.3f, -50).Put(Home.LowBookcase, (6, 3), (13, 2.4f)).Put(Home.Trunk, 21, 11.2f)
        .Put(Home.FloorLamp, 1, 1).Put(Home.Plant, (18, 1), (27, 1)).Put(Home.Toys, 3, 2).Put(Workshop.Mushrooms, 20.2f, 1)
        .Noisy(Workshop.AlarmClock, (9.3f, 8.6f), (16.5f, 2.2f), (22.5f, 8.6f))
        .Bed(7).Wardrobe(26.3f)
        .Guard(Patrol.OutAndBack((23.5f, 5.5f), (10, 5.5f)))
        .Guide("GuideBed", 3.5f)
        .Presents(8, (4, 8.5f)).HideAt(7, 10)
        .Trail(9, 3, (8, 1.2f), (15, 1)).Piece(5, 13, 2.4f).Presents(10, (12, 8.5f), (17.3f, 8), (19, 5.5f))
        .Piece(6, 21, 11.2f).Presents(11, (24, 9.8f), (22, 2))
        .ExitTo(scene: 4, z: 3);

    /// <summary>Two guards and every kind of hiding place, round the boiler that drives the great clock.</summary>
    private static void BoilerRoom(Stage stage) => stage
        .Room(RoomStyle.Workshop with { Floor = (RoomStyle.Flooring.Flagstones, 0x8478AC, 0x6C6498), Woodwork = 0xA85C3C },
            width: 36, depth: 14)
        .Entrance(z: 4, backTo: 3)
        .BackWall(4, 14, Hangings.Sconce, Hangings.Pipes, Workshop.GreatCog)
        .BackWall(14, 22, Workshop.Boiler, Hangings.GreatDial, Workshop.Boiler)
        .BackWall(22, 32, Workshop.GreatCog, Hangings.Cogs, Hangings.Sconce)
        .LeftWall(Hangings.Pipes, 9).RightWall(Hangings.Pipes, 11)
        .Rug(18, 5, 5, 4.4f, Copper, Straw)
        .Put(Home.Crates, (10.5f, 7), (25.5f, 7)).Put(Home.Parcels, (18, 9.5f), (4, 1.2f))
        .Put(Home.Barrel, (33.6f, 1), (34.8f, 1.4f), (14.5f, 0.9f))
        .Put(Workshop.Crystals, (9, 0.9f), (27, 0.9f)).Put(Workshop.Mushrooms, (1, 7), (22, 0.8f), (31, 13)).Put(Workshop.Papers, 6, 12.5f)
        .Noisy(Workshop.CogHeap, (16.2f, 11.6f), (31.5f, 3))
        .Wardrobe(2.2f).Table(18, 5).Bed(33.6f)
        .Guard(Patrol.Round((14, 10), (7, 10), (7, 4), (14, 4)))
        .Guard(Patrol.Round((22, 4), (29, 4), (29, 10), (22, 10)))
        .Guide("GuideTwoGuards", 3.5f)
        .Presents(12, (4, 7), (4.5f, 11)).Piece(7, 10.5f, 7).Trail(13, 3, (12, 2), (20, 2))
        .HideAt(18, 5)
        .Piece(8, 25.5f, 7).Trail(14, 3, (24, 11.5f), (31, 9)).Presents(15, (32, 6.5f))
        .Finish(z: 6);
}
