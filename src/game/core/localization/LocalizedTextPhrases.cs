namespace _GameCore.Scripts;

/// <summary>A text that arrives as data and so carries its own translations.</summary>
public sealed class LocalizedTextPhrases
{
    public List<LocalizedTextPhrase> phrases { get; set; } = [];

    /// <summary>The phrase in the current language, else the English one, else the empty text.</summary>
    public string GetLocalizedText()
    {
        var text = phrases.Find(phrase => phrase?.language.ToString() == Localisation.Language)?.value;
        if (string.IsNullOrEmpty(text))
        {
            text = phrases.Find(phrase => phrase?.language == LocalizationLanguage.English)?.value;
        }

        return text?.Replace("\\n", "\n", StringComparison.Ordinal) ?? "";
    }
}
