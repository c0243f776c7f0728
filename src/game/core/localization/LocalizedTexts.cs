namespace _GameCore.Scripts;

/// <summary>Several texts with their own translations, found by key.</summary>
public sealed class LocalizedTexts
{
    public List<Localization> localizations { get; set; } = [];

    /// <summary>The empty text for an unknown key.</summary>
    public string GetLocalizedText(string key) =>
        new LocalizedTextPhrases { phrases = localizations.Find(entry => entry.key == key)?.value ?? [] }.GetLocalizedText();

    public sealed record Localization(string key, List<LocalizedTextPhrase> value);
}
