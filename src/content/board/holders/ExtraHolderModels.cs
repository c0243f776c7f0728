using static Pebblemoor.Content.BoardLayout;
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>The pieces of the bay that unfolds: a two-line start, one-line middles and a back that slides away.</summary>
internal static class ExtraHolderModels
{
    /// <summary>Where the start piece ends and the others join on.</summary>
    public const float JointZ = HolderModels.BackZ + 2 * LineSpacing;

    public static Material WallPaint { get; } = new("Extra holder wall", Color.Hex(0xffd45c));

    private static Paint Marking => Paint.Matt(BoardColors.Bay.Lighter(0.15f));

    public static Mesh Start { get; } = Model("Start", mesh => mesh.Group(new(0, 0, -MouthZ), piece => piece
        .AddWalls(JointZ, MouthZ)
        .AddFloor(JointZ, MouthZ, BoardColors.Bay)
        .AddMarkings(2, Marking)
        .AddGroundShadow(JointZ - 0.3f, MouthZ)));

    public static Mesh Middle { get; } = Model("Middle", mesh => mesh
        .AddWalls(-LineSpacing, 0)
        .AddFloor(-LineSpacing, 0, BoardColors.Bay)
        .Group(new(0, Layer, 0), markings => markings.AddLineMarking(LineZ(2) - JointZ, Marking))
        .AddGroundShadow(-LineSpacing - 0.3f, 0));

    /// <summary>Shares the start's origin at the mouth, so that the two stay joined while they grow.</summary>
    public static Mesh End { get; } =
        Model("End", mesh => mesh.AddBackWall(JointZ - MouthZ).AddBackFloor(JointZ - MouthZ, BoardColors.Bay));

    /// <summary>The dashed plot with a plus that shows where the holder will stand, behind a kerb that shuts its mouth.</summary>
    public static Mesh Plot { get; } = Model("Plot", mesh =>
    {
        const float y = 0.05f - HolderFloorHeight;
        const float middle = 2.6f;
        var paint = Paint.Matt(Color.Hex(0xcfa564));
        mesh.Flat(new(0, y - Layer, middle), Contour.RoundedRect(new(5.1f, 6.3f), 0.6f), Paint.Matt(Color.Hex(0xecd5a6)))
            .Flat(new(0, y, middle), Contour.RoundedRect(new(2.4f, 0.7f), 0.3f, 2), paint)
            .Flat(new(0, y, middle), Contour.RoundedRect(new(0.7f, 2.4f), 0.3f, 2), paint);
        mesh.Block(new(0, -HolderFloorHeight, MouthZ + 0.15f), new(WallX * 2, 0.22f, 0.4f), Paint.Matt(BoardColors.Wall));
        for (var dash = -1.5f; dash <= 1.5f; dash++)
        {
            var along = dash;
            mesh.BothSides(side => side.Flat(new(WallX, y, middle + along * 1.5f), Contour.RoundedRect(new(0.28f, 0.95f), 0.14f, 2), paint))
                .Flat(new(along * 1.2f, y, middle - 3.15f), Contour.RoundedRect(new(0.8f, 0.28f), 0.14f, 2), paint);
        }
    });
}
