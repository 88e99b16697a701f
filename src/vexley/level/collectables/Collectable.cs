/// <summary>
/// A pickup. It makes its own trigger round its first renderer, and only a character under a player's control can take it.
/// </summary>
public class Collectable : Component
{
    private const float ReachMargin = 0.33f;
    private const float SpinDegreesPerSecond = -160;
    private const float CollectDelay = 0.15f;

    public Transform? spin;
    public SoundClip? sound;
    public Renderer[] renderers = [];

    private bool _active = true;
    private SphereCollider? _sphereCollider;
    private ParticleSystem? _particleSystem;
    private float _disableTime;

    /// <summary>What the save file calls this pickup; empty for one that is never saved.</summary>
    public virtual string ID { get; protected set; } = "";

    /// <summary>Collected in an earlier play: it can be taken again, but does not count.</summary>
    public bool ghostCollectable { get; private set; }

    /// <summary>False from the moment it is touched until a respawn brings it back.</summary>
    public bool IsAvailable => _active && Object.ActiveSelf;

    public void Restart()
    {
        _active = true;
        _particleSystem?.Clear();
        SetPresent(true);
        Enabled = true;
        Object.SetActive(true);
        _disableTime = 0;
    }

    public virtual void Collected()
    {
        if (!_active)
        {
            CollectablesManager.Add(this);
            PlayEffects();
            SetPresent(false);
            _disableTime = 2;
        }

        if (NoiseManager.HasInstance())
        {
            NoiseManager.Instance.NewNoise(NoiseManager.Instance.giftCollectNoise);
        }
    }

    public void PlayEffects()
    {
        _particleSystem?.Play();
        AudioManager.AudioPlay(sound, AudioManager.Group.General);
    }

    protected override void OnCreate()
    {
        ID = "";
        if (renderers is [var first, ..])
        {
            var scale = Transform.LocalScale.Y;
            var size = first.Bounds.Size / scale;
            _sphereCollider = Object.Add<SphereCollider>(sphere =>
            {
                sphere.Radius = size[size.LongestAxis()] * 0.5f + ReachMargin;
                sphere.Centre = (first.Bounds.Centre - Transform.Position) / scale;
                sphere.IsTrigger = true;
            });
        }

        _particleSystem = GetInChildren<ParticleSystem>();
    }

    protected override void OnFirstFrame()
    {
        if (!CollectablesManager.IsCollected(this))
        {
            return;
        }

        if (CollectablesManager.IsGhostCollected(this))
        {
            Object.SetActive(false);
        }
        else
        {
            ghostCollectable = true;
        }
    }

    protected override void OnFrame()
    {
        spin?.Turn(new Vector3(0, SpinDegreesPerSecond * Clock.Delta, 0));
        if (_disableTime <= 0)
        {
            return;
        }

        _disableTime -= Clock.Delta;
        if (_disableTime < 0)
        {
            Object.SetActive(false);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!_active || !GameplayParams.PlayerLayerMask.Has(other.Object.Layer))
        {
            return;
        }

        if (other.GetInChildren<PlayableCharacter>()?.HaveControl() != true)
        {
            return;
        }

        _sphereCollider?.Enabled = false;
        _active = false;
        Enabled = false;

        // The level manager does the waiting: a pickup that is parked meanwhile would lose its routine, and stay half taken for good.
        LevelManager.Instance.After(CollectDelay, () => this.OrNull()?.Collected());
    }

    private void SetPresent(bool present)
    {
        _sphereCollider?.Enabled = present;
        foreach (var renderer in renderers)
        {
            renderer.Enabled = present;
        }
    }
}
