namespace Pebblemoor.Engine;

/// <summary>Sizes its rectangle to what its text or layout group needs.</summary>
public class ContentSizeFitter : LayoutController
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    protected internal override void Arrange()
    {
        var preferred = Layout.PreferredSize(Rect);
        Rect.Size = new Vector2(FitWidth ? preferred.X : Rect.Size.X, FitHeight ? preferred.Y : Rect.Size.Y);
    }
}
