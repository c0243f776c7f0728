namespace Pebblemoor.Content;

/// <summary>The road that winds up the home page, and the street that it leaves. Heights run down from the top of the view.</summary>
public static class TownRoad
{
    public const int StopCount = 5;
    public const float StopGap = 264;
    public const float FirstStopY = 1216;
    public const float CarY = 1444;
    public const float StreetY = 1668;
    public const float Width = 170;

    private const float Reach = 215;
    private const float Kerb = 15;
    private const float DashLength = 40;
    private const float SampleGap = 4;

    /// <summary>How far right of the middle the road runs, that many stops after the first. It leaves the street straight.</summary>
    public static float Sway(float stops) =>
        Reach * (stops < 1 ? MathF.Pow(MathF.Sin(Math.Max(0, stops) * MathF.PI / 2), 2) : MathF.Sin(stops * MathF.PI / 2));

    /// <summary>Paints both roads out to the edges of the window, which is given in the view's units.</summary>
    public static void Paint(Sketch s, Rect window)
    {
        var bends = Points(window.Y - Width).ToList();
        Shape[] roads = [Through(bends), Shape.Line(window.X - Width, StreetY, window.XMax + Width, StreetY)];
        Layer(Tone.Green.Ink.WithAlpha(0.14f), Width + 2 * Kerb + 18, 12);
        Layer(Tone.White.Shade, Width + 2 * Kerb, 8);
        Layer(Color.White, Width + 2 * Kerb, 0);
        Layer(Palette.Road.Darker(0.16f), Width, 0);
        Layer(Palette.Road, Width - 10, 4);
        Dashes(s, bends.Where(point => point.Y < CarY - Width / 2));
        for (var x = MathF.Floor(window.X / 96) * 96; x < window.XMax; x += 96)
        {
            s.Stroke(Shape.Line(x + 28, StreetY, x + 28 + DashLength, StreetY), Color.White, 9);
        }

        void Layer(Color color, float width, float drop)
        {
            using var lowered = s.Transform(0, drop);
            Array.ForEach(roads, road => s.Stroke(road, color, width));
        }
    }

    private static IEnumerable<Vector2> Points(float top)
    {
        for (var y = StreetY; y > top; y -= SampleGap)
        {
            yield return new Vector2(Screen.Width / 2 + Sway((FirstStopY - y) / StopGap), y);
        }
    }

    private static Shape Through(IEnumerable<Vector2> points)
    {
        var line = new ShapeBuilder();
        foreach (var point in points)
        {
            line.LineTo(point);
        }

        return line.Build();
    }

    private static void Dashes(Sketch s, IEnumerable<Vector2> points)
    {
        var travelled = 0f;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            travelled += Vector2.Distance(from, to);
            if (travelled % (2 * DashLength) < DashLength - 6)
            {
                s.Stroke(Shape.Line(from.X, from.Y, to.X, to.Y), Color.White, 9);
            }
        }
    }
}
