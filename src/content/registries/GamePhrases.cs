namespace Pebblemoor.Content;

/// <summary>The texts that the game looks up by key.</summary>
public static class GamePhrases
{
    private static readonly Dictionary<string, string> English = new()
    {
        ["Copied"] = "Copied!",
        ["FailReason/NoSpace"] = "NO MORE SPACE!",
    };

    public static void Register()
    {
        foreach (var (key, text) in English)
        {
            Localisation.Add(nameof(English), key, text);
        }
    }
}
