/*
 * Tries small interface and camera components one at a time, each on objects made for the test.
 * Fields are set in the callback given to Add, the game is then stepped or run, and the resulting
 * size, position, rotation or text is compared with a value worked out by hand. Most tests build a
 * bare screen, while the last one needs a course with a hero's touch controls.
 */
using Vexley.Content;

namespace Vexley.Tests;

public class SmallComponentTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_element_moved_to_a_world_point_covers_it_after_a_resize(float match)
    {
        using var game = TestGame.At();
        CameraRig.AddMainCamera();
        var screen = UIKit.NewScreen("Screen");
        var scaling = screen.Require<CanvasScaling>();
        (scaling.Match, scaling.MinimumWidth) = (match, 0);
        var mover = screen.Add<MoveUIToWorldPoint>(made => made.canvasScaler = scaling);
        var marker = screen.Box("Marker", Alignment.BottomLeft, 0, 0, 10, 10).Require<UIRect>();
        var goal = new SceneObject("Goal").Transform;
        game.Step();

        Screen.Size = new Vector2(1024, 768);
        game.Step(2);
        // Worked out after the resize, from a point in the camera's own space, so the goal is in
        // view at the new size. The marker's centre may miss it by half a pixel.
        goal.Position = Camera.Main!.Transform.PointToWorld(new Vector3(1, -1, 10));
        mover.MoveObject(marker, goal);

        Assert.InRange(Vector2.Distance(Camera.Main.WorldToScreen(goal.Position).AsVector2(), marker.ScreenCentre), 0, 0.5f);
    }

    /// <summary>
    /// The slot is 300 by 100 and the ratio 2. Led by its width it becomes 300 by 300 / 2 = 150;
    /// led by its height, 100 * 2 = 200 by 100.
    /// </summary>
    [Theory]
    [InlineData(AspectLayoutElement.AspectMode.WidthControlsHeight, 300, 150)]
    [InlineData(AspectLayoutElement.AspectMode.HeightControlsWidth, 200, 100)]
    public void A_layout_gives_an_aspect_element_its_proportions_and_keeps_the_leading_side(
        AspectLayoutElement.AspectMode mode, float width, float height)
    {
        using var game = TestGame.At();
        var card = UIKit.NewScreen("Screen").Cover("Row").Stacked(vertical: false, spacing: 0).Slot("Card", 300, 100);
        card.Add<AspectLayoutElement>(made => (made.aspectMode, made.aspectRatio) = (mode, 2));
        game.Step(5);

        Assert.Equal(new Vector2(width, height), card.Require<UIRect>().Size);
    }

    [Fact]
    public void The_fixers_have_the_last_word_over_a_tween()
    {
        using var game = TestGame.At();
        var box = UIKit.NewScreen("Screen").Box("Box", Alignment.Centre, 0, 0, 10, 10);
        box.Add<ScaleLateUpdate>(made => made._scale = 2);
        box.Add<RectPosFixer>(made => made.Rect_transform = box.Require<UIRect>());
        box.Transform.ScaleTo(Vector3.Zero, 1);
        box.Transform.MoveTo(new Vector3(500), 1);
        // Half way through both tweens, when they would have moved and shrunk the box. The fixers
        // must write after them in the frame for it to stay at scale 2 and position zero.
        game.Run(0.5f);

        Assert.Equal((new Vector3(2), Vector2.Zero), (box.Transform.LocalScale, box.Require<UIRect>().AnchoredPosition));
    }

    [Fact]
    public void A_page_shows_its_arabic_texts_in_arabic_only_and_a_page_without_any_is_left_alone()
    {
        using var game = TestGame.InArabic();
        Assert.Equal(["Words Arabic"], ShownOf("Words", "Words Arabic"));
        Assert.Equal(["Words"], ShownOf("Words"));
        Tongue.TongueChange("en", true);
        Assert.Equal(["Words"], ShownOf("Words", "Words Arabic"));

        // Builds a new page for each call and returns the names of the labels still active, since
        // GetAllInChildren is not asked for inactive ones. The component is added last, when the
        // labels it chooses between are there.
        static string[] ShownOf(params string[] texts)
        {
            var page = UIKit.NewScreen("Page");
            foreach (var name in texts)
            {
                page.Cover(name).Add<Label>();
            }

            page.Add<BookTextShowArabic>();
            return [.. page.GetAllInChildren<Label>().Select(label => label.Name)];
        }
    }

    [Fact]
    public void A_turntable_shows_its_first_target_and_goes_a_quarter_round_it_in_six_seconds()
    {
        using var game = TestGame.At();
        CameraRig.AddMainCamera();
        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));
        first.Transform.Position = new Vector3(5, 0, 0);
        first.AddChild("View").Transform.LocalPosition = new Vector3(0, 1, -4);
        new SceneObject("Turntable").Add<TurnAround360>(made => made.targets = [first, second]);
        // The view starts at (5, 1, -4), which is 4 units from the target at (5, 0, 0). A quarter
        // turn in six seconds, 15 degrees a second, brings it to (9, 1, 0).
        game.Run(6);

        Assert.False(second.IsActive);
        Assert.InRange(Vector3.Distance(new Vector3(9, 1, 0), Camera.Main!.Transform.Position), 0, 0.05f);
    }

    [Fact]
    public void A_pause_stops_a_spin_but_neither_a_pattern_nor_the_frame_count()
    {
        using var game = TestGame.At();
        var screen = UIKit.NewScreen("Screen");
        var (cog, flake) = (screen.Cover("Cog"), screen.Box("Flake", Alignment.Centre, 0, 0, 10, 10));
        GameManager.Instance.Pause(true);
        game.Step();
        cog.Add<UILoopRotate>(made => (made._rotation, made._objects) = (new Vector3(0, 0, 45), [cog]));
        // In two seconds the angle goes from 0 to 45 * 2 = 90 degrees, which puts the flake
        // straight up at (0, 100), and its own rotation reaches 30 * 2 = 60. Both go on although
        // the game is paused, while the cog stays unturned.
        flake.Add<UIPatternMove>(made => (made.speed, made.rotationSpeed) = (45, 30)).Ang = 0;
        var rate = screen.Cover("Rate").Add<Label>();
        rate.Object.Add<ProfileFPS>();
        game.Run(2);

        Assert.Equal(Quaternion.Identity, cog.Transform.LocalRotation);
        Assert.InRange(Vector2.Distance(new Vector2(0, 100), flake.Require<UIRect>().AnchoredPosition), 0, 2);
        Assert.Equal(60, flake.Transform.LocalAngles.Z, 1f);
        Assert.Equal("60 fps", rate.Text);
    }

    [Fact]
    public void The_look_button_dims_under_the_finger_and_still_shows_its_mode_after_a_pause()
    {
        using var game = TestGame.In(course => course.Floor(10));
        var finger = Inputs.Plug(new Touchscreen()).Touches[0];
        // A touch away from the button comes first, because the icons and the button's position
        // are looked up afterwards and both must exist by then.
        finger.Down(Screen.Size * new Vector2(0.6f, 0.7f));
        game.Step(2);
        finger.Up();
        game.Step(2);
        var icons = Scenes.Find<CameraModeIconSwitcher>()!;

        finger.Down(TouchControls.Find(TouchControl.Look)!.Value);
        game.Step(2);
        // Dimmed to 0.2 while the finger is down, with the icon already changed; after release the
        // alpha is 0.8.
        Assert.Equal((0.2f, icons.HideIcon), (icons.Require<Image>().Alpha, icons.TargetImage.Sprite));
        finger.Up();
        game.Step(2);

        GamePauseMenuManager.Instance.Pause();
        // Waits until the icon is really inactive, so that Continue has to switch it on again and
        // the icon has to show the mode it had before.
        game.Until(() => !icons.Object.IsActive);
        GamePauseMenuManager.Instance.Continue();
        game.Until(() => icons.Object.IsActive);
        Assert.True(icons.JAdapter.IsLooking);
        Assert.Equal((0.8f, icons.HideIcon), (icons.Require<Image>().Alpha, icons.TargetImage.Sprite));
    }
}
