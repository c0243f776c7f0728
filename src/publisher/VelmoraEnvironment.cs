namespace VelmoraSDK;

/// <summary>Which of the publisher's two sets of backends to talk to.</summary>
public enum VelmoraEnvironment
{
    Development = 0,
    Production = 1,
}
