namespace Pebblemoor.Content;

public static partial class Kit
{
    extension(CustomButton button)
    {
        /// <summary>The label of a button made with a text.</summary>
        public Label Caption => button.texts[0];

        /// <summary>The part that shrinks under the finger; add badges and pictures here.</summary>
        public RectNode Body => button.ScaleGraphic;

        /// <summary>The coloured key behind the caption.</summary>
        public Image Key => button.Face ?? throw new InvalidOperationException($"{button.Node.Name} has no key.");
    }

    /// <summary>An invisible hit area with the click's sound and squeeze. Dress its <c>Body</c>.</summary>
    public static CustomButton BareButton(this RectNode parent, string name, Place place)
    {
        var area = parent.Box(name, place);
        return area.Add(new CustomButton { scaleGraphic = area.Box("Body", At.Fill()) });
    }

    /// <summary>A glossy key with nothing on it, which turns grey while it can't be pressed.</summary>
    public static CustomButton KeyButton(this RectNode parent, string name, Tone tone, Place place, bool round = false)
    {
        Func<Tone, Sprite> surface = round ? Surfaces.RoundButton : Surfaces.Button;
        var button = parent.BareButton(name, place);
        button.Face = button.Body.Plate(surface(tone), At.Fill());
        button.DisabledSprite = surface(Tone.Grey);
        return button;
    }

    public static CustomButton Button(this RectNode parent, string name, string text, Tone tone, Place place)
    {
        var button = parent.KeyButton(name, tone, place);
        return button.WithCaption(text, tone, button.Rect.Size.Y * 0.24f);
    }

    /// <summary>A key with an icon before its text: a price in coins, or a reward for a video.</summary>
    public static CustomButton Button(this RectNode parent, string name, Sprite icon, string text, Tone tone, Place place)
    {
        var button = parent.KeyButton(name, tone, place);
        var height = button.Rect.Size.Y;
        button.Body.Icon(icon, At.Left(height * 0.48f, Surfaces.FaceLift(height), height * 0.58f));
        return button.WithCaption(text, tone, height * 0.82f);
    }

    public static CustomButton IconButton(this RectNode parent, string name, Sprite icon, Tone tone, Place place, bool round = false)
    {
        var button = parent.KeyButton(name, tone, place, round);
        var height = button.Rect.Size.Y;
        button.Body.Icon(icon, At.Center(0, Surfaces.FaceLift(height), height * (round ? 0.56f : 0.66f)));
        return button;
    }

    public static CustomButton CloseButton(this RectNode parent, Place place) =>
        parent.IconButton("Close", Icons.Close, Tone.Red, place, round: true);

    /// <summary>A switch, drawn as on. A settings button moves its knob and sizes its grey cover.</summary>
    public static Toggle Toggle(this RectNode parent, string name, Place place)
    {
        var button = parent.BareButton(name, place);
        button.disableClickPunch = true;
        var (width, height) = (button.Rect.Size.X, button.Rect.Size.Y);
        button.Body.Plate(Surfaces.Flat(height), At.Fill(-6), Tone.Navy.Ink);
        button.Body.Plate(Surfaces.Hollow(Tone.Green.Body, Tone.Green.Shade), At.Fill());
        button.Body.Icon(Icons.Check, At.Left(height * 0.6f, -2, height * 0.56f));
        var cover = button.Body.Plate(Surfaces.Hollow(Tone.Grey.Body, Tone.Grey.Shade), At.Right(0, 0, height, height * 0.9f)).Rect;
        cover.Pivot = Anchor.Right;
        var knob = button.Body.Plate(Surfaces.RoundButton(Tone.White), At.Center((width - height) / 2, 0, height * 1.24f, height * 1.3f));
        return new Toggle(button, knob.Rect, cover);
    }

    private static CustomButton WithCaption(this CustomButton button, string text, Tone tone, float left)
    {
        var height = button.Rect.Size.Y;
        var place = At.Fill(left, 0, height * 0.24f, 2 * Surfaces.FaceLift(height) + height * 0.03f);
        button.texts = [button.Body.Text(text, height * 0.43f, place, tone)];
        button.changeOutlineColor = true;
        button.normalTextMaterial = TextStyles.Outlined(tone);
        button.disabledTextMaterial = TextStyles.Outlined(Tone.Grey);
        return button;
    }
}
