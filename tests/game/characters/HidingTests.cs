/*
 * Sends the hero in and out of a table, a bed and a wardrobe, and breaks into the way in at
 * awkward moments. Each test starts from Beside, which builds a room with one piece of furniture
 * and walks the hero up to it, so that a tap of Z hides him. IsHiding is true from early on the
 * way in until the way out has ended, which is why the tests wait on it and then check place,
 * height or collider.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class HidingTests
{
    /// <summary>
    /// The hero enters at the origin facing along Z, so furniture here stands straight ahead of
    /// him.
    /// </summary>
    private static readonly Vector3 Place = new(0, 0, 4);

    [Theory]
    [InlineData("wardrobe", Key.Z)]
    [InlineData("wardrobe", Key.Down)]
    [InlineData("table", Key.Z)]
    [InlineData("table", Key.Up)]
    [InlineData("bed", Key.Z)]
    [InlineData("bed", Key.Left)]
    public void The_hero_gets_right_inside_and_comes_out_standing(string furniture, Key wayOut)
    {
        using var game = Beside(furniture);
        var hero = game.Hero;
        game.Tap(Key.Z).Run(3);
        Assert.True(hero.IsHiding());
        Assert.True(Vector3.Distance(hero.GetPosition(), Place) < 0.45f, $"he is at {hero.GetPosition()}");

        game.Tap(wayOut).Until(() => !hero.IsHiding(), 3);
        game.Run(0.5f);
        Assert.True(Vector3.Distance(hero.GetPosition(), Place) > 1 && hero.GetPosition().Y < 0.05f, $"he is at {hero.GetPosition()}");
        // The height of his movement body must be back to full, or he would go on with the size he
        // had inside.
        Assert.Equal(Reach.HeroHeight, hero.GetCharacterMovement().Height, tolerance: 0.01f);
    }

    [Theory]
    [InlineData("table")]
    [InlineData("bed")]
    [InlineData("wardrobe")]
    public void A_respawn_on_the_way_in_leaves_him_free_and_not_hiding_in_the_open(string furniture)
    {
        using var game = Beside(furniture);
        // After 0.3 he is still on his way in, yet already counts as hiding.
        game.Tap(Key.Z).Run(0.3f);
        Assert.True(game.Hero.IsHiding());

        LevelManager.SpawnPlayer();
        game.Run(1);
        Assert.False(game.Hero.IsHiding());
        Assert.True(game.Hero.CanMove() && game.Hero._animator.IsInState("Locomotion"));
    }

    [Fact]
    public void A_wardrobe_that_is_left_at_the_first_moment_is_solid_again()
    {
        using var game = Beside("wardrobe");
        var solid = Scenes.Find<Wardrobe>()!._collider;
        // Down is held from the start, so he leaves as soon as he can. Waiting for the collider to
        // go off first proves that there is something to restore.
        game.Tap(Key.Z).Hold(Key.Down).Until(() => !solid.Enabled, 1);
        game.Until(() => !game.Hero.IsHiding(), 3);
        game.Until(() => solid.Enabled, 0.3f);
    }

    [Fact]
    public void Hiding_from_the_very_middle_of_a_table_goes_straight_ahead()
    {
        using var game = Beside("table");
        var table = Scenes.Find<Table>()!;
        // With its solid colliders off, the table cannot push him away from its middle; the
        // triggers stay on.
        foreach (var solid in table.Object.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger))
        {
            solid.Enabled = false;
        }

        game.Hero.Teleport(table.CenterPosition.Flat(), Quaternion.Facing(Vector3.Right));
        game.Step(3);

        game.Tap(Key.Z).Run(2);
        Assert.True(game.Hero.IsHiding());
        // At the very centre there is no side to tell him which way to go, so he must keep the way
        // he faces: along X, with Z unchanged.
        Assert.Equal(Place.Z, game.Hero.GetPosition().Z, tolerance: 0.01f);
        Assert.True(game.Hero.Transform.Forward.X > 0.99f);
    }

    [Fact]
    public void The_dog_sleeps_beside_the_hidden_hero_and_wakes_when_he_comes_out()
    {
        using var game = Beside("table", dog: true);
        game.Tap(Key.Z).Until(() => game.Dog._animator.IsInState("Sleep"), 6);
        game.Run(2);
        game.Tap(Key.Z).Until(() => !game.Hero.IsHiding(), 3);
        // The dog has to be free soon after the hero is out, not only awake.
        game.Until(game.Dog.CanMove, 0.6f);
    }

    /// <summary>A room in which the hero has walked up to a piece of furniture.</summary>
    private static TestGame Beside(string furniture, bool dog = false)
    {
        var game = TestGame.On(
            stage =>
            {
                stage.Kind = LevelManager.LevelType.Interior3D;
                CameraRig.Interior();
                stage.Root.AddSolid("Floor", Vector3.Down / 2, new Vector3(30, 1, 30));
                stage.Spawn(Statics.EntranceSpawn, Vector3.Zero, Vector3.Forward);
                Waypoints.Interior(stage.Root).Along(new Vector3(-4, 0, 0), new Vector3(4, 0, 0));
                var root = stage.Root.AddChild(furniture, Place);
                // Any name other than table or bed makes a wardrobe.
                if (furniture == "table")
                {
                    HidingPlaces.MakeTable(root);
                }
                else if (furniture == "bed")
                {
                    HidingPlaces.MakeBed(root);
                }
                else
                {
                    HidingPlaces.MakeWardrobe(root);
                }
            },
            level: 4,
            dog);
        // Up walks him towards the furniture, and the short run after it lets him come to rest.
        // The caller disposes of the game.
        game.Hold(Key.Up).Run(1);
        game.Release().Run(0.2f);
        return game;
    }
}
