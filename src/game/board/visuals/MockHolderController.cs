/*
 * Tints a renderer with the vfxColor of one colour type, and does so again whenever the catalogue
 * reports a change while the component is enabled.
 */
namespace _Project.Scripts;

/// <summary>A decorative holder whose shadow follows a colour of the catalogue.</summary>
public sealed class MockHolderController : Component
{
    public required SO_ColorCatalog _colorCatalog;
    public required ColorType _colorType;
    public required Renderer _spriteRenderer;

    /// <summary>
    /// A type that the catalogue does not list leaves the renderer's present colour.
    /// </summary>
    public void ApplyShadowColor() => _spriteRenderer.Color = _colorCatalog.GetColorData(_colorType)?.vfxColor ?? _spriteRenderer.Color;

    protected override void OnEnable()
    {
        SO_ColorCatalog.CatalogChanged += ApplyShadowColor;
        ApplyShadowColor();
    }

    protected override void OnStart() => ApplyShadowColor();

    protected override void OnDisable() => SO_ColorCatalog.CatalogChanged -= ApplyShadowColor;
}
