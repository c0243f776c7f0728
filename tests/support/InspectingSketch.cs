/*
 * Runs a painter without pixels and counts its marks, failing the test on bad coordinates,
 * mismatched gradients or a scope left open. Fills, strokes and glyphs all end in Mark, while Draw
 * adds the count of a nested run. Clip, Transform and Fade raise the open count, EndScope lowers
 * it, and MarksOf expects zero at the end.
 */
namespace Pebblemoor.Tests;

/// <summary>A surface that paints nothing, but refuses what would leave a hole in a picture or spoil the next one.</summary>
public sealed class InspectingSketch : Sketch
{
    private int _marks;
    private int _openScopes;

    private InspectingSketch(Vector2 size) => Size = size;

    /// <summary>Runs a painter, with every sprite that it draws, and answers how many marks it made.</summary>
    public static int MarksOf(Action<Sketch> paint, Vector2 size)
    {
        var sketch = new InspectingSketch(size);
        paint(sketch);
        Assert.True(sketch._openScopes == 0, "A clip, transform or fade was left open.");
        return sketch._marks;
    }

    public override void Fill(Shape shape, Brush brush) => Mark(brush, shape.Subpaths.SelectMany(subpath => subpath.Points));

    public override void Fill(Rect rect, Brush brush) => Mark(brush, rect.Min, rect.Max);

    public override void Stroke(Shape shape, Brush brush, float width) => Fill(shape, brush);

    public override void Glyph(char character, Vector2 origin, float fontSize, Brush brush, float grow = 0) => Mark(brush, origin);

    /// <summary>
    /// The sprite gets a sketch of its own, so a scope that it leaves open fails there and cannot
    /// be offset by its caller.
    /// </summary>
    public override void Draw(Sprite sprite, Rect rect, Color tint) => _marks += MarksOf(sprite.Paint, sprite.IsStretchy ? rect.Size : sprite.Size);

    public override Scope Clip(Shape shape, bool outside = false) => Open();

    public override Scope Clip(Rect rect) => Open();

    public override Scope Transform(Matrix3x2 matrix) => Open();

    public override Scope Fade(float opacity) => Open();

    protected override void EndScope() => _openScopes--;

    private Scope Open()
    {
        _openScopes++;
        return new Scope(this);
    }

    private void Mark(Brush brush, params IEnumerable<Vector2> points)
    {
        // NaN or infinity in either coordinate carries into the sum, so one check covers both. A
        // shape with no points passes and still counts as a mark.
        Assert.True(points.All(point => float.IsFinite(point.X + point.Y)), "A point is not finite.");
        Assert.True(brush.Gradient is not { Stops: { } stops } || stops.Length == brush.Gradient.Colors.Length, "A gradient's stops and colours differ.");
        _marks++;
    }
}
