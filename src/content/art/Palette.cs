/*
 * Keeps single colours in one place for drawing code to share; changing Road, for instance,
 * recolours the tarmac in the logo, the town and the tunnel picture together.
 */
namespace Pebblemoor.Content;

/// <summary>Flat colours of the interface; coloured pieces take a <see cref="Tone"/>.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Hex(0x232a5c);
    public static Color Paper { get; } = Color.Hex(0xfff4dc);
    public static Color PaperWell { get; } = Color.Hex(0xf3dfb6);
    public static Color PaperText { get; } = Color.Hex(0x7a4a26);
    /// <summary>
    /// Partly transparent, so 16 percent of what lies beneath still shows.
    /// </summary>
    public static Color Dim { get; } = Color.Hex(0x10134e).WithAlpha(0.84f);
    public static Color Sunshine { get; } = Color.Hex(0xffd75e);
    public static Color Sky { get; } = Color.Hex(0x4db4ff);
    public static Color Grass { get; } = Color.Hex(0x8fd873);
    public static Color Road { get; } = Color.Hex(0x7c85ba);
}
