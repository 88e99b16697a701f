/*
 * Plays the hero and the dog from two gamepads, in small built courses and in real levels, and
 * checks who steers whom after each disturbance. Join plugs both pads in and presses Start on the
 * second, which must bring the player count to two. A test then upsets the pair with a wall, a
 * fall, a scene change or a pulled plug. AssertSteersTheDog nudges one pad and measures both
 * characters, so it needs a dog in the scene and free floor to his right.
 */
using Vexley.Content;

namespace Vexley.Tests;

/// <summary>A second player on a second pad, through what a level can put the pair through.</summary>
public sealed class TwoPlayerTests
{
    [Fact]
    public void A_dog_shut_in_far_behind_is_fetched_and_handed_back()
    {
        using var game = TestGame.In(level => level.Floor(90), dog: true);
        var (first, second) = Join(game);
        first.LeftStick.Set(Vector2.UnitX);
        game.Until(() => game.Hero.GetPosition().X > 5);

        // Like a gate, this is no obstacle to the path graph: the dog believes in his route for ever.
        new SceneObject("Shut").AddSolid("Gate", new Vector3(2.5f, 10, 0), new Vector3(1, 20, 8), Layers.Platform);
        // The hero keeps running right until the second player loses the dog, which marks the
        // start of the fetch. Only then does he stop, and the next wait is for control to be
        // handed back.
        game.Until(() => !game.Dog.HaveControl(), 8);
        first.LeftStick.Set(Vector2.Zero);
        game.Until(game.Dog.HaveControl, 5);
        AssertSteersTheDog(game, second);
    }

    [Fact]
    public void They_can_hold_a_gate_for_each_other_on_the_narrowest_screen()
    {
        using var game = TestGame.In(level => level.Floor(4).HeldGate().Floor(20), dog: true);
        Screen.Size = new Vector2(1024, 768);
        var (first, second) = Join(game);
        // Sorted by position, so the first entry is the left button whatever order the search
        // returns them in.
        var buttons = Scenes.FindAll<LogicButton>().Select(button => button.Transform.Position.X).Order().ToList();
        Walk(second, game.Dog, buttons[0]);
        Walk(first, game.Hero, buttons[1]);
        // Five seconds at rest give the game time to pull the dog after the hero. He must still be
        // within 0.5 of the left button afterwards.
        game.Run(5);
        Assert.Equal(buttons[0], game.Dog.GetPosition().X, tolerance: 0.5f);
        Walk(second, game.Dog, buttons[1] - 1);

        // Control of the dog is checked after the hero's walks too, because it is the hero moving
        // ahead that could take the dog away from his player.
        void Walk(Gamepad pad, PlayableCharacter character, float x)
        {
            pad.LeftStick.Set(Vector2.UnitX * 0.6f);
            game.Until(() => character.GetPosition().X > x, 10);
            pad.LeftStick.Set(Vector2.Zero);
            Assert.True(game.Dog.HaveControl());
        }
    }

    [Fact]
    public void Both_play_on_after_either_has_fallen()
    {
        using var game = TestGame.In(level => level.Floor(8).Gap(5).Floor(30), dog: true);
        var (first, second) = Join(game);
        foreach (var (pad, character) in (ReadOnlySpan<(Gamepad, PlayableCharacter)>)[(first, game.Hero), (second, game.Dog)])
        {
            pad.LeftStick.Set(Vector2.UnitX);
            game.Until(() => character.GetPosition().Y < -2, 5);
            // Either sign ends the wait, since a fall may show as a death or only as lost control.
            game.Until(() => !character.IsAlive() || !character.HaveControl(), 3);
            // The stick is let go before the revival, or the character would run straight back
            // into the gap.
            pad.LeftStick.Set(Vector2.Zero);
            game.Until(() => game.Hero.IsAlive() && game.Dog.HaveControl(), 8);
            AssertSteersTheDog(game, second);
        }
    }

    [Fact]
    public void The_second_player_stays_through_a_new_room_a_hug_and_a_run()
    {
        using var game = TestGame.At("Level04_2");
        var (_, second) = Join(game);
        GameManager.Instance.ReplaceScene("Level04_3");
        AssertSteersTheDog(game.UntilIn("Level04_3"), second);

        var guard = Scenes.Find<CookieManBehaviour>()!;
        // One step in front of the guard is close enough to be caught, and the same room then
        // loads again.
        game.Hero.Teleport(guard._character.GetPosition() + guard._character.GetForwardVector(), Quaternion.Identity);
        game.Until(() => Statics.IsLoading);
        AssertSteersTheDog(game.UntilIn("Level04_3"), second);

        DirectStart.Enter("Level06");
        game.UntilIn("Level06").Run(2);
        DirectStart.Enter("Level07");
        AssertSteersTheDog(game.UntilIn("Level07"), second);
    }

    [Fact]
    public void Unplugging_leaves_the_dog_following_and_a_new_pad_can_join()
    {
        using var game = TestGame.In(level => level.Floor(40), dog: true);
        var (first, second) = Join(game);
        Inputs.Unplug(second);
        game.Until(() => GameManager.Instance.IsMessageShown, 2);
        game.Run(1);
        game.Tap(first.South).Run(1);
        Assert.True(game.Hero.HaveControl() && game.Dog.CanFollowVexley() && !game.Dog.HaveControl() && !TimeManager.pause);

        var another = Inputs.Plug(new Gamepad());
        AssertSteersTheDog(game.Tap(another.Start), another);
    }

    /// <summary>
    /// Expects no pads to have joined before. The first pad's presses get a second to take effect
    /// before the second pad asks to join.
    /// </summary>
    private static (Gamepad First, Gamepad Second) Join(TestGame game)
    {
        var (first, second) = (Inputs.Plug(new Gamepad()), Inputs.Plug(new Gamepad()));
        game.Tap(first.North).Tap(first.South).Run(1);
        game.Tap(second.Start);
        Assert.Equal(2, InputManager.numberOfPlayers);
        return (first, second);
    }

    /// <summary>
    /// The first second lets both come to rest. Then 0.3 seconds of full stick must move the dog
    /// more than 0.5 to the right while the hero stays within 0.05, so a pad that moves the hero as
    /// well fails.
    /// </summary>
    private static void AssertSteersTheDog(TestGame game, Gamepad pad)
    {
        game.Run(1);
        var (hero, dog) = (game.Hero.GetPosition(), game.Dog.GetPosition());
        pad.LeftStick.Set(Vector2.UnitX);
        game.Run(0.3f);
        pad.LeftStick.Set(Vector2.Zero);
        Assert.True(game.Dog.HaveControl() && game.Dog.GetPosition().X > dog.X + 0.5f);
        Assert.InRange(Vector3.Distance(hero, game.Hero.GetPosition()), 0, 0.05f);
    }
}
