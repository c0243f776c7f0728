using static Pebblemoor.Content.BoardLayout;

namespace Pebblemoor.Content;

/// <summary>The parts of a holder that its states repaint, hide or uncover.</summary>
internal sealed record HolderBody(MeshRenderer Walls, MeshRenderer Floor, MeshRenderer Driveway, MeshRenderer GatePosts, Node Lines)
{
    // The walls are the holder's own renderer, so that they alone are outlined while the pointer is over the holder.
    public static HolderBody AddTo(Node holder, Mesh walls, Mesh floor) => new(
        holder.Add(new MeshRenderer { Mesh = walls, Material = HolderModels.WallPaint }),
        holder.AddModel(floor, material: HolderModels.FloorPaint),
        holder.AddModel(HolderModels.Driveway, Vector3.UnitZ * MouthZ, HolderModels.FloorPaint),
        holder.AddModel(HolderModels.GatePosts, material: HolderModels.WallPaint),
        holder.AddChild("Lines"));
}
