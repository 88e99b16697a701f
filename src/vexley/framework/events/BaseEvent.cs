namespace Events;

/// <summary>The base of every payload on the event bus.</summary>
public class BaseEvent;
