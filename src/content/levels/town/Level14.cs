/*
 * Builds five rooms as fluent chains on a Stage, joined in a single line: four end in ExitTo and
 * the last in Finish. A chain sets the room's style and size first, then its entrance, walls,
 * furniture, guards and things to collect, all placed by x and z within that size. Four rooms
 * close off a part with a Pen, or with a Fence between two walls, and what is placed inside ByDog
 * lies within that part. The point given to ByDog repeats a table's position or a bed's x, as with
 * the Shop's table at (11.5, 3), so the two must move together.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>The Bakery: the cookie-men's home, where the best things lie behind holes that only Fennic fits through.</summary>
public sealed class Level14() : Level(14, presents: 45)
{
    /// <summary>
    /// The order is the numbering: ExitTo and backTo name a scene by its place here, counted from
    /// one, so Storeroom, second, goes back to 1 and on to 3. Reordering means changing those
    /// numbers too. Present groups run on from 0 to 16 and pieces from 1 to 8 across the rooms, and
    /// the presents, 8 + 10 + 8 + 10 + 9, make the 45 given to the base constructor. In Bakehouse
    /// both guards have the same four corners in the same direction, but the second list starts two
    /// corners on, 20.6 along a loop of 41.2, which sets them half a round apart.
    /// </summary>
    public override IReadOnlyList<Action<Stage>> Scenes => [Shop, Storeroom, Bakehouse, Dormitory, IcingRoom];

    /// <summary>The first dog hole, in peace, and then a guard who serves behind the counter.</summary>
    private static void Shop(Stage stage) => stage.Room(RoomStyle.Bakery, 30, 12)
        .Entrance(z: 3.5f)
        .Pen(4, 11, frontZ: 7.5f)
        .BackWall(4.2f, 10.8f, Bakery.SweetShelf, Hangings.Window).BackWall(0.5f, 3.5f, Hangings.Sconce)
        .BackWall(11.5f, 30, Hangings.Sconce, Bakery.BreadRack, Hangings.Portrait, Bakery.BreadRack, Hangings.Sconce, Bakery.SweetShelf)
        .LeftWall(Bakery.CandyCanes, 7).RightWall(Hangings.Wreath, 4)
        .RoundRug(11.5f, 3, 2.3f, Rose).Rug(21, 3, 9, 2.2f, Leaf, Cream)
        .Put(Bakery.Counter, (17.5f, 6), (21.2f, 6), (24.9f, 6)).Put(Home.Plant, (1, 1), (29, 1)).Put(Home.FloorLamp, 15.5f, 0.9f)
        .Noisy(Bakery.CakeStand, (13.5f, 7), (27.5f, 2)).Noisy(Home.TeaTable, 19.5f, 1).Noisy(Home.Chair, 14.3f, 2)
        .Table(11.5f, 3)
        .Guard(Patrol.OutAndBack((28, 3.8f), (28, 8.8f), (15.5f, 8.8f)))
        .Guide("GuideBakery", 3).Tutorial("TutoDogWay", 9, 3.5f, size: 6)
        .Trail(0, 2, (5, 3.5f), (7.5f, 3.5f))
        .ByDog(11.5f, 3, pen => pen.Presents(1, (7.5f, 9.5f), (5.2f, 9.5f)).Piece(1, 9.8f, 10.5f))
        .Trail(2, 3, (17, 3), (24, 3)).Presents(3, (24.9f, 6)).Piece(2, 21.2f, 10.4f)
        .ExitTo(scene: 2, z: 8.8f);

    /// <summary>Aisles of flour sacks, and a cage of two rooms in the middle of the guard's beat.</summary>
    private static void Storeroom(Stage stage) => stage
        .Room(RoomStyle.Bakery with { Floor = (RoomStyle.Flooring.Flagstones, 0x8C80A4, 0x74688E),
            Wall = (RoomStyle.Walling.Bricks, Brick, 0xD4795A) }, 32, 14)
        .Entrance(z: 4, backTo: 1)
        .Pen(11, 21, frontZ: 9)
        .BackWall(3.5f, 10.5f, Hangings.Sconce, Farm.CheeseShelf)
        .BackWall(11.2f, 20.8f, Bakery.SweetShelf, Hangings.Sconce, Bakery.SweetShelf)
        .BackWall(21.5f, 32, Bakery.BreadRack, Hangings.Sconce, Hangings.Window)
        .LeftWall(Hangings.Shelf, 8).RightWall(Hangings.Sconce, 9)
        .Put(Bakery.FlourSacks, (6.5f, 9.5f), (8, 1.1f), (24.5f, 1.1f), (25.5f, 9))
        .Put(Home.Barrel, (17.8f, 12.3f), (1, 1), (30.8f, 12.8f)).Put(Home.Crates, 28.2f, 9)
        .Put(Bakery.Flour, (5, 7), (11, 1.5f), (22, 7), (13, 11.5f))
        .Noisy(Farm.MilkChurn, (9.6f, 7.4f), (20.5f, 1.2f)).Noisy(Bakery.Pans, 14, 11.4f)
        .Wardrobe(1.8f).Table(16, 2.2f)
        .Guard(Patrol.OutAndBack((27, 5.6f), (7, 5.6f)))
        .Presents(4, (4, 8), (9, 11.5f), (6.5f, 9.5f), (12, 2.2f))
        .ByDog(16, 2.2f, pen => pen.Presents(5, (16, 11), (12.2f, 10.2f), (15.6f, 13)).Piece(3, 20, 10.2f))
        .Presents(6, (22.5f, 3), (23, 11), (28.2f, 9))
        .ExitTo(scene: 3, z: 3);

    /// <summary>The ovens. Two bakers go round the great bowl, always on opposite sides of it.</summary>
    private static void Bakehouse(Stage stage) => stage
        .Room(RoomStyle.Bakery with { Floor = (RoomStyle.Flooring.Tiles, 0x9C6470, 0x74506A),
            Wall = (RoomStyle.Walling.Bricks, 0xE8CFA8, Cream) }, 32, 14)
        .Entrance(z: 4, backTo: 2)
        .BackWall(4, 28, Hangings.PanRail, Bakery.Oven, Hangings.GreatDial, Bakery.Oven, Hangings.PanRail)
        .BackWall(14.5f, 17.5f, Bakery.BakingTable).BackWall(28.5f, 32, Bakery.BreadRack)
        .LeftWall(Hangings.Sconce, 8).RightWall(Hangings.Sconce, 4)
        .RoundRug(16, 6.2f, 2.3f, Sky)
        .Put(Bakery.MixingBowl, 16, 6.2f).Put(Bakery.BakingTable, (12.4f, 6.2f), (19.6f, 6.2f))
        .Put(Bakery.FlourSacks, (1.6f, 1.1f), (30.3f, 1.1f))
        .Put(Farm.LogPile, 6.6f, 13.2f).Put(Bakery.Flour, (9, 1.2f), (21, 11), (25, 3))
        .Noisy(Bakery.Pans, (6.5f, 10.5f), (13, 0.9f), (25.5f, 11.5f)).Noisy(Home.Bucket, 20, 0.9f)
        .Wardrobe(1.8f).Table(5.6f, 6.6f, 90).Table(26.6f, 6.2f, 90)
        .Guard(looksAround: false, Patrol.Round((23, 9.6f), (9, 9.6f), (9, 3), (23, 3)))
        .Guard(looksAround: false, Patrol.Round((9, 3), (23, 3), (23, 9.6f), (9, 9.6f)))
        .Presents(7, (6, 2), (4.5f, 10.5f), (11, 11), (12.4f, 6.2f)).Piece(4, 16, 6.2f)
        .Presents(8, (19.6f, 6.2f), (16.5f, 1.2f), (25, 1.5f), (28.5f, 11))
        .ExitTo(scene: 4, z: 9);

    /// <summary>Where the cookie-men sleep, when they are not on duty. A walled-off closet has a hole at the far end.</summary>
    private static void Dormitory(Stage stage) => stage
        .Room(RoomStyle.Bakery with { Floor = RoomStyle.TownHouse.Floor,
            Wall = (RoomStyle.Walling.Stripes, 0x7C78C8, 0x9894DC), Woodwork = Cream }, 34, 12)
        .Entrance(z: 3.5f, backTo: 3)
        .Wall(x: 14, Opening.Gap(z: 2.6f, width: 3.4f), Opening.DogHole(z: 8.5f))
        .Wall(x: 21, Opening.Gap(z: 2.6f, width: 3.4f), Opening.DogHole(z: 8.5f))
        .BackWall(1.5f, 13.5f, Hangings.Portrait, Hangings.Sconce, Hangings.Portrait)
        .BackWall(14.5f, 20.5f, Hangings.Window, Bakery.SweetShelf)
        .BackWall(22.5f, 33, Hangings.Portrait, Hangings.Sconce, Hangings.Portrait)
        .LeftWall(Hangings.CuckooClock, 7).RightWall(Hangings.Sconce, 8)
        .Fence(14, 21, z: 5.5f)
        .Rug(17.5f, 2.6f, 18, 2, Berry, Cream).RoundRug(17.5f, 8.5f, 1.8f, Rose)
        .Put(Home.FloorLamp, 1, 1).Put(Home.Trunk, (7.5f, 11.3f), (27.8f, 11.3f))
        .Put(Home.LowBookcase, (7.5f, 5.6f), (28, 5.6f)).Put(Home.Toys, 19, 10.3f)
        .Noisy(Workshop.AlarmClock, (11.5f, 5.8f), (24, 5.8f)).Noisy(Home.Drum, 17.5f, 8.5f)
        .Bed(3.5f).Bed(11.3f).Bed(24.2f).Bed(31.3f)
        .Guard(Patrol.OutAndBack((26, 2.6f), (9, 2.6f)))
        .Guard(Patrol.Round((31, 7.6f), (25.2f, 7.6f), (25.2f, 3.8f), (31, 3.8f)))
        .Presents(9, (4.5f, 6.5f), (7.5f, 5.6f)).Piece(5, 7.5f, 11.3f)
        .ByDog(11.3f, 10, closet => closet.Presents(10, (16, 7), (19, 7), (19.3f, 9.8f)).Piece(6, 15.6f, 10.8f))
        .Trail(11, 3, (15.5f, 4.2f), (19.5f, 4.2f)).Presents(12, (28, 5.6f), (27.8f, 11.3f))
        .ExitTo(scene: 5, z: 2.5f);

    /// <summary>The fair's great cake, with a sentry. Fennic has to slip right past him while Vexley keeps still.</summary>
    private static void IcingRoom(Stage stage) => stage
        .Room(RoomStyle.Bakery with { Floor = (RoomStyle.Flooring.Tiles, 0x8CB8B0, 0x64909C), Woodwork = Cream }, 30, 14)
        .Entrance(z: 4, backTo: 4)
        .Pen(12, 20, frontZ: 9.5f)
        .BackWall(3.5f, 11.5f, Bakery.SweetShelf, Hangings.Window, Hangings.Sconce)
        .BackWall(20.5f, 30, Hangings.Sconce, Hangings.Window, Bakery.SweetShelf)
        .BackWall(12, 20, Hangings.Banner, null, Hangings.Banner)
        .LeftWall(Hangings.Wreath, 8).RightWall(Bakery.CandyCanes, 9)
        .RoundRug(16, 5.5f, 2.4f, Rose)
        .Put(Bakery.GreatCake, 16, 12.6f).Put(Bakery.Counter, (6.5f, 7), (24.5f, 7))
        .Put(Bakery.CandyCanes, (1, 1), (21.5f, 12.8f)).Put(Bakery.Flour, 20, 1.2f)
        .Noisy(Bakery.CakeStand, (10.5f, 7), (7, 1.2f), (23, 1.2f), (23, 11))
        .Wardrobe(1.8f).Table(11.5f, 2.4f).Table(26.5f, 11)
        .Guard(Patrol.Post(16, 5.5f))
        .Guard(Patrol.OutAndBack((27, 4.2f), (20.8f, 4.2f), (20.8f, 8.4f)))
        .Presents(13, (5, 4), (6.5f, 7), (9.5f, 11.5f))
        .ByDog(11.5f, 2.4f, pen => pen.Presents(14, (13.2f, 11), (13.2f, 13), (18.8f, 11)).Piece(7, 18.8f, 13))
        .Presents(15, (16, 1.2f), (19, 1.8f)).Piece(8, 24.5f, 7).Presents(16, (28, 8))
        .Finish(z: 3);
}
