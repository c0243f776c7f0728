using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace _GameCore.Scripts;

/// <summary>The framework's shared helpers, one file to a topic. This one builds and cleans texts.</summary>
public static partial class Extensions
{
    private static readonly string[] RomanNumerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    public static string ConcatenateString(params ReadOnlySpan<object?> texts) => string.Concat(texts);

    /// <summary>Marks a text for translation. Nothing is looked up: the fallback, or else the key, is what the player reads.</summary>
    public static string Localize(this string key, string? fallback = null) => fallback ?? key;

    public static string GetCountBasedStr(this int amount, string prefix = "") => $"{prefix}{amount}";

    /// <summary>Appends the pairs that have a value as a query string. Nothing is escaped.</summary>
    public static string ConcatenateParameters(this string text, params IEnumerable<(string Key, object? Value)> parameters) =>
        parameters.Where(pair => pair.Value is not null).Aggregate(text, (query, pair) => AppendParameter(query, pair.Key, pair.Value));

    /// <summary>Appends one key with each of its values as a query string. Nothing is escaped.</summary>
    public static string ConcatenateParameters<T>(this string text, string key, T[] parameters) =>
        parameters.Aggregate(text, (query, value) => AppendParameter(query, key, value));

    public static string Shorten(this string text, int maxCharacter) =>
        maxCharacter >= text.Length ? text : $"{text[..(maxCharacter - 1)]}.";

    public static string SetRichTextSize(this string text, int size) => $"<size={size}>{text}</size>";

    public static string SetRichTextColor(this string text, Color color) =>
        $"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{text}</color>";

    /// <summary>Cleans typed text down to letters, digits and single spaces.</summary>
    public static (string Text, bool SymbolsRemoved) RemoveInvalidCharacters(this string text)
    {
        var withoutSymbols = Symbols().Replace(text, "");
        return (WhiteSpaceRuns().Replace(withoutSymbols.RemoveNewLines(), " ").TrimStart(), withoutSymbols.Length < text.Length);
    }

    public static string RemoveNewLines(this string text) => LineBreaks().Replace(text, "");

    public static string RemoveHTMLTags(this string text) => Tags().Replace(text, "");

    public static string ReplaceFirst(this string text, string oldValue, string newValue)
    {
        var start = text.IndexOf(oldValue, StringComparison.Ordinal);
        return start < 0 ? text : string.Concat(text.AsSpan(0, start), newValue, text.AsSpan(start + oldValue.Length));
    }

    public static string IntegerToRoman(this int number) => RomanNumerals.ElementAtOrDefault(number - 1) ?? "";

    /// <summary>True for a JSON object or array; a bare number or string does not count.</summary>
    public static bool IsValidJson(this string? text)
    {
        if (text?.Trim() is not (['{', .., '}'] or ['[', .., ']']))
        {
            return false;
        }

        try
        {
            JToken.Parse(text);
            return true;
        }
        catch (JsonException exception)
        {
            EngineLog.Info(exception.Message);
            return false;
        }
    }

    public static void CopyToClipboard(this string text) => App.Host.Clipboard = text;

    /// <summary>The text between the first pair of square brackets, or "00" when there is none.</summary>
    public static string ExtractCampaignCodeFromString(this string? text)
    {
        if (CampaignCode().Match(text ?? "") is { Success: true } match)
        {
            return match.Groups[1].Value;
        }

        EngineLog.Warning(string.IsNullOrEmpty(text) ? "Input text is null or empty." : "No text found between '[' and ']'.");
        return "00";
    }

    private static string AppendParameter(string query, string key, object? value) =>
        ConcatenateString(query, query.Contains('?') ? "&" : "?", key, "=", TryToChangeType(value));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);

    [GeneratedRegex(@"[^\p{L}\p{N}\s]")]
    private static partial Regex Symbols();

    [GeneratedRegex(@"\s{2,}")]
    private static partial Regex WhiteSpaceRuns();

    [GeneratedRegex(@"[\r\n]")]
    private static partial Regex LineBreaks();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    [GeneratedRegex(@"\[(.*?)\]")]
    private static partial Regex CampaignCode();
}
