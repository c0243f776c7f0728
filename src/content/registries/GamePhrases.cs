/*
 * Holds the English phrases and adds them to Localisation one by one when Register is called, so
 * lookups by key depend on that call coming first.
 */
namespace Pebblemoor.Content;

/// <summary>The texts that the game looks up by key.</summary>
public static class GamePhrases
{
    private static readonly Dictionary<string, string> English = new()
    {
        ["Copied"] = "Copied!",
        ["FailReason/NoSpace"] = "NO MORE SPACE!",
        ["UnsavedProgress/DiskFull"] = "Progress isn't being saved: the disk is full",
        ["UnsavedProgress/Unwritable"] = "Progress isn't being saved: the folder can't be written",
    };

    public static void Register()
    {
        // The field's name doubles as the language name, so renaming English changes what is
        // registered.
        foreach (var (key, text) in English)
        {
            Localisation.Add(nameof(English), key, text);
        }
    }
}
