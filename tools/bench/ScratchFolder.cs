/*
 * Gives a run a temporary data folder, empty or set to a chosen level, and deletes it on disposal.
 */
namespace Pebblemoor.Bench;

/// <summary>A player's folder for one run.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pebblemoor-bench-").FullName;

    public static ScratchFolder AtLevel(int level)
    {
        var folder = new ScratchFolder();
        // The stored index counts from zero, so level 14 is written as 13.
        var preferences = $$"""{ "{{nameof(LevelSystem.LevelIndex)}}": {{level - 1}} }""";
        File.WriteAllText(System.IO.Path.Combine(folder.Path, "preferences.json"), preferences);
        return folder;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
