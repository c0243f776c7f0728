/*
 * Keeps each level as gzipped JSON in a text file of its own, named by its id. Write and Read are
 * each other's inverse, so a change to the format must be made on both sides.
 */
using Newtonsoft.Json;

namespace Pebblemoor.Levels;

/// <summary>The packed level files.</summary>
public static class LevelFiles
{
    /// <summary>
    /// Relative, so it resolves against the directory the tool is started from.
    /// </summary>
    public const string Folder = "src/content/Levels";

    private static readonly JsonSerializerSettings Compact = new()
    {
        ContractResolver = ItemDataSerializeContractResolver.Instance,
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new Vector2Converter()],
    };

    public static string ToJson(LevelData level) => JsonConvert.SerializeObject(level, Compact);

    public static void Write(int id, LevelData level) => File.WriteAllText(PathOf(id), GZipConverter.Compress(ToJson(level)) + "\n");

    public static LevelData Read(int id) => ProjectExtensions.ParseLevelData(File.ReadAllText(PathOf(id)), fromGZip: true);

    private static string PathOf(int id) => Path.Combine(Folder, $"Level-{id}.txt");
}
