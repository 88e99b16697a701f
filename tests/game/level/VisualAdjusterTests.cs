/*
 * Checks components that adjust lights, materials, shadows and mipmaps to the camera, the scene or
 * the memory of the machine. Each test builds a small host, adds one or two adjusters, moves the
 * camera or destroys the object, and reads the result from the renderer, the light or the global
 * Rendering settings. Those settings outlive a scene object, so what an adjuster leaves behind
 * matters as much as what it sets.
 */
using Engine.Tests;

namespace Vexley.Tests;

public sealed class VisualAdjusterTests
{
    private static readonly Material A = new("A");
    private static readonly Material B = new("B");
    private static readonly Material C = new("C");

    [Fact]
    public void A_light_fades_outside_its_band_and_stays_half_faded_when_the_camera_turns_back()
    {
        using var game = new TestHost();
        var camera = AddCamera();
        var lamp = new SceneObject("Lamp");
        var light = lamp.Add<Light>(l => l.Intensity = 1.5f);
        // The two children mark a band from one below the lamp to one above it.
        lamp.Add<AutoLightY>(a => (a.goMin, a.goMax) = (lamp.AddChild("Min", Vector3.Down), lamp.AddChild("Max", Vector3.Up)));

        // The edge of the band already counts as outside. The light loses its full 1.5 in one
        // second, so half a second leaves 0.75. Back inside it stays there, and only after it has
        // gone out does it climb again, reaching 0.15 in 0.1 seconds.
        Assert.Equal((0.75f, true), After(height: 1, seconds: 0.5f));
        Assert.Equal((0.75f, true), After(height: 0, seconds: 2));
        Assert.Equal((0, false), After(height: 5, seconds: 0.55f));
        Assert.Equal((0.15f, true), After(height: 0, seconds: 0.1f));
        Assert.Equal((1.5f, true), After(height: 0, seconds: 1));

        (float, bool) After(float height, float seconds)
        {
            camera.Position = Vector3.Up * height;
            game.Run(seconds);
            return (MathF.Round(light.Intensity, 2), light.Enabled);
        }
    }

    [Fact]
    public void Materials_drop_away_with_depth_but_not_for_a_tiny_move()
    {
        using var game = new TestHost();
        var camera = AddCamera();
        var renderer = new SceneObject("Model").Add<MeshRenderer>();
        // B goes beyond depth 10 and C beyond 20, while the -1 keeps A at every depth tried. The
        // step from 9.96 to 10.04 passes B's limit but is too small a move to be acted on.
        renderer.Object.Add<AutoMaterialCount>(a => a.materials = [new(A, -1), new(B, 10), new(C, 20)]);

        foreach (var (depth, expected) in new[] { (5, "ABC"), (9.96f, "ABC"), (10.04f, "ABC"), (15, "AC"), (25, "A") })
        {
            camera.Position = Vector3.Back * depth;
            game.Step();
            Assert.Equal(expected, string.Concat(renderer.Materials.Select(material => material!.Name)));
        }
    }

    [Fact]
    public void Near_things_cast_shadows_only_under_the_camera_and_a_cinematic_changes_nothing()
    {
        using var game = TestGame.At();
        var camera = AddCamera();
        var area = new SceneObject("Area");
        var (near, far) = (area.AddChild("Near").Add<MeshRenderer>(), area.AddChild("Far", Vector3.Forward * 5).Add<MeshRenderer>());
        area.Add<AutoCastShadows>(a => a.offset = 2);

        Assert.Equal((false, true), From(height: 2));
        Statics.IsCinematic = true;
        // The camera has moved far enough to switch the near object's shadow on, but the cinematic
        // holds the old result until it ends.
        Assert.Equal((false, true), From(height: 3));
        Statics.IsCinematic = false;
        Assert.Equal((true, true), From(height: 3));

        (bool, bool) From(float height)
        {
            camera.Position = Vector3.Up * height;
            game.Step();
            return (near.CastsShadows, far.CastsShadows);
        }
    }

    [Fact]
    public void Replacements_leave_the_shared_material_and_the_next_scenes_shadows_alone()
    {
        using var game = new TestHost();
        var before = Rendering.ShadowDistance;
        var area = new SceneObject("Area");
        var renderer = area.AddChild("Model").Add<MeshRenderer>(r => r.Materials = [A, B, C]);
        // A is only recoloured, so the renderer must get a material of its own and the shared A
        // stays white. B is exchanged for C as a whole, which leaves C in both remaining slots.
        area.Add<AutoReplaceMaterials>(a =>
            a.replaceMaterials = [new() { target = A, sourceColor = Colour.Red }, new() { target = B, source = C }]);
        area.Add<AutoShadowDistance>(a => a.ShadowDistance = 7);

        Assert.Equal((Colour.Red, Colour.White), (renderer.Material!.Colour, A.Colour));
        Assert.Equal([C, C], renderer.Materials[1..]);
        Assert.Equal(7, Rendering.ShadowDistance);
        area.DestroyNow();
        Assert.Equal(before, Rendering.ShadowDistance);
    }

    /// <summary>
    /// The limits are inclusive: 3072 megabytes still skip one level, and one megabyte more skips
    /// none.
    /// </summary>
    [Theory]
    [InlineData(2048, 2)]
    [InlineData(3072, 1)]
    [InlineData(3073, 0)]
    public void Little_memory_skips_the_largest_mipmaps(int megabytes, int limit)
    {
        using var game = new TestHost(adjust: options => options with { MemoryMegabytes = megabytes });
        new SceneObject("Adjuster").Add<TextureQualityAdjuster>();
        game.Step();

        Assert.Equal(limit, Rendering.MipmapLimit);
    }

    private static Transform AddCamera() => new SceneObject("Camera").Add<Camera>().Transform;
}
