/*
 * Checks when an ActivationArea is awake, by teleporting the hero and the dog in and out of its
 * sphere. The physics needs some steps to notice a teleport, so a run follows each move before the
 * state is read.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class ActivationAreaTests
{
    [Fact]
    public void An_area_wakes_once_for_two_players_and_sleeps_only_when_the_last_has_left()
    {
        using var game = TestGame.In(level => level.Floor(60), dog: true);
        var (hero, dog) = (game.Hero, game.Dog);
        var spot = hero.GetPosition() + new Vector3(12, 0, 0);
        var area = new SceneObject("Lamp").AddActiveArea(spot + Vector3.Up, radius: 2.5f);
        var heard = new List<bool>();
        area.OnVisibilityChange += heard.Add;
        game.Step(2);
        Assert.False(area.IsVisible);

        hero.Teleport(spot, Quaternion.Identity);
        dog.Teleport(spot + new Vector3(0.8f, 0, 0), Quaternion.Identity);
        game.Run(0.5f);
        Assert.True(area.IsVisible);

        // Eight metres is well outside the 2.5 m radius, while the dog at 0.8 m still holds the
        // area awake.
        hero.Teleport(spot + new Vector3(8, 0, 0), Quaternion.Identity);
        game.Run(0.2f);
        Assert.True(area.IsVisible);

        dog.Teleport(spot + new Vector3(9, 0, 0), Quaternion.Identity);
        game.Run(0.2f);
        Assert.False(area.IsVisible);
        // The second arrival and the first departure raise no event.
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void An_area_without_its_trigger_is_awake_from_its_creation_whoever_comes_and_goes()
    {
        using var game = TestGame.In(level => level.Floor(20));
        var volume = new SceneObject("Lamp") { Layer = Layers.Area };
        volume.Transform.Position = game.Hero.GetPosition() + Vector3.Up;
        volume.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (2, true));
        var receiver = volume.Add<ColliderEventReceiver>();
        // The area gets its receiver alone, and it must be awake before any step has run.
        var area = volume.Add<ActivationArea>(area => area._eventReceiver = receiver);
        Assert.True(area.IsVisible);

        game.Run(0.3f);
        game.Hero.Teleport(game.Hero.GetPosition() + new Vector3(8, 0, 0), Quaternion.Identity);
        game.Run(0.3f);
        Assert.True(area.IsVisible);
    }
}
