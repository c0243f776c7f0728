using static Pebblemoor.Content.BoardLayout;
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The marks on the road, and the portals at the ends of an open one.</summary>
internal static class RoadModels
{
    public static Mesh LaneMark { get; } = Model("Lane mark", mesh => mesh.Flat(
        new(0, Layer, 0),
        Outline(0, 0.42f, 0.62f, -0.12f, 0.62f, -0.42f, 0, 0.1f, -0.62f, -0.42f, -0.62f, -0.12f),
        Paint.Matt(BoardColors.Marking)));

    /// <summary>A gatehouse that opens towards +z and hides the end of the road.</summary>
    public static Mesh Portal { get; } = Model("Portal", mesh =>
    {
        const float backZ = -1.75f;
        var mouth = new Archway(new Vector3(0, 0, 1.4f), HalfWidth: 2.55f, Height: 2.5f);
        var shell = Color.Hex(0x7f6bf0);
        var glow = Color.Hex(0x6ff0ff);
        mesh.Shadow(new(0, 0, -0.8f), new Vector2(5.2f, 3.6f), 1.4f, 0.35f, 0.28f, 1)
            .Group(
                new(0, 0, backZ),
                Vector3.Zero,
                new(1, mouth.Height / mouth.HalfWidth, 0.35f),
                back => back.Dome(Vector3.Zero, mouth.HalfWidth, shell, 20))
            .Run(new(0, 0, backZ), 0.4f, Arch(mouth.HalfWidth + 0.08f, mouth.Height + 0.08f, 10), Paint.Glowing(glow));
        mouth.AddVault(mesh, backZ, shell);
        mouth.AddOpening(mesh, Color.Hex(0x2a2a9e), glow);
        mouth.AddStones(mesh, BoardColors.Wall, Color.Hex(0xcfc6ff), glow);
    });
}
