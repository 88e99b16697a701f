/*
 * Drives buttons, sliders, scroll views and canvases through simulated devices and checks which
 * widget responds. Each test builds its own WidgetStage, where boxes made later lie over earlier
 * ones and pointer positions match box coordinates. Input set on a device counts once frames are
 * played: Click and Tap play them, while direct use of Keys or Touch needs a Step or Run
 * afterwards.
 */
using Engine.Graphics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests;

public class EventTests
{
    [Fact]
    public void A_click_reaches_only_the_topmost_usable_button_and_only_while_the_map_is_on()
    {
        using var stage = new WidgetStage();
        var clicks = "";
        stage.Box(0, 0).Add<Button>().Clicked += () => clicks += "under ";
        var top = stage.Box(0, 0);
        top.Add<Button>().Clicked += () => clicks += "top ";
        var group = top.Add<CanvasGroup>();

        // The first click adds "top ". The second adds nothing, because a group that is not
        // interactable still blocks what lies under it. The third passes through and adds "under
        // ". With the map disabled, neither the click nor Enter adds anything.
        stage.Click(50, 50);
        group.Interactable = false;
        stage.Click(50, 50);
        group.BlocksPointer = false;
        stage.Click(50, 50);
        Inputs.WidgetActions!.Disable();
        stage.Click(50, 50);
        stage.Tap(Key.Enter);
        Assert.Equal("top under ", clicks);

        (group.Interactable, group.BlocksPointer, top.Require<Image>().AlwaysListens) = (true, true, true);
        // The map is still disabled here, so it is AlwaysListens on the image that lets this click
        // arrive.
        stage.Click(50, 50);
        Assert.Equal("top under top ", clicks);
    }

    [Fact]
    public void Keys_move_the_selection_past_locked_widgets_and_the_second_module_mirrors_them()
    {
        using var stage = new WidgetStage();
        var buttons = Enumerable.Range(0, 3).Select(i => stage.Box(i * 200, 0).Add<Button>()).ToList();
        var heard = "";
        EventTrigger.Of(buttons[0].Object).On(UIEventType.Deselect, () => heard += "deselect ");
        EventTrigger.Of(buttons[2].Object).On(UIEventType.Select, () => heard += "select ").On(UIEventType.Submit, () => heard += "submit");
        buttons[1].Interactable = false;
        buttons[0].Select();
        stage.Step();

        // The push passes the locked button at x = 200 and lands on the one at 400. The order of
        // the words also shows that the old widget hears of the change before the new one.
        stage.Tap(Key.Right);
        stage.Tap(Key.Enter);
        Assert.Equal("deselect select submit", heard);

        // With the first module off, only the second answers the key. Through NavigateMirror,
        // Right leads leftwards, from the button at 400 past the locked one to the button at 0.
        stage.Events.Require<InputModule>().Enabled = false;
        stage.Events.Object.Add<InputModule>().MoveAction = "NavigateMirror";
        stage.Step();
        stage.Tap(Key.Right);
        Assert.True(buttons[0].IsSelected);
    }

    [Fact]
    public void A_push_goes_to_the_nearest_widget_in_line_skipping_one_under_a_cover_and_an_empty_link_falls_back_to_that()
    {
        using var stage = new WidgetStage();
        var left = stage.Box(0, 300, 200, 80).Add<Button>();
        var right = stage.Box(220, 300, 200, 80).Add<Button>();
        var above = stage.Box(100, 420, 400, 80).Add<Button>();
        var covered = stage.Box(0, 100, 200, 80).Add<Button>();
        stage.Box(0, 90, 220, 100);
        var row = stage.Box(0, 600, 400, 80).Add<Button>();
        row.HoldsSideways = true;

        // The left button spans x 0 to 200 and y 300 to 380. The right one is level with it and
        // the one above overlaps its width, so both are in line. Below is only the covered button,
        // hence null. The row keeps sideways pushes to itself, and nothing lies level with the
        // button above.
        Assert.Same(right, left.Neighbour(Vector2.UnitX));
        Assert.Same(above, left.Neighbour(Vector2.UnitY));
        Assert.Null(left.Neighbour(-Vector2.UnitY));
        Assert.Null(row.Neighbour(Vector2.UnitX));
        Assert.Same(above, row.Neighbour(-Vector2.UnitY));
        Assert.Null(above.Neighbour(-Vector2.UnitX));

        // Only up is linked, so right is still found by position. Once the linked row is locked,
        // up falls back to position too.
        left.Navigation = Navigation.Explicit(up: row);
        Assert.Same(row, left.Neighbour(Vector2.UnitY));
        Assert.Same(right, left.Neighbour(Vector2.UnitX));
        row.Interactable = false;
        Assert.Same(above, left.Neighbour(Vector2.UnitY));
        Assert.False(covered.CanTakeSelection);
    }

    [Fact]
    public void A_push_with_nothing_usable_selected_selects_the_widget_nearest_the_last_one()
    {
        using var stage = new WidgetStage();
        var near = stage.Box(0, 0).Add<Button>();
        var far = stage.Box(600, 0).Add<Button>();
        var page = stage.Box(0, 300);
        var gone = stage.Box(0, 0, parent: page).Add<Button>();
        gone.Select();
        stage.Step();

        // The lost button stood at (0, 300), which is 300 from near and about 670 from far. Near
        // wins although far lies in the direction of the push, so this key press restores a
        // selection rather than moving one.
        page.SetActive(false);
        stage.Tap(Key.Right);
        Assert.True(near.IsSelected);
        Assert.False(far.IsSelected);
    }

    [Fact]
    public void A_held_key_steps_a_slider_once_and_then_repeats()
    {
        using var stage = new WidgetStage();
        var slider = stage.Box(0, 0).Add<Slider>();
        slider.Select();
        // The key stays down throughout. After 0.3 seconds only the first step of 0.1 has been
        // made; repeats must bring the other 0.9 within two seconds, and the value stops at 1.
        stage.Keys[Key.Right].Press();
        stage.Run(0.3f);
        Assert.Equal(0.1f, slider.Value);
        stage.Run(2);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void One_finger_drags_a_slider_while_another_presses_a_button()
    {
        using var stage = new WidgetStage();
        var slider = stage.Box(0, 0, 400).Add<Slider>();
        var presses = 0;
        stage.Box(800, 0).Add<Button>().Clicked += () => presses++;

        // The step between press and move lets the slider take hold of the finger first. At y =
        // 400 the finger is well outside the slider, which is 100 high, yet it still drags: 300 of
        // 400 gives 0.75.
        stage.Touch.Touches[0].Down(new Vector2(40, 50));
        stage.Step();
        stage.Touch.Touches[0].Move(new Vector2(300, 400));
        stage.Touch.Touches[1].Tap(new Vector2(850, 50));
        stage.Step();

        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_its_view_to_the_end_and_is_no_click()
    {
        using var stage = new WidgetStage();
        var view = stage.Box(0, 0, 100, 200).Add<ScrollView>();
        view.Content = stage.Box(0, -300, 100, 500, view.Object).Require<UIRect>();
        view.Content.Object.Add<Button>().Clicked += () => Assert.Fail("A drag was taken for a click");

        // Content 500 high in a view of 200 can travel 300, from y = -300 to 0. The finger moves
        // up by 440, so ending at 0 shows that the scroll stops at the end.
        stage.Touch.Touches[0].Down(new Vector2(50, 10));
        stage.Step();
        stage.Touch.Touches[0].Move(new Vector2(50, 450));
        stage.Step();
        stage.Touch.Touches[0].Up();
        stage.Step();

        Assert.Equal(0, view.Content.WorldRect.Y, 0.01f);
    }

    [Fact]
    public void A_world_canvas_is_pointed_at_through_a_mirrored_camera()
    {
        using var stage = new WidgetStage();
        var camera = new SceneObject("Camera").Add<Camera>();
        // The scale of -1 flips the picture sideways after projection, so a sign at x = 3 is seen
        // left of the centre. Picking has to go through the same matrix to find the box there.
        camera.ProjectionOverride = camera.OwnProjection * Matrix4x4.CreateScale(-1, 1, 1);
        var sign = new SceneObject("Sign").Add<Canvas>(canvas => canvas.Mode = CanvasMode.World);
        sign.Transform.SetLocal(new Vector3(3, 0, 10), Quaternion.Identity, new Vector3(0.01f));
        var box = stage.Box(0, 0, parent: sign.Object);
        var seenAt = box.Require<UIRect>().ScreenCentre;

        Assert.True(seenAt.X < Screen.Width / 2f);
        Assert.Same(box, Host.System<UISystem>().Pick(seenAt)?.Object);
        Assert.Null(Host.System<UISystem>().Pick(Screen.Size - seenAt));
    }
}
