namespace Pebblemoor.Engine;

/// <summary>The table of translated phrases for the current language.</summary>
public static class Localisation
{
    private static readonly Dictionary<(string Language, string Key), string> Phrases = [];

    public static string Language { get; set; } = "English";

    public static void Add(string language, string key, string text) => Phrases[(language, key)] = text;

    /// <summary>The phrase in the current language, or null when the table lacks it.</summary>
    public static string? Translate(string key) => Phrases.GetValueOrDefault((Language, key));
}
