/*
 * Plays cinematics in small built courses and in a real level, and checks that the hero, the
 * controls, the camera and the actors are handed over properly at both ends. A test starts one by
 * walking into its trigger or by calling StartActions, and SitThrough then taps until
 * Statics.IsCinematic turns false. That flag is the common signal for start and end. Manager is
 * looked up at each use and belongs to the current scene, so tests that cross a reload or the end
 * of a cinematic keep their own reference.
 */
using Vexley.Content;
using Step = CinematicManager.Action;

namespace Vexley.Tests;

public sealed class CinematicTests
{
    private static CinematicManager Manager => Scenes.Find<CinematicManager>()!;

    [Fact]
    public void Fennic_joins_where_he_landed_and_the_player_gets_everything_back()
    {
        using var game = TestGame.In(course => course.Floor(4).FennicJoins().Floor(30));
        // The camera is remembered before anything starts, so that the end can be compared with
        // it.
        var (manager, view, steps) = (Manager, LevelManager.GetCameraBrain()!.ActiveCamera, 0);
        EventManager.Subscribe("CinematicEnd", _ => steps++);
        game.Hold(Key.Right).Until(() => Statics.IsCinematic);
        game.Release().Run(20);
        // After 20 seconds without input the dialog is still open: lines wait for the reader and
        // do not time out.
        Assert.True(GameManager.Instance.IsDialogShown);
        Assert.False(game.Hero.Object.IsActive || GameUIManager.Instance.UIHud.IsActive || InputManager.IsEnableMap("Game"));
        Assert.Null(LevelManager.FennicBehaviour);

        // Taken while the cinematic runs, because its destruction can be checked afterwards only
        // through a reference already held.
        var actor = manager.GetActor("Vexley")!.go;
        SitThrough(game);
        game.Run(2);
        // CinematicEnd is raised once for each action, not once for the whole cinematic.
        Assert.Equal(manager.Actions.Count, steps);
        Assert.Equal(manager.respawnVexley!.Position.X, game.Hero.GetPosition().X, 0.1f);
        Assert.True(game.Dog.CanFollowVexley() && GameUIManager.Instance.UIHud.IsActive);
        Assert.Same(view, LevelManager.GetCameraBrain()!.ActiveCamera);
        Assert.False(actor.Exists());
        game.Hold(Key.Right).Until(() => game.Dog.GetPosition().X > 20);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(17)]
    public void The_boss_takes_over_from_his_actor(int level)
    {
        using var game = TestGame.In(
            course => (level == 12 ? course.MeetTheBoss() : course.MeetTheBossAgain()).Boss().Exit(), level, dog: true);
        game.Hold(Key.Right).Until(() => Statics.IsCinematic);
        game.Release().Run(5);
        // During the cinematic only an actor stands there. The real boss must not exist yet, or
        // two of them would be seen.
        Assert.Null(Scenes.Find<CookieBossBehaviour>());
        SitThrough(game);
        Assert.False(Scenes.Find<BossFight>()!.IsOpen);
        // A shock wave shows that the boss is not just present but fighting.
        game.Until(() => Scenes.Find<ShockWave>() is not null);
    }

    [Fact]
    public void The_first_guard_makes_his_entrance_once_however_often_the_room_is_started_again()
    {
        using var game = TestGame.At("Level04");
        Manager.StartActions();
        SitThrough(game);
        var guard = Scenes.Find<CookieManBehaviour>()!;
        var post = guard.Transform.Position;
        // Moving away from his post shows that the guard acts on his own once the cinematic is
        // over.
        game.Until(() => Vector3.Distance(guard.Transform.Position, post) > 2);

        Statics.LevelRestart();
        // The old guard has to be gone first, or the checks would still look at the scene that is
        // being left.
        game.Until(() => !guard.Exists() && Scenes.FindObject("Guard") is not null && !Statics.IsLoading);
        Assert.Null(Scenes.Find<CinematicManager>());

        // Starting the level afresh, unlike restarting it, leads through the chapter again and
        // brings the cinematic back.
        Statics.LevelStart();
        game.UntilIn("Chapter02").Hold(Key.Enter).UntilIn("Level04");
        Assert.NotNull(Scenes.Find<CinematicManager>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_in_the_middle_gives_the_controls_back_even_while_a_guide_is_waited_for(bool behindGuide)
    {
        using var game = TestGame.In(course => course.Floor(4).FennicJoins().Floor(30));
        if (behindGuide)
        {
            GameManager.Instance.ShowGuide("GuideCheckpoint");
        }

        game.Step(2);
        Manager.StartActions();
        game.Run(0.3f);
        // With a guide open the cinematic already counts as running, but the hero is not yet
        // hidden. Without one he is replaced at once.
        Assert.Equal((true, behindGuide), (Statics.IsCinematic, game.Hero.Object.IsActive));

        var left = Manager;
        GameManager.Instance.ReloadScene();
        game.Until(() => !left.Exists() && Scenes.Find<LevelManager>() is not null && !Statics.IsLoading);
        Assert.False(Statics.IsCinematic);
        // Walking is the real proof: the flag could be cleared while the input stayed off.
        game.Hold(Key.Right).Until(() => game.Hero.GetPosition().X > 2, seconds: 2);
    }

    [Fact]
    public void Shots_go_round_their_animations_cameras_come_back_and_unknown_names_are_skipped()
    {
        using var game = TestGame.In(course => course.Floor(4).FennicJoins().Floor(30));
        var (manager, cameras) = (Manager, Manager.prefabs.FindAll(prefab => prefab.Get<VirtualCamera>() is not null));
        var popup = new SceneObject("Popup").Hidden().Add<CanvasGroup>().Object;
        (manager.respawnVexley, manager.respawnFennic, manager.enableAtFinish) = (null, null, null);
        // The first two steps end by time, the third only when its popup is hidden. The cameras go
        // 0, 1, 0, so one of them has to be used again, and Nobody matches no actor in either a
        // location or a shot.
        manager.Actions =
        [
            new() { time = new(0.5f), camera = new(cameras[0].Name, default), locations = [new("Nobody", null)] },
            new()
            {
                time = new(0.5f), camera = new(cameras[1].Name, default),
                shots = [new("Nobody", new Step.Shot.Animation("Idle", 0, 0)), new("Fennic")],
            },
            new()
            {
                camera = new(cameras[0].Name, default), popup = new(popup, popup.AddChild("Frame")),
                shots = [new("Vexley", new Step.Shot.Animation("Cheer", times: 2, 0), new Step.Shot.Animation("Sit", times: 0, 0))],
            },
        ];
        var stood = game.Hero.GetPosition();
        manager.StartActions();
        game.Until(() => manager.currentAction == 2);
        var animator = manager.GetActor("Vexley")!.animator!;
        game.Run(1.5f);
        Assert.True(animator.IsInState("Cheer"));
        // Cheer is limited to 2 rounds and gives way to Sit, which has times 0 and stays for good.
        game.Run(9);
        Assert.True(animator.IsInState("Sit"));
        Assert.Same(cameras[0], LevelManager.GetCameraBrain()!.ActiveCamera!.Object);

        popup.SetActive(false);
        game.Until(() => !Statics.IsCinematic, seconds: 0.1f);
        // With no respawn points set, the hero has to stand where he stood before.
        Assert.Equal(stood.X, game.Hero.GetPosition().X, 0.01f);
    }

    /// <summary>
    /// Taps through every line until the cinematic ends. The limit of 100 taps turns an endless
    /// cinematic into a failure instead of a hanging test.
    /// </summary>
    private static void SitThrough(TestGame game)
    {
        for (var taps = 0; Statics.IsCinematic; taps++)
        {
            Assert.True(taps < 100, "The cinematic does not end");
            game.Tap(Key.Enter).Run(0.3f);
        }
    }
}
