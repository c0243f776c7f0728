namespace _GameCore.Scripts;

/// <summary>Which devices get haptics: those at this Android API level or above.</summary>
public sealed record HapticParameters(int minSdkVersion = 33);
