namespace Events;

/// <summary>Asks the runner to come to a stop over some seconds.</summary>
public sealed class PauseSurfingEvent : BaseEvent
{
    public float duration;
}
