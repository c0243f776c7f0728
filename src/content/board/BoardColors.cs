namespace Pebblemoor.Content;

/// <summary>The colours of the board's fixed parts. They stay muted, so that the cars are the loudest thing in view.</summary>
internal static class BoardColors
{
    public static Color Grass { get; } = Color.Hex(0x93db74);
    public static Color Lawn { get; } = Color.Hex(0x86d468);
    public static Color Plaza { get; } = Color.Hex(0xf6e5c1);
    public static Color PlazaEdge { get; } = Color.Hex(0xe3bf88);
    public static Color Wall { get; } = Color.Hex(0xfdfcff);
    public static Color Tray { get; } = Color.Hex(0x9daae0);
    public static Color Bay { get; } = Color.Hex(0x50546f);
    public static Color Marking { get; } = Color.Hex(0xa3aacf);
    public static Color Ink { get; } = Color.Hex(0x232a5c);
    public static Color Steel { get; } = Color.Hex(0x8792b8);
    public static Color Gold { get; } = Color.Hex(0xffc021);
    public static Color Warning { get; } = Color.Hex(0xf4503f);
    public static Color Done { get; } = Color.Hex(0x52cf35);
    public static Color Ice { get; } = Color.Hex(0xb4ecff);
}
