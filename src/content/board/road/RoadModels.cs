using static Pebblemoor.Content.BoardLayout;
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The road, its kerbs and marks, and the portals at the ends of an open one.</summary>
internal static class RoadModels
{
    private const float StepLength = 0.7f;
    private const float KerbHeight = 0.2f;

    public static Mesh LaneMark { get; } = Model("Lane mark", mesh => mesh.Flat(
        new(0, Layer, 0),
        Outline(0, 0.42f, 0.62f, -0.12f, 0.62f, -0.42f, 0, 0.1f, -0.62f, -0.42f, -0.62f, -0.12f),
        Paint.Matt(Color.White.WithAlpha(0.4f))));

    /// <summary>A gatehouse that opens towards +z and hides the end of the road.</summary>
    public static Mesh Portal { get; } = Model("Portal", mesh =>
    {
        const float front = 1.1f;
        const float depth = 3.7f;
        var shell = Color.Hex(0x7f6bf0);
        var vault = Arch(2.5f, 2.6f, 10);
        var frame = Arch(2.75f, 2.9f, 10);
        mesh.Shadow(new(0, 0, front - depth / 2), new Vector2(5.4f, depth + 0.3f), 0.6f, 0.4f, 0.28f, 1.2f)
            .Run(new(0, 0, front - depth), depth, vault, shell)
            .Cap(new(0, 0, front + 0.02f), 1, Arch(2.15f, 2.3f, 10), Paint.Glowing(Color.Hex(0x6ff0ff)))
            .Cap(new(0, 0, front + 0.04f), 1, Arch(1.85f, 2f, 10), Paint.Glowing(Color.Hex(0x3b3fb8)))
            .Cap(new(0, 0, front + 0.06f), 1, Arch(1.45f, 1.6f, 10), Paint.Glowing(Color.Hex(0x1b1d5e)));
        foreach (var z in (float[])[front - 0.6f, front - depth])
        {
            mesh.Run(new(0, 0, z), 0.6f, frame, BoardColors.Wall)
                .Cap(new(0, 0, z + 0.6f), 1, frame, BoardColors.Wall)
                .Cap(new(0, 0, z), -1, frame, BoardColors.Wall);
        }

        mesh.Cap(new(0, 0, front - depth - 0.02f), -1, Arch(2.2f, 2.35f, 10), shell)
            .Sphere(new(0, 2.95f, front - 0.3f), 0.36f, Paint.Glowing(Color.Hex(0x6ff0ff)), 10);
    });

    /// <summary>The asphalt is paler than it looks: the game multiplies it by its resting or warning colour.</summary>
    public static void AddAsphalt(MeshBuilder mesh, Spline spline)
    {
        var middle = Paint.Tinted(new Color(0.74f, 0.76f, 0.89f)) with { Gloss = 0 };
        mesh.Sweep(spline, [new(-LaneHalfWidth, 0), new(LaneHalfWidth, 0)], middle, StepLength);
    }

    public static void AddKerbs(MeshBuilder mesh, Spline spline)
    {
        const float half = (RoadHalfWidth - LaneHalfWidth) / 2;
        foreach (var x in (float[])[-LaneHalfWidth - half, LaneHalfWidth + half])
        {
            Vector2[] profile = [new(x - half, -0.05f), new(x - half * 0.6f, KerbHeight), new(x + half * 0.6f, KerbHeight), new(x + half, -0.05f)];
            mesh.Sweep(spline, profile, Paint.Tinted(BoardColors.Wall), StepLength);
        }
    }
}
