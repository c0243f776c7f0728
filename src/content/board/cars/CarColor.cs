namespace Pebblemoor.Content;

/// <summary>One of the sixteen car colours, with the roof mark that tells it apart without colour vision.</summary>
public sealed class CarColor
{
    private CarColor(ColorType type, int rgb, Vector2[][] mark, bool isPale = false)
    {
        Type = type;
        Color = Color.Hex(rgb);
        Mark = mark;
        MarkColor = isPale ? Color.Lerp(Color, BoardColors.Ink, 0.78f) : Color.White;
        Paintwork = new Material($"{type} car", Color) { Gloss = 0.9f };
    }

    public static IReadOnlyList<CarColor> All { get; } =
    [
        new(ColorType.Red, 0xf03a34, RoofMarks.Star),
        new(ColorType.Orange, 0xff8a1c, RoofMarks.Triangle),
        new(ColorType.Yellow, 0xffdc22, RoofMarks.Diamond, isPale: true),
        new(ColorType.Green, 0x5fd23a, RoofMarks.Ring),
        new(ColorType.DarkGreen, 0x12804a, RoofMarks.Hourglass),
        new(ColorType.Cyan, 0x2fe0dc, RoofMarks.Square, isPale: true),
        new(ColorType.Blue, 0x2f8dff, RoofMarks.Bar),
        new(ColorType.DarkBlue, 0x1f2f9e, RoofMarks.Moon),
        new(ColorType.Purple, 0x9a35e6, RoofMarks.Plus),
        new(ColorType.Lilac, 0xc3a8ff, RoofMarks.ThreeDots, isPale: true),
        new(ColorType.Pink, 0xff3fa4, RoofMarks.Heart),
        new(ColorType.Bubblegum, 0xffaecb, RoofMarks.Dot, isPale: true),
        new(ColorType.Cherry, 0x96123c, RoofMarks.TwoDots),
        new(ColorType.Brown, 0x8c5a2e, RoofMarks.TwoBars),
        new(ColorType.Cream, 0xf0d9a0, RoofMarks.Chevron, isPale: true),
        new(ColorType.White, 0xf6faff, RoofMarks.Bolt, isPale: true),
    ];

    public ColorType Type { get; }

    public Color Color { get; }

    /// <summary>Outlines that together fit a circle of radius 1.</summary>
    public Vector2[][] Mark { get; }

    public Color MarkColor { get; }

    public Material Paintwork { get; }

    public static CarColor Of(ColorType type) => All.First(color => color.Type == type);
}
