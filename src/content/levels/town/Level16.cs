/*
 * Builds five rooms as fluent chains on a Stage, each with at least two guards, and joins them by
 * scene number until the last ends in Finish. Guards, furniture and presents share one set of x
 * and z coordinates, so a patrol and the cover beside it have to be changed together. Several
 * presents and pieces are placed at the very point of a desk, parcel or sack, and HideAt repeats
 * the position of a table, such as (19, 6.3) in the Gallery. Moving the furniture alone would part
 * them. Only PostRoom uses ByDog, for the presents and the piece inside its Pen.
 */
using static Vexley.Content.Joinery;

namespace Vexley.Content;

/// <summary>The Town Hall: sentries, crossing rounds, a parade and a guard who changes his mind. Every trick together.</summary>
public sealed class Level16() : Level(16, presents: 46)
{
    /// <summary>
    /// One colour shared by the rugs of all five rooms, so a change here shows throughout the
    /// level. It is passed last to Rug, after the centre and the two sizes, while the round rug in
    /// MayorsRoom takes it together with Straw as a second colour. The wall and floor colours are
    /// written out in each room's style and do not follow it.
    /// </summary>
    private const int Carpet = 0xB8324A;

    /// <summary>
    /// Places here, counted from one, are the numbers in ExitTo and backTo. The rooms hold 10 + 10
    /// + 9 + 8 + 9 presents, the 46 given to the base constructor, so adding one means raising that
    /// total. In Gallery the three patrols follow one loop of 56.4 in the same direction, and their
    /// first points lie 0, 18.5 and 37.7 along it, which spaces the guards about a third apart. In
    /// CouncilChamber one Guard call takes two patrols: the first loop's last point, (16, 9.6), is
    /// the second's first, and the second's last, (16, 2.4), is the first's first, so the halves
    /// meet at x = 16.
    /// </summary>
    public override IReadOnlyList<Action<Stage>> Scenes => [Lobby, PostRoom, Gallery, CouncilChamber, MayorsRoom];

    /// <summary>A sentry on the red carpet and one who paces it. The way lies behind the columns.</summary>
    private static void Lobby(Stage stage) => stage.Room(RoomStyle.TownHall, 32, 14)
        .Entrance(z: 6)
        .BackWall(3.5f, 28.5f, Hangings.TallWindow, Hangings.Banner, Hangings.TallWindow,
            Hangings.GreatDial, Hangings.TallWindow, Hangings.Banner, Hangings.TallWindow)
        .LeftWall(Hall.Flag, 9).RightWall(Hall.Flag, 9.5f).RightWall(Hangings.Portrait, 2)
        .Rug(16, 6, 26, 2.4f, Carpet)
        .Put(Hall.Statue, 16, 12.4f).Put(Hall.Column, (7, 9), (12.5f, 9), (19.5f, 9), (25, 9))
        .Put(Hall.Desk, (9.5f, 3), (22.5f, 3)).Put(Home.Bench, (9, 13.3f), (23, 13.3f))
        .Put(Home.Plant, (1, 1), (31, 1), (13.8f, 13.2f), (18.2f, 13.2f))
        .Noisy(Hall.Armour, 4.5f, 12.8f).Noisy(Hall.Armour, 27.3f, 12.8f).Noisy(Hall.Vase, (5.5f, 1), (26.5f, 1))
        .Wardrobe(1.8f).Table(16, 2.2f).Wardrobe(30.2f)
        .Guard(Patrol.Post(11, 6))
        .Guard(Patrol.OutAndBack((28, 6), (18, 6)))
        .Guide("GuideSentry", 3.5f)
        .Presents(0, (4.5f, 9)).Trail(1, 3, (7, 11.2f), (13, 11.2f)).Piece(1, 16, 10.2f)
        .Presents(2, (13, 1.4f), (9.5f, 3), (19, 1.4f), (22.5f, 3)).Trail(3, 2, (22, 11.2f), (26, 11.2f))
        .ExitTo(scene: 2, z: 6);

    /// <summary>Crossing rounds among the mail, a cage of lost property for Fennic, and a door to the sorting office.</summary>
    private static void PostRoom(Stage stage) => stage
        .Room(RoomStyle.TownHall with { Floor = RoomStyle.TownHouse.Floor, Wall = (RoomStyle.Walling.Stripes, 0x3F6E9C, 0x5484B4) }, 34, 14)
        .Entrance(z: 4, backTo: 1)
        .Pen(1.5f, 8.5f, frontZ: 9.5f).Wall(x: 26, Opening.Door(z: 9))
        .BackWall(1.7f, 8.3f, Hall.Pigeonholes, Hangings.Sconce)
        .BackWall(9, 22.5f, Hall.Pigeonholes, Hangings.TallWindow, Hall.Pigeonholes, Hangings.Sconce)
        .BackWall(26.5f, 34, Hall.Pigeonholes, Hangings.TallWindow)
        .LeftWall(Hangings.Sconce, 7.5f).RightWall(Hangings.CuckooClock, 8)
        .Rug(30, 5, 3, 6, Carpet)
        .Put(Hall.MailSacks, (13.5f, 9.6f), (20.5f, 3.2f), (2, 1.1f))
        .Put(Home.Parcels, (13.5f, 3.2f), (20.5f, 9.6f), (28, 1.2f)).Put(Workshop.Papers, (10, 2), (17, 12), (31, 10))
        .Noisy(Hall.Bell, 10.3f, 11).Noisy(Home.Stool, (23.5f, 2), (30.5f, 7.5f), (6.5f, 12))
        .Table(7, 4.6f).Wardrobe(24.2f)
        .Guard(Patrol.OutAndBack((23, 6.4f), (11, 6.4f)))
        .Guard(Patrol.OutAndBack((17, 2), (17, 11.5f)))
        .Presents(4, (4, 6.5f))
        .ByDog(7, 4.6f, pen => pen.Presents(5, (5, 11.2f), (2.6f, 11)).Piece(2, 7.6f, 13))
        .Presents(6, (11, 1.4f), (13.5f, 3.2f), (17, 6.4f), (14, 11.8f)).Piece(3, 20.5f, 9.6f)
        .Presents(7, (23.5f, 9), (32.5f, 12), (28, 1.2f))
        .ExitTo(scene: 3, z: 4);

    /// <summary>Three guards on parade, who never stop to look. Fall in behind one, or dart between them.</summary>
    private static void Gallery(Stage stage) => stage
        .Room(RoomStyle.TownHall with { Wall = (RoomStyle.Walling.Stripes, 0x2F7058, 0x3F8868) }, 38, 14)
        .Entrance(z: 6, backTo: 2)
        .BackWall(3.5f, 17.5f, Hangings.Portrait, Hangings.Sconce, Hangings.Landscape, Hangings.Sconce, Hangings.Portrait)
        .BackWall(20.5f, 34.5f, Hangings.Portrait, Hangings.Sconce, Hangings.Landscape, Hangings.Sconce, Hangings.Portrait)
        .LeftWall(Hangings.Banner, 10).RightWall(Hangings.Banner, 10)
        .Rug(19, 3.2f, 23, 1.8f, Carpet).Rug(19, 9.4f, 23, 1.8f, Carpet)
        .Put(Hall.ModelTown, 13, 6.3f).Put(Hall.Desk, 25, 6.3f).Put(Home.Bench, (10.5f, 13.3f), (27.5f, 13.3f))
        .Put(Home.Plant, (1, 1), (37, 1), (19, 0.9f))
        .Noisy(Hall.Armour, 7, 12.8f).Noisy(Hall.Armour, 14.5f, 12.8f).Noisy(Hall.Armour, 23.5f, 12.8f).Noisy(Hall.Armour, 31, 12.8f)
        .Noisy(Hall.Vase, (11, 0.9f), (27, 0.9f))
        .Wardrobe(1.8f).Table(19, 6.3f).Wardrobe(19).Wardrobe(36.2f)
        .Guard(looksAround: false, Patrol.Round((30, 9.4f), (8, 9.4f), (8, 3.2f), (30, 3.2f)))
        .Guard(looksAround: false, Patrol.Round((11.5f, 9.4f), (8, 9.4f), (8, 3.2f), (30, 3.2f), (30, 9.4f)))
        .Guard(looksAround: false, Patrol.Round((17.5f, 3.2f), (30, 3.2f), (30, 9.4f), (8, 9.4f), (8, 3.2f)))
        .Presents(8, (5, 2), (5, 11)).Trail(9, 2, (10, 11.4f), (16, 11.4f)).Piece(4, 13, 6.3f).HideAt(19, 6.3f)
        .Presents(10, (15, 1.2f), (23, 1.2f)).Piece(5, 25, 6.3f).Presents(11, (26, 11.4f), (33, 11), (33, 3))
        .ExitTo(scene: 4, z: 6);

    /// <summary>The usher tours each half of the benches in turn, and changes over at once when he has heard something.</summary>
    private static void CouncilChamber(Stage stage) => stage
        .Room(RoomStyle.TownHall with { Floor = RoomStyle.TownHouse.Floor,
            Wall = (RoomStyle.Walling.Stripes, 0x68489C, 0x7C5CB4), Woodwork = Oak }, 32, 14)
        .Entrance(z: 4, backTo: 3)
        .BackWall(3.5f, 13.5f, Hangings.Sconce, Hangings.TallWindow, Hall.Flag).BackWall(14.5f, 17.5f, Hangings.Banner)
        .BackWall(18.5f, 28.5f, Hall.Flag, Hangings.TallWindow, Hangings.Sconce)
        .LeftWall(Hangings.Portrait, 8.5f).RightWall(Hangings.Portrait, 8.5f)
        .Rug(16, 6.5f, 2.4f, 10, Carpet)
        .Put(Hall.Throne, 16, 13.1f).Put(Hall.Desk, (11.3f, 7), (20.7f, 7))
        .Put(Home.Bench, (11.3f, 4.8f), (20.7f, 4.8f)).Put(Hall.Column, (13.2f, 12), (18.8f, 12))
        .Put(Home.Plant, (1, 1), (31, 1)).Put(Workshop.Papers, (9, 11), (23, 1))
        .Noisy(Hall.Bell, 22.5f, 12.2f).Noisy(Home.Chair, (9.5f, 12.2f), (6, 1.2f), (26, 1.2f))
        .Wardrobe(1.8f).Table(4.4f, 7.6f, 90).Table(27.6f, 7.6f, 90).Wardrobe(30.2f)
        .Guard(
            Patrol.Round((16, 2.4f), (7.5f, 2.4f), (7.5f, 9.6f), (16, 9.6f)) with { Seconds = 18, EndsAfterAlert = true },
            Patrol.Round((16, 9.6f), (24.5f, 9.6f), (24.5f, 2.4f), (16, 2.4f)) with { Seconds = 18, EndsAfterAlert = true })
        .Guard(Patrol.Post(16, 11.2f))
        .Guide("GuideChangingGuard", 3.5f)
        .Presents(12, (6, 11.5f), (11.3f, 7), (11.3f, 1), (16, 5), (20.7f, 1)).Piece(6, 20.7f, 7)
        .Presents(13, (20.7f, 11), (26, 11.5f), (29, 4))
        .ExitTo(scene: 5, z: 4);

    /// <summary>An anteroom, a door, and the mayor's tree with the last presents under it, watched from both sides.</summary>
    private static void MayorsRoom(Stage stage) => stage
        .Room(RoomStyle.TownHall with { Floor = (RoomStyle.Flooring.Tiles, 0x6C5C94, 0x504878),
            Wall = (RoomStyle.Walling.Stripes, 0xD8A848, 0xF0C868) }, 36, 14)
        .Entrance(z: 4, backTo: 4)
        .Wall(x: 12, Opening.Door(z: 4), Opening.DogHole(z: 11))
        .BackWall(3.5f, 11.5f, Home.Bookcase, Hangings.Sconce, Home.TallClock)
        .BackWall(12.5f, 31.5f, Hangings.TallWindow, Hangings.Portrait, Home.Fireplace, Hangings.Landscape, Home.Piano, Hangings.Sconce)
        .LeftWall(Hangings.Banner, 9).RightWall(Hangings.Sconce, 9)
        .RoundRug(23, 6.5f, 2.9f, Carpet, Straw).Rug(6, 7, 2.2f, 7, Carpet)
        .Put(Home.FestiveTree, 23, 6.5f).Put(Home.Sofa, 30.5f, 1.2f, 180).Put(Hall.Desk, 31, 7.5f)
        .Put(Home.Armchair, 23.8f, 12.6f, -30).Put(Home.FloorLamp, 13.2f, 1)
        .Noisy(Hall.Armour, 10.6f, 7.5f).Noisy(Hall.Vase, (1, 1), (20, 0.9f), (26, 0.9f)).Noisy(Home.TeaTable, 17.3f, 12.4f)
        .Wardrobe(1.8f).Table(15.4f, 8, 90).Bed(34)
        .Guard(Patrol.OutAndBack((7, 11), (7, 3)))
        .Guard(Patrol.Round((27, 10.3f), (19, 10.3f), (19, 2.8f), (27, 2.8f)))
        .Guard(Patrol.OutAndBack((33.5f, 4.2f), (28.6f, 4.2f), (28.6f, 10)))
        .Guide("GuideLastRoom", 3.5f)
        .Presents(14, (3.5f, 9), (9.5f, 11), (9.5f, 2)).HideAt(15.4f, 8)
        .Presents(15, (21.2f, 7.5f), (21.2f, 5.5f)).Piece(7, 23, 4.6f).Presents(16, (24.8f, 5.5f), (24.8f, 7.5f), (23, 8.4f))
        .Piece(8, 31, 7.5f).Presents(17, (31.5f, 11))
        .Finish(z: 4.2f);
}
