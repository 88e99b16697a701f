using Engine.Graphics;

namespace Engine.Cameras;

/// <summary>Drives the camera on its object from the virtual camera with the highest priority, blending when that changes.</summary>
public sealed class CameraBrain : Component
{
    private const int FramesToHold = 3;

    private VirtualCamera? _shown;
    private VirtualCamera? _leaving;
    private CameraShot _start;
    private CameraShot _view;
    private CameraBlend _blend;
    private float _elapsed;
    private int _held;

    /// <summary>Read at the end of the frame in which the camera changes.</summary>
    public CameraBlend DefaultBlend { get; set; } = CameraBlend.Ease(2);

    public CameraBlendTable? CustomBlends { get; set; }

    /// <summary>The camera that is shown or being blended to.</summary>
    public VirtualCamera? ActiveCamera => Host.System<CameraSystem>().Best;

    public bool IsBlending => _blend.WeightAfter(_elapsed) < 1;

    protected override void OnEnable() => Host.System<CameraSystem>().Brains.Add(this);

    protected override void OnDisable() => Host.System<CameraSystem>().Brains.Remove(this);

    internal void Step()
    {
        if (ActiveCamera is not { } active)
        {
            return;
        }

        // A camera switched off for a teleport comes back a frame later: hold the view rather than show a lesser camera meanwhile.
        if (active != _shown && _shown.Exists() && !_shown.Enabled && _shown.Priority > active.Priority && _held++ < FramesToHold)
        {
            return;
        }

        _held = 0;
        if (active != _shown)
        {
            StartBlend(active);
        }
        else if (active.Snapped)
        {
            _blend = default;
        }

        _elapsed += Clock.Delta;
        _view = IsBlending ? CameraShot.Mix(_leaving?.Shot ?? _start, active.Shot, _blend.WeightAfter(_elapsed)) : active.Shot;
        Transform.Position = _view.Position;
        Transform.Rotation = _view.Rotation;
        Get<Camera>()?.FieldOfView = _view.FieldOfView;
    }

    private void StartBlend(VirtualCamera next)
    {
        // A blend that is interrupted goes on from the view as it stands; otherwise the camera being left stays live.
        _leaving = IsBlending ? null : _shown;
        _start = _view;
        _blend = _shown is null ? default : CustomBlends?.Find(_shown.Object.Name, next.Object.Name) ?? DefaultBlend;
        _elapsed = 0;
        _shown = next;
    }
}
