/*
 * Parses a level from plain or compressed text, with converters that choose the record classes,
 * and writes one back as JSON.
 */
using Newtonsoft.Json;

namespace _GameCore.Scripts;

/// <summary>Reads and writes level documents.</summary>
public static class ProjectExtensions
{
    private static readonly JsonConverter[] Readers =
    [
        new GameUnitDataConverter(),
        new GameUnitIDConverter(),
        new GameUnitStateConverter(),
        new HolderStateConverter(),
        new Vector2Converter(),
        new HolderDataConverter(),
    ];

    /// <summary>
    /// Text that parses to null, such as the bare JSON word null, throws.
    /// </summary>
    public static LevelData ParseLevelData(string levelString, bool fromGZip) =>
        JsonConvert.DeserializeObject<LevelData>(fromGZip ? GZipConverter.Decompress(levelString) : levelString, Readers)
        ?? throw new JsonSerializationException("The text holds no level.");

    /// <summary>
    /// The discriminated converters have CanWrite false, so they would add nothing here.
    /// </summary>
    public static string ToJson(this LevelData level) => JsonConvert.SerializeObject(level, new Vector2Converter());
}
