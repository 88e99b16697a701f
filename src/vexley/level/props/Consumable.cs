/// <summary>A heart, jetpack or heap of snowballs: a pickup with a number of uses, hidden for a while after each.</summary>
public sealed class Consumable : ActorBehaviour
{
    /// <summary>
    /// Works as a count that is neither reduced nor equal to 0, so Consume passes both of its zero
    /// checks each time.
    /// </summary>
    public const int Infinite = -1;

    /// <summary>How many times it can be taken; -1 for infinite.</summary>
    internal int _maximumConsumeCount;
    internal float _consumeCooldown;
    internal Collider _collider = null!;
    internal int _value;

    /// <summary>
    /// Set from the maximum on creation and at each SpawnPlayer event. Reset by itself does not
    /// refill it.
    /// </summary>
    private int _remainingConsumeCount;
    private Transform _transform = null!;
    private int _spawnListenerId;
    private float _remainingCooldown;

    /// <summary>What the taker gets: hearts, fuel or snowballs.</summary>
    public int Value => _value;

    /// <summary>
    /// Uses up one take and hides the item. With a maximum of 2, the first call leaves 1 and starts
    /// the cooldown; the second leaves 0 and returns before the cooldown, so the item stays hidden
    /// until SpawnPlayer refills it or someone calls Reset.
    /// </summary>
    public void Consume()
    {
        if (_remainingConsumeCount == 0)
        {
            Log.Warning("Item is no longer consumable");
            return;
        }

        if (_remainingConsumeCount != Infinite)
        {
            _remainingConsumeCount--;
        }

        ChangeChildrenVisibility(false);
        _collider.Enabled = false;
        if (_remainingConsumeCount == 0)
        {
            return;
        }

        _remainingCooldown = _consumeCooldown;
        // Being enabled means that a cooldown is running: OnFrame counts it down and Reset
        // switches the component off again.
        Enabled = true;
    }

    public void Reset()
    {
        ChangeChildrenVisibility(true);
        _collider.Enabled = true;
        Enabled = false;
        _remainingCooldown = 0;
    }

    /// <summary>
    /// Switches only the children, because the item's own object must stay active for OnFrame to
    /// count down the cooldown.
    /// </summary>
    public void ChangeChildrenVisibility(bool isVisible)
    {
        for (var i = 0; i < _transform.ChildCount; i++)
        {
            _transform.Child(i).Object.SetActive(isVisible);
        }
    }

    protected override void OnCreate()
    {
        Enabled = false;
        _remainingConsumeCount = _maximumConsumeCount;
        _transform = Transform;
        _spawnListenerId = EventManager.Subscribe("SpawnPlayer", _ =>
        {
            // The count is refilled here because Reset only restores the visible state; without
            // this line a used-up item would show again but refuse to be taken.
            _remainingConsumeCount = _maximumConsumeCount;
            Reset();
        });
    }

    /// <summary>
    /// Needs the id from OnCreate; a subscription left behind would call Reset on a destroyed item.
    /// </summary>
    protected override void OnDestroy() => EventManager.UnSubscribe("SpawnPlayer", _spawnListenerId);

    protected override void OnFrame()
    {
        _remainingCooldown -= Clock.Delta;
        if (_remainingCooldown <= 0)
        {
            Reset();
        }
    }
}
