namespace _GameCore.Scripts;

/// <summary>The body of a request, and equally the content of a cache file.</summary>
public sealed class EventTrackingRequest(MetaData[] events) : EventTrackingBaseModel
{
    public readonly MetaData[] events = events;
}
