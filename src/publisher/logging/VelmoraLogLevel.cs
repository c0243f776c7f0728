namespace VelmoraSDK;

/// <summary>Whether the SDK writes to the engine's log.</summary>
public enum VelmoraLogLevel
{
    Debug = 1,
    Prod = 2,
}
