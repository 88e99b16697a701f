/*
 * Checks the on-screen cursor that a gamepad drives: its clicks, its travel and how it shares the
 * lead with the real mouse. Each test has its own simulated game with a mouse, a pad and one
 * screen, and steps the game after changing a device before it reads the result. AddCursor wires a
 * cursor up directly, while the last test lets CursorManager take charge of one.
 */
using Vexley.Content;

namespace Vexley.Tests;

public sealed class CursorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the devices are plugged
    /// in and the screen is made.
    /// </summary>
    private readonly ManagersGame _game = new();
    private readonly Mouse _mouse = Inputs.Plug(new Mouse());
    private readonly Gamepad _pad = Inputs.Plug(new Gamepad());
    private readonly SceneObject _screen = UIKit.NewScreen("Screen");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cursor_clicks_on_every_visit_and_leaves_no_mouse_behind()
    {
        var clicks = 0;
        var target = _screen.Cover("Target");
        target.Add<Image>(image => image.CatchesPointer = true);
        EventTrigger.Of(target).On(UIEventType.Click, () => clicks++);
        var cursor = AddCursor();
        // The count must equal the visit number, so a click that is lost or doubled after the
        // cursor is enabled again shows up on the second or third pass.
        for (var visit = 1; visit <= 3; visit++)
        {
            cursor.Enabled = true;
            _game.Step();
            _pad.South.Tap();
            _game.Step(2);
            Assert.Equal(visit, clicks);
            cursor.Enabled = false;
            Assert.Empty(Inputs.Devices.OfType<VirtualMouse>());
        }
    }

    [Fact]
    public void The_stick_drives_both_mice_to_the_edge_and_at_rest_the_real_mouse_leads()
    {
        var cursor = AddCursor();
        _pad.LeftStick.Set(Vector2.UnitX);
        _game.Step();
        Assert.Equal(new Vector2(1280 / 2.3f, 360), cursor.GetVirtualMousePosition());
        _game.Run(5);
        // The speed still reads close to 400 while the position is pinned at x 1280, so reaching
        // the edge does not zero it.
        Assert.InRange(cursor.GetCurrentSpeed(), 390, 400);
        Assert.Equal(new Vector2(1280, 360), _mouse.Position.Value);

        _pad.LeftStick.Set(Vector2.Zero);
        // The stick rests for a step before the mouse moves, so the stick no longer competes for
        // the position.
        _game.Step();
        _mouse.Position.Set(new(100, 90));
        _game.Step();
        Assert.Equal(new Vector2(100, 90), cursor.GetVirtualMousePosition());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cursor_that_comes_back_under_a_held_stick_does_not_leap(bool onlyThePicture)
    {
        var cursor = AddCursor();
        Component away = onlyThePicture ? cursor._cursorGraphic : cursor;
        _pad.LeftStick.Set(Vector2.UnitX);
        _game.Run(0.5f);
        away.Enabled = false;
        // The stick stays held for the whole absence. If that time were made up on return, the
        // cursor would cross far more than the 10 units allowed for two steps.
        _game.Run(3);
        away.Enabled = true;
        var before = cursor.GetVirtualMousePosition();
        _game.Step(2);
        Assert.InRange(Vector2.Distance(before, cursor.GetVirtualMousePosition()), 0, 10);
    }

    [Fact]
    public void A_managed_cursor_takes_over_from_the_mouse_and_keeps_its_padding()
    {
        var picture = _screen.Slot("Cursor", 40, 40);
        picture.Add<StickPointer>();
        _screen.Add<CursorManager>(manager => manager.VirtualMouseCursor = picture);
        _game.Step();
        _mouse.Position.Set(new(200, 300));
        _game.Step();
        _pad.LeftStick.Set(-Vector2.UnitX);
        _game.Run(2);
        // The y of 300 comes from where the mouse was left, which shows the takeover. The x stops
        // at 35 instead of 0 because of the padding.
        Assert.Equal(new Vector2(35, 300), _mouse.Position.Value);
        Assert.InRange(Vector3.Distance(new(35, 300, 0), picture.Transform.Position), 0, 0.01f);
    }

    /// <summary>
    /// The cursor sits on the screen object and its picture on a slot of its own, so a test can
    /// disable either without the other.
    /// </summary>
    private GamepadCursor AddCursor()
    {
        var picture = _screen.Slot("Cursor", 40, 40).Add<Image>();
        return _screen.Add<GamepadCursor>(cursor => (cursor._cursorGraphic, cursor._cursorTransform) = (picture, picture.Rect));
    }
}
