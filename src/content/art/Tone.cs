/*
 * Defines the four-step colour sets that the drawing helpers use for gradients, lips and outlines.
 * Being a record, a tone compares by its colours, which lets Surfaces use it as a cache key: two
 * equal tones share one sprite. Callers can also vary a single step using a with expression.
 */
namespace Pebblemoor.Content;

/// <summary>One colour of the interface in four steps: lit top, body, shaded lip and outline ink.</summary>
public sealed record Tone(Color Light, Color Body, Color Shade, Color Ink)
{
    public static Tone Blue { get; } = Of(0x74b9ff, 0x3585fb, 0x1f56c6, 0x15307e);
    public static Tone Sky { get; } = Of(0xb0f1ff, 0x45ccf7, 0x1e94d6, 0x124a86);
    public static Tone Green { get; } = Of(0x9bee5c, 0x4cc430, 0x2c8f22, 0x17561a);
    public static Tone Gold { get; } = Of(0xffe966, 0xffb81f, 0xe5820c, 0x84440a);
    public static Tone Orange { get; } = Of(0xffb957, 0xff871a, 0xd4580c, 0x782f08);
    public static Tone Red { get; } = Of(0xff8577, 0xf03a34, 0xb71c2c, 0x680f22);
    public static Tone Pink { get; } = Of(0xff9ad0, 0xff3fa4, 0xc81c7c, 0x6f0f4a);
    public static Tone Purple { get; } = Of(0xcd8cff, 0x9a42ec, 0x6a24bb, 0x3b1470);
    public static Tone Grey { get; } = Of(0xccd3e8, 0x9ca5c4, 0x6e779b, 0x3f4668);
    public static Tone Black { get; } = Of(0x6f6796, 0x433c68, 0x2a2448, 0x151128);
    /// <summary>
    /// Around mixes this ink into its shade and outline, 30 and 70 percent. Static initialisers run
    /// from top to bottom, so a tone made by Around in this list has to stand below Navy.
    /// </summary>
    public static Tone Navy { get; } = Of(0x4a58a8, 0x2c3678, 0x1f265c, 0x141a44);
    public static Tone Cream { get; } = Of(0xfffdf4, 0xffefcd, 0xe6c48e, 0x84502a);
    public static Tone Wood { get; } = Of(0xdd9a55, 0xb56a30, 0x84451e, 0x4c2410);
    public static Tone White { get; } = Of(0xffffff, 0xf1f6ff, 0xbccbec, 0x232a5c);

    /// <summary>The four steps around any body colour.</summary>
    public static Tone Around(Color body) =>
        new(Color.Lerp(body, Color.White, 0.4f), body, Color.Lerp(body, Navy.Ink, 0.3f), Color.Lerp(body, Navy.Ink, 0.7f));

    /// <summary>
    /// Takes the steps in the record's order, light to ink; swapping two compiles but inverts the
    /// shading.
    /// </summary>
    private static Tone Of(int light, int body, int shade, int ink) =>
        new(Color.Hex(light), Color.Hex(body), Color.Hex(shade), Color.Hex(ink));
}
