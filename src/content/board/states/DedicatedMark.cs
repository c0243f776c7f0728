/*
 * Looks up the holder's colour when the component is enabled and puts a disc with that colour's
 * mark on the floor renderer. Meshes are cached by colour and shared between holders. The colour
 * is read only then, so it must be set before enabling.
 */
using static Pebblemoor.Content.Modelling;

namespace Pebblemoor.Content;

/// <summary>Paints the roof mark of a holder's dedicated colour at its mouth, where no car parks.</summary>
internal sealed class DedicatedMark(HolderStateObject visual, MeshRenderer floorMark) : Component
{
    private const float DiscRadius = 0.92f;
    private const float MarkRadius = 0.56f;

    private static readonly Dictionary<ColorType, Mesh> Marks = [];

    protected override void OnEnable()
    {
        if (CarColor.Of(visual.ColorType) is { } color)
        {
            floorMark.Mesh = Marks.GetValueOrDefault(color.Type) ?? (Marks[color.Type] = Build(color));
        }
    }

    private static Mesh Build(CarColor color) => Model("Dedicated mark", mesh =>
    {
        mesh.Flat(Vector3.UnitY * BoardLayout.Layer, Contour.Circle(DiscRadius, 20), Paint.Matt(color.Color));
        // Lies one layer above the disc, so the two flat faces don't coincide.
        color.AddMark(mesh, Vector3.UnitY * BoardLayout.Layer * 2, MarkRadius, Paint.Matt(color.MarkColor));
    });
}
