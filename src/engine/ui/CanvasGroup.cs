namespace Pebblemoor.Engine;

/// <summary>Fades, or takes out of input, a whole branch of the interface.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False makes the controls in the branch ignore the pointer, though they still catch it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through the whole branch.</summary>
    public bool BlocksInput { get; set; } = true;

    public ValueTween<float> TweenAlpha(float end, float seconds) => Tweens.To(() => Alpha, alpha => Alpha = alpha, end, seconds).For(this);

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
