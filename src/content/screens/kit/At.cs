namespace Pebblemoor.Content;

/// <summary>
/// Places. X and y lead from the named point of the parent to the piece's centre, in canvas units, right and up.
/// Without a height the piece is square.
/// </summary>
public static class At
{
    public static Place Center(float x, float y, float width, float? height = null) => Point(Anchor.Center, x, y, width, height);

    public static Place Top(float x, float y, float width, float? height = null) => Point(Anchor.Top, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float? height = null) => Point(Anchor.Bottom, x, y, width, height);

    public static Place Left(float x, float y, float width, float? height = null) => Point(Anchor.Left, x, y, width, height);

    public static Place Right(float x, float y, float width, float? height = null) => Point(Anchor.Right, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float? height = null) => Point(Anchor.TopLeft, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float? height = null) => Point(Anchor.TopRight, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float? height = null) => Point(Anchor.BottomLeft, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float? height = null) => Point(Anchor.BottomRight, x, y, width, height);

    /// <summary>All of the parent, less a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>The parent's full width, along its top edge.</summary>
    public static Place TopBand(float height) => new(Anchor.TopLeft, Anchor.TopRight, new Vector2(0, -height / 2), new Vector2(0, height));

    public static Place BottomBand(float height) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(0, height / 2), new Vector2(0, height));

    /// <summary>In the middle; or wherever a layout group puts it.</summary>
    public static Place Size(float width, float? height = null) => Center(0, 0, width, height);

    private static Place Point(Vector2 anchor, float x, float y, float width, float? height) =>
        new(anchor, anchor, new Vector2(x, y), new Vector2(width, height ?? width));
}
