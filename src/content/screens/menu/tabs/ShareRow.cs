namespace Pebblemoor.Content;

/// <summary>Fills its width with its children. Those with a preferred width share, in proportion, what the others leave.</summary>
public sealed class ShareRow : LayoutController
{
    protected override void Arrange()
    {
        var (shares, room) = (0f, Rect.Size.X);
        foreach (var child in Node.Children.OfType<RectNode>())
        {
            shares += ShareOf(child) ?? 0;
            room -= ShareOf(child) is null ? child.Size.X : 0;
        }

        var left = -Rect.Size.X / 2;
        foreach (var child in Node.Children.OfType<RectNode>())
        {
            var width = ShareOf(child) * room / shares ?? child.Size.X;
            child.Size = child.Size with { X = width };
            child.AnchoredPosition = new Vector2(left + width / 2, 0);
            left += width;
        }
    }

    private static float? ShareOf(Node child) => child.Get<LayoutElement>()?.PreferredWidth;
}
