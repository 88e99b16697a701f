/// <summary>One heart of the heart bar. Its three children are the base, the halo and the fill.</summary>
[RunOrder(-20)]
public sealed class HUDHeart : Component
{
    private const float FillPerSecond = 3;
    private const float DropDelayPerAmount = 0.125f;
    private const float DropSeconds = 0.33f;

    /// <summary>The place in the bar, from 0. A negative one marks a heart that is only decoration.</summary>
    internal int _index;
    internal Colour colorBaseHeart = Colour.Hex(0x94C9FF, 92 / 255f);
    internal Colour colorBaseEmpty = Colour.Hex(0x5B7D9F, 127 / 255f);
    internal Colour colorHaloHeart = Colour.Hex(0x94C9FF);

    private bool _isReady;
    private float _visible;
    private float _amount;
    private (bool Base, bool Halo, bool Fill) _isVisible;
    private (bool Base, bool Halo, bool Fill) _isVisiblePrev;
    private Tween? _punch;
    private Tween? _drop;

    private SceneObject Base => Transform.Child(0).Object;

    private SceneObject Halo => Transform.Child(1).Object;

    private SceneObject Fill => Transform.Child(2).Object;

    /// <summary>
    /// Only records what should show; OnFrame applies it to the children on its next run.
    /// </summary>
    public void SetHealth(int health)
    {
        Base.Require<Image>().Colour = _index < 0 ? colorBaseEmpty : colorBaseHeart;
        Halo.Require<Image>().Colour = _index < 0 ? colorBaseEmpty : colorHaloHeart;
        // A decorative heart returns before _isReady is set, so OnFrame leaves it alone: no pulse,
        // and the fill stays as OnCreate left it, hidden.
        if (_index < 0)
        {
            Base.SetActive(true);
            Halo.SetActive(true);
            return;
        }

        var session = Statics.SessionData;
        var isLast = _index == (session.HasHeart1 ? 1 : 0) + (session.HasHeart2 ? 1 : 0);
        var isFull = _index < health;
        var isOwned = _index == 0 || (_index == 1 && session.HasHeart1) || (_index == 2 && session.HasHeart2);
        // The halo follows the last place when the heart is full and ownership when it is empty.
        // With only HasHeart1 and a health of 1, heart 0 shows just its fill, heart 1 its base and
        // halo, and heart 2 nothing.
        _isVisible = (isLast, isFull ? isLast : isOwned, isFull);
        // The first call jumps to the final state, so the bar doesn't punch as it appears.
        if (!_isReady)
        {
            _isReady = true;
            _visible = isFull ? 1 : 0;
            return;
        }

        if (isFull)
        {
            // A refill may come while a drop is still waiting or running. Left alive, that drop
            // would shrink and hide the fill again.
            EndFillAnimations();
        }

        _punch?.Complete();
        _punch = Fill.Transform.PunchScale(new Vector3(1 + 0.05f * _amount), 0.25f * _amount, vibrato: 0, elasticity: 0.3f * _amount);
    }

    protected override void OnCreate()
    {
        foreach (var child in Transform.Children)
        {
            child.Object.SetActive(false);
        }

        // Gives 3, 2 and 1 for hearts 0, 1 and 2, so the lower hearts pulse and punch harder. It
        // is worked out once, so _index must be set before this runs.
        _amount = 3 - _index;
    }

    protected override void OnFrame()
    {
        if (!_isReady)
        {
            return;
        }

        _visible = Maths.Approach(_visible, _isVisible.Fill ? 1 : 0, FillPerSecond * Clock.Delta);
        // The pulse fades out as the fill returns, since the weight is 0 at _visible 1. Empty
        // heart 0 has a weight of 0.45 and swings between 0.55 and 1.1125.
        var pulse = 1 + (MathF.Abs(MathF.Sin(Clock.Time + _index)) * 1.25f - 1) * Maths.Clamp01(_amount * (1 - _visible) * 0.15f);
        Base.Transform.LocalScale = Halo.Transform.LocalScale = new Vector3(pulse);
        if (_isVisible == _isVisiblePrev)
        {
            return;
        }

        Base.SetActive(_isVisible.Base);
        Halo.SetActive(_isVisible.Halo);
        if (_isVisible.Fill)
        {
            Fill.SetActive(true);
        }
        else if (_isVisiblePrev.Fill)
        {
            DropFill();
        }

        _isVisiblePrev = _isVisible;
    }

    /// <summary>
    /// The delay is 0.375, 0.25 and 0.125 seconds for hearts 0, 1 and 2, so hearts lost together
    /// drop from the highest place down. The scale is put back after hiding, ready for the next
    /// fill.
    /// </summary>
    private void DropFill() => _drop = Fill.Transform.ScaleTo(Vector3.Zero, DropSeconds)
        .Delayed(_amount * DropDelayPerAmount)
        .Eased(static t => Easing.Function(Easing.Equation.BounceEaseOut, t))
        .Then(() =>
        {
            Fill.SetActive(false);
            EndFillAnimations();
        });

    private void EndFillAnimations()
    {
        _drop?.Kill();
        _punch?.Kill();
        Fill.Transform.LocalScale = Vector3.One;
    }
}
