namespace VelmoraSDK;

/// <summary>A value that the backend wants back with every record.</summary>
public sealed record MirrorData(string key, string value);
