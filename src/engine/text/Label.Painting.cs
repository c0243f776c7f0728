/*
 * Paints the label from a cached sprite, _picture, that MakePicture builds out of the placed
 * characters, the style and the layers. Restyle, the per-character setters and a new placement
 * clear it through Repaint, and the next Paint builds it again. Placement itself belongs to
 * EnsurePlaced, which also sets the _placedIn and _shownFontSize used here.
 */
namespace Pebblemoor.Engine;

public partial class Label
{
    /// <summary>
    /// Keyed by position in Characters, blanks included. Entries stay when the text changes and
    /// then apply to whatever character has that index.
    /// </summary>
    private readonly Dictionary<int, Color> _characterColors = [];
    private readonly Dictionary<int, float> _characterScales = [];
    private (Sprite Sprite, Rect Area, Color Face)? _picture;

    public TextStyle Style { get; set => Restyle(ref field, value); } = TextStyle.Plain;

    /// <summary>The style that is drawn; a subclass may vary <see cref="Style"/>.</summary>
    public virtual TextStyle RenderedStyle => Style;

    /// <summary>Multiplies the face colour.</summary>
    public TextGradient? Gradient { get; set => Restyle(ref field, value); }

    public bool ShowsGradient { get; set => Restyle(ref field, value); } = true;

    /// <summary>Further copies beneath the text, the lowest first.</summary>
    public IReadOnlyList<TextLayer> Layers { get; set => Restyle(ref field, value); } = [];

    public int MaxVisibleCharacters { get; set => Restyle(ref field, value); } = int.MaxValue;

    /// <summary>Multiplies one character's face; its alpha applies to the outline too.</summary>
    public void SetCharacterColor(int index, Color color)
    {
        _characterColors[index] = color;
        Repaint();
    }

    public void SetCharacterScale(int index, float scale)
    {
        _characterScales[index] = scale;
        Repaint();
    }

    /// <summary>Call it when <see cref="CharacterTransform"/> would now answer differently.</summary>
    public void Repaint() => _picture = null;

    public override void Paint(Sketch sketch)
    {
        // Must come before _picture is read, because placing the text anew clears it.
        if (EnsurePlaced().Count == 0)
        {
            return;
        }

        // Alpha is left out of the cached face and applied when drawing, so a fade reuses the
        // picture.
        var face = Color.WithAlpha(1);
        if (_picture?.Face != face)
        {
            _picture = MakePicture(face);
        }

        var (sprite, area, _) = _picture.Value;
        // Turns y-up label space into an offset from the rectangle's top left, y down: with
        // _placedIn.YMax at 100 and area.YMax at 90, Y is 10.
        sketch.Draw(sprite, area with { X = area.X - _placedIn.X, Y = _placedIn.YMax - area.YMax }, Color.White.WithAlpha(Color.A));
    }

    /// <summary>How one character is scaled, turned and moved about its own middle, with y up.</summary>
    protected virtual Matrix3x2 CharacterTransform(int index) => Matrix3x2.CreateScale(_characterScales.GetValueOrDefault(index, 1));

    private (Sprite, Rect, Color) MakePicture(Color face)
    {
        // Indices are given out before blanks are dropped, so in "a b" the b is 2, and
        // MaxVisibleCharacters counts the space.
        var glyphs = Characters.Take(MaxVisibleCharacters)
            .Select((placed, i) => new TextPicture.Glyph(placed, CharacterTransform(i), _characterColors.GetValueOrDefault(i, Color.White)))
            .Where(glyph => !glyph.Placed.Character.IsBlank);
        var style = RenderedStyle;
        // Lowest first: the underlay, the further layers, then the outline. Those with no alpha
        // are dropped below.
        TextLayer[] layers =
        [
            new(style.UnderlayColor, style.UnderlayOffset * _shownFontSize, Vector2.One, style.OutlineWidth + style.UnderlayDilate, style.UnderlaySoftness),
            .. Layers,
            new(style.OutlineColor, Vector2.Zero, Vector2.One, style.OutlineWidth),
        ];
        var picture = new TextPicture([.. glyphs], Array.FindAll(layers, layer => layer.Color.A > 0), face, ShowsGradient ? Gradient : null);
        return (new Sprite(picture.Area.Width, picture.Area.Height, picture.Paint), picture.Area, face);
    }

    private void Restyle<T>(ref T setting, T value)
    {
        // A list edited in place and assigned again equals itself, so that change needs a call to
        // Repaint.
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Repaint();
        }
    }
}
