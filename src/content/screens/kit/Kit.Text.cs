namespace Pebblemoor.Content;

public static partial class Kit
{
    private static readonly Curve Arch = new((0, 0), (0.25f, 0.75f), (0.5f, 1), (0.75f, 0.75f), (1, 0));

    /// <summary>One line of white text, outlined in the ink of what it stands on. It shrinks to fit its place.</summary>
    public static Label Text(this RectNode parent, string text, float size, Place place, Tone? ground = null) =>
        parent.Box("Text", place).Add(new Label { Text = text, FontSize = size, Style = TextStyles.Outlined(ground) });

    /// <summary>Plain dark text on paper, wrapped and shrunk to fit its place.</summary>
    public static Label Paragraph(
        this RectNode parent, string text, float size, Place place, Color? color = null, Vector2? alignment = null) =>
        parent.Box("Paragraph", place).Add(new Label
        {
            Text = text,
            FontSize = size,
            Wrap = true,
            Color = color ?? Palette.PaperText,
            Alignment = alignment ?? Anchor.Center,
        });

    /// <summary>A title or a large amount: like <see cref="Text"/>, with a face that may shine in a tone.</summary>
    public static QuarvelText Heading(this RectNode parent, string text, float size, Place place, Tone? ground = null, Tone? face = null) =>
        parent.Box("Heading", place).Add(new QuarvelText
        {
            Text = text,
            FontSize = size,
            Style = TextStyles.Outlined(ground),
            Gradient = face is null ? null : TextStyles.Shine(face),
        });

    /// <summary>Bends the heading into an arch of that height.</summary>
    public static QuarvelText Arched(this QuarvelText heading, float height = 30)
    {
        heading.Node.Add(new CurvedTextDrawer { curve = Arch, curveFactor = height });
        return heading;
    }

    /// <summary>Hides the heading's letters until the animator's <c>Play</c> pops them in.</summary>
    public static ScaleAnimator LetterPop(this QuarvelText heading) => heading.Node.Add(new ScaleAnimator());
}
