/*
 * Reduces each kind of test to one range check on a number, either a parameter's value or how far
 * the state has played. AnimatorTransition.TryTake calls Holds on its conditions first and Use
 * only after all have passed, so a refused transition leaves its triggers set.
 */
namespace Engine.Animation;

/// <summary>One condition of a transition.</summary>
public readonly struct When
{
    /// <summary>
    /// Null makes Holds test the play share instead of a parameter.
    /// </summary>
    private readonly string? _parameter;
    private readonly float _above;
    private readonly float _below;
    private readonly bool _usesUp;

    private When(string? parameter, float above, float below, bool usesUp = false)
    {
        _parameter = parameter;
        _above = above;
        _below = below;
        _usesUp = usesUp;
    }

    /// <summary>The state has played once.</summary>
    public static When Finished => Played(1);

    internal string? TriggerName => _usesUp ? _parameter : null;

    /// <summary>The trigger is set; taking the transition uses it up.</summary>
    public static When Trigger(string trigger) => new(trigger, 0.5f, float.PositiveInfinity, usesUp: true);

    public static When Is(string flag) => Above(flag, 0.5f);

    public static When Not(string flag) => Below(flag, 0.5f);

    public static When Above(string parameter, float value) => new(parameter, value, float.PositiveInfinity);

    public static When Below(string parameter, float value) => new(parameter, float.NegativeInfinity, value);

    /// <summary>
    /// Parameters are floats, so 3 accepts anything strictly between 2.5 and 3.5.
    /// </summary>
    public static When Equal(string parameter, int value) => new(parameter, value - 0.5f, value + 0.5f);

    /// <summary>The state has played this share of its length.</summary>
    public static When Played(float share) => new(null, share, float.PositiveInfinity);

    internal bool Holds(ParameterValues parameters, float plays)
    {
        var value = _parameter is null ? plays : parameters[_parameter];
        // Both bounds are exclusive: Finished does not yet hold at exactly 1.
        return value > _above && value < _below;
    }

    internal void Use(ParameterValues parameters)
    {
        if (_usesUp)
        {
            // Zero falls below the trigger's 0.5 bound, so Holds fails until it is set again.
            parameters[_parameter!] = 0;
        }
    }
}
