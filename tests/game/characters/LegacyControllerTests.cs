using Engine.Tests;
using Vexley.Content;

namespace Vexley.Tests;

public sealed class LegacyControllerTests
{
    [Fact]
    public void It_lands_walks_jumps_and_tells_of_each()
    {
        var catalog = new Catalog();
        Layers.Register(catalog);
        using var host = new TestHost(catalog);
        LayerMaskDatabase.InitializeLayers();
        new SceneObject("World").AddSolid("Floor", Vector3.Down / 2, new Vector3(50, 1, 50));
        var controller = Template.Build(() =>
        {
            var body = new SceneObject("Walker") { Layer = Layers.Actor };
            body.Transform.Position = Vector3.Up * 0.3f;
            body.Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height, capsule.Centre) = (0.4f, 1.8f, Vector3.Up * 0.9f));
            body.Add<Body>(weight => (weight.LockRotation, weight.Friction) = (true, 0));
            body.Add<CharacterControllerBase>();
            return body;
        }).Require<CharacterControllerBase>();
        var events = new List<string>();
        controller.leaveGroundEvent.AddListener(() => events.Add("leave"));
        controller.smallLandEvent.AddListener(() => events.Add("land"));
        controller.bigLandEvent.AddListener(() => events.Add("land"));

        controller.EnableMovement();
        controller.Move(new Vector3(3, 9, 0));
        host.Run(1);
        Assert.Equal(3, controller.rigidbody.Velocity.X, 0.2f);

        controller.Jump(6);
        host.Run(0.2f);
        Assert.False(controller.grounded);
        host.Until(() => controller.grounded, 3);
        Assert.Equal(["land", "leave", "land"], events);
    }
}
