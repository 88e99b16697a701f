/// <summary>For states that last as long as an animation does.</summary>
public static class AnimatorWatch
{
    /// <summary>Asked every frame: true once the named state, having been seen on the layer, no longer plays there.</summary>
    public static bool HasPlayed(this Animator animator, string stateName, int layer, ref bool hasStarted)
    {
        var isPlaying = animator.IsInState(stateName, layer);
        hasStarted |= isPlaying;
        return hasStarted && !isPlaying;
    }
}
