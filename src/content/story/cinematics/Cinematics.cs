using static Vexley.Content.Screenplay;

namespace Vexley.Content;

/// <summary>The staged scenes inside levels. Each needs flat, empty floor from two metres before its trigger to five after.</summary>
public static class Cinematics
{
    private const string Hero = Screenplay.Vexley;
    private const string Cookie = "Cookie";
    private const float LaneDepth = 5;

    private static readonly Vector3 HeroMark = new(1.6f, 0, 0);
    private static readonly Vector3 DogMark = new(0.1f, 0, 0);

    /// <summary>A catch reloads the room, which is no reason to sit through the guard's entrance again.</summary>
    private static bool _hasMetGuard;

    /// <summary>Fennic bursts out of a present just ahead, and follows from then on.</summary>
    public static Course FennicJoins(this Course course) => course.Do(() =>
    {
        const string Spawn = "FennicJoins";
        var (stage, box, landing) = (course.Stage, new Vector3(4.6f, 0, 1), new Vector3(3, 0, 0));
        var play = new Screenplay(stage, course.Here, LaneDepth, course.Heading, "Discovery");
        var present = new WrigglingPresent(stage.Root, play.World(box));
        stage.Root.AddChild(Spawn, play.World(landing) + Vector3.Up * 0.2f).Add<SpawnLocation>().Transform.Forward =
            Vector3.Right * course.Heading;
        var joining = stage.Trigger(play.World(HeroMark), new Vector3(4), nameof(TriggerGameManager.SpawnFennicAtLocationName), Spawn);

        play.Put(Hero, default, 90, "Run").Goes(Hero, HeroMark, Onwards, 0.4f).Camera(new(3, 1, 0), new(-0.6f, 1, -7), 1.2f).For(0.4f)
            .Does(Hero, "Startled").Sound(Sfx.Whimper).For(0.8f)
            .Does(Hero, "Talk").Says("StoryDog1Vexley")
            .Cue(present.Burst).Sound(Sfx.Poof[0]).Does(Hero, "Startled")
            .Put(Fennic, box, Backwards, "Run").Goes(Fennic, new(3.9f, 1.7f, 0.6f), Backwards, 0.25f).For(0.25f)
            .Goes(Fennic, new(3.4f, 1.5f, 0.3f), Backwards, 0.12f).For(0.12f)
            .Goes(Fennic, landing, 220, 0.2f).For(0.2f)
            .Does(Fennic, "Bark").Sound(Sfx.Bark[0]).Camera(new(2.8f, 1, 0), new(-0.9f, 0.5f, -5), 0.7f).Says("StoryDog2Fennic")
            .Does(Hero, "Cheer").Does(Fennic, "Cheer").Camera(new(2.4f, 1.1f, 0), new(0.6f, 0.8f, -6), 0.9f).Says("StoryDog3Vexley")
            .End(HeroMark, landing, then: joining.Object);
    });

    /// <summary>The room's first guard marches up, hears something, and goes back to his round. He must be to the right.</summary>
    /// <param name="ground">Where the hero watches from; the trigger crosses the whole room just before it.</param>
    public static void MeetTheGuard(this Stage stage, Vector3 ground) => stage.WhenLaidOut(() =>
    {
        if (_hasMetGuard)
        {
            return;
        }

        Statics.OnLevelStart -= ResetStatics;
        Statics.OnLevelStart += ResetStatics;
        var (guard, origin) = (Find(stage, "Guard"), ground - HeroMark);
        var post = guard.Transform.Position - origin;
        var (near, beside) = (post + Vector3.Left * 6, new Vector3(0.4f, 0, 0.3f));

        new Screenplay(stage, origin, depth: 60, heading: 1, "Surprise")
            .Cast(Cookie, parent => CookieManModel.Build(parent))
            .Cue(() => _hasMetGuard = true)
            .Put(Hero, HeroMark, Onwards, "Startled").Put(Fennic, beside, Onwards, "Idle")
            .Put(Cookie, post, 250, "Walk").Camera(near + new Vector3(2.6f, 1.2f, 0), new(-3.2f, 1.6f, -7), 1.3f)
            .Goes(Cookie, near, Backwards, 3).Says("StoryGuard1Cookie", atLeast: 3)
            .Does(Cookie, "Idle").Does(Fennic, "Shy").Camera(HeroMark + new Vector3(-0.4f, 1, 0), new(2, 0.9f, -4.8f), 0)
            .Says("StoryGuard2Vexley")
            .Put(Cookie, near, 205, "Locomotion").Sound(Sfx.CookiePuzzled).Camera(near + Vector3.Up * 1.5f, new(-1.2f, 0.9f, -5), 0)
            .Says("StoryGuard3Cookie")
            .Does(Hero, "Talk").Does(Fennic, "Sit").Camera(HeroMark + new Vector3(-0.4f, 1, 0), new(1.2f, 0.9f, -5), 0)
            .Says("StoryGuard4Vexley")
            .End(HeroMark, beside, then: guard);
    });

    /// <summary>The big cookie drops in and names his toll. It plays in the scene's boss arena; the real one appears as it ends.</summary>
    public static Course MeetTheBoss(this Course course) => course.BossDropsIn((play, boss) => play
        .Does(Cookie, "Wave").Camera(boss + Vector3.Up * 4, new(-4.5f, -1.8f, -11), 0.8f).Says("StoryBridge1Boss")
        .Does(Hero, "Shy").Does(Fennic, "Shy").Camera(HeroMark + new Vector3(-0.4f, 1.1f, 0), new(1.6f, 0.9f, -5), 0)
        .Says("StoryBridge2Vexley")
        .Does(Cookie, "Cheer").Sound(Sfx.BossLaugh).Does(Hero, "Startled").BothInView(boss, 0).Says("StoryBridge3Boss"));

    /// <summary>Like <see cref="MeetTheBoss"/>, for his return.</summary>
    public static Course MeetTheBossAgain(this Course course) => course.BossDropsIn((play, boss) => play
        .Does(Cookie, "Cheer").Sound(Sfx.BossLaugh).Camera(boss + Vector3.Up * 4, new(-4.5f, -1.8f, -12), 0.8f).Says("StoryTower1Boss")
        .Does(Hero, "Talk").Does(Fennic, "Bark").Camera(HeroMark + new Vector3(-0.4f, 1.1f, 0), new(1.6f, 0.9f, -5), 0)
        .Says("StoryTower2Vexley"));

    /// <summary>Opens a level close on something in its first view, and draws back to the hero. The player keeps control.</summary>
    /// <param name="from">From the point to the camera.</param>
    public static void OpensOn(this Stage stage, Vector3 point, Vector3 from)
    {
        var cutscene = stage.Root.AddChild("Opening").Add<CutsceneActionCustomManager>().Object;
        var (look, linger) = (cutscene.AddChild("Look"), cutscene.AddChild("Linger"));

        // The camera goes off with the step that holds it, and the level's own takes over again.
        var view = linger.AddChild("Opening Camera", point + from).Add<VirtualCamera>(camera => camera.Priority = -1);
        view.Transform.LookAt(point);
        look.Add<CutsceneActionCustom>(step =>
            (step.actionType, step.cameraChangeParams) =
                (ActionType.CameraChange, new() { externalCamera = view, blendType = CameraBlend.Ease(1.8f) }));
        linger.Add<CutsceneActionCustom>(step => (step.actionType, step.waitParams) = (ActionType.Wait, new() { waitTime = 1.3f }));
    }

    [ResetStatics]
    private static void ResetStatics() => _hasMetGuard = false;

    private static SceneObject Find(Stage stage, string name) =>
        stage.Root.FindDescendant(name) ?? throw new ContentException($"{stage.Root.Path}: its cinematic needs a '{name}'");

    private static Screenplay BothInView(this Screenplay play, Vector3 boss, float seconds) =>
        play.Camera(boss / 2 + new Vector3(0.8f, 2.4f, 0), new(-1, 0.6f, -9 - boss.X * 0.7f), seconds);

    private static Course BossDropsIn(this Course course, Action<Screenplay, Vector3> talk)
    {
        var (stage, heading, mark) = (course.Stage, course.Heading, Vector3.Right * 11);
        stage.WhenLaidOut(() =>
        {
            var boss = Find(stage, "Cookie Boss");
            var origin = boss.Transform.Position - mark * heading;
            var play = new Screenplay(stage, origin, LaneDepth, heading, "Danger")
                .Cast(Cookie, parent => CookieBossModel.Build(parent), shadow: 1.6f);
            var dust = stage.Root.AddChild("Boss Dust", boss.Transform.Position).Add<ParticleSystem>(puffs =>
            {
                (puffs.PlaysOnEnable, puffs.Burst, puffs.Shape, puffs.Cone) = (false, 26, SpeckShape.Puff, (70, 90));
                (puffs.Speed, puffs.Size, puffs.Drag) = ((5, 9), (0.7f, 1.3f), 3);
            });
            play.Put(Hero, default, 90, "Run").Goes(Hero, HeroMark, Onwards, 0.4f)
                .Put(Fennic, DogMark - HeroMark, 90, "Run").Goes(Fennic, DogMark, Onwards, 0.4f).BothInView(mark, 1.1f).For(0.4f)
                .Does(Hero, "Idle").Does(Fennic, "Bark").Sound(Sfx.Bark[0]).For(0.8f)
                .Put(Cookie, mark + Vector3.Up * 12, 205, "Topple").Goes(Cookie, mark, 205, 0.45f).For(0.45f)
                .Cue(dust.Play).Sound(Sfx.ShockWave).Does(Cookie, "Idle").Does(Hero, "Startled").For(1);
            talk(play, mark);
            play.End(HeroMark, DogMark, then: boss);
        });
        return course;
    }
}
