/*
 * Paints four renderers from the colour data when the visual is initialized, and keeps the first
 * materials of the walls and floor to put them back when the visual is switched off.
 */
namespace _Project.Scripts;

/// <summary>Paints a holder in the colour that it is dedicated to: walls and gate in the main material, floors in the second.</summary>
public sealed class CustomColoredHolderStateObject : HolderStateObject
{
    public Holder? holder;
    public required MeshRenderer meshRenderer;
    public required MeshRenderer floorMeshRenderer;
    public required MeshRenderer connectMeshRenderer;
    public required MeshRenderer barrierMeshRenderer;

    private (Material Walls, Material Floor)? cachedMaterials;

    public override void Initialize(HolderState state, IStateHolder<HolderState> owner)
    {
        base.Initialize(state, owner);
        holder = state.Holder;
        if (ColorData is { } color)
        {
            SetColor(color);
        }
    }

    public override void SetState(bool isActive)
    {
        if (!isActive && cachedMaterials is { } unpainted)
        {
            (meshRenderer.Material, floorMeshRenderer.Material) = unpainted;
        }

        base.SetState(isActive);
    }

    private void SetColor(ColorData color)
    {
        // Filled only on the first paint: on a second one the renderers already hold a colour, and
        // caching that would lose the materials to restore.
        cachedMaterials ??= (meshRenderer.Material, floorMeshRenderer.Material);
        meshRenderer.Material = barrierMeshRenderer.Material = color.holderMaterial;
        floorMeshRenderer.Material = connectMeshRenderer.Material = color.holderMaterial2;
    }
}
