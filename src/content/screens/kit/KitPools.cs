/*
 * Builds the small widgets that are kept in pools and pairs each builder with its ObjectType in
 * Presets. A builder makes a root rect, hangs the pictures under it, and returns the component it
 * adds to that root, already wired to its parts. The tooltip gets its bubble and three hidden pins
 * from the Bubble extension, which works on any parent rect.
 */
namespace Pebblemoor.Content;

/// <summary>Templates of the small pooled widgets.</summary>
public static class KitPools
{
    private const float PinWidth = 64;
    private const float PinHeight = 44;

    // The gap to the target is a small share of a pin's rect, so the rect is larger than the pin.
    private const float PinRoom = 150;

    /// <summary>
    /// Hands over the builder methods themselves, so reading the list builds no widget.
    /// </summary>
    public static IReadOnlyList<PoolPreset> Presets =>
    [
        new(ObjectType.Mask, Mask),
        new(ObjectType.PoolableImage, Image),
        new(ObjectType.SlicedProgressBarSeperator, Notch),
        new(ObjectType.LockUI, Padlock),
        new(ObjectType.AlignableMessagePanel, Tooltip),
    ];

    public static PoolableMask Mask()
    {
        var root = Kit.Page("Mask");
        var dim = root.Dim();
        // The alpha is worked out from the palette's each time, not from the picture's current
        // one, so replaying the fade cannot make it drift: at t = 0.5 it is half of Palette.Dim's
        // alpha.
        root.Add(
            new FeedbackPlayer(new Feedback(0.15f, t => dim.Color = Palette.Dim.WithAlpha(Palette.Dim.A * t))) { PlaysOnEnable = true });
        return root.Add(new PoolableMask { image = dim });
    }

    public static PoolableImage Image()
    {
        var root = At.Size(100).NewRect("PoolableImage");
        return root.Add(new PoolableImage { image = root.Icon(null, At.Fill()) });
    }

    public static SlicedProgressBarSeperator Notch() => At.Size(6, 40).NewRect("Notch").Add(new SlicedProgressBarSeperator());

    public static LockUI Padlock()
    {
        // The shackle swings about the foot of its right leg.
        var hinge = new Vector2(0.69f, 0.54f);
        var root = At.Size(110).NewRect("LockUI");
        var padlock = root.Box("Padlock", At.Fill());
        var shackle = padlock.Icon(Icons.LockShackle, At.Fill()).Rect;
        shackle.Pivot = hinge;
        // Added after the shackle, so that the body is drawn over it.
        padlock.Icon(Icons.LockBody, At.Fill());
        return root.Add(new LockUI { parentTransform = padlock, pinTransform = shackle });
    }

    public static AlignableMessagePanel Tooltip()
    {
        var root = At.Size(0).NewRect("Tooltip");
        var (bubble, up, side, down) = root.Bubble(At.Size(660, 200));
        var message = bubble.Paragraph("", 44, At.Size(576, 60), Palette.Ink);
        bubble.Add(new LayoutGroup { Padding = new Padding(40, 34, 40, 34) });
        // The bubble follows the size of its message, but a short message still gets a height of
        // 170.
        bubble.Add(new CustomContentSizeFitter { FitWidth = true, FitHeight = true, enableMinHeight = true, minHeight = 170 });
        return root.Add(new AlignableMessagePanel
        {
            panel = bubble,
            messageText = message,
            messageTextLayoutElement = message.Node.Add(new LayoutElement()),
            pinUp = up,
            pinSide = side,
            pinDown = down,
        });
    }

    /// <summary>A speech bubble with the three pins that an <see cref="AlignableMessagePanel"/> chooses from.</summary>
    public static (RectNode Bubble, RectNode PinUp, RectNode PinSide, RectNode PinDown) Bubble(this RectNode parent, Place place)
    {
        var bubble = parent.Plate(Surfaces.Bubble, place).Rect;
        // The pin's picture points down, so the bottom pin needs no turn, the right one 90 degrees
        // and the top one 180.
        return (bubble, Pin(At.Top(0, 0, PinWidth), 180), Pin(At.Right(0, 0, PinRoom), 90), Pin(At.Bottom(0, 0, PinRoom), 0));

        RectNode Pin(Place edge, float degrees)
        {
            var pin = bubble.Box("Pin", edge).Hidden();
            // Without this the bubble's LayoutGroup would arrange the pin as if it were content.
            pin.Add(new LayoutElement { IgnoreLayout = true });
            var turned = pin.Box("Turned", At.Fill());
            turned.LocalEulerAngles = new Vector3(0, 0, degrees);
            // The centre lies at 14 - 22 = -8, so before the turn the picture spans -30 to 14
            // about the middle of its box.
            turned.Icon(Surfaces.BubblePin, At.Center(0, 14 - PinHeight / 2, PinWidth, PinHeight));
            return pin;
        }
    }
}
