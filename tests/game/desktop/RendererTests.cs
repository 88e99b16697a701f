/*
 * Builds small scenes under one root, has Photographer draw them with OpenGL on the virtual
 * display, and checks colours and drawing counts read back from the picture. The constructor adds
 * a main camera that sees layer 0, and the helpers add cards, lamps and further cameras. All
 * cameras show 4 by 4 units, so a point (x, y) of the scene lies at ((x + 2) / 4, (2 - y) / 4) of
 * the picture, with y counted from the top. The expected places in the tests follow from that,
 * relative to the camera.
 */
using Engine.Tests;
using Vexley.Content;
using Vexley.Desktop;

namespace Vexley.Tests;

/// <summary>Small scenes drawn with real OpenGL, and read back.</summary>
public sealed class RendererTests : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// The screen is square, so that the view is as wide as it is high, from -2 to 2 both ways.
    /// </summary>
    private readonly TestHost _game = new(adjust: options => options with { ScreenSize = new Vector2(128, 128) });
    private readonly Photographer _photographer;
    private readonly SceneObject _root = new("Root");
    private readonly Camera _camera;

    public RendererTests(VirtualDisplay display)
    {
        // Has to come before the Photographer, which needs the display. On Unix, .NET changes just
        // its own copy of the environment, so the variable is set through SDL, where native
        // libraries see it.
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        _photographer = new Photographer();
        _camera = AddCamera(layer: 0);
    }

    public void Dispose()
    {
        _photographer.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The card's centre at (-1, 1) falls on (0.25, 0.25) of the picture, and a flip turns a share
    /// s into 1 - s.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.25f, 0.25f)]
    [InlineData(true, false, 0.75f, 0.25f)]
    [InlineData(true, true, 0.75f, 0.75f)]
    public void A_mirror_moves_a_one_sided_card_across_the_picture_without_culling_it(bool horizontal, bool vertical, float x, float y)
    {
        AddCard(Colour.Red, new Vector3(-1, 1, 0));
        // One flip reverses the winding of the triangles on the picture and two restore it, so the
        // side that is culled has to change with the number of flips.
        var flip = _camera.Object.Add<CameraMirrorFlip>();
        (flip.FlipHorizontal, flip.FlipHorizontal, flip.FlipVertical) = (horizontal, horizontal, vertical);

        var picture = Take();

        Assert.Equal(Colour.Red, picture.At(x, y));
        Assert.Equal(Colour.Black, picture.At(1 - x, y));
    }

    [Fact]
    public void A_render_target_is_upright_and_is_not_turned_inside_out_by_the_main_mirror()
    {
        var target = new RenderTarget("Picture", 64, 64);
        // This camera sees layer 1 alone and the main one layer 0 alone, so the card reaches the
        // main picture by way of the target.
        AddCamera(layer: 1).Target = target;
        AddCard(Colour.Red, new Vector3(-1, 1, 0)).Object.Layer = 1;
        // The quad of 4 by 4 units fills the main view, so places in the target and in the picture
        // agree before the mirror.
        _root.AddModel(Shape.Quad(4, 4).ToMesh("Screen"), material: new Material("Screen", "unlit") { Texture = target });
        _camera.Object.Add<CameraMirrorFlip>().FlipHorizontal = true;

        // The main mirror moves the card from 0.25 to 0.75 across. If the target were upside down,
        // the card would be found at a height of 0.75 instead.
        Assert.Equal(Colour.Red, Take().At(0.75f, 0.25f));
    }

    [Fact]
    public void An_overlay_camera_draws_over_nearer_things_and_a_screen_pass_filters_both()
    {
        AddCard(Colour.Red, Vector3.Zero).IsStatic = true;
        // Further from the camera than the red card, and covering x from 0.1 to 1.5, while the red
        // one covers -0.7 to 0.7. The sample at 0.6 is x = 0.4, where they overlap, and the one at
        // 0.4 is x = -0.4, where there is red alone.
        AddCard(Colour.White, new Vector3(0.8f, 0, 3)).Object.Layer = 1;
        var overlay = AddCamera(layer: 1);
        overlay.IsOverlay = true;
        _camera.Overlays.Add(overlay);
        Assert.Equal((Colour.Red, Colour.White), (Take().At(0.4f, 0.5f), Take().At(0.6f, 0.5f)));

        _camera.Object.Add<CustomPostProcessing>(pass => pass.material = new Material("Tint", "unlit") { Colour = Colour.Green });
        // The tint multiplies: red times green is black and white times green is green, so both
        // samples show that the filter was applied.
        Assert.Equal((Colour.Black, Colour.Green), (Take().At(0.4f, 0.5f), Take().At(0.6f, 0.5f)));
    }

    [Fact]
    public void Every_shader_compiles_and_what_is_out_of_view_is_not_drawn()
    {
        // The scene without cards gives the counts that the other two pictures are measured
        // against.
        _photographer.Take(out var empty);
        foreach (var file in Directory.GetFiles(Path.Combine(Device.PackagedFolder, "shaders"), "*.frag"))
        {
            var shader = Path.GetFileNameWithoutExtension(file);
            AddCard(Colour.White, Vector3.Zero).Material = shader == "scenery" ? Scenery.Material : new Material(shader, shader);
        }

        _photographer.Take(out var full);
        // The view is 4 units wide, so 100 units to the side leave all the cards far outside it.
        _camera.Transform.Position += Vector3.Right * 100;
        _photographer.Take(out var away);

        Assert.True(full.DrawCalls > empty.DrawCalls + 10);
        Assert.Equal(empty, away);
    }

    [Fact]
    public void A_large_mesh_leaves_out_the_runs_of_its_triangles_that_are_out_of_view_and_keeps_those_across_its_edges()
    {
        // The 400 quads reach from x = -40 to 40 and have 800 triangles. The view holds 20 of
        // them, so 40 triangles are the least that fills it, and the upper limit of 200 leaves
        // room for runs that cross its edges.
        var strip = Shape.Repeat(400, i => Shape.Quad(0.2f, 3).Painted(Colour.Red).At((i - 200) * 0.2f + 0.1f, 0, 0));
        _root.AddChild("Strip").Show(strip.ToMesh("Strip"), new Material("Strip", "unlit"));

        var picture = _photographer.Take(out var stats);

        Assert.Equal((Colour.Red, Colour.Red), (picture.At(0.01f, 0.5f), picture.At(0.99f, 0.5f)));
        Assert.InRange(stats.Triangles, 40, 200);
    }

    [Fact]
    public void What_a_bone_shrunk_to_a_speck_alone_carries_is_left_out_and_what_it_only_shrinks_is_drawn()
    {
        // Each of the two bones carries a quad of its own, red at x = -0.8 and white at 0.8, which
        // are 0.3 and 0.7 across the picture.
        var rig = new Rig().Bone("Root", null, Vector3.Zero).Bone("Mark", "Root", new Vector3(0.8f, 0, 0));
        var mesh = new Figure(rig)
            .On("Root", Shape.Quad(1, 1).Painted(Colour.Red).At(-0.8f, 0, 0))
            .On("Mark", Shape.Quad(1, 1).Painted(Colour.White).At(0.8f, 0, 0))
            .ToMesh("Body");
        var skeleton = _root.AddChild("Skeleton");
        var bones = rig.Build(skeleton);
        skeleton.AddChild("Body").Add<SkinnedRenderer>(renderer =>
            (renderer.Mesh, renderer.Material, renderer.Bones) = (mesh, new Material("Body", "unlit"), bones)).Bind();

        _photographer.Take(out var whole);
        // At a tenth of its size the quad still counts with both its triangles. At a hundredth,
        // below, those two have to be gone.
        bones[1].LocalScale = new Vector3(0.1f);
        _photographer.Take(out var small);
        bones[1].LocalScale = new Vector3(0.01f);
        var picture = _photographer.Take(out var speck);

        Assert.Equal((whole.Triangles, whole.Triangles - 2), (small.Triangles, speck.Triangles));
        // Red shows that the rest of the mesh is still drawn without the speck.
        Assert.Equal((Colour.Red, Colour.Black), (picture.At(0.3f, 0.5f), picture.At(0.7f, 0.5f)));
    }

    [Fact]
    public void Each_card_of_a_batch_is_lit_by_the_lamps_that_reach_it_and_not_by_those_chosen_with_them_for_the_other()
    {
        // In the middle of a cell of scenery, so that both cards are in one batch.
        var middle = new Vector3(6, 0, 0);
        // The camera moves along with the cards, so they still appear at 0.25 and 0.75 across.
        _camera.Transform.Position += middle;
        var painted = new Material("Card");
        foreach (var x in (float[])[-1, 1])
        {
            // AddCard gives each card its own material. Sharing one and being static is what lets
            // them be batched.
            var card = AddCard(Colour.White, middle + new Vector3(x, 0, 0));
            (card.Material, card.IsStatic) = (painted, true);
        }

        // Blue lamps in the gap reach the batch as a whole, but neither card: they are chosen for it, and sent with neither.
        foreach (var y in (float[])[-0.6f, -0.2f, 0.2f, 0.6f])
        {
            // The inner edges of the cards are 0.3 from the middle, just beyond the range of 0.25.
            AddLamp(Colour.Hex(0x3050FF), middle + new Vector3(0, y, -0.2f), range: 0.25f);
        }

        // From half a unit in front of the cards, a range of 1.2 covers a circle of radius 1.09 on
        // them. The red light thus ends at x = 0.09, short of the right card, which begins at 0.3,
        // and the green one mirrors this.
        AddLamp(Colour.Red, middle + new Vector3(-1, 0, -0.5f), range: 1.2f);
        AddLamp(Colour.Green, middle + new Vector3(1, 0, -0.5f), range: 1.2f);

        var picture = Take();
        var (left, right) = (picture.At(0.25f, 0.5f), picture.At(0.75f, 0.5f));

        Assert.True(left.R > left.G + 0.15f && left.R > left.B + 0.15f, $"the left card is {left}");
        Assert.True(right.G > right.R + 0.15f && right.G > right.B + 0.15f, $"the right card is {right}");
    }

    [Fact]
    public void Every_call_of_a_picture_is_lit_even_when_its_lamps_outgrow_the_room_first_made_for_them()
    {
        // Each card is drawn in a call of its own, and each call's lamps take their own place: more calls than fit at first.
        const int columns = 30, rows = 15;
        // The 450 cards share one mesh and one material, but are neither static nor joined into
        // one mesh.
        var (lit, card) = (new Material("Card"), Shape.Quad(0.1f, 0.1f).Painted(Colour.White).ToMesh("Card"));
        for (var i = 0; i < columns * rows; i++)
        {
            _root.AddChild("Card", Place(i % columns, i / columns)).Show(card, lit);
        }

        // The furthest card is about 2.7 units away, well within the range.
        AddLamp(Colour.Red, new Vector3(0, 0, -0.5f), range: 6);

        var picture = Take();
        // Gathers the places that are not clearly red, so that a failure lists which cards were
        // left unlit.
        var unlit = Enumerable.Range(0, columns * rows).Select(i => Place(i % columns, i / columns))
            .Where(at => picture.At((at.X + 2) / 4, (2 - at.Y) / 4) is var colour && !(colour.R > colour.G + 0.15f && colour.R > colour.B + 0.15f))
            .ToList();

        Assert.Empty(unlit);

        // Centres run from -1.885 to 1.885 across and from -1.82 to 1.82 in height, so the whole
        // grid is inside the view.
        static Vector3 Place(int column, int row) => new(-1.885f + column * 0.13f, -1.82f + row * 0.26f, 0);
    }

    private Texture Take() => _photographer.Take(out _);

    private void AddLamp(Colour colour, Vector3 at, float range) =>
        _root.AddChild("Lamp", at).Add<Light>(lamp => (lamp.Colour, lamp.Range, lamp.Intensity) = (colour, range, 2));

    private Camera AddCamera(int layer) => _root.AddChild("Camera", Vector3.Back * 5).Add<Camera>(camera =>
    {
        (camera.IsOrthographic, camera.OrthographicSize) = (true, 2);
        (camera.Background, camera.CullingMask) = (Colour.Black, LayerMask.Of(layer));
    });

    /// <summary>
    /// Each card has a material and a mesh of its own, so a test may change one without touching
    /// the others. At 1.4 units it covers 0.35 of the picture each way.
    /// </summary>
    private MeshRenderer AddCard(Colour colour, Vector3 at) =>
        _root.AddChild("Card", at).Show(Shape.Quad(1.4f, 1.4f).Painted(colour).ToMesh("Card"), new Material("Card", "unlit"));
}
