/*
 * Checks trigger volumes and the actions they name: prompts, camera views, delayed spawns, codes
 * and calling the dog. Each test builds a level with a trigger described by an action name and
 * string arguments, then lets the hero meet it. A volume at Vector3.Zero is entered without moving
 * him, while the others lie ahead and need a run. Results are read from the trigger, the scene and
 * LevelManager.
 */
using Vexley.Content;

namespace Vexley.Tests;

public class TriggerTests
{
    private static readonly Vector3 Volume = new(2, 4, 4);

    [Fact]
    public void A_second_entry_replaces_the_prompt_and_confirming_it_fires_once()
    {
        // Filled in by the level builder, which runs inside TestGame.In, so it is set by the time
        // that call returns.
        TriggerGameManager trigger = null!;
        using var game = TestGame.In(level =>
        {
            trigger = level.Stage.Trigger(Vector3.Zero, Volume, "CameraOffset", "0", "9", "-20");
            (trigger.promptKey, trigger.promptText) = ("Use", "TutoRunTitle");
            level.Floor(9);
        });

        // Switching the volume off and on raises a new entry without an exit. The prompt that it puts away is the one shown again.
        game.Step(2);
        var first = Assert.Single(Scenes.FindAll<UILinkTo3D>());
        trigger.Require<Collider>().Enabled = false;
        game.Step(2);
        trigger.Require<Collider>().Enabled = true;
        game.Step(2);
        Assert.Same(first, Assert.Single(Scenes.FindAll<UILinkTo3D>()));

        // Confirming removes the prompt and turns the trigger's object off, so it cannot fire
        // again.
        game.Tap(Key.Z);
        Assert.Empty(Scenes.FindAll<UILinkTo3D>());
        Assert.Equal((false, 11), (trigger.Object.IsActive, LevelManager.GetCamera2()!.Priority));
    }

    [Fact]
    public void Leaving_a_view_hands_the_picture_back_to_the_main_camera()
    {
        using var game = TestGame.In(level => level.View(new Vector3(0, 0, -7), length: 6).Floor(20));
        game.Hold(Key.Right).Until(() => LevelManager.GetCameraBrain()!.ActiveCamera == LevelManager.GetCamera2());
        // The view's own depth of -7 is added to the rig's usual side offset and does not replace
        // it.
        Assert.Equal(CameraRig.SideOffset.Z - 7, LevelManager.GetCamera2()!.Require<FollowBody>().Offset.Z);
        // Right is still held from above, so the hero runs out of the view, which is 6 long on a
        // floor of 20.
        game.Until(() => LevelManager.GetCameraBrain()!.ActiveCamera == LevelManager.GetCamera());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_waiting_action_acts_after_its_trigger_is_off_but_not_in_the_next_scene(bool leaves, int clones)
    {
        // The child starts inactive, so the template itself is not counted below and an active
        // Surprise can only be the clone.
        using var game = TestGame.In(level =>
            level.Floor(9).Stage.Trigger(Vector3.Zero, Volume, "InstantiateGOWait", "5").Object.AddChild("Surprise").SetActive(false));
        if (leaves)
        {
            GameManager.Instance.SceneLoad("Empty");
        }

        // Six seconds outlast the wait of 5. When the scene is left at once, the pending action
        // must be dropped with it.
        game.Run(6);
        Assert.Equal(clones, Scenes.Roots.SelectMany(root => root.Tree()).Count(found => found is { Name: "Surprise", IsActive: true }));
    }

    [Fact]
    public void An_unknown_action_is_reported_and_leaves_the_trigger_armed()
    {
        TriggerGameManager trigger = null!;
        // Builds a working finish trigger, then swaps in a name that matches no action. The
        // trigger must still be running after the error.
        using var game = TestGame.In(level => (trigger = level.Floor(9).Stage.Finish(Vector3.Zero, Volume)).function = "Explode");
        game.ExpectError("no action 'Explode'");
        Assert.True(trigger.IsRunning);
    }

    [Fact]
    public void The_lassos_hint_closes_for_good_once_the_hero_is_on_a_hook()
    {
        using var game = TestGame.In(
            level =>
            {
                level.Floor(20).Root.AddHookPoint(level.Zone, new Vector3(4, 5, 0));
                // With once off, the trigger would be free to show its hint again, so the closing
                // has to come from the hook. The puzzle name then appears among the trigger codes.
                var hint = level.Stage.Trigger(Vector3.Zero, Volume * 4, "InstantiateGO");
                (hint.puzzle, hint.promptKey, hint.promptText, hint.once) = ("CandyLasso", "Lasso", "TutoRunTitle", false);
            },
            level: 9);
        Assert.Single(Scenes.FindAll<UILinkTo3D>());

        game.Tap(Key.Z);
        Assert.True(game.Hero.IsAttachedToHook());
        Assert.Empty(Scenes.FindAll<UILinkTo3D>());
        Assert.Contains("CandyLasso", LevelManager.Instance.TriggerCodes);
    }

    [Fact]
    public void Any_collider_uses_up_a_code()
    {
        TriggerGameManager trigger = null!;
        using var game = TestGame.In(level =>
        {
            trigger = level.Floor(20).Stage.Trigger(new Vector3(5, 0, 0), Volume, "InstantiateGO");
            (trigger.filter, trigger.code) = ("Fennic", "A");
        });
        game.PilotOn().StopAt(9);
        // The first pass, to x 9, crosses the volume while the filter does not match the hero, and
        // still spends code "A". On the way back the filter matches, but the code is gone, so the
        // trigger does not fire and keeps running.
        trigger.filter = "Player";
        game.PilotOn().StopAt(2);
        Assert.True(trigger.IsRunning);
    }

    [Fact]
    public void The_dog_joins_where_he_is_called_and_the_hero_stays_put()
    {
        using var game = TestGame.In(level =>
        {
            level.Floor(12).Stage.Spawn("Kennel", new Vector3(12, 0, 0), Vector3.Left);
            level.Stage.Trigger(new Vector3(5, 0, 0), Volume, "SpawnFennicAtLocationName", "Kennel");
        });
        game.Hold(Key.Right).Until(() => LevelManager.FennicBehaviour is not null);
        Assert.Equal(12, game.Dog.GetPosition().X, 0.3f);
        // The volume is 2 wide around x 5, so the hero touches it at about 4. Staying between 3
        // and 5 shows that only the dog was placed at the kennel.
        Assert.InRange(game.Hero.GetPosition().X, 3, 5);
        Assert.True(game.Hero.HaveControl() && GameUIManager.Instance.PlayerFennicIconContainer.IsActive);
    }
}
