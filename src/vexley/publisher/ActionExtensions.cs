/*
 * Raises delegates of up to eight arguments one listener at a time, logging what a listener throws
 * instead of passing it on. Each overload packs its arguments into one value and hands CallEach a
 * static lambda that unpacks them, so the loop and its try block exist once. Listeners run in the
 * order they were added, on the caller's thread, before SafeInvoke returns.
 */
namespace Wrenfield;

/// <summary>Runs callback lists so that a listener that throws stops neither the others nor the caller.</summary>
public static class ActionExtensions
{
    /// <summary>
    /// CallEach needs some argument, so a 0 is passed that the lambda ignores.
    /// </summary>
    public static void SafeInvoke(this Action? action) => CallEach(action, 0, static (call, _) => call());

    public static void SafeInvoke<T>(this Action<T>? action, T argument) => CallEach(action, argument, static (call, a) => call(a));

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 a1, T2 a2) =>
        CallEach(action, (a1, a2), static (call, a) => call(a.a1, a.a2));

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 a1, T2 a2, T3 a3) =>
        CallEach(action, (a1, a2, a3), static (call, a) => call(a.a1, a.a2, a.a3));

    public static void SafeInvoke<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? action, T1 a1, T2 a2, T3 a3, T4 a4) =>
        CallEach(action, (a1, a2, a3, a4), static (call, a) => call(a.a1, a.a2, a.a3, a.a4));

    public static void SafeInvoke<T1, T2, T3, T4, T5>(
        this Action<T1, T2, T3, T4, T5>? action, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) =>
        CallEach(action, (a1, a2, a3, a4, a5), static (call, a) => call(a.a1, a.a2, a.a3, a.a4, a.a5));

    public static void SafeInvoke<T1, T2, T3, T4, T5, T6>(
        this Action<T1, T2, T3, T4, T5, T6>? action, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6) =>
        CallEach(action, (a1, a2, a3, a4, a5, a6), static (call, a) => call(a.a1, a.a2, a.a3, a.a4, a.a5, a.a6));

    public static void SafeInvoke<T1, T2, T3, T4, T5, T6, T7>(
        this Action<T1, T2, T3, T4, T5, T6, T7>? action, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7) =>
        CallEach(action, (a1, a2, a3, a4, a5, a6, a7), static (call, a) => call(a.a1, a.a2, a.a3, a.a4, a.a5, a.a6, a.a7));

    public static void SafeInvoke<T1, T2, T3, T4, T5, T6, T7, T8>(
        this Action<T1, T2, T3, T4, T5, T6, T7, T8>? action, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7, T8 a8) =>
        CallEach(action, (a1, a2, a3, a4, a5, a6, a7, a8), static (call, a) => call(a.a1, a.a2, a.a3, a.a4, a.a5, a.a6, a.a7, a.a8));

    /// <summary>
    /// Logs and returns normally, which is what lets the loop in CallEach go on to the next
    /// listener.
    /// </summary>
    public static void HandleException(Exception exception)
    {
        Log.Error("A listener to an event action threw an exception. This cannot be handled, so is ignored");
        Log.Error(exception);
    }

    private static void CallEach<TAction, TArguments>(TAction? action, TArguments arguments, Action<TAction, TArguments> call)
        where TAction : Delegate
    {
        // A null action enumerates as empty, so callers need no null check. Delegates are
        // immutable, so a listener that subscribes or unsubscribes another here changes only later
        // calls, not this round.
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            // The try is inside the loop: around it, the first exception would end the round for
            // the listeners that remain.
            try
            {
                call(listener, arguments);
            }
            catch (Exception exception)
            {
                HandleException(exception);
            }
        }
    }
}
