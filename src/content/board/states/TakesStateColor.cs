namespace Pebblemoor.Content;

/// <summary>Paints a further part of a state's visual in the state's colour.</summary>
internal sealed class TakesStateColor(HolderStateObject visual, MeshRenderer part) : Component
{
    protected override void OnEnable() =>
        part.Material = SO_ColorCatalog.instance.GetColorData(visual.ColorType)?.holderMaterial ?? part.Material;
}
