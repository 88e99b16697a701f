namespace Engine;

/// <summary>Calls into the game so that an exception is logged, with the path of the object at fault, and ends only that call.</summary>
public static class Guard
{
    public static void Run(Action action, Component? source) => Run(static call => call(), action, source);

    /// <summary>Allocates nothing when given a static lambda.</summary>
    public static void Run<T>(Action<T> action, T argument, Component? source)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception, source);
        }
    }
}
