namespace _GameCore.Scripts;

/// <summary>One named value of an event.</summary>
public sealed record Parameter(string key, object? value);
