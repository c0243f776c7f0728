namespace Pebblemoor.Engine;

/// <summary>A surface for vector art, with its origin at the top left and y down. The host implements it.</summary>
public abstract class Sketch
{
    /// <summary>The size of the sprite or graphic being drawn.</summary>
    public Vector2 Size { get; protected set; }

    public Rect Bounds => new(Vector2.Zero, Size);

    public abstract void Fill(Shape shape, Brush brush);

    public abstract void Fill(Rect rect, Brush brush);

    /// <summary>With round caps and joins.</summary>
    public abstract void Stroke(Shape shape, Brush brush, float width);

    /// <summary>One character with its origin on the baseline, swollen on every side by <paramref name="grow"/>.</summary>
    public abstract void Glyph(char character, Vector2 origin, float fontSize, Brush brush, float grow = 0);

    /// <summary>Fills the rectangle with a sprite, multiplied by the tint.</summary>
    public abstract void Draw(Sprite sprite, Rect rect, Color tint);

    public void Draw(Sprite sprite, Rect rect) => Draw(sprite, rect, Color.White);

    /// <summary>Draws a sprite with its middle at a point, at the given width.</summary>
    public void Draw(Sprite sprite, float x, float y, float width) =>
        Draw(sprite, Rect.Around(new Vector2(x, y), sprite.Size * (width / sprite.Size.X)));

    /// <summary>One line of plain text, its capitals centred on the point.</summary>
    public void Text(string text, float x, float y, float fontSize, Brush brush, float grow = 0)
    {
        var origin = new Vector2(x - text.Sum(Font.Default.Advance) * fontSize / 2, y + Font.Default.CapHeight * fontSize / 2);
        foreach (var character in text)
        {
            Glyph(character, origin, fontSize, brush, grow);
            origin.X += Font.Default.Advance(character) * fontSize;
        }
    }

    /// <summary>Until the scope ends, draws only inside the shape, or only outside it.</summary>
    public abstract Scope Clip(Shape shape, bool outside = false);

    public abstract Scope Clip(Rect rect);

    public abstract Scope Transform(Matrix3x2 matrix);

    /// <summary>Until the scope ends, moves the origin to the point, then turns (clockwise) and scales about it.</summary>
    public Scope Transform(float x, float y, float degrees = 0, float scale = 1) =>
        Transform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(x, y));

    /// <summary>Fades everything drawn in the scope as one picture.</summary>
    public abstract Scope Fade(float opacity);

    protected abstract void EndScope();

    /// <summary>Ends a clip, transform or fade when it is disposed.</summary>
    public readonly struct Scope(Sketch sketch) : IDisposable
    {
        public void Dispose() => sketch.EndScope();
    }
}
