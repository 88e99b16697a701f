/*
 * Builds the splash scene: two logos lie in the same place beneath a plain cover, and SplashScreen
 * gets all three along with the name of the scene to load. The first logo is a still picture. The
 * second is a film, staged in 3D by StageLantern and rendered to a texture that the UI shows.
 * StageLantern builds its models once and returns a function that poses them for a given time.
 */
namespace Vexley.Content;

/// <summary>The first thing a player sees: the publisher's wren, then the studio's clockwork lantern.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    private const int Brass = 0xE0A93E;
    /// <summary>
    /// Sets both the clip's length and the pace of the winding, so the cogs come to rest just as
    /// the clip ends.
    /// </summary>
    private const float LanternSeconds = 3;

    /// <summary>
    /// Serves the film's camera as well as the screen, so that the film blends into the backdrop.
    /// </summary>
    private static readonly Colour Night = Colour.Hex(0x1E1748);
    private static readonly Sprite Wren = Sprite.FromSvg("art/splash/wren.svg");

    public static void Register(Catalog catalog) => catalog.AddScene(Name, Build);

    private static void Build()
    {
        var screen = UIKit.NewScreen("Splash");
        screen.Cover("Backdrop").Picture(null, Night);

        var still = screen.Cover("Wrenfield");
        still.Icon("Wren", Wren, Alignment.Centre, 0, 100, 520);
        AddName(still, "Wrenfield");

        var moving = screen.Cover("Dunmarrow");
        // The size matches the box below, so the film is not stretched.
        var film = new RenderTarget("Dunmarrow", 960, 640);
        moving.Box("Film", Alignment.Centre, 0, 120, 960, 640).Picture(Sprite.FromTexture(film));
        var clip = new VideoClip("Lantern", LanternSeconds, StageLantern) { Soundtrack = Sfx.Logo };
        moving.Add<VideoPlayer>(player => (player.Clip, player.Target, player.Volume) = (clip, film, 0.5f));
        AddName(moving, "Dunmarrow");

        // Made after the logos so that it lies over them, in the backdrop's colour.
        var cover = screen.Cover("Cover").Picture(null, Night);
        screen.Add<SplashScreen>(splash =>
        {
            splash._gameSceneToLoad = "Start";
            splash._timeBetweenImages = 1.8f;
            splash._coverup = cover;
            splash._logos = [still, moving];
        });
    }

    private static void AddName(SceneObject logo, string name) =>
        logo.Box("Name", Alignment.Centre, 0, -270, 1000, 150).Writes(name, Lettering.Sign.Sized(112));

    /// <summary>Three cogs wind a lantern up, and it lights in a ring of stars.</summary>
    private static Action<float> StageLantern(SceneObject set)
    {
        set.AddChild("Camera", new Vector3(0, 0, -9)).Add<Camera>(camera =>
            (camera.FieldOfView, camera.Background, camera.Atmosphere) = (30, Night, Atmosphere.Studio));

        (int Teeth, Vector3 Place)[] train = [(-8, new(-1.68f, -0.74f, 0.6f)), (14, new(0, 0, 0.6f)), (-7, new(1.56f, 0.78f, 0.6f))];
        // A minus sign on the teeth only marks the direction of turning, so the mesh takes the
        // absolute count. The array keeps the order of train, by which the loop below pairs cogs
        // with teeth.
        var cogs = train.Select(cog => set.AddModel(Cog(Math.Abs(cog.Teeth)), cog.Place, Models.Outlined).Transform).ToArray();
        var unlit = set.AddModel(Lantern(lit: false), material: Models.Outlined);
        var lit = set.AddModel(Lantern(lit: true), material: Models.Outlined);
        var stars = set.AddModel(Models.Shared("Logo stars", () =>
            Shape.Extrude(Outlines.Star(0.15f, 0.07f), 0.04f).Painted(0xFFF0B0).Glowing().At(0, 1.95f, 0).Ring(10, Vector3.Forward)));

        // Poses follow from the time alone and nothing adds up between calls, so the film can
        // start again or skip.
        return time =>
        {
            var wound = Easing.Function(Easing.Equation.CubicEaseOut, time / LanternSeconds);
            for (var i = 0; i < cogs.Length; i++)
            {
                // Each cog moves on by 2520 / 360 = 7 teeth, so they stay in mesh: 14 teeth turn
                // by 180 degrees, 8 by -315 and 7 by -360.
                cogs[i].LocalAngles = new Vector3(0, 0, wound * 2520 / train[i].Teeth);
            }

            // Stays 0 until 1.1 seconds and reaches 1 at 2.2. The unlit lantern shows at 0 and the
            // lit one above it, never both.
            var glow = Maths.Fraction(1.1f, 2.2f, time);
            lit.SetActive(glow > 0);
            unlit.SetActive(glow == 0);
            var lantern = (glow > 0 ? lit : unlit).Transform;
            lantern.LocalScale =
                new Vector3(0.8f * Easing.Function(Easing.Equation.BackEaseOut, time) + 0.2f * Easing.ElasticEaseOut(glow, 0, 1, 1));
            // The swing of 14 degrees dies away as the winding nears its end.
            lantern.LocalAngles = new Vector3(-6, 0, 14 * MathF.Sin(time * 5) * (1 - wound));
            stars.Transform.LocalScale = new Vector3(Easing.Function(Easing.Equation.BackEaseOut, glow * 2));
            stars.Transform.LocalAngles = new Vector3(0, 0, -time * 20);
        };
    }

    /// <summary>
    /// Size grows by 0.09 a tooth, so that cogs of different counts have teeth of like width. The
    /// count is in the name because the mesh is shared under it.
    /// </summary>
    private static Mesh Cog(int teeth) => Models.Shared($"Logo cog {teeth}", () => Shape.Of(
        Shape.Extrude(Outlines.Cog(teeth * 0.09f, 0.2f, teeth), 0.2f, 0.03f).Painted(teeth > 10 ? 0x2FB8B0 : Brass),
        Shape.Torus(teeth * 0.06f, 0.05f, 28).Turned(90, 0, 0).At(0, 0, -0.1f).Painted(0xFFE2A0),
        Shape.Sphere(0.16f).Painted(0x7A3AA0)));

    /// <summary>
    /// Lit and unlit need a mesh each, as colour and glow belong to the shape. The last At puts the
    /// lantern in front of the cogs, nearer the camera.
    /// </summary>
    private static Mesh Lantern(bool lit) => Models.Shared($"Logo lantern {lit}", () => Shape.Of(
        Shape.Ellipsoid(0.72f, 0.7f, 0.72f, 24).Graded(lit ? 0xFF8A3A : 0x5A3A78, lit ? 0xFFE9A0 : 0x8A5AA8).Glowing(lit ? 1 : 0),
        Shape.Torus(0.71f, 0.022f, 28).Turned(90, 0, 0).Turned(0, 18, 0).Ring(5).Painted(0xB5502A),
        Shape.Cylinder(0.3f, 0.16f, 16, 0.03f).At(0, 0.6f, 0).Painted(Brass),
        Shape.Cylinder(0.3f, 0.16f, 16, 0.03f).At(0, -0.76f, 0).Painted(Brass),
        Shape.Torus(0.17f, 0.04f).Turned(90, 0, 0).At(0, 0.88f, 0).Painted(Brass)).At(0, 0, -0.4f));
}
