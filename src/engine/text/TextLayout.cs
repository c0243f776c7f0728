/*
 * Breaks characters into lines and gives each one a position. The constructor steps through the
 * text with FindLineEnd and WidthOf to get the lines and Size; Place then only walks those lines,
 * so one layout can be measured before it is placed. Lines cover the characters without gaps,
 * which keeps placed indices equal to the parsed ones.
 */
namespace Pebblemoor.Engine;

/// <summary>A character in its place: the origin on the baseline, in the label's own space with y up.</summary>
public readonly record struct PlacedCharacter(RichCharacter Character, Vector2 Origin, float FontSize)
{
    /// <summary>
    /// Advance and FontSize both carry the scale, so one is divided out: at 80% of size 50, an
    /// unscaled advance of 0.5 gives 0.4 / 0.8 * 40 = 20.
    /// </summary>
    public Rect Box => new(Origin, new Vector2(Character.Advance / Character.Scale, Font.Default.CapHeight) * FontSize);
}

/// <summary>A text broken into lines at one font size.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;

    private readonly List<RichCharacter> _characters;
    private readonly List<(int Start, int End, float Width)> _lines = [];

    public TextLayout(List<RichCharacter> characters, float fontSize, float wrapWidth)
    {
        (_characters, FontSize) = (characters, fontSize);
        // FindLineEnd returns an index beyond start, which is what ends this loop.
        for (var start = 0; start < characters.Count;)
        {
            var end = FindLineEnd(start, wrapWidth);
            _lines.Add((start, end, WidthOf(start, end)));
            start = end;
        }

        Size = new Vector2(_lines.Select(line => line.Width).DefaultIfEmpty().Max(), _lines.Count * LineHeight * fontSize);
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public List<PlacedCharacter> Place(Rect area, Vector2 alignment)
    {
        List<PlacedCharacter> placed = new(_characters.Count);
        // Alignment.Y of 1 is the top and 0 the bottom; at 0.5, 40 spare units put the text 20
        // below the top.
        var top = area.YMax - (area.Height - Size.Y) * (1 - alignment.Y);
        // Centres the capitals' height within the line.
        var baseline = top - (LineHeight + Font.Default.CapHeight) * FontSize / 2;
        foreach (var (start, end, width) in _lines)
        {
            var x = area.X + (area.Width - width) * alignment.X;
            foreach (var character in _characters[start..end])
            {
                placed.Add(new PlacedCharacter(character, new Vector2(x, baseline), FontSize * character.Scale));
                x += character.Advance * FontSize;
            }

            baseline -= LineHeight * FontSize;
        }

        return placed;
    }

    /// <summary>Breaks after a blank. A word longer than the line stays whole.</summary>
    private int FindLineEnd(int start, float wrapWidth)
    {
        var (width, lastBreak) = (0f, 0);
        for (var i = start; i < _characters.Count; i++)
        {
            width += _characters[i].Advance * FontSize;
            if (_characters[i].Value == '\n')
            {
                // The newline ends its own line, so a final one adds no empty line after it.
                return i + 1;
            }

            if (_characters[i].IsBlank)
            {
                lastBreak = i + 1;
            }
            else if (width > wrapWidth + 0.01f && lastBreak > 0)
            {
                // Only a non-blank can overflow. If four letters fit, "aa bb" breaks at index 3,
                // leaving "aa " and "bb".
                return lastBreak;
            }
        }

        return _characters.Count;
    }

    private float WidthOf(int start, int end)
    {
        // Blanks at a line's end take no width, so they do not shift aligned text.
        while (end > start && _characters[end - 1].IsBlank)
        {
            end--;
        }

        return _characters[start..end].Sum(character => character.Advance) * FontSize;
    }
}
