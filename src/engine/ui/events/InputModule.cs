using Engine.Input;

namespace Engine.UI;

/// <summary>Says which actions steer the widgets. An event system may carry several, and uses the first that is enabled.</summary>
public sealed class InputModule : Component
{
    private const string MapName = "UI";
    private const float RepeatDelay = 0.45f;
    private const float RepeatInterval = 0.14f;

    private InputAction? _watchedMove;
    private Vector2 _tapped;
    private Vector2 _held;
    private float _untilRepeat;

    public ActionAsset? Actions => Inputs.WidgetActions;

    /// <summary>The name of the action that moves the selection.</summary>
    public string MoveAction { get; set; } = "Navigate";

    /// <summary>Says that the move action exchanges left and right for a mirrored world, which screen widgets are no part of.</summary>
    public bool IsMirrored { get; set; }

    internal bool IsListening => Map is { Enabled: true };

    internal bool SubmitPressed => Map?.FindAction("Submit") is { WasPressedThisFrame: true };

    internal bool CancelPressed => Map?.FindAction("Cancel") is { WasPressedThisFrame: true };

    private ActionMap? Map => Actions?.FindMap(MapName);

    /// <summary>One step along an axis when a direction is pushed, and again at intervals while it is held; otherwise zero.</summary>
    internal Vector2 ReadMove()
    {
        Watch(Map?.FindAction(MoveAction));
        var held = Step(_watchedMove?.Value ?? Vector2.Zero);
        var pushed = held == Vector2.Zero && _tapped != _held ? _tapped : held;
        var isNew = pushed != _held;
        (_held, _tapped) = (held, Vector2.Zero);
        _untilRepeat -= Clock.UnscaledDelta;
        if (!isNew && _untilRepeat > 0)
        {
            return Vector2.Zero;
        }

        _untilRepeat = isNew ? RepeatDelay : RepeatInterval;
        return pushed;
    }

    protected override void OnDisable() => Watch(null);

    private static Vector2 Step(Vector2 push) =>
        push.Length() < Control.PressPoint ? Vector2.Zero
        : MathF.Abs(push.X) > MathF.Abs(push.Y) ? new Vector2(MathF.Sign(push.X), 0)
        : new Vector2(0, MathF.Sign(push.Y));

    // A key that goes down and up within one frame leaves no value to poll.
    private void Watch(InputAction? move)
    {
        if (move != _watchedMove)
        {
            _watchedMove?.Performed -= NoteTap;
            _watchedMove = move;
            _watchedMove?.Performed += NoteTap;
        }
    }

    private void NoteTap(InputAction move) => _tapped = Step(move.Value) is var step && step != Vector2.Zero ? step : _tapped;
}
