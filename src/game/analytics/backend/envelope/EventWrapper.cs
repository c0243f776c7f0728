namespace _GameCore.Scripts;

/// <summary>Builds the body of an event of any kind.</summary>
public static class EventWrapper
{
    public static BaseEvent GetEvent(EventType eventType, Parameter[]? parameters) => new(eventType, parameters);
}
