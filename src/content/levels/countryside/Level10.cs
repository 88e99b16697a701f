/*
 * Lays out an indoor level as five rooms, each one a single chain of calls on the stage that sets
 * its style and size, then its walls, furniture, noisy things, guards, presents and way out.
 * Positions are pairs of x along the room and z across it, so anything placed must fit the size
 * given to Room, such as 32 by 12 in the barn. The rooms share no fields, yet they depend on one
 * another through numbers: scene numbers join their doors, and the groups of presents and the
 * pieces are counted on from room to room. Only the loft ends in Finish instead of ExitTo.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>The Farmhouse: everything clatters, the doors must be pushed, and the guards cross each other's paths.</summary>
public sealed class Level10() : Level(10, presents: 44)
{
    /// <summary>
    /// The order here gives the rooms their numbers, counted from 1: Barn leaves by ExitTo(scene:
    /// 2), which is Kitchen, and Kitchen's entrance leads backTo: 1. Moving or adding a room means
    /// changing both numbers at every door affected. Groups of presents run from 0 to 13 and pieces
    /// from 1 to 8 through the rooms in this same order, with no number used twice. The presents
    /// must add up to the 44 given to the constructor: 10, 9, 9, 9 and 7, where a Trail counts by
    /// its second argument, so Trail(3, 3, ...) adds three.
    /// </summary>
    public override IReadOnlyList<Action<Stage>> Scenes => [Barn, Kitchen, Parlour, Dairy, Loft];

    /// <summary>A slalom of hens and churns with nobody to hear, a door to push, and then the same with a guard.</summary>
    private static void Barn(Stage stage) => stage
        .Room(RoomStyle.Farmhouse with { Floor = (RoomStyle.Flooring.Boards, 0x80604E, 0x6C5048),
            Wall = (RoomStyle.Walling.Timber, 0xB84A42, Cream), Woodwork = Oak }, 32, 12)
        .Entrance(z: 6)
        .Wall(x: 15, Opening.Door(z: 6))
        .BackWall(0.3f, 14.5f, Farm.HayStack, Hangings.Sconce, Hangings.Window, Farm.HayCart)
        .BackWall(18.5f, 32, Hangings.Sconce, Farm.LogPile, Hangings.Window, Hangings.Tools, Hangings.Sconce)
        .LeftWall(Hangings.Wreath, 9).RightWall(Farm.HayBale, 10.6f)
        .Put(Farm.Sheep, (7, 10.6f), (2, 1.4f), (29.5f, 1.3f)).Put(Farm.HayStack, 23.5f, 6).Put(Farm.Pumpkins, (13.5f, 1), (17, 1.1f))
        .Put(Farm.LooseStraw, (4, 8.5f), (7, 2), (10, 6.5f), (12, 9.5f), (19, 5), (26, 1.2f), (27, 10.4f), (29, 7))
        .Noisy(Farm.Hen, (5.5f, 5.4f), (9.5f, 8), (11.5f, 3.6f), (21.5f, 1.2f)).Noisy(Farm.MilkChurn, (8, 3.6f), (12, 7.8f), (29.8f, 8.6f))
        .Wardrobe(16.8f)
        .Guard(Patrol.Round((27, 9), (20, 9), (20, 3), (27, 3)))
        .Guide("GuideNoisy", 3.5f).Guide("GuidePushDoor", 12.5f)
        .Presents(0, (4.5f, 7.4f), (7.3f, 6.2f), (9.8f, 5), (9.8f, 1.6f)).Piece(1, 12.7f, 11)
        .Presents(1, (13, 6), (17.8f, 8.5f)).HideAt(16.8f, 10)
        .Presents(2, (22.8f, 6), (24.2f, 6), (24, 1.2f), (29.5f, 4))
        .ExitTo(scene: 2, z: 5);

    /// <summary>Chairs pulled out all round the tables, and a larder behind a door.</summary>
    private static void Kitchen(Stage stage) => stage.Room(RoomStyle.Farmhouse, 32, 12)
        .Entrance(z: 5, backTo: 1)
        .Wall(x: 25, Opening.Door(z: 4))
        .BackWall(0.5f, 24.5f, Home.Dresser, Hangings.Window, Hangings.PanRail, Farm.Stove,
            Hangings.Shelf, Hangings.Window, Home.Dresser, Hangings.Sconce)
        .BackWall(25.5f, 32, Farm.CheeseShelf, Farm.CheeseShelf)
        .LeftWall(Hangings.Sconce, 8.5f).RightWall(Hangings.Sconce, 1.5f)
        .Rug(9, 5.5f, 6, 4.6f).Rug(18, 5.5f, 6, 4.6f, Sky, Cream)
        .Put(Home.Drawers, 14, 11.4f).Put(Farm.Apples, (1, 1), (26.4f, 9)).Put(Home.Barrel, 30.8f, 8.6f)
        .Put(Farm.Pumpkins, 23.3f, 1).Put(Farm.LogPile, 13.5f, 0.9f)
        .Table(9, 5.5f).Table(18, 5.5f)
        .Noisy(Home.Chair, (6.6f, 7), (11.4f, 4), (15.6f, 7), (20.4f, 4), (17, 2.4f))
        .Noisy(Home.Bucket, 4.5f, 1.6f).Noisy(Bakery.Pans, 28.6f, 6.8f)
        .Guard(Patrol.OutAndBack((22.5f, 9), (6, 9)))
        .Trail(3, 3, (5.5f, 3.5f), (10, 2)).HideAt(9, 5.5f).Presents(4, (4, 10.5f), (9, 10.4f)).Piece(2, 14, 11.4f)
        .Presents(5, (18, 5.5f), (22, 6), (22.5f, 4), (28, 2)).Piece(3, 28.6f, 9.8f)
        .ExitTo(scene: 3, z: 4.5f);

    /// <summary>Two guards pace a cross, and the piece lies where their paths meet.</summary>
    private static void Parlour(Stage stage) => stage
        .Room(RoomStyle.Farmhouse with { Floor = RoomStyle.TownHouse.Floor,
            Wall = (RoomStyle.Walling.Stripes, 0x6FA37C, 0x8CBC90), Woodwork = Cream }, 30, 14)
        .Entrance(z: 4, backTo: 2)
        .BackWall(
            3.5f, 30, Hangings.Window, Home.Piano, Hangings.Landscape, Home.Fireplace, Hangings.Portrait, Home.Bookcase, Hangings.Window)
        .LeftWall(Hangings.CuckooClock, 8).RightWall(Home.TallClock, 3).RightWall(Hangings.Sconce, 6.5f)
        .Rug(15, 7, 17, 2).RoundRug(9.5f, 3.2f, 2.2f, Sky).RoundRug(21, 10.4f, 2.2f, Plum)
        .Put(Home.FestiveTree, 28.5f, 12.4f).Put(Home.Sofa, 10, 10, 180)
        .Put(Home.LowBookcase, (20, 4.2f), (22.9f, 4.2f)).Put(Home.Armchair, 19, 12.4f, 40)
        .Put(Home.FloorLamp, (1, 1), (27, 1)).Put(Home.Toys, 17.5f, 1.4f).Put(Home.Plant, 12.8f, 0.9f)
        .Noisy(Home.TeaTable, 12.8f, 9.6f).Noisy(Home.RockingHorse, 20, 1.2f).Noisy(Farm.SpinningWheel, 5.5f, 11).Noisy(Home.Drum, 25.5f, 3)
        .Wardrobe(1.8f).Table(9.5f, 3.2f).Table(21.5f, 10)
        .Guard(Patrol.OutAndBack((24, 7), (7, 7)))
        .Guard(Patrol.OutAndBack((15, 11), (15, 2.5f)))
        .Guide("GuideCrossing", 3.5f)
        .Presents(6, (5, 2), (4, 8.5f), (8, 12)).Trail(7, 2, (11, 7), (13, 7)).Piece(4, 15, 7)
        .Presents(8, (20, 4.2f), (23, 4.2f), (23, 1.5f), (26, 11)).Piece(5, 25, 12.6f)
        .ExitTo(scene: 4, z: 9.5f);

    /// <summary>Three narrow rooms full of churns. The doors zigzag, and shut guards in as well as out.</summary>
    private static void Dairy(Stage stage) => stage
        .Room(RoomStyle.Farmhouse with { Floor = (RoomStyle.Flooring.Tiles, 0xA4B4D0, 0x7488B4),
            Wall = (RoomStyle.Walling.Bricks, 0xE6E2F0, 0xC4D0EA), Woodwork = Sky }, 34, 12)
        .Entrance(z: 8, backTo: 3)
        .Wall(x: 8, Opening.Door(z: 3)).Wall(x: 20, Opening.Door(z: 8.5f))
        .BackWall(0.5f, 7.5f, Farm.CheeseShelf, Hangings.Window).BackWall(11.5f, 19.5f, Hangings.Sconce, Farm.CheeseShelf, Hangings.Window)
        .BackWall(20.5f, 34, Hangings.Shelf, Hangings.Sconce, Farm.CheeseShelf, Hangings.Window)
        .LeftWall(Hangings.Sconce, 4).RightWall(Hangings.Sconce, 8)
        .Put(Home.Crates, 27, 6, 90).Put(Home.Barrel, (1, 1), (14, 6), (18.8f, 1))
        .Put(Farm.Sheep, 32.6f, 10.6f).Put(Farm.LooseStraw, (4, 5), (31, 9), (22, 1.5f))
        .Noisy(Farm.MilkChurn, (3, 4), (5.5f, 6), (6.6f, 9.5f), (12, 6.6f), (18.7f, 4.5f), (13, 1), (27, 1), (32.8f, 7))
        .Noisy(Farm.Hen, 24.5f, 11)
        .Wardrobe(9.8f).Table(22.6f, 3.2f, 90)
        .Guard(Patrol.OutAndBack((16.5f, 9), (16.5f, 3)))
        .Guard(Patrol.OutAndBack((30, 2.8f), (30, 9.2f), (24.5f, 9.2f)))
        .Presents(9, (4.5f, 9.5f), (2, 2.8f), (5, 2), (11.2f, 3.6f), (10.5f, 8), (13, 9.6f)).Piece(6, 14, 6)
        .Presents(10, (22.5f, 6.5f), (25, 2.5f), (27, 6))
        .ExitTo(scene: 5, z: 3.5f);

    /// <summary>The children's loft: toys underfoot, and two rounds that overlap like a figure of eight.</summary>
    private static void Loft(Stage stage) => stage
        .Room(RoomStyle.Farmhouse with { Floor = RoomStyle.TownHouse.Floor,
            Wall = (RoomStyle.Walling.Timber, 0xD8C4EC, Walnut), Woodwork = Rose }, 32, 14)
        .Entrance(z: 4, backTo: 4)
        .BackWall(1.5f, 4.5f, Hangings.Window).BackWall(14.5f, 17.5f, Hangings.Window).BackWall(27.5f, 30.5f, Hangings.Window)
        .BackWall(5, 14, Hangings.Sconce, Home.Drawers, Hangings.Portrait).BackWall(18, 27, Hangings.Wreath, Home.Bookcase, Hangings.Sconce)
        .LeftWall(Hangings.Landscape, 8).RightWall(Home.CoatStand, 9)
        .RoundRug(12.5f, 6, 2.2f, Straw, Berry).RoundRug(21, 6, 2.2f, Leaf, Cream)
        .Put(Home.Parcels, 12, 6).Put(Home.Crates, 21.5f, 6).Put(Home.Trunk, (6, 1), (27, 1))
        .Put(Home.Toys, (4, 7), (19, 1), (25, 11.5f)).Put(Home.FloorLamp, 1, 1)
        .Noisy(Home.RockingHorse, 12.6f, 11.6f).Noisy(Home.Drum, (16.5f, 0.9f), (19.6f, 11.4f), (28.5f, 7.5f))
        .Bed(3).Bed(16).Bed(29)
        .Guard(Patrol.Round((18, 9), (8, 9), (8, 3), (18, 3)))
        .Guard(Patrol.Round((25.5f, 3), (25.5f, 9), (15, 9), (15, 3)))
        .Presents(11, (5, 6), (6, 11)).Piece(7, 9.5f, 13.4f).Presents(12, (12, 6), (16.5f, 6)).HideAt(16, 12)
        .Piece(8, 21.5f, 6).Presents(13, (23, 11), (27, 1), (28.5f, 3))
        .Finish(z: 4.5f);
}
