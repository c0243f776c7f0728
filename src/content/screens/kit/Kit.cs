namespace Pebblemoor.Content;

/// <summary>
/// The pieces that every screen is made of. Each call adds one piece to a parent, at a <see cref="Place"/>, and returns it:
/// <c>dialog.Body.Button("Continue", "Continue", Tone.Green, At.Bottom(0, 140, 520, 180))</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>The detached root of a screen or a panel, as large as the view.</summary>
    public static RectNode Page(string name) => At.Fill().NewRect(name);

    /// <summary>An empty rect to group things in.</summary>
    public static RectNode Box(this RectNode parent, string name, Place place) => parent.AddChild(place.NewRect(name));

    /// <summary>A picture that keeps its proportions and lets clicks through.</summary>
    public static Image Icon(this RectNode parent, Sprite? sprite, Place place, Color? tint = null) =>
        parent.Box("Icon", place).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>One of the <see cref="Surfaces"/>, or with no sprite a flat colour. It fills its place and lets clicks through.</summary>
    public static Image Plate(this RectNode parent, Sprite? sprite, Place place, Color? tint = null) =>
        parent.Box("Plate", place).Add(new Image { Sprite = sprite, Color = tint ?? Color.White, PreserveAspect = false });

    public static RectNode Card(this RectNode parent, Tone tone, Place place) => parent.Plate(Surfaces.Card(tone), place).Rect;

    /// <summary>A white sign on a coloured disc, at the head of a row.</summary>
    public static Image Medallion(this RectNode parent, Sprite sign, Tone tone, Place place)
    {
        var disc = parent.Plate(Surfaces.RoundButton(tone), place).Rect;
        return disc.Icon(sign, At.Center(0, disc.Size.Y * 0.05f, disc.Size.Y * 0.6f));
    }

    public static RectNode Well(this RectNode parent, Place place) => parent.Plate(Surfaces.Well, place).Rect;

    /// <summary>Darkens the whole window and takes its clicks.</summary>
    public static Image Dim(this RectNode parent)
    {
        // Oversized, so that no edge shows while an opening panel bounces.
        var dim = parent.Backdrop(null, Palette.Dim);
        dim.Rect.SizeDelta = Screen.Size * 0.05f;
        return dim;
    }

    /// <summary>A stretchy sprite or a colour that fills the whole window, also beyond the portrait view, and takes its clicks.</summary>
    public static Image Backdrop(this RectNode parent, Sprite? sprite, Color? tint = null) =>
        parent.AddRect("Backdrop").Add(new Image { Sprite = sprite, Color = tint ?? Color.White, Bleed = Bleed.All, BlocksInput = true });

    /// <summary>Lines its active children up from left to right, centred, at their own sizes.</summary>
    public static RectNode Row(this RectNode parent, Place place, float spacing = 24) =>
        parent.Line("Row", place, Axis.Horizontal, spacing);

    public static RectNode Column(this RectNode parent, Place place, float spacing = 24) =>
        parent.Line("Column", place, Axis.Vertical, spacing);

    public static RectNode Hidden(this RectNode rect)
    {
        rect.SetActive(false);
        return rect;
    }

    public static T Hidden<T>(this T piece)
        where T : Component
    {
        piece.Node.SetActive(false);
        return piece;
    }

    /// <summary>Turns the piece anticlockwise.</summary>
    public static T Tilted<T>(this T piece, float degrees)
        where T : Component
    {
        piece.Node.LocalEulerAngles = new Vector3(0, 0, degrees);
        return piece;
    }

    private static RectNode Line(this RectNode parent, string name, Place place, Axis axis, float spacing)
    {
        var line = parent.Box(name, place);
        line.Add(new LayoutGroup { Axis = axis, Spacing = spacing });
        return line;
    }
}
