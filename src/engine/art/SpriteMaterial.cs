/*
 * Wraps a sprite in a new one whose paint action runs the first sprite's painting through a
 * Repainter. That sketch changes brushes and widths and forwards each call to the real target,
 * while clips, transforms and fades pass through untouched. Sprites drawn inside a sprite go
 * through Apply too, so the effect reaches every depth.
 */
namespace Pebblemoor.Engine;

/// <summary>Another way to paint sprites: without their colours, or as flat, swollen silhouettes that serve as an outline.</summary>
public sealed class SpriteMaterial
{
    /// <summary>
    /// Keyed by sprite instance, so that repeated calls give the same repainted sprite and the host
    /// can reuse its pixels. The settings are init-only, so an entry cannot go stale.
    /// </summary>
    private readonly Dictionary<Sprite, Sprite> _repainted = [];

    public bool IsGray { get; init; }

    /// <summary>Takes the place of every colour.</summary>
    public Color? FillColor { get; init; }

    /// <summary>How far every opaque shape grows on each side, in the sprite's own units.</summary>
    public float Swell { get; init; }

    /// <summary>
    /// The copy starts with an empty cache, so keep the result rather than calling this for each
    /// drawing.
    /// </summary>
    public SpriteMaterial WithFillColor(Color color) => new() { IsGray = IsGray, FillColor = color, Swell = Swell };

    public Sprite Apply(Sprite sprite)
    {
        if (!_repainted.TryGetValue(sprite, out var repainted))
        {
            _repainted[sprite] = repainted =
                new Sprite(sprite.Size.X, sprite.Size.Y, sketch => sprite.Paint(new Repainter(sketch, this)))
                {
                    // Swollen edges reach further out and need the extra room.
                    Margin = sprite.Margin + Swell,
                };
        }

        return repainted;
    }

    private Color Recolor(Color color)
    {
        var light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        // FillColor wins over IsGray, and both keep the alpha. The weights add up to 1, so white
        // stays white, while pure red becomes a gray of 0.3.
        return FillColor?.WithAlpha(color.A) ?? (IsGray ? new Color(light, light, light, color.A) : color);
    }

    private Brush Recolor(Brush brush) => brush with
    {
        Color = Recolor(brush.Color),
        Gradient = brush.Gradient is { } gradient ? gradient with { Colors = [.. gradient.Colors.Select(Recolor)] } : null,
    };

    private sealed class Repainter : Sketch
    {
        private readonly Sketch _target;
        private readonly SpriteMaterial _material;

        public Repainter(Sketch target, SpriteMaterial material) => (_target, _material, Size) = (target, material, target.Size);

        public override void Fill(Shape shape, Brush brush)
        {
            _target.Fill(shape, _material.Recolor(brush));
            // Judged by the brush as it was before recolouring. A translucent stroke would overlap
            // its own fill and show as a band.
            if (_material.Swell > 0 && brush is { Color.A: >= 1, Gradient: null })
            {
                // Stroke adds the width and recolours the brush itself, so it gets 0 and the
                // untouched brush. With a Swell of 3 the line is 6 wide, and the half outside the
                // edge grows the shape by 3.
                Stroke(shape, brush, 0);
            }
        }

        public override void Fill(Rect rect, Brush brush) => Fill(Shape.Box(rect), brush);

        public override void Stroke(Shape shape, Brush brush, float width) =>
            _target.Stroke(shape, _material.Recolor(brush), width + 2 * _material.Swell);

        public override void Glyph(char character, Vector2 origin, float fontSize, Brush brush, float grow = 0) =>
            _target.Glyph(character, origin, fontSize, _material.Recolor(brush), grow + _material.Swell);

        public override void Draw(Sprite sprite, Rect rect, Color tint) => _target.Draw(_material.Apply(sprite), rect, tint);

        public override Scope Clip(Shape shape, bool outside = false) => _target.Clip(shape, outside);

        public override Scope Clip(Rect rect) => _target.Clip(rect);

        public override Scope Transform(Matrix3x2 matrix) => _target.Transform(matrix);

        public override Scope Fade(float opacity) => _target.Fade(opacity);

        // Every scope is the target's own.
        protected override void EndScope()
        {
        }
    }
}
