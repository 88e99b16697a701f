/*
 * Turns the position and button of one pointer into hover, press, click, drag and scroll events.
 * Update finds the object below, then hovers, drags, releases and presses, in that order. Scroll
 * picks at the position that Update stored, so it comes second in a frame. Press settles what may
 * be clicked or dragged, and Release forgets it.
 */
using Engine.Input;

namespace Engine.UI;

/// <summary>Follows one mouse or finger over the widgets: what it is over, what it holds and what it drags.</summary>
internal sealed class Pointer(int id)
{
    /// <summary>Pixels to travel before a press on one widget becomes a drag of the one around it.</summary>
    private const float DragThreshold = 10;

    private Vector2 _position;
    private Vector2 _pressedAt;
    private bool _isDown;
    private bool _isDragging;
    /// <summary>
    /// Whether the press began while the module was listening. Such a press is cut short once
    /// listening stops; one that began on an always listening widget goes on.
    /// </summary>
    private bool _needsMap;
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;

    private bool IsMouse => id == UIEvent.MouseId;

    public void Update(Vector2 position, ButtonControl button, bool listening)
    {
        if (_isDown && _needsMap && !listening)
        {
            Release(over: null);
        }

        var delta = position - _position;
        var pressed = button.WasPressedThisFrame;
        // A still pointer has nothing to tell, but a press whose button has come up must go on to
        // Release even without movement.
        if (delta == Vector2.Zero && !pressed && (!_isDown || button.IsPressed))
        {
            return;
        }

        _position = position;
        var over = Pick(listening);
        Hover(over);
        if (_isDown)
        {
            Drag(delta);
            // A fresh press while one is still held ends the old one first, so that its PointerUp
            // precedes the next PointerDown.
            if (pressed || !button.IsPressed)
            {
                Release(over);
            }
        }

        if (pressed)
        {
            Press(over, listening);
            // A tap that began and ended within one frame is released at once, and so can still
            // click.
            if (!button.IsPressed)
            {
                Release(over);
            }
        }

        if (!IsMouse && !_isDown)
        {
            Hover(null);
        }
    }

    public void Scroll(Vector2 notches, bool listening)
    {
        if (notches != Vector2.Zero)
        {
            Send(UIEventType.Scroll, UIEvent.ReceiverOf(UIEventType.Scroll, Pick(listening)), notches);
        }
    }

    private SceneObject? Pick(bool listening) =>
        Host.System<UISystem>().Pick(_position) is { } hit && (listening || hit.AlwaysListens) ? hit.Object : null;

    private void Hover(SceneObject? over)
    {
        var receiver = UIEvent.ReceiverOf(UIEventType.PointerEnter, over);
        if (receiver != _hovered)
        {
            Send(UIEventType.PointerExit, _hovered);
            _hovered = receiver;
            Send(UIEventType.PointerEnter, receiver);
        }
    }

    private void Press(SceneObject? over, bool listening)
    {
        (_isDown, _isDragging, _needsMap, _pressedAt) = (true, false, listening, _position);
        _clickable = UIEvent.ReceiverOf(UIEventType.Click, over);
        _draggable = UIEvent.ReceiverOf(UIEventType.Drag, over);
        _pressed = UIEvent.ReceiverOf(UIEventType.PointerDown, over) ?? UIEvent.ReceiverOf(UIEventType.PointerUp, over) ?? _clickable;
        Send(UIEventType.PointerDown, _pressed);
    }

    private void Drag(Vector2 delta)
    {
        if (_draggable is null || delta == Vector2.Zero)
        {
            return;
        }

        if (!_isDragging)
        {
            // The threshold applies when something other than the pressed object takes the drag.
            // From (100, 100) to (106, 106) is 8.5 pixels and stays a press; (108, 108) is 11.3,
            // so the press is let go without a click.
            if (_draggable != _pressed)
            {
                if (Vector2.Distance(_position, _pressedAt) < DragThreshold)
                {
                    return;
                }

                Send(UIEventType.PointerUp, _pressed);
                _pressed = _clickable = null;
            }

            _isDragging = true;
            Send(UIEventType.DragBegin, _draggable, delta);
        }

        Send(UIEventType.Drag, _draggable, delta);
    }

    private void Release(SceneObject? over)
    {
        _isDown = false;
        Send(UIEventType.PointerUp, _pressed);
        // PointerUp listeners may have destroyed or hidden objects, hence the checks after it.
        // Letting go elsewhere clicks nothing.
        if (over.Exists() && _clickable is { IsActive: true } && _clickable == UIEvent.ReceiverOf(UIEventType.Click, over))
        {
            Send(UIEventType.Click, _clickable);
        }

        if (_isDragging)
        {
            Send(UIEventType.DragEnd, _draggable);
        }

        _pressed = _clickable = _draggable = null;
    }

    private void Send(UIEventType type, SceneObject? target, Vector2 delta = default)
    {
        if (target is not null)
        {
            new UIEvent(type, target, id, _position, delta).Send();
        }
    }
}
