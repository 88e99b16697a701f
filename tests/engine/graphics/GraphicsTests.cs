/*
 * Checks cameras, scenery batching, particles, pose blending and skinning by reading the graphics
 * system's lists and values, not drawn pixels. Scene fetches the system from the running host at
 * each use, and a test gets a host of its own. Triangle and Paint are static and shared between
 * tests, so a test must not alter them. Scenery gives its renderers that same mesh and material,
 * which lets them share batches.
 */
using Engine.Graphics;

namespace Engine.Tests;

public sealed class GraphicsTests : IDisposable
{
    private static readonly Mesh Triangle = new("Triangle", [Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);
    private static readonly Material Paint = new("Paint");

    private readonly TestHost _game = new();

    private static GraphicsSystem Scene => Host.System<GraphicsSystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_picture_wider_than_the_widest_ratio_shows_as_much_across_and_less_height()
    {
        // The camera stays at the origin, so the right edge's X and the top edge's Y ten units
        // ahead are half the picture's width and height there.
        var camera = new SceneObject("Camera").Add<Camera>(c => (c.FieldOfView, c.WidestAspect) = (46, 16f / 9));
        (float Across, float High) Edges() =>
            (camera.ViewportToWorld(new Vector3(1, 0.5f, 10)).X, camera.ViewportToWorld(new Vector3(0.5f, 1, 10)).Y);

        Screen.Size = new Vector2(1280, 720);
        var wide = Edges();
        Screen.Size = new Vector2(2560, 1080);
        var wider = Edges();
        Screen.Size = new Vector2(1024, 768);
        var narrow = Edges();

        // The ratios are 1.78, 2.37 and 1.33. Above the widest ratio the width is held and the
        // height shrinks to 1.78 / 2.37 = 0.75 of itself; below it the height is held instead.
        Assert.Equal(wide.Across, wider.Across, 3);
        Assert.InRange(wider.High, wide.High * 0.7f, wide.High * 0.8f);
        Assert.Equal(wide.High, narrow.High, 3);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    [InlineData(true, -1)]
    public void Picking_and_the_frustum_agree_with_the_picture(bool orthographic, int mirror)
    {
        var camera = new SceneObject("Camera").Add<Camera>(c => c.IsOrthographic = orthographic);
        camera.Transform.SetPose(new Vector3(3, 2, -10), Quaternion.FromDegrees(8, 0, 0));
        // With row vectors the scale on the left acts in view space, before the projection, so -1
        // swaps the picture's left and right.
        camera.ProjectionOverride = Matrix4x4.CreateScale(mirror, 1, 1) * camera.OwnProjection;
        var point = new Vector3(5, 1, 0);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(pixel.AsVector2());
        var offTheLeft = camera.ViewportToWorld(new Vector3(-0.2f, 0.5f, 10));

        // The point is at x = 5 and the camera at x = 3, so it shows right of the centre unless
        // the picture is mirrored.
        Assert.Equal(mirror, MathF.Sign(pixel.X - Screen.Width / 2));
        // What is left of the offset once its part along the ray is removed is the point's
        // distance from the ray.
        Assert.True((point - ray.Origin).OnPlane(ray.Direction).Length() < 1e-3f);
        Assert.True(camera.GetFrustum().Touches(point, 0.1f));
        Assert.False(camera.GetFrustum().Touches(offTheLeft, 0.1f));
        // Plane 0 must be the one at the picture's left, with its negative side outside, even when
        // the projection is mirrored.
        Assert.True(Plane.DotCoordinate(camera.GetFrustum()[0], offTheLeft) < 0);
    }

    [Fact]
    public void Ten_thousand_scenery_objects_make_few_batches_and_no_garbage()
    {
        for (var i = 0; i < 10_000; i++)
        {
            Scenery(new Vector3(i * 0.05f, 0, 0));
        }

        Assert.Empty(Scene.Renderers);
        // The row is 500 units long and alike in mesh and material; the lower bound says that it
        // must not all fall into one batch.
        Assert.InRange(Scene.Batches.Count, 2, 50);
        Assert.Equal(10_000, Scene.Batches.Sum(batch => batch.Members.Count));
        Assert.Equal(0, _game.AllocatedOver(30));
    }

    [Fact]
    public void Batched_scenery_still_follows_moves_overlays_and_switches()
    {
        // No frame is stepped in this test, so the lists must show a change as soon as they are
        // read after it.
        var rock = Scenery(Vector3.Zero);
        Assert.Single(Scene.Batches);

        rock.Transform.Position = new Vector3(100, 0, 0);
        Assert.Equal(100, Assert.Single(Scene.Batches).Bounds.Min.X);

        // A second material takes the rock out of its batch and into the renderers that are listed
        // singly. Going back to one material undoes this.
        rock.Materials = [Paint, new Material("Freeze", "frozen")];
        Assert.Empty(Scene.Batches);
        Assert.Single(Scene.Renderers);

        rock.Materials = [Paint];
        rock.Object.SetActive(false);
        Assert.Empty(Scene.Batches);
        Assert.Empty(Scene.Renderers);
    }

    [Fact]
    public void An_effect_destroys_its_object_only_after_the_last_particle_below_it()
    {
        var effect = new SceneObject("Effect");
        effect.Add<ParticleSystem>(p => (p.Burst, p.Life, p.DestroyWhenStopped) = (5, 0.2f, true));
        effect.AddChild("Embers").Add<ParticleSystem>(p => (p.Burst, p.Life) = (5, 1f));
        // Taken after both systems are added and compared at the end, this shows that playing the
        // effect draws nothing from the shared dice.
        var throws = Dice.Shared.State;

        _game.Run(0.9f);
        var specks = new List<Speck>();
        Scene.SpeckSources.ForEach(source => source.AddSpecks(specks, Matrix4x4.Identity));
        // At 0.9 s the parent's particles, which live 0.2 s, are gone, and the five counted are
        // the child's. They end at 1 s, so the object must be gone by 1.1 s.
        Assert.Equal(5, specks.Count);
        Assert.True(effect.Exists());

        _game.Run(0.2f);
        Assert.False(effect.Exists());
        Assert.Equal(throws, Dice.Shared.State);
    }

    [Fact]
    public void A_picture_between_frames_blends_a_step_but_not_a_teleport()
    {
        var walker = new SceneObject("Walker").Add<MeshRenderer>();

        // The calls depend on their order. The first goes from 0 to 1 and blends to 0.5; the
        // second goes from 1 to 50, where a blend would give 25.5, but the jump is taken whole.
        Assert.Equal(0.5f, HalfwayTo(1));
        Assert.Equal(50, HalfwayTo(50));

        float HalfwayTo(float x)
        {
            // Remembering comes before the move, so Past holds the old place and Placement the new
            // one.
            Scene.RememberPoses();
            _game.Step();
            walker.Transform.Position = new Vector3(x, 0, 0);
            return walker.Past.Towards(walker.Placement, 0.5f).Translation.X;
        }
    }

    [Fact]
    public void A_bent_mesh_lies_in_the_box_of_its_pose_which_follows_each_bone()
    {
        // A stick of two bones from the origin along x, the middle corner shared by both.
        var mesh = new Mesh("Stick", [Corner(0, 0), Corner(1, 0.1f), Corner(2, 0)], [0, 1, 2],
            [BoneWeights.Of(0), new BoneWeights(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0)), BoneWeights.Of(1)]);
        var root = new SceneObject("Root");
        var upper = root.AddChild("Upper").Transform;
        var lower = upper.Object.AddChild("Lower", Vector3.Right).Transform;
        var skinned = root.AddChild("Body").Add<SkinnedRenderer>(r => (r.Mesh, r.Bones) = (mesh, [upper, lower]));
        // Binding takes the straight stick as the rest pose, so it has to come before the bones
        // are moved.
        skinned.Bind();

        lower.LocalRotation = Quaternion.FromDegrees(0, 0, 90);
        upper.Position = new Vector3(5, 0, 0);
        var posed = skinned.PosedBounds;

        // Where the shader puts each corner: a blend of where its bones would.
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            // For the middle corner, (1, 0.1) goes to (6, 0.1) by the upper bone and to (5.9, 0)
            // by the lower. Equal shares put it at (5.95, 0.05).
            var shares = mesh.Weights![i].Shares;
            var placed = shares.X * Vector3.Transform(mesh.Vertices[i].Position, skinned.Skin(mesh.Weights[i].Bone0))
                + shares.Y * Vector3.Transform(mesh.Vertices[i].Position, skinned.Skin(mesh.Weights[i].Bone1));
            Assert.True(posed.Grown(1e-4f).Contains(placed), $"{placed} outside {posed}");
        }

        // The stick is bent into an L with arms of one metre.
        Assert.InRange(posed.Size.X, 0.99f, 1.01f);
        Assert.InRange(posed.Size.Y, 0.99f, 1.01f);
        Assert.InRange(posed.Min.X, 4.99f, 5.01f);
    }

    [Fact]
    public void Scenery_that_lies_flat_is_batched_apart_from_what_stands_beside_it()
    {
        var upright = Scenery(Vector3.Zero);
        var lying = new SceneObject("Rug");
        // A quarter turn about x lays the triangle on the ground with its normal up. Mesh,
        // material and the static flag match the upright one, and they stand half a unit apart, so
        // the pose is what parts them.
        lying.Transform.SetPose(new Vector3(0.5f, 0, 0), Quaternion.FromDegrees(90, 0, 0));
        var flat = lying.Add<MeshRenderer>(r => (r.Mesh, r.Material, r.IsStatic) = (Triangle, Paint, true));

        Assert.Equal(2, Scene.Batches.Count);
        Assert.Contains(flat, Assert.Single(Scene.Batches, batch => batch.IsFlat).Members);
        Assert.Contains(upright, Assert.Single(Scene.Batches, batch => !batch.IsFlat).Members);
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.Back, Colour.White);

    private static MeshRenderer Scenery(Vector3 position)
    {
        var rock = new SceneObject("Rock");
        rock.Transform.Position = position;
        return rock.Add<MeshRenderer>(r => (r.Mesh, r.Material, r.IsStatic) = (Triangle, Paint, true));
    }
}
