/*
 * Runs CharacterControllerBase on a bare walker and Actor_FurMovement on a bare wearer, in a
 * TestHost without the game around them. WalkerOnSlope builds the floor and the walker and writes
 * the controller's events into _events in the order they come, so a test can compare the whole
 * sequence.
 */
using Engine.Tests;
using Vexley.Content;

namespace Vexley.Tests;

public sealed class LegacyControllerTests : IDisposable
{
    private readonly TestHost _host;
    private readonly List<string> _events = [];

    public LegacyControllerTests()
    {
        var catalog = new Catalog();
        // The layers go into the catalog before the host is made from it, and the mask database is
        // set up only once the host exists.
        Layers.Register(catalog);
        _host = new TestHost(catalog);
        LayerMaskDatabase.InitializeLayers();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(3.5f, "small")]
    [InlineData(8, "big")]
    public void It_lands_walks_jumps_and_tells_of_each(float power, string landing)
    {
        var controller = WalkerOnSlope(0);
        controller.EnableMovement();
        // The upward 9 must not lift him: a leave would then stand before the jump in the events.
        controller.Move(new Vector3(3, 9, 0));
        _host.Run(1);
        Assert.Equal(3, controller.rigidbody.Velocity.X, 0.2f);

        controller.Jump(power);
        _host.Run(0.2f);
        Assert.False(controller.grounded);
        _host.Until(() => controller.grounded, 3);
        // The first small landing is the walker settling on the floor. A jump of 3.5 ends in
        // another small one, a jump of 8 in a big one.
        Assert.Equal(["small", "jump", "leave", landing], _events);
    }

    [Theory]
    [InlineData(30, true, true, false)]
    [InlineData(30, false, true, true)]
    [InlineData(70, true, false, true)]
    public void It_stands_on_a_slope_only_while_it_may_move_and_within_the_limit(float degrees, bool mayMove, bool isGround, bool slides)
    {
        var controller = WalkerOnSlope(degrees);
        if (mayMove)
        {
            controller.EnableMovement();
        }

        _host.Run(0.8f);
        // Taken after 0.8 so that the first settling is not mistaken for sliding.
        var start = controller.Transform.Position;
        _host.Run(0.7f);
        Assert.Equal(isGround, controller.grounded);
        Assert.Equal(slides, Vector3.Distance(start, controller.Transform.Position) > 0.05f);
    }

    [Fact]
    public void Fur_trails_a_move_and_lies_still_after_it()
    {
        var fur = new Material("Fur");
        var wearer = Template.Build(() =>
        {
            var body = new SceneObject("Wearer");
            body.Transform.Position = new Vector3(5, 0, 0);
            var feed = body.Add<Actor_FurMovement>(movement => (movement._move, movement._material) = (body.Transform, fur));
            body.Add<Actor>(actor => actor._actorBehaviours = [feed]);
            return body;
        });
        _host.Step();
        // Being placed at X 5 is no move, so the first step leaves the fur still.
        Assert.Equal(0, fur.GetFloat("_FurSpeed"));

        wearer.Transform.Position += new Vector3(3, 0.4f, 0);
        _host.Step();
        Assert.Equal(100, fur.GetFloat("_FurSpeed"), 0.01f);
        // The direction points against the move and has length one. The rise weighs ten times as
        // much as the sideways part: 3 and 0.4 count as 3 and 4, which over 5 gives 0.6 and 0.8.
        Assert.True(Vector4.Distance(new Vector4(-0.6f, -0.8f, 0, 0), fur.GetVector("_FurDirection")) < 0.001f);

        _host.Step();
        Assert.Equal((0, Vector4.Zero), (fur.GetFloat("_FurSpeed"), fur.GetVector("_FurDirection")));
    }

    private CharacterControllerBase WalkerOnSlope(float degrees)
    {
        var world = new SceneObject("World");
        world.Transform.Angles = new Vector3(0, 0, degrees);
        world.AddSolid("Floor", Vector3.Down / 2, new Vector3(200, 1, 50));
        var controller = Template.Build(() =>
        {
            var body = new SceneObject("Walker") { Layer = Layers.Actor };
            // The capsule's lower ball touches a tilted floor when its centre is 0.4 / cos above
            // it. Taking off 0.35 instead of the full radius starts the feet 0.05 clear of
            // contact: at 0 degrees they are at 0.05, at 30 degrees at about 0.11.
            body.Transform.Position = Vector3.Up * (0.4f / MathF.Cos(float.DegreesToRadians(degrees)) - 0.35f);
            body.Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height, capsule.Centre) = (0.4f, 1.8f, Vector3.Up * 0.9f));
            // Without friction, standing still on a slope has to be the controller's own doing.
            body.Add<Body>(weight => (weight.LockRotation, weight.Friction) = (true, 0));
            body.Add<CharacterControllerBase>();
            return body;
        }).Require<CharacterControllerBase>();
        controller.jumpEvent.AddListener(() => _events.Add("jump"));
        controller.leaveGroundEvent.AddListener(() => _events.Add("leave"));
        controller.smallLandEvent.AddListener(() => _events.Add("small"));
        controller.bigLandEvent.AddListener(() => _events.Add("big"));
        return controller;
    }
}
