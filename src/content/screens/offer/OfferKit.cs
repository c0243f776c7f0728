namespace Pebblemoor.Content;

/// <summary>The pieces that the offer panel and the extra-life panel share.</summary>
public static class OfferKit
{
    private const float CardGap = 120;

    /// <summary>Its row stays centred when some of its parts are hidden.</summary>
    public static PriceButton PriceButton(this RectNode parent, string name, string text, Tone tone, Place place)
    {
        var button = parent.KeyButton(name, tone, place);
        var row = button.FaceRow();
        var height = row.Size.Y;
        var caption = row.Word(text, tone);
        return new PriceButton(button, row, caption, row.Icon(Icons.Coin, At.Size(height * 0.86f, height * 0.64f)), row.Word("", tone));
    }

    /// <summary>A row across the face of a key.</summary>
    public static RectNode FaceRow(this CustomButton button) =>
        button.Body.Row(At.Fill(0, 0, 0, 2 * Surfaces.FaceLift(button.Rect.Size.Y) + 4), spacing: 8);

    /// <summary>A text in a key's row, as wide as its letters.</summary>
    public static Label Word(this RectNode row, string text, Tone tone)
    {
        var word = row.Text(text, row.Size.Y * 0.48f, At.Size(row.Size.X, row.Size.Y), tone);
        word.Node.Add(new LayoutElement());
        return word;
    }

    public static Carousel Carousel(this RectNode parent, Place place)
    {
        var root = parent.Box("Offers", place);

        // Wider than a card, for the tags that stick out of one.
        var window = root.Box("Window", At.Fill(-CardGap / 3));
        window.Add(new ClipRect());
        var viewport = window.Box("Viewport", At.Fill(CardGap / 3));
        var cards = viewport.Box("Cards", At.Left(0, 0, 0, root.Size.Y));
        cards.Pivot = Anchor.Left;
        var row = cards.Add(new LayoutGroup { Axis = Axis.Horizontal, Spacing = CardGap });
        cards.Add(new ContentSizeFitter { FitWidth = true });
        var scroll = viewport.Add(new ScrollView { Axis = Axis.Horizontal, Viewport = viewport, Content = cards });
        return new Carousel(root, scroll, row, root.Row(At.Bottom(0, -26, root.Size.X, 44), spacing: 4));
    }
}
