/*
 * Builds the picture album: a long strip of slides, moved sideways by SlideshowManager. Build
 * makes the screen, adds one slide per entry of Slides, then gives the manager the strip, the
 * count, the step and the two arrows. For its picture, AddSlide calls Photograph, which sets up a
 * small stage with landmark, characters and scenery from Dress, and points a still camera with its
 * own render target at it. The stages stay apart in the world, and the main camera draws none of
 * them.
 */
namespace Vexley.Content;

/// <summary>An album of the journey. Each picture is a little scene that is photographed once.</summary>
internal static class SlideshowScene
{
    /// <summary>
    /// Used both to place the slides and as the manager's step, so that one step brings the next
    /// slide exactly into view.
    /// </summary>
    private const float SlideStep = 2600;
    /// <summary>
    /// Size of the frame on the slide and of the render target, so the picture is not stretched.
    /// </summary>
    private static readonly Vector2 PictureSize = new(1040, 660);

    /// <summary>
    /// The place in this list gives a slide its caption key and its side, so moving an entry means
    /// moving its translated caption as well. The level number sets the light and the zone, and
    /// need not rise from slide to slide.
    /// </summary>
    private static readonly Slide[] Slides =
    [
        new(1, CaveProps.AirShaft, 4, 1, "Startled", "Bark", Presents: 12),
        new(2, CaveProps.Crystals(Paints.Magenta), 3, 1.8f, "Point", "Sit"),
        new(4, CaveProps.Workbench, 2.5f, 1.2f, "Shy", "Shy", HasCookie: true),
        new(5, CaveProps.GreatClock, 14, 0.8f, "Tinker", "Sit"),
        new(11, CountryProps.Signpost, 1.5f, 1, "Idle", "Run", Rides: true),
        new(8, CountryProps.Snowman, 2, 2, "Cheer", "Cheer"),
        new(9, CountryProps.Windmill, 16, 0.7f, "Twirl", "Wave"),
        new(12, CountryProps.TollBridge, 18, 0.7f, "Startled", "Bark", HasCookie: true),
        new(13, TownProps.LanternPoles(6), 2.5f, 0.9f, "Walk", "Walk"),
        new(14, TownProps.Bakery, 7, 0.7f, "Shy", "Wave", HasCookie: true),
        new(17, TownProps.ClockTower, 14, 0.36f, "Point", "Cheer"),
        new(18, TownProps.FairTree, 6, 0.65f, "Wave", "Wave", HasCookie: true, Presents: 5),
    ];

    public static int SlideCount => Slides.Length;

    public static void Build()
    {
        // An empty mask: this camera draws no layer, and the stages are seen just through their
        // own cameras.
        CameraRig.AddMainCamera().CullingMask = default;
        var screen = UIKit.NewScreen("Slideshow Canvas");
        screen.NightBackdrop();
        var strip = screen.Slot("Strip", 0, 0);
        for (var i = 0; i < Slides.Length; i++)
        {
            AddSlide(strip, i);
        }

        screen.Garlands();

        var show = screen.Add<SlideshowManager>();
        (show.slideshowHorizontal, show.m_numberOfSlides, show.stepSize) = (strip, Slides.Length, new Vector2(SlideStep, 1080));
        show.m_previousButton = Arrow(-1);
        show.m_nextButton = Arrow(1).Shortcut("Submit");
        var back = screen.BackButton(screen.Add<CancelForMainMenu>().BackToMainMenu).Shortcut();

        // The slide in view holds the selection, so that left and right page the album. Its place stays while the strip moves.
        var slides = screen.Box("Slides", Alignment.Centre, 0, -10, 1130, 850).HoldsStepsOf(show.m_previousButton, show.m_nextButton);
        // Left and right are not linked here, because this box uses them to press the arrows.
        slides.Navigation = Navigation.Explicit(down: back);
        back.Navigation = Navigation.Explicit(right: slides, up: slides);

        // The side is negated because the strip moves against the reader: slides lie to the right
        // in order, so the next one comes into view when the strip goes left.
        Button Arrow(int side) => screen.Box(side < 0 ? "Previous Button" : "Next Button", Alignment.Centre, side * 640, 10, 124, 124)
            .AsRoundButton(Art.Arrow, () => show.ChangeCurrentSlideHorizontal(-side), flipped: side < 0);
    }

    private static void AddSlide(SceneObject strip, int index)
    {
        var slide = strip.Box($"Slide {index + 1}", Alignment.Centre, index * SlideStep, -10, 1130, 850).Picture(Art.Panel);
        // Offsets run to the middle of the box, so -45 - 330 = -375 puts the picture's upper edge
        // 45 below the panel's. The sides have the same margin, (1130 - 1040) / 2 = 45.
        slide.Box("Picture", Alignment.Top, 0, -45 - PictureSize.Y / 2, PictureSize.X, PictureSize.Y)
            .Picture(Sprite.FromTexture(Photograph(index)));
        slide.Box("Caption", Alignment.Bottom, 0, 100, 980, 70).Says($"MenuSlide{index + 1}", Lettering.Body);
        slide.Box("Count", Alignment.Bottom, 0, 4, 190, 64).Picture(Art.Plaque).Cover("Text")
            .Writes($"{index + 1} / {Slides.Length}", Lettering.Sign.Sized(32));
    }

    private static RenderTarget Photograph(int index)
    {
        // The side is -1 for an even index and 1 for an odd one, so the composition is mirrored
        // from slide to slide.
        var (slide, side) = (Slides[index], index % 2 * 2 - 1);
        var theme = Themes.OfLevel(slide.Level);
        var set = new SceneObject($"Set {index + 1}");
        // Far enough apart that no stage shows in another's picture: the ground has a radius of 60
        // and the cameras see 120 deep.
        set.Transform.Position = new Vector3(index * 300, 0, 0);
        // Six levels to a zone, counted from 1: level 6 gives 5 / 6 = 0 and level 11 gives 10 / 6
        // = 1.
        Dress(set, (Zone)((slide.Level - 1) / 6), new Dice(index));
        // The landmark goes to the side away from Vexley, and further out the deeper it stands. On
        // the first slide, with side -1 and depth 4, x is 1.2 + 0.48 = 1.68.
        set.AddProp(slide.Landmark, new Vector3(-side * (1.2f + slide.Depth * 0.12f), 0, slide.Depth), side * -12, slide.Scale);
        // With no presents this repeats zero times. The sixth present, i = 5, is the first in the
        // air, at 5 * 0.55 - 1.7 = 1.05.
        set.AddModel(Shape.Repeat(slide.Presents, TumblingPresent).ToMesh("Presents"), material: Models.Outlined);
        VexleyModel.Build(Stand("Vexley", 1.6f, -1.2f, 38), slide.Rides ? VexleyAnimator.Surf : null)
            .Animator.Freeze(slide.Hero, 0.45f);
        FennicModel.Build(Stand("Fennic", 0.45f, -1.7f, 25), FennicAnimator.Platform).Animator.Freeze(slide.Dog, 0.4f);
        if (slide.HasCookie)
        {
            CookieManModel.Build(Stand("Cookie-man", -1.7f, -0.4f, -28)).Animator.Freeze("Cheer", 0.4f);
        }

        var picture = new RenderTarget(set.Name, (int)PictureSize.X, (int)PictureSize.Y);
        var eye = set.AddChild("Camera", new Vector3(0, 1.65f, -7.6f));
        eye.Add<Camera>(camera =>
            (camera.Target, camera.IsStill, camera.FieldOfView, camera.Far, camera.Atmosphere) =
                (picture, true, 38, 120, theme.Atmosphere));
        return picture;

        // A turn of 180 faces the camera, and the side mirrors both place and turn. Vexley's 38
        // becomes 218 on side 1 and 142 on side -1.
        SceneObject Stand(string name, float x, float z, float turn) =>
            MenuModels.Stand(set, name, new Vector3(side * x, 0, z), 180 + side * turn);
    }

    // The first five lie on the ground, and any more are still falling.
    private static Shape TumblingPresent(int i) => MenuModels.Gift(0.45f + i % 3 * 0.1f, i)
        .Turned(i < 5 ? 0 : i * 37, i * 53, 0)
        .At(i * 7 % 5 * 0.75f, i < 5 ? 0 : i * 0.55f - 1.7f, 1.6f + i % 3 * 0.8f);

    private static void Dress(SceneObject set, Zone zone, Dice dice)
    {
        // Sunk by its own thickness, so that its top is at height 0, where everything stands.
        var ground = Shape.Cylinder(60, 0.1f).At(0, -0.1f, 20);
        set.AddScenery(ground.Painted(zone == Zone.Cave ? 0x5A4FA0 : Paints.Snow), castsShadows: false);
        for (var i = 0; i < 9; i++)
        {
            // Picks one of the three near props below. The later draws come from the same dice, so
            // adding, removing or reordering a draw changes the scenery that follows it.
            var kind = dice.Range(0, 3);
            var (far, near) = zone switch
            {
                Zone.Cave =>
                    (CaveProps.Stalagmites(i % 3), (Prop[])[CaveProps.Mushrooms(Paints.Teal), CaveProps.Fern, CaveProps.Boulder(1)]),
                Zone.Countryside => (CountryProps.Fir(i % 3), [CountryProps.Holly, CountryProps.Sheep, CountryProps.Fence]),
                _ => (TownProps.Townhouse(i), [TownProps.Barrel, TownProps.Bench, TownProps.StreetLamp]),
            };
            // A row from -18.4 to 18.4 across, behind the deepest landmark at 18.
            set.AddProp(far, new Vector3((i - 4) * 4.6f, 0, dice.Range(21f, 27f)), scale: zone == Zone.Cave ? dice.Range(3f, 5f) : 0.9f);
            // Alternates left and right and widens with depth, which keeps the middle open: i = 0
            // stands at x -3.6, z 0, and i = 1 at x 4.1, z 1.5.
            set.AddProp(near[kind], new Vector3((i % 2 * 2 - 1) * (3.6f + i * 0.5f), 0, i * 1.5f), dice.Range(-30f, 30f));
            if (zone == Zone.Countryside)
            {
                // At 62 deep the peaks stay within the camera's reach of 120.
                set.AddScenery(Miniatures.Peak(12, dice.Range(12f, 19f), i), new Vector3((i - 4) * 12, 0, 62), castsShadows: false);
            }
        }
    }

    /// <summary>A level's light, something from it at a depth and scale, and the poses of the hero and the dog.</summary>
    private sealed record Slide(
        int Level, Prop Landmark, float Depth, float Scale, string Hero, string Dog,
        bool HasCookie = false, int Presents = 0, bool Rides = false);
}
