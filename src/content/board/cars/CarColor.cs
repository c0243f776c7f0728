namespace Pebblemoor.Content;

/// <summary>One of the sixteen car colours, with the roof mark that tells it apart without colour vision.</summary>
public sealed class CarColor
{
    private CarColor(ColorType type, int rgb, Vector2[][] mark, bool isPale = false)
    {
        Type = type;
        Color = Color.Hex(rgb);
        Mark = mark;
        MarkColor = isPale ? Color.Lerp(Color * Color * Color, BoardColors.Ink, 0.42f) : Color.Lighter(0.88f);
        Glass = Color.Hex(isPale ? 0x4f8fdc : 0x9fd8ff);
        Paintwork = new Material($"{type} car", Color) { Gloss = 0.9f };
    }

    public static IReadOnlyList<CarColor> All { get; } =
    [
        new(ColorType.Red, 0xfa3a30, RoofMarks.Star),
        new(ColorType.Orange, 0xff8a1c, RoofMarks.Triangle),
        new(ColorType.Yellow, 0xffdc22, RoofMarks.Diamond, isPale: true),
        new(ColorType.Green, 0x68dc38, RoofMarks.Ring),
        new(ColorType.DarkGreen, 0x0e9152, RoofMarks.Hourglass),
        new(ColorType.Cyan, 0x2fe0dc, RoofMarks.Square, isPale: true),
        new(ColorType.Blue, 0x339cff, RoofMarks.Bar),
        new(ColorType.DarkBlue, 0x2539de, RoofMarks.Moon),
        new(ColorType.Purple, 0xa23af0, RoofMarks.Plus),
        new(ColorType.Lilac, 0xc3a8ff, RoofMarks.ThreeDots, isPale: true),
        new(ColorType.Pink, 0xff3fa4, RoofMarks.Heart),
        new(ColorType.Bubblegum, 0xffaecb, RoofMarks.Dot, isPale: true),
        new(ColorType.Cherry, 0xad0f45, RoofMarks.TwoDots),
        new(ColorType.Brown, 0xa0622d, RoofMarks.TwoBars),
        new(ColorType.Cream, 0xf0d9a0, RoofMarks.Chevron, isPale: true),
        new(ColorType.White, 0xf6faff, RoofMarks.Bolt, isPale: true),
    ];

    private static readonly Dictionary<ColorType, CarColor> ByType = All.ToDictionary(color => color.Type);

    public ColorType Type { get; }

    public Color Color { get; }

    /// <summary>Outlines that together fit a circle of radius 1.</summary>
    public Vector2[][] Mark { get; }

    public Color MarkColor { get; }

    public Color Glass { get; }

    public Material Paintwork { get; }

    /// <summary>Null for a type that no car is painted in, as for none.</summary>
    public static CarColor? Of(ColorType type) => ByType.GetValueOrDefault(type);

    /// <summary>Lays the mark flat, face up, centred on a point and scaled to a radius.</summary>
    public MeshBuilder AddMark(MeshBuilder mesh, Vector3 center, float radius, Paint paint)
    {
        foreach (var outline in Mark)
        {
            mesh.Flat(center, [.. outline.Select(point => point * radius)], paint);
        }

        return mesh;
    }
}
