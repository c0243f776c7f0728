namespace _Project.Scripts;

/// <summary>A decorative holder whose shadow follows a colour of the catalogue.</summary>
public sealed class MockHolderController : Component
{
    public required SO_ColorCatalog colorCatalog;
    public required ColorType colorType;
    public required Renderer spriteRenderer;

    public void ApplyShadowColor() => spriteRenderer.Color = colorCatalog.GetColorData(colorType)?.vfxColor ?? spriteRenderer.Color;

    protected override void OnEnable()
    {
        SO_ColorCatalog.CatalogChanged += ApplyShadowColor;
        ApplyShadowColor();
    }

    protected override void OnStart() => ApplyShadowColor();

    protected override void OnDisable() => SO_ColorCatalog.CatalogChanged -= ApplyShadowColor;
}
