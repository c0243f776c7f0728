namespace Pebblemoor.Content;

/// <summary>Keeps a dialog as tall as the column on its paper, whose rows come and go.</summary>
public sealed class HeightFit(RectNode column, float margin) : Component
{
    protected override void OnLateUpdate() => Rect.Size = Rect.Size with { Y = Layout.PreferredSize(column).Y + margin };
}
