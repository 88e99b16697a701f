namespace Events;

/// <summary>Asks the runner to get back to speed over some seconds.</summary>
public sealed class ResumeSurfingEvent : BaseEvent
{
    public float duration;
}
