/*
 * Checks a mirrored camera, speed lines and a fake reflection on bare scene objects in a TestHost.
 * Effects that work frame by frame are stepped before the projection or matrix is compared, while
 * the speed lines' alpha is read at once.
 */
using Engine.Tests;

namespace Vexley.Tests;

public sealed class CameraEffectTests
{
    [Fact]
    public void The_mirror_survives_zooming_resizing_and_being_disabled_but_not_its_destruction()
    {
        using var game = new TestHost();
        var camera = new SceneObject("Camera").Add<Camera>();
        var flip = camera.Object.Add<CameraMirrorFlip>(f => f.flipHorizontal = true);

        (flip.Enabled, camera.FieldOfView, Screen.Size) = (false, 20, new Vector2(800, 600));
        game.Step();
        // Negating M11 flips the picture sideways and with it the winding of triangles, so culling
        // must be inverted too or the wrong faces would be dropped.
        Assert.Equal((-camera.OwnProjection.M11, true), (camera.Projection.M11, camera.InvertsCulling));

        flip.Destroy();
        game.Step();
        Assert.Equal((camera.OwnProjection, false), (camera.Projection, camera.InvertsCulling));
    }

    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(3, 1)]
    public void Speed_lines_keep_their_colour_and_clamp_their_alpha(float asked, float alpha)
    {
        using var game = new TestHost();
        var lines = new Material("Lines", "speedlines") { Colour = Colour.Yellow };

        new SceneObject("Lines").Add<CameraSpeedLinesController>(c => c.m_speedLines = lines).SetSpeedLinesAlpha(asked);

        Assert.Equal(Colour.Yellow.WithAlpha(alpha), lines.Colour);
    }

    [Fact]
    public void A_fake_reflection_turns_with_a_linked_object_on_a_material_of_its_own()
    {
        using var game = new TestHost();
        var (shared, leader, ball) = (new Material("Polish", "reflection"), new SceneObject("Leader"), new SceneObject("Ball"));
        var renderer = ball.Add<MeshRenderer>(r => r.Material = shared);
        ball.Add<LinkTransformation>(link => (link.target, link.linkPosition) = (leader, true));
        ball.Add<ReflectionFake>();

        leader.Transform.SetPose(Vector3.Right * 4.5f, Quaternion.FromDegrees(0, 0, 30));
        game.Step(2);

        Assert.Equal(1, Vector3.TransformNormal(Vector3.Forward, renderer.Material!.GetMatrix("_Rotation")).X, 0.001f);
        // The link passes on the leader's position but not its 30 degree turn; the rolling shows
        // only in the material's matrix.
        Assert.Equal(Quaternion.Identity, ball.Transform.Rotation);
        // The shared material must stay as it was, or other objects that use it would turn too.
        Assert.True(shared.GetMatrix("_Rotation").IsIdentity);
    }
}
