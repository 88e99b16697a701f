/*
 * Gives events of zero to four arguments their typed operators and Invoke, while SecureEventBase
 * keeps the listeners. Invoke hands its arguments to Raise as one value, together with a static
 * lambda that unpacks them for a listener. The lambda captures nothing, so raising an event
 * allocates no closure.
 */
namespace Dunmarrow.Common;

/// <summary>Object-to-object news without arguments.</summary>
public class SecureEvent : SecureEventBase<Action>
{
    /// <summary>
    /// Changes and returns the left operand itself, so += on a field leaves the same event in
    /// place. That event must already exist: a null left side throws.
    /// </summary>
    public static SecureEvent operator +(SecureEvent secureEvent, Action call)
    {
        secureEvent.AddListener(call);
        return secureEvent;
    }

    /// <summary>
    /// Removal goes by delegate equality, that is, the same target and method. Keep the delegate
    /// that was added if it is a lambda, since writing the lambda out again usually makes an
    /// unequal one.
    /// </summary>
    public static SecureEvent operator -(SecureEvent secureEvent, Action call)
    {
        secureEvent.RemoveListener(call);
        return secureEvent;
    }

    /// <summary>
    /// Raise needs an argument, so 0 fills the place and the lambda ignores it.
    /// </summary>
    public void Invoke() => Raise(0, static (call, _) => call());
}

/// <summary>Object-to-object news with one argument.</summary>
public class SecureEvent<T0> : SecureEventBase<Action<T0>>
{
    public static SecureEvent<T0> operator +(SecureEvent<T0> secureEvent, Action<T0> call)
    {
        secureEvent.AddListener(call);
        return secureEvent;
    }

    public static SecureEvent<T0> operator -(SecureEvent<T0> secureEvent, Action<T0> call)
    {
        secureEvent.RemoveListener(call);
        return secureEvent;
    }

    public void Invoke(T0 param1) => Raise(param1, static (call, argument) => call(argument));
}

/// <summary>Object-to-object news with two arguments.</summary>
public class SecureEvent<T0, T1> : SecureEventBase<Action<T0, T1>>
{
    public static SecureEvent<T0, T1> operator +(SecureEvent<T0, T1> secureEvent, Action<T0, T1> call)
    {
        secureEvent.AddListener(call);
        return secureEvent;
    }

    public static SecureEvent<T0, T1> operator -(SecureEvent<T0, T1> secureEvent, Action<T0, T1> call)
    {
        secureEvent.RemoveListener(call);
        return secureEvent;
    }

    /// <summary>
    /// Packing the arguments into a tuple lets the one Raise of the base serve any number of them.
    /// </summary>
    public void Invoke(T0 param1, T1 param2) =>
        Raise((param1, param2), static (call, all) => call(all.param1, all.param2));
}

/// <summary>Object-to-object news with three arguments.</summary>
public class SecureEvent<T0, T1, T2> : SecureEventBase<Action<T0, T1, T2>>
{
    public static SecureEvent<T0, T1, T2> operator +(SecureEvent<T0, T1, T2> secureEvent, Action<T0, T1, T2> call)
    {
        secureEvent.AddListener(call);
        return secureEvent;
    }

    public static SecureEvent<T0, T1, T2> operator -(SecureEvent<T0, T1, T2> secureEvent, Action<T0, T1, T2> call)
    {
        secureEvent.RemoveListener(call);
        return secureEvent;
    }

    public void Invoke(T0 param1, T1 param2, T2 param3) =>
        Raise((param1, param2, param3), static (call, all) => call(all.param1, all.param2, all.param3));
}

/// <summary>Object-to-object news with four arguments.</summary>
public class SecureEvent<T0, T1, T2, T3> : SecureEventBase<Action<T0, T1, T2, T3>>
{
    public static SecureEvent<T0, T1, T2, T3> operator +(SecureEvent<T0, T1, T2, T3> secureEvent, Action<T0, T1, T2, T3> call)
    {
        secureEvent.AddListener(call);
        return secureEvent;
    }

    public static SecureEvent<T0, T1, T2, T3> operator -(SecureEvent<T0, T1, T2, T3> secureEvent, Action<T0, T1, T2, T3> call)
    {
        secureEvent.RemoveListener(call);
        return secureEvent;
    }

    /// <summary>
    /// The tuple takes its element names from the parameters, so renaming one of them means
    /// changing the lambda too.
    /// </summary>
    public void Invoke(T0 param1, T1 param2, T2 param3, T3 param4) =>
        Raise((param1, param2, param3, param4), static (call, all) => call(all.param1, all.param2, all.param3, all.param4));
}
