namespace _GameCore.Scripts;

/// <summary>Why a call to the event backend failed: its HTTP status, or 0 when no answer came.</summary>
public sealed class Error(long errorCode) : EventTrackingBaseModel
{
    public readonly long errorCode = errorCode;
}
