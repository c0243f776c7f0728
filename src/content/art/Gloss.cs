namespace Pebblemoor.Content;

/// <summary>The toy-like finish of every picture: inked edge, lit rim, shaded underside and a glint.</summary>
public static class Gloss
{
    private const float DefaultInk = 3.2f;

    /// <summary>A moulded piece: outline, then <see cref="Mould"/>.</summary>
    public static void Solid(this Sketch sketch, Shape shape, Tone tone, float depth = 5, float ink = DefaultInk)
    {
        sketch.Stroke(shape, tone.Ink, ink * 2);
        sketch.Mould(shape, tone, depth);
    }

    /// <summary>A fill lit from above, with a bright rim and an underside <paramref name="depth"/> units deep.</summary>
    public static void Mould(this Sketch sketch, Shape shape, Tone tone, float depth = 5)
    {
        var rim = depth * 0.36f;
        sketch.Fill(shape, shape.Down(tone.Light.Lighter(0.55f), tone.Light, tone.Shade));
        using var inside = sketch.Clip(shape);
        using var belowRim = sketch.Transform(0, rim);
        sketch.Fill(shape, tone.Shade);
        using var face = sketch.Clip(shape);
        using var aboveUnderside = sketch.Transform(0, -depth - rim);
        sketch.Fill(shape, shape.Down(tone.Light, tone.Body, tone.Body));
    }

    /// <summary>Thick lines and filled ends merged into one outlined piece with a drop: arrows, signs and letters.</summary>
    public static void Tube(this Sketch sketch, Tone tone, float width, Shape line, params Shape[] ends)
    {
        var face = line.Down(tone.Light, tone.Body);
        Pass(tone.Ink, DefaultInk * 2, 2.6f);
        Pass(tone.Ink, DefaultInk * 2, 0);
        Pass(tone.Shade, 0, 0.6f);
        Pass(face, -1.6f, -0.9f);

        void Pass(Brush brush, float grow, float drop)
        {
            using var lowered = sketch.Transform(0, drop);
            sketch.Stroke(line, brush, width + grow);
            foreach (var end in ends)
            {
                sketch.Fill(end, brush);
                sketch.Stroke(end, brush, 4 + grow);
            }
        }
    }

    /// <summary>A short white stroke of reflected light.</summary>
    public static void Glint(this Sketch sketch, string path, float width = 4, float alpha = 0.8f) =>
        sketch.Stroke(Shape.Path(path), Color.White.WithAlpha(alpha), width);

    public static void Line(this Sketch sketch, string path, Color color, float width) => sketch.Stroke(Shape.Path(path), color, width);

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(this Sketch sketch, float x, float y, float radius)
    {
        using var placed = sketch.Transform(x, y, 0, radius / 10);
        var twinkle = Shape.Path("M0 -10Q1.6 -1.6 10 0Q1.6 1.6 0 10Q-1.6 1.6 -10 0Q-1.6 -1.6 0 -10Z");
        sketch.Fill(Shape.Circle(0, 0, 8), Brush.Radial(0, 0, 8, Tone.Gold.Light, Tone.Gold.Light.WithAlpha(0)));
        sketch.Stroke(twinkle, Tone.Gold.Light, 1);
        sketch.Fill(twinkle, Color.White);
    }

    /// <summary>Draws a 100-unit picture centred on a point, <paramref name="size"/> units wide.</summary>
    public static void Stamp(this Sketch sketch, Action<Sketch> picture, float x, float y, float size, float degrees = 0)
    {
        using var placed = sketch.Transform(x, y, degrees, size / Icons.Size);
        using var centred = sketch.Transform(-Icons.Size / 2, -Icons.Size / 2);
        picture(sketch);
    }

    /// <summary>A gradient from the shape's top to its bottom.</summary>
    public static Brush Down(this Shape shape, params Color[] colors) =>
        Brush.Vertical(shape.Bounds, colors);
}
