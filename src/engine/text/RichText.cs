using System.Globalization;
using System.Text.RegularExpressions;

namespace Pebblemoor.Engine;

/// <summary>One character of a text with the markup that applies to it, or a picture standing in for one.</summary>
public readonly record struct RichCharacter(char Value, Color? Color, float Scale, Sprite? Sprite = null)
{
    /// <summary>The width at a font size of 1.</summary>
    public float Advance => Scale * (Sprite is null ? Font.Default.Advance(Value) : Sprite.Size.X / Sprite.Size.Y);

    public bool IsBlank => char.IsWhiteSpace(Value);
}

/// <summary>
/// Reads markup: <c>color=#rrggbb</c>, <c>size=80%</c>, <c>br</c> and <c>sprite name="…"</c> in angle brackets.
/// The typeface has one weight, so <c>b</c>, <c>i</c> and <c>u</c> change nothing.
/// </summary>
public static partial class RichText
{
    private const char PictureStandIn = '\uFFFC';

    /// <summary>The pictures that a text can name.</summary>
    public static Dictionary<string, Sprite> Sprites { get; } = [];

    public static List<RichCharacter> Parse(string text)
    {
        List<RichCharacter> characters = new(text.Length);
        var style = new RichCharacter(' ', null, 1);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '<' || Tag.Match(text, i) is not { Success: true } tag)
            {
                characters.Add(style with { Value = text[i] });
                continue;
            }

            i += tag.Length - 1;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "color":
                    style = style with { Color = ParseColor(value) };
                    break;
                case "size":
                    style = style with { Scale = value is [.. var digits, '%'] && int.TryParse(digits, out var percent) ? percent / 100f : 1 };
                    break;
                case "br":
                    characters.Add(style with { Value = '\n' });
                    break;
                case "sprite" when Sprites.TryGetValue(value, out var sprite):
                    characters.Add(style with { Value = PictureStandIn, Sprite = sprite });
                    break;
            }
        }

        return characters;
    }

    private static Color? ParseColor(string value) =>
        value is { Length: 7 or 9 } && int.TryParse(value.AsSpan(1, 6), NumberStyles.HexNumber, null, out var rgb) ? Color.Hex(rgb) : null;

    [GeneratedRegex("""\G</?(?<name>color|size|sprite|br|b|i|u)(?:(?: name)?="?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tag { get; }
}
