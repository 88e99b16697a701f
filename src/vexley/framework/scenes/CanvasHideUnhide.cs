namespace Dunmarrow;

/// <summary>Fades its group out when the player leaves certain controls alone, and back when one is used.</summary>
public sealed class CanvasHideUnhide : Component
{
    internal string[] _actions = [];
    internal float _timeBlend = 1;
    internal float _timeHide = 5;

    private float _alpha;

    // The share of _timeHide that is left.
    private float _time;
    private CanvasGroup _canvasGroup = null!;

    protected override void OnFirstFrame()
    {
        _canvasGroup = Require<CanvasGroup>();
        _alpha = _canvasGroup.Alpha;
        _time = 1;
    }

    protected override void OnFrame()
    {
        _canvasGroup.Alpha = Maths.Approach(_canvasGroup.Alpha, _alpha, Clock.Delta / _timeBlend);
        if (Array.Exists(_actions, static action => InputManager.GetButton(-1, action)))
        {
            _alpha = _time = 1;
        }

        if (_time < 0)
        {
            _alpha = 0;
        }

        _time -= Clock.Delta / _timeHide;
    }
}
