namespace Pebblemoor.Engine;

/// <summary>Rich text in a rectangle. Its colour paints the letters' faces; its alpha fades outline and all.</summary>
public partial class Label : Graphic, IPreferredSize
{
    private const float ShrinkStep = 0.95f;

    private List<RichCharacter>? _parsed;
    private List<PlacedCharacter>? _placed;
    private Rect _placedIn;
    private float _shownFontSize;
    private (float Width, Vector2 Size)? _preferred;

    /// <summary>Raised whenever the characters have been placed anew.</summary>
    public event Action? LaidOut;

    public string Text { get; set => Relayout(ref field, value ?? ""); } = "";

    /// <summary>The size of the letters; with <see cref="AutoSize"/>, the largest.</summary>
    public float FontSize { get; set => Relayout(ref field, value); } = 48;

    /// <summary>Shrinks the letters, down to <see cref="MinFontSize"/>, until the text fits its rectangle.</summary>
    public bool AutoSize { get; set => Relayout(ref field, value); } = true;

    public float MinFontSize { get; set => Relayout(ref field, value); } = 12;

    public bool Wrap { get; set => Relayout(ref field, value); }

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <summary>The text without its markup.</summary>
    public string PlainText => string.Concat(Parsed.Where(character => character.Sprite is null).Select(character => character.Value));

    /// <summary>Every character, blanks included, in its place.</summary>
    public IReadOnlyList<PlacedCharacter> Characters => EnsurePlaced();

    public float ShownFontSize
    {
        get
        {
            EnsurePlaced();
            return _shownFontSize;
        }
    }

    /// <summary>The room that the text needs at its full font size.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            if (_preferred?.Width != WrapWidth)
            {
                _preferred = (WrapWidth, new TextLayout(Parsed, FontSize, WrapWidth).Size);
            }

            return _preferred.Value.Size;
        }
    }

    private List<RichCharacter> Parsed => _parsed ??= RichText.Parse(Text);

    private float WrapWidth => Wrap ? Rect.Size.X : float.MaxValue;

    private List<PlacedCharacter> EnsurePlaced()
    {
        if (_placed is not null && _placedIn == Rect.Rect)
        {
            return _placed;
        }

        _placedIn = Rect.Rect;
        var layout = new TextLayout(Parsed, FontSize, WrapWidth);
        while (AutoSize && layout.FontSize > MinFontSize && !Fits(layout))
        {
            layout = new TextLayout(Parsed, Math.Max(MinFontSize, layout.FontSize * ShrinkStep), WrapWidth);
        }

        var placed = _placed = layout.Place(_placedIn, Alignment);
        _shownFontSize = layout.FontSize;
        Repaint();
        LaidOut.Raise();
        return placed;
    }

    // The gap that a line keeps above and below its letters may hang over the edge.
    private bool Fits(TextLayout layout) => layout.Size.X <= _placedIn.Width + 0.5f && layout.Size.Y - 0.3f * layout.FontSize <= _placedIn.Height;

    private void Relayout<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            (_parsed, _placed, _preferred) = (null, null, null);
        }
    }
}
