namespace Vexley.Content;

/// <summary>An album of the journey. Each picture is a little scene that is photographed once.</summary>
internal static class SlideshowScene
{
    private const float SlideStep = 2600;
    private const float ToyScale = 3;
    private static readonly Vector2 PictureSize = new(1040, 660);

    /// <summary>The level whose toy is the backdrop, and the poses of the hero and the dog.</summary>
    private static readonly (int Level, string Hero, string Dog)[] Slides =
    [
        (1, "Startled", "Bark"), (2, "Point", "Sit"), (4, "Shy", "Shy"), (5, "Tinker", "Sit"),
        (6, "Run", "Run"), (8, "Cheer", "Cheer"), (9, "Twirl", "Wave"), (12, "Startled", "Bark"),
        (13, "Walk", "Walk"), (14, "Shy", "Wave"), (17, "Point", "Cheer"), (18, "Wave", "Wave"),
    ];

    public static void Build()
    {
        CameraRig.AddMainCamera().CullingMask = default;
        var screen = UIKit.NewScreen("Slideshow Canvas");
        screen.NightBackdrop();
        var strip = screen.Slot("Strip", 0, 0);
        for (var i = 0; i < Slides.Length; i++)
            AddSlide(strip, i);
        screen.Garlands();

        var show = screen.Add<SlideshowManager>();
        (show.slideshowHorizontal, show.m_numberOfSlides, show.stepSize) = (strip, Slides.Length, new Vector2(SlideStep, 1080));
        show.m_previousButton = Arrow(-1);
        show.m_nextButton = Arrow(1).Shortcut("Submit");
        screen.BackButton(screen.Add<CancelForMainMenu>().BackToMainMenu).Shortcut();

        // The strip holds the selection, so that left and right come to it.
        EventTrigger.Of(strip).On(UIEventType.Move, move => (move.Delta.X < 0 ? show.m_previousButton : move.Delta.X > 0 ? show.m_nextButton : null)?.Press());
        strip.Add<FirstSelection>();

        Button Arrow(int side) => screen.Box(side < 0 ? "Previous Button" : "Next Button", Alignment.Centre, side * 640, 10, 124, 124)
            .AsRoundButton(Art.Arrow, () => show.ChangeCurrentSlideHorizontal(-side), flipped: side < 0);
    }

    private static void AddSlide(SceneObject strip, int index)
    {
        var slide = strip.Box($"Slide {index + 1}", Alignment.Centre, index * SlideStep, -10, 1130, 850).Picture(Art.Panel);
        slide.Box("Picture", Alignment.Top, 0, -45 - PictureSize.Y / 2, PictureSize.X, PictureSize.Y).Picture(Sprite.FromTexture(Photograph(index)));
        slide.Box("Caption", Alignment.Bottom, 0, 100, 980, 70).Says($"MenuSlide{index + 1}", Lettering.Body);
        slide.Box("Count", Alignment.Bottom, 0, 4, 190, 64).Picture(Art.Plaque).Cover("Text").Writes($"{index + 1} / {Slides.Length}", Lettering.Sign.Sized(32));
    }

    private static RenderTarget Photograph(int index)
    {
        var (level, heroPose, dogPose) = Slides[index];
        var (zone, side) = ((Zone)((level - 1) / 6), index % 2 * 2 - 1);
        var set = new SceneObject($"Set {index + 1}");
        set.Transform.Position = new Vector3(index * 200, 0, 0);
        set.AddModel(Backdrops.Of(zone));
        MenuModels.Stand(set, "Toy", new Vector3(-side * 1.5f, 0, 3), side * -14, ToyScale).Show(Miniatures.Of(level), Models.Outlined);
        VexleyModel.Build(MenuModels.Stand(set, "Vexley", new Vector3(side * 1.7f, 0, -1), 180 + side * 38)).Animator.Freeze(heroPose, 0.45f);
        FennicModel.Build(MenuModels.Stand(set, "Fennic", new Vector3(side * 0.5f, 0, -1.6f), 180 + side * 25), FennicAnimator.Platform)
            .Animator.Freeze(dogPose, 0.4f);

        var picture = new RenderTarget(set.Name, (int)PictureSize.X, (int)PictureSize.Y);
        var eye = set.AddChild("Camera", new Vector3(0, 1.9f, -7.6f));
        eye.Add<Camera>(camera =>
            (camera.Target, camera.IsStill, camera.FieldOfView, camera.Far, camera.Atmosphere) = (picture, true, 38, 70, Backdrops.AirOf(zone)));
        return picture;
    }

    private sealed class FirstSelection : Component
    {
        protected override void OnFirstFrame() => Menus.Select(Object);
    }
}
