namespace VelmoraSocial;

/// <summary>Makes addresses and received texts fit for the log.</summary>
internal static class LogText
{
    private const string Ellipsis = "...";

    /// <summary>The path alone: the token travels in the query, and configured hosts stay out of logs.</summary>
    public static string OfUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && !uri.IsFile ? uri.AbsolutePath : "(malformed)";

    public static string Shorten(string text, int maxLength)
    {
        if (text.Length <= maxLength)
        {
            return text;
        }

        var kept = maxLength - Ellipsis.Length;
        return text[..(char.IsHighSurrogate(text[kept - 1]) ? kept - 1 : kept)] + Ellipsis;
    }
}
