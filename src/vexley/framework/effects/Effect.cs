namespace Dunmarrow;

/// <summary>A burst of particles, a sound, or both.</summary>
public sealed class Effect
{
    internal Template? _particlePrefab;
    internal SoundClip[] _audioClips = [];
    internal AudioManager.Group _audioGroup;
    internal Vector3 _audioDistance = new(0, 0, 1);
    internal float _audioVolume = 1;
    internal float _minimumWeight = 0.1f;

    public Template? particlePrefab => _particlePrefab;

    /// <summary>One of the clips, drawn afresh at each read.</summary>
    public SoundClip? audioClip => _audioClips.Length > 0 ? Dice.Shared.Pick(_audioClips) : null;

    public AudioManager.Group audioGroup => _audioGroup;

    /// <summary>Near distance, far distance and roll-off mode. The sound has a position only when the far distance is above 0.</summary>
    public Vector3 audioDistance => _audioDistance;

    public float audioVolume => _audioVolume;

    /// <summary>The least weight at which a blended clip still plays the effect.</summary>
    public float minimumWeight => _minimumWeight;
}
