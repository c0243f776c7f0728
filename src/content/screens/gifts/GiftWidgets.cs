/*
 * Builds two gift widgets: a pressable chest that GiftChest adds to any rect, and a tooltip that
 * Details puts on a hidden canvas of its own, at the sorting order the caller gives. Both come
 * back as components with their parts wired in but no gift to show yet.
 */
namespace Pebblemoor.Content;

/// <summary>The small picture of a wrapped pack, and the tooltip that lists its contents.</summary>
public static class GiftWidgets
{
    private const float CellSide = 176;

    /// <summary>
    /// Both materials are shared by all chests, so changing one at run time would alter every chest
    /// that uses it.
    /// </summary>
    private static readonly SpriteMaterial Gray = new() { IsGray = true };
    private static readonly SpriteMaterial Outline = new() { FillColor = Color.White, Swell = 3 };

    /// <summary>Empty until it is given a pack; about 220 square.</summary>
    public static GiftChestUI GiftChest(this RectNode parent, Place place)
    {
        var button = parent.BareButton("Gift", place);
        // The outline is added before the figure so that it lies behind, and both sit in the
        // button's Body to shrink together under the finger.
        return button.Node.Add(new GiftChestUI
        {
            button = button,
            ClickableArea = button.Rect,
            OutlineGraphic = button.Body.Box("Outline", At.Fill()).Add(new SkeletonView()),
            SkeletonView = button.Body.Box("Figure", At.Fill()).Add(new SkeletonView()),
            grayMaterial = Gray,
            outlineMaterial = Outline,
            grayOutlineColor = Tone.Grey.Light,
        });
    }

    public static GiftDetailsPanel Details(Node parent, Camera camera, int sortingOrder)
    {
        var canvas = parent.AddChild(new RectNode("Gift details") { SizeDelta = Screen.Size }).Hidden();
        canvas.Add(new Canvas { Camera = camera, SortingOrder = sortingOrder });
        var root = canvas.Box("Tooltip", At.Size(0));
        var (bubble, up, side, down) = root.Bubble(At.Size(660, 200));
        var message = bubble.Paragraph("", 44, At.Size(576, 60), Palette.Ink);
        var gifts = bubble.Box("Gifts", At.Size(CellSide));
        bubble.Add(new LayoutGroup { Axis = Axis.Vertical, Spacing = 16, Padding = new Padding(34, 30, 34, 38) });
        bubble.Add(new ContentSizeFitter { FitWidth = true, FitHeight = true });
        // Both fitters are needed: this one sizes the gift box to its grid, which widens as packs
        // are added because its row count is fixed, and the bubble's then wraps message and gifts.
        gifts.Add(new ContentSizeFitter { FitWidth = true, FitHeight = true });
        return root.Add(new GiftDetailsPanel
        {
            panel = bubble,
            messageText = message,
            messageTextLayoutElement = message.Node.Add(new LayoutElement()),
            pinUp = up,
            pinSide = side,
            pinDown = down,
            giftsParent = gifts,
            layout = gifts.Add(new GridLayoutGroup { cellSize = new(CellSide), constraint = GridLayoutGroup.Constraint.FixedRowCount }),
        });
    }
}
