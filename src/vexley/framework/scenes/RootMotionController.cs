namespace Dunmarrow;

/// <summary>Reports how far the clips of its object's animator travel, for the states that move the body by them.</summary>
public sealed class RootMotionController : Component, IRootMotionHandler
{
    private Animator? _animator;

    public Vector3 deltaPosition => _animator?.DeltaPosition ?? Vector3.Zero;

    public Quaternion deltaRotation => _animator?.DeltaRotation ?? Quaternion.Identity;

    /// <summary>Keeps its last value through frames in which no time passes.</summary>
    public Vector3 velocity { get; set; }

    public void OnRootMotion()
    {
        if (Clock.Delta > 0)
        {
            velocity = deltaPosition / Clock.Delta;
        }
    }

    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        if (_animator is null)
        {
            Log.Error("RootMotionController: no animator on '" + Name + "'");
        }
    }
}
