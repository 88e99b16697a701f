/*
 * Checks how a brain picks among virtual cameras by priority and how it blends to, follows with or
 * rides the one it picked. Tests build cameras with CameraAt, advance the host, and read X from
 * the brain's own transform. The host comes from a field initialiser, so it exists before the
 * constructor makes the eye.
 */
using Engine.Cameras;
using Engine.Graphics;

namespace Engine.Tests;

public sealed class CameraBrainTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly CameraBrain _brain;

    public CameraBrainTests()
    {
        var eye = new SceneObject("Eye");
        eye.Add<Camera>();
        _brain = eye.Add<CameraBrain>();
    }

    private float X => _brain.Transform.Position.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Raising_a_camera_blends_to_it_by_the_table_and_an_interrupted_blend_goes_on_from_where_it_is()
    {
        // The cameras stand 10 apart, so X reads as progress: half of the one-second blend gives
        // 5, and a view of 50 on the way to 60.
        var near = CameraAt("Near", 0, priority: 10);
        var far = CameraAt("Far", 10, priority: 0);
        far.FieldOfView = 60;
        _brain.CustomBlends = new CameraBlendTable().Add(null, "Far", CameraBlend.Ease(1));
        _host.Step();

        far.Priority = 11;
        _host.Run(0.5f);
        Assert.Equal(5, X, 0.01f);
        Assert.Equal(50, _brain.Require<Camera>().FieldOfView, 0.01f);

        // The new blend starts from the present 5, not from Far's 10, so one step barely moves X.
        near.Priority = 12;
        _host.Step();
        Assert.Equal(5, X, 0.01f);
        _host.Run(2);
        Assert.Equal(0, X);
    }

    [Fact]
    public void A_following_camera_lags_but_snaps_when_switched_off_and_on()
    {
        var hero = new SceneObject("Hero").Transform;
        CameraAt("Spare", -50, priority: 0);
        var camera = CameraAt("Main", 0, priority: 10);
        camera.Follow = hero;
        // A damping of 1 leaves a tenth of the distance after one second, so a move of 10 reads 9.
        camera.Object.Add<FollowBody>(body => body.Damping = Vector3.One);
        _host.Step();

        hero.Position = new Vector3(10, 0, 0);
        _host.Run(1);
        Assert.Equal(9, X, 0.01f);

        hero.Position = new Vector3(100, 0, 0);
        camera.Enabled = false;
        _host.Step();
        Assert.Equal(9, X, 0.01f);
        camera.Enabled = true;
        // Being switched on again drops the lag: X is 100 after one step.
        _host.Step();
        Assert.Equal(100, X);
    }

    [Theory]
    [InlineData(false, 1, 4)]
    [InlineData(false, 7, 6)]
    [InlineData(true, 4, 4)]
    public void A_dolly_passes_through_its_points_and_stops_or_goes_round(bool closed, float position, float expected)
    {
        // The points sit at positions 0, 1 and 2. An open path clamps 7 to 2, where X is 6; a
        // closed one of three points wraps 4 to 1, where X is 4.
        var path = new DollyPath(Vector3.Zero, new Vector3(4, 0, 1), new Vector3(6, 0, 5)) { Closed = closed };
        CameraAt("Dolly", 0, priority: 1).Object.Add<DollyBody>(body => (body.Path, body.PathPosition) = (path, position));

        _host.Step();

        Assert.Equal(expected, X, 0.001f);
    }

    private static VirtualCamera CameraAt(string name, float x, int priority)
    {
        var camera = new SceneObject(name).Add<VirtualCamera>(added => added.Priority = priority);
        camera.Transform.Position = new Vector3(x, 0, 0);
        return camera;
    }
}
