/// <summary>Questions that can be put to a state before its machine has created it.</summary>
public static class BehaviourStateExtensions
{
    /// <summary>
    /// A state that does not exist yet counts as finished: characters are placed and asked about before their first frame.
    /// </summary>
    public static bool IsRunning(this BehaviourState? state) => state is not null && !state.IsFinished();

    public static void TerminateIfRunning(this BehaviourState? state)
    {
        if (state.IsRunning())
        {
            state!.Terminate();
        }
    }
}
