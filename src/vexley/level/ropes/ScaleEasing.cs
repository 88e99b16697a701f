/// <summary>Shows and hides a visual by growing and shrinking it. It starts hidden.</summary>
public class ScaleEasing : Component
{
    internal float _showDuration;
    internal float _hideDuration;
    internal Vector3 _visibleScale;
    internal Vector3 _invisibleScale;
    internal Easing.Equation _showEquation = Easing.Equation.BounceEaseOut;
    internal Easing.Equation _hideEquation = Easing.Equation.SineEaseIn;
    internal Transform _transform = null!;

    private float _time;
    private Vector3 _startScale;
    private Vector3 _endScale;
    private bool _isVisible;
    private float _duration;
    private Easing.Equation _equation;

    public void Show() => Change(true, _invisibleScale, _visibleScale, _showDuration, _showEquation);

    public void Hide() => Change(false, _visibleScale, _invisibleScale, _hideDuration, _hideEquation);

    protected override void OnValidate() => _transform.LocalScale = _visibleScale;

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        if (_time < _duration)
        {
            var eased = Easing.Function(_equation, _time / _duration);
            // Squaring holds back the start: an eased value of 0.5 moves the scale only 0.25 of
            // the way, while 0 and 1 stay as they are.
            _transform.LocalScale = Vector3.Blend(_startScale, _endScale, eased * eased);
            return;
        }

        // A duration of 0 comes straight here on the first frame, so it is never divided by.
        _transform.LocalScale = _endScale;
        Enabled = false;
        // A hidden object goes inactive only now, once its shrinking has been seen.
        _transform.Object.SetActive(_isVisible);
    }

    /// <summary>
    /// Asking for the state already set does nothing, so a running change is not restarted. A
    /// reversal midway begins at the full from scale, not the current one.
    /// </summary>
    private void Change(bool isVisible, Vector3 from, Vector3 to, float duration, Easing.Equation equation)
    {
        if (_isVisible != isVisible)
        {
            (_isVisible, _startScale, _endScale, _duration, _equation, _time) = (isVisible, from, to, duration, equation, 0);
            Enabled = true;
            _transform.Object.SetActive(true);
        }
    }
}
