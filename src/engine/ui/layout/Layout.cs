namespace Pebblemoor.Engine;

/// <summary>A component that knows how much room its node wants.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}

/// <summary>A component that sizes or places rectangles at the end of every step.</summary>
public abstract class LayoutController : Component
{
    protected internal abstract void Arrange();

    protected override void OnEnable() => Layout.Controllers.Add(this);

    protected override void OnDisable() => Layout.Controllers.Remove(this);
}

/// <summary>The layout pass.</summary>
public static class Layout
{
    internal static List<LayoutController> Controllers { get; } = [];

    /// <summary>What a layout element asks for, else what the node's text or group needs, else its present size.</summary>
    public static Vector2 PreferredSize(RectNode node)
    {
        var natural = node.Get<IPreferredSize>()?.PreferredSize ?? node.Size;
        return node.Get<LayoutElement>() is { Enabled: true } element
            ? new Vector2(element.PreferredWidth ?? natural.X, element.PreferredHeight ?? natural.Y)
            : natural;
    }

    internal static void Update()
    {
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            Canvas.All[i].Place();
        }

        // Twice, since the height of wrapped text is known only once its width is.
        for (var i = 0; i < 2 * Controllers.Count; i++)
        {
            Controllers[i % Controllers.Count].Arrange();
        }
    }
}
