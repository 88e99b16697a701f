namespace Engine.Animation;

/// <summary>A way into a state: the seconds its cross-fade takes and the conditions that must all hold.</summary>
internal sealed record AnimatorTransition(string Target, float Fade, When[] Conditions)
{
    /// <summary>When the conditions hold, uses up the triggers among them.</summary>
    public bool TryTake(ParameterValues parameters, float plays)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(parameters, plays))
            {
                return false;
            }
        }

        foreach (var condition in Conditions)
        {
            condition.Use(parameters);
        }

        return true;
    }
}
