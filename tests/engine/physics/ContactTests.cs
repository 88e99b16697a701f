/*
 * Checks trigger and collision messages, casts, and the cost of a crowded level, with a yard for
 * each test. Ear writes down what its object is told, so tests move or switch objects, step the
 * yard and compare the words. CharacterInVolume builds the scene that the trigger tests share.
 * Pacer and AddAnimatedModel supply the moving crowd of the last test.
 */
using Engine.Animation;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class ContactTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void A_trigger_reports_enter_stay_at_rest_and_exit_even_to_a_disabled_component()
    {
        var (volume, character) = CharacterInVolume();
        volume.Enabled = false;
        // Three steps give enter, stay, stay. The short move keeps the character inside for one
        // more stay, and the long one gives a single exit over two steps.
        _yard.Step(3);
        character.Transform.Position += new Vector3(0.5f, 0, 0);
        _yard.Step();
        character.Transform.Position += new Vector3(9, 0, 0);
        _yard.Step(2);
        Assert.Equal("enter stay stay stay exit", volume.Heard);
        Assert.Equal(volume.Heard, character.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_a_trigger_goes_only_the_side_that_stays_gets_an_exit(bool destroyed)
    {
        var (volume, character) = CharacterInVolume();
        // Entered runs inside the enter message, so the volume goes while contacts are being
        // reported. It hears nothing more, but the character must still be told of the exit.
        volume.Entered = destroyed ? volume.Object.Destroy : () => volume.Object.SetActive(false);
        _yard.Step(3);
        Assert.Equal(("enter", "enter exit"), (volume.Heard, character.Heard));
    }

    [Fact]
    public void A_character_that_comes_back_elsewhere_keeps_no_old_contact()
    {
        var (volume, character) = CharacterInVolume();
        _yard.Step();
        character.Object.SetActive(false);
        _yard.Step(2);
        // The side that was switched off hears no exit; the side that stayed does.
        Assert.Equal(("enter exit", "enter"), (volume.Heard, character.Heard));
        // Moved away before it is switched on again, so an old contact that was kept would show as
        // another word.
        character.Transform.Position = new(9, 0, 0);
        character.Object.SetActive(true);
        _yard.Step(2);
        Assert.Equal(("enter exit", "enter exit"), (volume.Heard, character.Heard));
    }

    [Fact]
    public void Layers_that_do_not_collide_have_no_contacts()
    {
        var (volume, character) = CharacterInVolume();
        PhysicsWorld.Current.SetLayersCollide(0, 3, false);
        _yard.Step();
        // The character has already entered. Changing its layer must end that contact with an exit
        // and not drop it silently.
        character.Object.Layer = 3;
        _yard.Step(2);
        Assert.Equal("enter exit", volume.Heard);
    }

    [Fact]
    public void A_trigger_that_grows_by_its_scale_meets_another_but_scenery_meets_nothing()
    {
        Yard.Floor(-9, 9);
        var still = Yard.Box(new(3, 0, 0), Vector3.One, isTrigger: true).Object.Add<Ear>();
        var wave = Yard.Box(Vector3.Zero, Vector3.One, isTrigger: true);
        _yard.Step(2);
        // The resting box spans 2.5 to 3.5 along x. The wave reaches 0.5 at first and 3 once
        // scaled by six, so they meet only now. Both boxes cut the floor too, and the single enter
        // shows that it sent nothing.
        wave.Transform.LocalScale = new(6, 1, 6);
        _yard.Step();
        Assert.Equal("enter", still.Heard);
    }

    [Fact]
    public void Solids_feel_normals_towards_themselves_and_a_body_has_lost_its_fall_by_then()
    {
        var floor = Yard.Floor(-9, 9).Object.Add<Ear>();
        var ball = Yard.Ball(new(0, 4, 0));
        var ear = ball.Object.Add<Ear>();
        _yard.Until(() => ear.Normal != Vector3.Zero, seconds: 2);
        // A normal points towards the one who is told: up for the ball, down for the floor.
        Assert.Equal((1f, -1f), (ear.Normal.Y, floor.Normal.Y));
        // The ball has fallen 3.5 units, yet its speed is already near zero when the message
        // arrives, so a listener cannot read the impact from Velocity.
        Assert.Equal(0, ball.Velocity.Y, 0.3f);
        _yard.Run(2);
        Assert.Equal(0.5f, ball.Position.Y, 0.02f);
    }

    [Fact]
    public void A_box_comes_to_rest_on_its_side()
    {
        Yard.Floor(-9, 9);
        var crate = Yard.Box(new(0, 2, 0), Vector3.One, tilt: 20).Object.Add<Body>();
        _yard.Run(4);
        // The height tells how it lies: flat, the centre is at 0.5, while at its starting tilt of
        // 20 degrees it would be at about 0.64.
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
        Assert.Equal(0, crate.Velocity.Length(), 0.05f);
    }

    [Fact]
    public void Casts_meet_the_nearest_solid_but_not_triggers_or_what_they_start_inside()
    {
        Yard.Box(Vector3.Zero, Vector3.One);
        Yard.Box(new(2, 0, 0), Vector3.One, isTrigger: true);
        Yard.Box(new(9, 0, 0), Vector3.One);
        var near = Yard.Ball(new(20, 0, 0));
        // Moved through the body with no step after it, so the casts must already see the new
        // place.
        near.Position = new(5, 0, 0);

        Assert.True(Casts.Ray(Vector3.Zero, Vector3.Right, 20, LayerMask.All, out var ray));
        Assert.True(Casts.Sphere(Vector3.Zero, 0.25f, Vector3.Right, 20, LayerMask.All, out var sphere));
        // The ray starts inside the first box and crosses the trigger, and neither counts. The
        // ball at 5 has a radius of 0.5, so the ray meets it at 4.5 and a sphere of 0.25 at 4.25.
        Assert.Equal((near, 4.5f, Vector3.Left), (ray.Body, ray.Distance, ray.Normal));
        Assert.Equal((near, 4.25f, Vector3.Left), (sphere.Body, sphere.Distance, sphere.Normal));
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.Right, 4, LayerMask.All));
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.Right, 20, LayerMask.Of(3)));
    }

    [Fact]
    public void Rays_meet_the_back_of_a_mesh_only_when_asked_to()
    {
        Yard.Hills(-3, 3, _ => 0);
        Assert.True(Casts.Ray(Vector3.Up, Vector3.Down, 2, LayerMask.All));
        Assert.False(Casts.Ray(Vector3.Down, Vector3.Up, 2, LayerMask.All));
        Casts.HitBackFaces = true;
        Assert.True(Casts.Ray(Vector3.Down, Vector3.Up, 2, LayerMask.All, out var hit));
        // The normal is the face's own, still up, though the ray came from below.
        Assert.Equal(Vector3.Up, hit.Normal);
    }

    [Fact]
    public void A_crowded_level_steps_within_its_budget_and_allocates_nothing()
    {
        for (var i = 0; i < 2000; i++)
        {
            // The tops rise by 0.05 a tile and fall back by 0.3 at each seventh, so the walkers
            // keep crossing small steps.
            Yard.Floor(i, i + 1, top: i % 7 * 0.05f);
        }

        for (var i = 0; i < 200; i++)
        {
            Yard.Box(new(i * 10, 1, 0), new(6, 3, 3), isTrigger: true);
        }

        Yard.Ball(new(50, 1, 0));
        for (var i = 0; i < 20; i++)
        {
            var walker = Yard.Walker((i * 90) + 5, 1).Object;
            walker.Add<Pacer>(pacer => pacer.Animator = AddAnimatedModel(walker));
        }

        // Running first keeps first-time work out of the 600 frames whose allocations are counted.
        _yard.Run(40);
        Assert.Equal(0, _yard.AllocatedOver(600));

        // The best of many short runs, since the first are not yet fully compiled.
        var best = Enumerable.Range(0, 200).Min(_ => WorkClock.Time(() => _yard.Step(20)) / 20);
        output.WriteLine($"{best:F3} ms a frame");
        Assert.InRange(best, 0, 0.3);
    }

    /// <summary>Twenty-five bones, all moved by a blend of two clips that fades to a third and back.</summary>
    private static Animator AddAnimatedModel(SceneObject character)
    {
        var rig = new Rig().Bone("Hips", null, Vector3.Up);
        foreach (var limb in (string[])["A", "B", "C", "D", "E", "F"])
        {
            // Six chains of four and the hips make the twenty-five.
            rig.Chain(limb, "Hips", new(0.1f, 1, 0), new(0.2f, 1, 0), new(0.3f, 1, 0), new(0.4f, 1, 0));
        }

        // Pacer sets these two parameters by name, so the names must match there.
        var controller = new AnimatorController().Parameters("Pace", "Grounded");
        controller.Base.State("Move", new BlendTree("Pace", (0, Swinging("Walk", 15)), (1, Swinging("Run", 40))))
            .To("Jump", 0.1f, When.Not("Grounded"));
        controller.Base.State(Swinging("Jump", 60)).To("Move", 0.1f, When.Is("Grounded"));
        var model = character.AddChild("Model");
        rig.Build(model);
        return model.Add<Animator>(animator => animator.Controller = controller);

        // Turns all joints of the rig alike, so it must be called after the bones have been added.
        AnimationClip Swinging(string name, float degrees) => AnimationClip.Hold(name, Pose.Rest, 1)
            .Wave(rig.Joints.Aggregate(Pose.Rest, (pose, joint) => pose.Turn(joint.Name, z: degrees)));
    }

    private static (Ear Volume, Ear Character) CharacterInVolume()
    {
        // The volume reaches from 0.5 to 1.5 above the floor and 1.5 to either side, so the walker
        // at 0 stands in it from the start.
        Yard.Floor(-20, 20);
        return (Yard.Box(Vector3.Up, new(3, 1, 3), isTrigger: true).Object.Add<Ear>(), Yard.Walker(0).Object.Add<Ear>());
    }

    private sealed class Ear : Component
    {
        private readonly List<string> _heard = [];

        public string Heard => string.Join(' ', _heard);

        public Action? Entered { get; set; }

        public Vector3 Normal { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            // Written down before Entered runs, which may destroy or switch off this very object.
            _heard.Add("enter");
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => _heard.Add("stay");

        protected override void OnTriggerExit(Collider other) => _heard.Add("exit");

        protected override void OnCollisionEnter(Collision collision) => Normal = collision.Normal;
    }

    private sealed class Pacer : Component
    {
        public Animator Animator { get; set; } = null!;

        protected override void OnFrame()
        {
            var walker = Require<Walker>();
            // Swings between 0.1 and 0.9, so the blend tree mixes both clips and does not rest on
            // one.
            Animator.SetFloat("Pace", 0.5f + (MathF.Sin(Clock.Time) * 0.4f));
            Animator.SetBool("Grounded", MathF.Abs(walker.Velocity.Y) < 0.5f);
            walker.MovementDirection = Clock.Frame % 240 < 120 ? Vector3.Right : Vector3.Left;
            // The results of this and the next cast are dropped; they add query work to the
            // measured frames.
            Casts.Sphere(Transform.Position + Vector3.Up, 0.4f, walker.MovementDirection, 3, LayerMask.All, out _);
            Casts.Overlaps(Transform.Position + (Vector3.Up * 0.5f), 0.3f, LayerMask.All);
            // Once in 120 frames, and only with ground at most one unit below the feet.
            if (Clock.Frame % 120 == 30 && Casts.Ray(Transform.Position + Vector3.Up, Vector3.Down, 2, LayerMask.All))
            {
                walker.Jump();
            }
        }
    }
}
