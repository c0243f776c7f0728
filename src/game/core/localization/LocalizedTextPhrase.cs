namespace _GameCore.Scripts;

/// <summary>A text in one language.</summary>
public sealed record LocalizedTextPhrase(LocalizationLanguage language = LocalizationLanguage.English, string? value = null);
