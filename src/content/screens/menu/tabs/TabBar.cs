namespace Pebblemoor.Content;

/// <summary>The bar along the bottom of the menu, with a raised key behind the selected tab.</summary>
public sealed class TabBar
{
    public const float Height = 204;

    private static readonly Sprite Shelf = Sprite.Stretchy(s =>
    {
        s.Fill(s.Bounds, Brush.Linear(0, 0, 0, Height, Tone.Blue.Shade, Color.Lerp(Tone.Blue.Shade, Tone.Blue.Ink, 0.45f)));
        s.Fill(s.Bounds with { Height = 16 }, Tone.Blue.Body);
        s.Fill(s.Bounds with { Height = 6 }, Tone.Blue.Ink);
    });

    private const float UnderLip = 8;
    private const float UndersideHeight = 34;

    /// <summary>The shelf's lower edge, and the soft shadow that it casts.</summary>
    private static readonly Sprite Underside = Sprite.Stretchy(s =>
    {
        s.Fill(s.Bounds, Brush.Linear(0, 0, 0, UndersideHeight, Palette.Ink.WithAlpha(0.3f), Palette.Ink.WithAlpha(0)));
        s.Fill(s.Bounds with { Height = UnderLip }, Tone.Blue.Ink);
    });

    private readonly RectNode _row;

    public TabBar(RectNode screen)
    {
        Root = screen.Box("Tab bar", At.BottomBand(Height));
        Root.Add(new Image { Sprite = Shelf, Bleed = Bleed.Sideways, BlocksInput = true });

        // Below the portrait view of a tall window the town goes on, so the shelf has an edge and casts a shadow. It reaches a little
        // into the view, or it would not be drawn at all.
        var underside = Root.Plate(Underside, new Place(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(0, UnderLip - UndersideHeight / 2), new Vector2(0, UndersideHeight)));
        (underside.Bleed, underside.Spills) = (Bleed.Sideways, true);
        Highlight = Root.Box("Highlight", At.Size(500, Height));
        _row = Root.Box("Tabs", At.Fill());
        _row.Add(new ShareRow());
        Highlight.Plate(Surfaces.Button(Tone.Blue), At.Fill(30, 2, 30, 2));
        AddDivider();
    }

    public RectNode Root { get; }

    public RectNode Highlight { get; }

    /// <summary>Adds the next tab from the left.</summary>
    public SectionButtonParts Add(SectionsController sections, string name, Sprite icon)
    {
        var button = _row.BareButton(name, At.Size(Height));
        var picture = button.Body.Icon(icon, At.Top(0, 0, Height)).Rect;
        var caption = button.Body.Text(name, 46, At.Bottom(0, 56, 380, 64), Tone.Blue);
        AddDivider();
        return new SectionButtonParts(sections, button, button.Node.Add(new LayoutElement()), picture, caption, AddBadge(picture));
    }

    private static NotificationObject AddBadge(RectNode icon)
    {
        var red = Surfaces.Badge(Tone.Red);
        var badge = icon.Plate(red, At.TopRight(0, -10, 60)).Hidden();
        return icon.Add(new NotificationObject
        {
            notificationObject = badge,
            notificationCountText = badge.Rect.Text("", 34, At.Fill(8, 0, 8, 4), Tone.Navy),
            templates =
            [
                new(NotificationObject.TemplateType.Green, Surfaces.Badge(Tone.Green)),
                new(NotificationObject.TemplateType.Red, red),
            ],
        });
    }

    // The raised key parts the tabs well enough, so a divider is only a gap.
    private void AddDivider() => _row.Box("Divider", At.Size(2, Height));
}
