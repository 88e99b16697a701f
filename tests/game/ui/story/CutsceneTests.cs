/*
 * Checks the scripted cutscenes in three ways: the opening of a real level, a sequence of steps
 * built by hand, and a host that invokes plain callbacks. The hand-built one hangs its steps as
 * children below a CutsceneActionCustomManager, which works through them in the order they were
 * added. The manager and its steps must all be in place before the game first runs.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class CutsceneTests
{
    [Fact]
    public void A_level_opens_close_up_and_then_follows_the_hero_with_its_own_camera()
    {
        using var game = TestGame.At("Level01");
        var brain = LevelManager.GetCameraBrain()!;
        // The level has to begin on the close-up with a cut. A blend here would show the camera
        // travelling in from elsewhere.
        Assert.Equal(("Opening Camera", false), (brain.ActiveCamera!.Name, brain.IsBlending));
        game.Hold(Key.Right).Run(4);
        Assert.True(Scenes.Find<CutsceneActionCustomManager>()!.IsFinished);
        Assert.Equal(game.Hero.GetPosition().X, brain.Transform.Position.X, 3f);
    }

    [Fact]
    public void Steps_run_in_order_with_one_box_for_a_run_of_lines_and_a_wait_that_heeds_the_pause()
    {
        using var game = TestGame.At();
        CameraRig.AddMainCamera();
        // Priority decides which camera is live. This one leads with 10 against 0 until the camera
        // step lifts the close-up to 15.
        new SceneObject("Wide").Add<VirtualCamera>(camera => camera.Priority = 10);
        var box = new SceneObject("Box").Hidden();
        var (line, vexley, fennic) = (box.AddChild("Line").Add<Label>(), box.AddChild("Vexley"), box.AddChild("Fennic"));
        var dog = FennicModel.Build(new SceneObject("Dog"), FennicAnimator.Platform);
        var closeUp = new SceneObject("Close").Add<VirtualCamera>(camera => camera.Priority = 0);
        var cutscene = new SceneObject("Cutscene").Add<CutsceneActionCustomManager>(manager =>
        {
            (manager.messageParent, manager.messageText, manager.messageVexleyIcon, manager.messageFennicIcon) =
                (box, line.Object, vexley, fennic);
            (manager.animatorFennic, manager.cameraChangeFennicCameras) = (dog.Animator, [closeUp]);
        });
        Add(ActionType.CameraChange).cameraChangeParams.character = CameraChangeParams.CameraCharacter.Fennic;
        Add(ActionType.AnimationChange).animationChangeParams =
            new() { character = AnimationChangeParams.AnimationCharacter.Fennic, animationName = "Bark", transitionTime = 0 };
        Add(ActionType.Move);
        // No character is given, so the default applies and Vexley's icon is shown.
        Add(ActionType.Message).messageParams.text = "Sit!";
        Add(ActionType.Message).messageParams = new() { character = MessageParams.MessageCharacter.Fennic, text = "Woof" };
        Add(ActionType.Wait).waitParams.waitTime = 2;

        // One second is enough to pass the camera, animation and move steps, none of which holds
        // the sequence up, and to stop at the first message.
        game.Run(1);
        Assert.Equal((15, true), (closeUp.Priority, dog.Animator.IsInState("Bark")));
        Assert.Equal(("Sit!", true, false), (line.Text, vexley.IsActive, fennic.IsActive));
        game.Tap(Key.Enter);
        Assert.Equal(("Woof", false, true), (line.Text, vexley.IsActive, fennic.IsActive));
        game.Tap(Key.Enter);
        // The box stays open between the two neighbouring messages and closes only after the last
        // of them.
        Assert.False(box.IsActive);

        TimeManager.pause = true;
        // The pause lasts 3 seconds, longer than the wait of 2, so a wait that ignored it would
        // already be over. Counted without the pause, 1.8 seconds is too early and 2.1 is enough.
        game.Run(3);
        TimeManager.pause = false;
        game.Run(1.8f);
        Assert.False(cutscene.IsFinished);
        game.Run(0.3f);
        Assert.True(cutscene.IsFinished);

        // Hangs a new step below the cutscene and returns it so that the caller can fill in its
        // parameters. The order of the calls is the order of play.
        CutsceneActionCustom Add(ActionType type) =>
            cutscene.Object.AddChild($"{type}").Add<CutsceneActionCustom>(step => step.actionType = type);
    }

    [Fact]
    public void A_host_invokes_each_entry_once_the_one_before_is_complete()
    {
        using var game = TestGame.At();
        var invoked = "";
        List<MessageHostEvents> entries =
            [new() { cutsceneActions = () => invoked += "a" }, new() { cutsceneActions = () => invoked += "b" }];
        new SceneObject("Host").Add<CutsceneHostActions>(host => host.cutsceneActions = entries);
        game.Step(5);
        // The first entry has run but is not complete, so the second has to wait however many
        // steps pass.
        Assert.Equal("a", invoked);
        // Marking both complete must not invoke the first one again, as the single "a" in the
        // result shows.
        entries.ForEach(entry => entry.complete = true);
        game.Step(5);
        Assert.Equal("ab", invoked);
    }
}
