/*
 * Steps whole games frame by frame and checks what the animator yields: states, bone positions,
 * events and root motion. Each test describes a controller and passes it to Model, which builds
 * the shared skeleton and an animator under a new character; the test then steps the host and
 * reads the bones by name. A field initialiser starts the host before any model is built, and
 * disposing of it fails a test that logged an unexpected error.
 */
using Engine.Animation;

namespace Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The numbers below rest on these heights: the body is at 1 when at rest, so a clip that
    /// raises it by 2 puts it at 3. Pair yields ArmL and ArmR.
    /// </summary>
    private static readonly Rig Skeleton = new Rig().Bone("Body", null, new(0, 1, 0)).Pair("Arm", "Body", new(0.5f, 1, 0));

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_trigger_waits_until_used_and_the_state_being_left_stays_current_during_the_fade()
    {
        var controller = new AnimatorController().Parameters("Ready", "Go");
        controller.Base.State(Raised("Low", 0)).To("High", 0.5f, When.Trigger("Go"), When.Is("Ready"));
        controller.Base.State(Raised("High", 2));
        var animator = Model(controller);

        animator.SetTrigger("Go");
        _host.Run(1);
        animator.SetBool("Ready", true);
        _host.Run(0.25f);

        // Half of the 0.5 s fade has passed, so the body is half way between 1 and 3. The trigger
        // outlasted the second in which Ready was false, and is spent once the fade has begun.
        Assert.Equal(("Low", "High", false), (animator.CurrentState().Name, animator.NextState().Name, animator.GetBool("Go")));
        Assert.Equal(2, Bone(animator, "Body").Position.Y, 0.01f);
        _host.Run(0.3f);
        Assert.True(animator.IsInState("High"));
    }

    [Fact]
    public void Interrupting_fades_never_makes_the_pose_jump()
    {
        var animator = Model(AnimatorController.Of(Raised("A", 0), Raised("B", 1), Raised("C", -1)));
        foreach (var state in (string[])["B", "C", "A"])
        {
            animator.CrossFadeSeconds(state, 0.5f);
            for (var frame = 0; frame < 12; frame++)
            {
                var before = Bone(animator, "Body").Position.Y;
                _host.Step();
                // The steepest fade, from 1 to -1 in 30 frames, moves 2 / 30 = 0.067 a frame, just
                // under the limit. Each state gets only 12 frames, so the second and third fades
                // cut into an unfinished one.
                Assert.Equal(before, Bone(animator, "Body").Position.Y, 0.07f);
            }
        }
    }

    [Fact]
    public void Blended_clips_raise_their_events_once_a_lap_each_with_its_weight()
    {
        var controller = new AnimatorController().Parameter("Pace", 0.7f);
        controller.Base.State(
            "Move", new BlendTree("Pace", (0, Raised("Walk", 0).Event(0, "Step")), (1, Raised("Run", 1).Event(0, "Step"))));
        var heard = Model(controller).Object.Add<Listener>(listener => listener.Enabled = false).Heard;

        _host.Run(1.5f);

        // Pace 0.7 lies between the clips at 0 and 1, so Run weighs 0.7 and Walk 0.3. Both step at
        // time 0, and 1.5 s takes in the start of two laps.
        Assert.Equal([0.7f, 0.3f, 0.7f, 0.3f], heard.Select(step => MathF.Round(step.Weight, 2)));
    }

    /// <summary>
    /// In 180 frames, or 3 s, the looping clip covers its 2 units three times, which makes 6, or -6
    /// at speed -1. Without looping it stops after the first 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 1, 6)]
    [InlineData(true, -1, -6)]
    public void Root_motion_is_reported_along_the_body_and_never_applied(bool loops, float speed, float expected)
    {
        var clip = new AnimationClip("Go", 1).Travel((0, Vector3.Zero), (1, new Vector3(0, 0, 2)));
        var controller = new AnimatorController().Parameter("Speed", speed);
        controller.Base.State(loops ? clip.Looping() : clip).SpeedFrom("Speed");
        var animator = Model(controller);
        // The parent's forward becomes +X, and the model's own turn of 25 degrees must not bend
        // the path.
        animator.Transform.Parent!.Forward = Vector3.Right;
        animator.Transform.LocalAngles = new Vector3(0, 25, 0);

        var travelled = Vector3.Zero;
        for (var frame = 0; frame < 180; frame++)
        {
            _host.Step();
            travelled += animator.DeltaPosition;
        }

        Assert.Equal(0, Vector3.Distance(travelled, new Vector3(expected, 0, 0)), 0.01f);
        Assert.Equal(Vector3.Zero, animator.Transform.Position);
    }

    [Fact]
    public void An_upper_layer_affects_only_the_bones_its_clip_moves()
    {
        var controller = AnimatorController.Of(AnimationClip.Hold("Stand", Pose.Rest.TurnBoth("Arm", z: 10)));
        controller.AddLayer().State(AnimationClip.Hold("Wave", Pose.Rest.Turn("ArmR", z: 30)));
        var animator = Model(controller);

        _host.Step();

        // The upper layer replaces the 10 degrees beneath it, giving 30 and not 40. The left arm
        // is mirrored to -10, which reads as 350.
        Assert.Equal(30, Bone(animator, "ArmR").LocalAngles.Z, 0.1f);
        Assert.Equal(350, Bone(animator, "ArmL").LocalAngles.Z, 0.1f);
    }

    [Fact]
    public void A_clone_taken_in_mid_pose_keeps_the_true_rest_pose()
    {
        var animator = Model(AnimatorController.Of(Raised("High", 2)));
        _host.Step();

        var clone = animator.Object.Clone().Require<Animator>();
        _host.Step();

        // Rest height 1 plus 2. A clone that took the pose it was copied in for its rest would
        // stand at 5.
        Assert.Equal(3, Bone(clone, "Body").Position.Y, 0.001f);
    }

    [Fact]
    public void A_tail_trails_its_owner_comes_to_rest_and_survives_a_pause_and_nothing_allocates()
    {
        var controller = new AnimatorController();
        controller.Base.State(Raised("A", 0).Event(0.5f, "Step")).Then("B");
        controller.Base.State(Raised("B", 0).Wave(Pose.Rest.TurnBoth("Arm", 20))).Then("A");
        var dog = Model(controller).Object;
        var tail = new Rig().Bone("Rump", null, default).Chain("Tail", "Rump", new(0, 0, -0.2f), new(0, 0, -0.5f), new(0, 0, -0.8f))
            .Build(dog);
        dog.Add<BoneChain>(chain => chain.Bones = tail[1..]);

        for (var frame = 0; frame < 20; frame++)
        {
            dog.Transform.Position += Vector3.Right * 0.1f;
            _host.Step();
        }

        Assert.InRange(dog.Transform.Position.X - tail[^1].Position.X, 0.05f, 0.6f);
        Clock.Scale = 0;
        _host.Step(5);
        Clock.Scale = 1;
        // This steps 400 frames and measures the last 200. They also give the tail time to settle
        // for the check below.
        Assert.Equal(0, _host.AllocatedOver(200));
        Assert.Equal(0, Vector3.Distance(tail[^1].Position, dog.Transform.Position + new Vector3(0, 0, -0.8f)), 0.01f);
    }

    [Fact]
    public void A_timeline_waits_while_paused_and_ends_its_spans_exactly()
    {
        var animator = Model(AnimatorController.Of(Raised("Low", 0), Raised("High", 2)));
        var player = animator.Object.Parent!.Add<TimelinePlayer>(added => added.Timeline = new Timeline(1)
            .Animate(0, "Model", "High")
            .During(0.5f, 1, "Model", (model, t) => model.Transform.LocalPosition = Vector3.Right * t));

        _host.Run(1);
        Assert.True(animator.IsInState("Low"));
        player.Play();
        _host.Run(2);

        // The run goes on past the timeline's one second, so X is exactly 1 only if the span gets
        // a last call with t at 1.
        Assert.Equal((true, 1, false), (animator.IsInState("High"), animator.Transform.Position.X, player.IsPlaying));
    }

    private static AnimationClip Raised(string name, float height) => AnimationClip.Hold(name, Pose.Rest.Move("Body", y: height));

    private static Transform Bone(Animator animator, string name) => animator.Object.FindDescendant(name)!.Transform;

    private static Animator Model(AnimatorController controller)
    {
        var model = new SceneObject("Character").AddChild("Model");
        Skeleton.Build(model);
        return model.Add<Animator>(animator => animator.Controller = controller);
    }

    private sealed class Listener : Component, IAnimationEventListener
    {
        public List<AnimationEvent> Heard { get; } = [];

        public void OnAnimationEvent(AnimationEvent animationEvent) => Heard.Add(animationEvent);
    }
}
