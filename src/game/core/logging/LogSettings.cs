namespace _GameCore.Scripts;

/// <summary>Which messages reach the log.</summary>
public sealed class LogSettings
{
    public const string ResourcePath = "LogSettings";

    /// <summary>One row for each platform, of info, error and warning.</summary>
    public IReadOnlyList<bool> permissions { get; init; } =
    [
        true, true, true,
        false, true, true,
        false, true, true,
        false, true, true,
    ];

    /// <summary>Info messages below this priority are dropped.</summary>
    public int priority { get; init; }

    public bool Permits(Log.Platform platform, Log.Type type) => permissions[((int)platform * (int)Log.Type.Count) + (int)type];
}
