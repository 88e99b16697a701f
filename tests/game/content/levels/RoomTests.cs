/*
 * Plays small rooms, and a made-up house with a street, to check hiding places, doors, walls,
 * noise and the ways between scenes. Most tests build one room with InRoom, put the hero at a
 * chosen spot and press keys for a set time or until something holds. Keys stay down until they
 * are released, so the order of Hold and Release matters throughout. The tests that cross scenes
 * register the nested level House with the game before its scene is loaded.
 */
using Vexley.Content;
using Vexley.Playtest;
using static Vexley.Tests.GuardTests;

namespace Vexley.Tests;

public class RoomTests
{
    private static float Noise => NoiseManager.Instance.NoisePercentage;

    /// <summary>
    /// Each case gives the spot from which he hides, the key that brings him out, and where he
    /// should then stand. The furniture is at (8, 6), so the wardrobe's visitor comes from z = 4.6
    /// and is put out at 4.7.
    /// </summary>
    [Theory]
    [InlineData("Wardrobe", 8, 4.6f, Key.Down, 8, 4.7f)]
    [InlineData("Table", 6.2f, 6, Key.Up, 8, 7.3f)]
    [InlineData("Table", 8, 4.7f, Key.Right, 9.8f, 6)]
    [InlineData("Bed", 6.6f, 6, Key.Down, 8, 4.1f)]
    [InlineData("Bed", 8, 4.1f, Key.Z, 8, 4.1f)]
    public void The_hero_gets_right_inside_a_hiding_place_and_out_again_twice(
        string kind, float x, float z, Key leave, float outX, float outZ)
    {
        using var game = InRoom(room => _ = kind == "Wardrobe" ? room.Wardrobe(8, 6) : kind == "Table" ? room.Table(8, 6) : room.Bed(8, 6));
        // The second visit shows that the first left both hero and furniture fit for use.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Hero.Teleport(new(x, 0, z), Quaternion.Identity);
            game.Run(0.3f);
            game.Tap(Key.Z).Run(2.5f);
            Assert.True(game.Hero.IsHiding());
            Assert.InRange(Vector3.Distance(game.Hero.GetPosition(), new(8, 0, 6)), 0, 0.25f);

            game.Tap(leave).Until(() => !game.Hero.IsHiding(), seconds: 2);
            game.Run(1);
            Assert.InRange(Vector3.Distance(game.Hero.GetPosition(), new(outX, 0, outZ)), 0, 0.3f);
            // A collider still switched off after he is out would let him walk through the
            // furniture.
            Assert.All(Scenes.FindObject(kind)!.GetAllInChildren<Collider>(), collider => Assert.True(collider.Enabled));
        }
    }

    [Fact]
    public void No_prompt_shows_over_a_hero_who_hid_from_the_very_edge_of_a_table()
    {
        using var game = InRoom(room => room.Table(8, 6));
        game.Hero.Teleport(new(8, 0, 3), Quaternion.Identity);
        // Walking up from z = 3 and stopping as soon as a prompt is seen puts him at the farthest
        // point from which he can hide.
        game.Hold(Key.Up).Until(IsPromptSeen, 2);
        game.Release().Tap(Key.Z).Run(2.5f);
        Assert.True(game.Hero.IsHiding() && !IsPromptSeen());
        game.Tap(Key.Z).Until(IsPromptSeen, 3);

        static bool IsPromptSeen() => Scenes.FindAll<UILinkTo3D>().Any(prompt => prompt.Require<CanvasGroup>().Alpha > 0);
    }

    [Fact]
    public void Nobody_leaves_a_bed_through_the_wall()
    {
        using var game = InRoom(room => room.Bed(8));
        game.Hero.Teleport(new(6.6f, 0, 10.4f), Quaternion.Identity);
        game.Run(0.3f);
        game.Tap(Key.Z).Run(2);
        game.Tap(Key.Up).Until(() => !game.Hero.IsHiding(), seconds: 2);
        // Up would take him into the wall behind the bed, so he must come out at a side instead,
        // either one: x between 6.3 and 6.8, or between 9.2 and 9.7.
        Assert.InRange(MathF.Abs(game.Hero.GetPosition().X - 8), 1.2f, 1.7f);
    }

    [Fact]
    public void Running_and_bumping_fill_the_meter_and_hiding_empties_it_faster_than_standing()
    {
        using var game = InRoom(room => room.Noisy(Home.Chair, 12, 6).Table(11, 7.5f));
        game.Hold(Key.Right).Until(() => game.Hero.GetPosition().X > 11);
        // Running alone has filled this much by x = 11. The jump in the next 0.2 s comes from
        // bumping into the chair at 12.
        Assert.InRange(Noise, 0.15f, 0.25f);
        game.Run(0.2f);
        Assert.InRange(Noise, 0.55f, 0.7f);

        // Standing has to be measured first, since the tap on the next line hides him under the
        // table close by. Both drops are taken over the same half second and count as positive
        // when the meter falls.
        var standing = DropOverHalfASecond(game.Release());
        Assert.True(DropOverHalfASecond(game.Tap(Key.Z)) > 2 * standing);

        static float DropOverHalfASecond(TestGame game)
        {
            var before = Noise;
            game.Run(0.5f);
            return before - Noise;
        }
    }

    [Theory]
    [InlineData(5, Key.Right, 90)]
    [InlineData(11, Key.Left, -90)]
    public void A_door_that_is_pushed_swings_through_a_quarter_turn_and_lets_the_hero_by(float fromX, Key key, float opensToHeading)
    {
        using var game = InRoom(room => room.Wall(8, Opening.Door(6)));
        var leaf = Scenes.FindObject("Door Leaf")!.Transform;
        game.Hero.Teleport(new(fromX, 0, 5.8f), Quaternion.Identity);
        // Six metres from either start lies well beyond the wall at x = 8: from 5 he must pass 11,
        // and from 11 he must pass 5.
        game.Hold(key).Until(() => MathF.Abs(game.Hero.GetPosition().X - fromX) > 6, seconds: 3);
        game.Release().Run(2);
        Assert.InRange(leaf.Right.AngleTo(Quaternion.FromDegrees(0, opensToHeading, 0) * Vector3.Forward), 0, 6);
    }

    [Fact]
    public void The_hero_fits_neither_through_a_dog_hole_nor_over_its_wall()
    {
        using var game = InRoom(room => room.Wall(8, Opening.DogHole(6)).Put(Home.Crates, 6.9f, 9, 90));
        game.Hold(Key.Right, Key.LeftShift).Run(2);
        Assert.True(game.Hero.GetPosition().X < 8);
        // From the top of the crates, with Right and LeftShift still held, the jump is made
        // straight at the wall.
        game.Hero.Teleport(new(6.9f, 1.5f, 9), Quaternion.Identity);
        game.Run(0.1f);
        game.Hold(Key.Space).Run(2);
        Assert.True(game.Hero.GetPosition().X < 8);
    }

    [Theory]
    [InlineData(HandsKind.Keyboard)]
    [InlineData(HandsKind.Touch)]
    public void Doors_and_chimneys_lead_from_the_street_through_a_house_and_out_again(HandsKind device)
    {
        var house = new House();
        using var game = TestGame.At(house.SceneName(), save => Saves.PrepareFor(save, house.Number), house.Register);
        var pilot = game.PilotOn(device);
        pilot.PlayLevel();
        // The pilot must have been through both rooms, as the street holds none of the presents.
        Assert.Equal(house.Presents, CollectablesManager.CountPresents);
        Assert.Equal(0, pilot.Deaths);
    }

    [Fact]
    public void A_present_taken_in_a_room_stays_taken_after_going_back_and_being_caught()
    {
        var house = new House();
        using var game = TestGame.At(house.SceneName(2), save => Saves.PrepareFor(save, house.Number), house.Register);
        game.Hold(Key.Right).Until(() => CollectablesManager.CountPresents == 1);
        game.Release().Hold(Key.Left).UntilIn(house.SceneName());
        game.Release().Run(0.5f);
        Assert.Equal(6, game.Hero.GetPosition().X, 1f);

        game.Tap(Key.Z).UntilIn(house.SceneName(2));
        Kill(game);
        // The scene has the same name before and after he is caught, so UntilIn alone would be
        // content at once. Waiting for the loading to begin makes it wait for the new one.
        game.Until(() => Statics.IsLoading);
        game.UntilIn(house.SceneName(2));
        Assert.Equal(1, CollectablesManager.CountPresents);
        Assert.DoesNotContain(Scenes.FindAll<Collectable>(), present => present.Name == "Gift_0");
    }

    [Fact]
    public void The_pilot_starts_a_room_again_when_it_is_caught_there()
    {
        using var game = InRoom(room => room.Table(6, 9).Guard(Patrol.OutAndBack((12, 3), (12, 9))).Presents(0, (5, 4), (18, 6)).Finish(6));
        var caught = false;
        var pilot = new Pilot(new KeyboardHands(game.Keyboard), () =>
        {
            // The assignment inside the condition works as a latch: it turns true in the first
            // step with one present counted, and the hero is not killed again after that.
            if (!caught && (caught = CollectablesManager.CountPresents == 1))
            {
                Kill(game);
            }

            game.Step();
        });
        pilot.PlayLevel();
        Assert.Equal((1, 2), (pilot.Deaths, CollectablesManager.CountPresents));
    }

    /// <summary>
    /// A street and two rooms that lead into one another. Scene numbers are places in this list,
    /// counted from 1, and doors are named after them, so moving a scene means changing each link
    /// to it. The rooms hold one, one and one present, which must add up to the number given to the
    /// base class.
    /// </summary>
    private sealed class House() : Level(13, presents: 3)
    {
        public override IReadOnlyList<Action<Stage>> Scenes =>
        [
            stage => stage.SideView().Indoors(scene: 2).Step(12).Outdoors(scene: 3).Exit(),
            stage => stage.Room(RoomStyle.TownHouse, 16, 12).Entrance(z: 6, backTo: 1, RoomKit.FrontDoorOf(2))
                .Pen(9, 15, frontZ: 8).Table(10, 3)
                .Presents(0, (5, 6)).ByDog(10, 3, pen => pen.Presents(1, (14, 10))).ExitByChimney(5, scene: 3),
            stage => stage.Room(RoomStyle.TownHouse, 16, 12).EntranceByChimney(4).Put(Home.Crates, 8, 6)
                .Presents(2, (8, 6)).ExitTo(scene: 1, z: 4, RoomKit.BackDoorOf(3)),
        ];
    }
}
