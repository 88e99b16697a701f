/// <summary>A sliding door that is open while its input is true.</summary>
public class LogicDoor : Component
{
    internal LogicTrigger _input = null!;
    internal Transform _doorTransform = null!;
    internal Transform _doorCloseTargetTransform = null!;
    internal Transform _doorOpenTargetTransform = null!;

    /// <summary>Metres per second.</summary>
    internal float _animSpeed = 1;
    internal SoundClip? _audioOpen;
    internal SoundClip? _audioClose;
    internal SoundClip? _audioEnd;

    private Vector3 _targetPosition;
    private int _spawnListenerId;

    /// <summary>
    /// Read from the input at each call, so it gives the place where the door belongs at that
    /// moment.
    /// </summary>
    private Vector3 WantedPosition => (_input.Value ? _doorOpenTargetTransform : _doorCloseTargetTransform).Position;

    protected override void OnCreate()
    {
        // The first placement is immediate and silent. Frames then stay off until the input
        // signals a change.
        Reset();
        Enabled = false;
        _input.valueSignal += OnInputChanged;
        _spawnListenerId = EventManager.Subscribe("SpawnPlayer", _ => Reset());
    }

    protected override void OnDestroy() => EventManager.UnSubscribe("SpawnPlayer", _spawnListenerId);

    protected override void OnFrame()
    {
        _doorTransform.Position = _doorTransform.Position.Approach(_targetPosition, _animSpeed * Clock.Delta);
        // Within a centimetre counts as arrived; the end sound plays once, because the door stops
        // its own frames here.
        if (Vector3.Distance(_doorTransform.Position, _targetPosition) < 0.01f)
        {
            ObjectSound.Play(_audioEnd);
            Enabled = false;
        }
    }

    /// <summary>
    /// On a respawn the door jumps to its place and does not slide. If the input changes after
    /// this, its signal starts an ordinary slide.
    /// </summary>
    private void Reset() => _doorTransform.Position = WantedPosition;

    private void OnInputChanged()
    {
        ObjectSound.Play(_input.Value ? _audioOpen : _audioClose);
        // Only the target changes, so a door that is reversed halfway turns back from where it
        // stands. At 1 m/s a slide of 4 m takes about 4 s.
        _targetPosition = WantedPosition;
        Enabled = true;
    }
}
