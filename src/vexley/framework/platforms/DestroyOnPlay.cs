/*
 * Each lifecycle hook reports its moment to SetStatus, which destroys the object when that moment
 * is the chosen one and the current platform is not listed.
 */
namespace Dunmarrow;

/// <summary>Destroys its object at a chosen moment, except on the listed platforms.</summary>
public sealed class DestroyOnPlay : Component
{
    internal List<PlatformEnum.Type> _platformsToExclude = [];
    /// <summary>
    /// Left unset, this is Awake, the enum's first value.
    /// </summary>
    internal State _whenToDestroy;

    public enum State
    {
        Awake,
        Enabled,
        Start,
    }

    protected override void OnCreate() => SetStatus(State.Awake);

    protected override void OnEnable() => SetStatus(State.Enabled);

    protected override void OnFirstFrame() => SetStatus(State.Start);

    private void SetStatus(State moment)
    {
        if (moment == _whenToDestroy && !_platformsToExclude.Contains(PlatformEnum.Current))
        {
            Object.Destroy();
        }
    }
}
