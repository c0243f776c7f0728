namespace Pebblemoor.Bench;

/// <summary>A player's folder for one run.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pebblemoor-bench-").FullName;

    public static ScratchFolder AtLevel(int level)
    {
        var folder = new ScratchFolder();
        File.WriteAllText(System.IO.Path.Combine(folder.Path, "preferences.json"), $$"""{"{{nameof(LevelSystem.LevelIndex)}}": {{level - 1}}}""");
        return folder;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
