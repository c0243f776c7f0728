/*
 * Marks a car as tappable by moving its mesh to another layer and pulsing the scale of its node.
 * SetLayer starts or stops the pulse at once, while ApplyLayerAsync writes the mesh layer a few
 * steps later. After FastGame, SetLayer ignores calls until ResetOutline clears the flag.
 */
namespace _Project.Scripts;

// The outline and the bounce that mark a car as tappable.
public sealed partial class Car
{
    private const float BOUNCE_DURATION = 0.25f;
    private const float BOUNCE_INTENSITY = 0.075f;
    private const Ease BOUNCE_EASE = Ease.InOutSine;
    private const int LayerDelaySteps = 2;

    private static readonly Vector3 thinScale = new(1.1f, 0.9f, 1.1f);
    private static readonly Vector3 wideScale = new(0.95f, 1.05f, 0.95f);

    private Vector3 originalScale = Vector3.One;
    private Tween? bounceSequence;
    private bool isFastGame;

    /// <summary>Takes the car onto or off <see cref="BoardLayers.Outlined"/>. The last of several quick calls wins.</summary>
    public void SetLayer(int layer)
    {
        if (isFastGame)
        {
            return;
        }

        if (layer == BoardLayers.Outlined)
        {
            StartBounceAnimation();
        }
        else if (layer == BoardLayers.Default && IsBounceAnimationActive())
        {
            StopBounceAnimation();
        }

        ApplyLayerAsync(layer).Forget();
    }

    public bool IsBounceAnimationActive() => bounceSequence is { IsActive: true };

    public void StartBounceAnimation()
    {
        // A second loop would write the same scale, and with only one field to hold them, the
        // first could no longer be stopped.
        if (IsBounceAnimationActive())
        {
            return;
        }

        // The intensity takes only a small part of the way: from a scale of 1, thin is 1.0075 wide
        // and 0.9925 high.
        var thin = Vector3.Lerp(originalScale, originalScale * thinScale, BOUNCE_INTENSITY);
        var wide = Vector3.Lerp(originalScale, originalScale * wideScale, BOUNCE_INTENSITY);
        Node.LocalScale = thin;
        bounceSequence = Tweens.To(() => thin, scale => Node.LocalScale = scale, wide, BOUNCE_DURATION)
            .WithEase(BOUNCE_EASE)
            .WithLoops(Tween.Forever, LoopType.Yoyo)
            .BoundTo(Node);
    }

    public void StopBounceAnimation()
    {
        bounceSequence?.Kill();
        bounceSequence = null;
        Node.LocalScale = originalScale;
    }

    /// <summary>Clears the outline for the rest of the level.</summary>
    public void FastGame()
    {
        SetLayer(BoardLayers.Default);
        // Set after the call above, because SetLayer returns early once the flag is true.
        isFastGame = true;
    }

    private async Task ApplyLayerAsync(int layer)
    {
        await Wait.Steps(LayerDelaySteps, DestroyToken);
        // Pool and state are read after the wait, so a car pooled or hidden meanwhile gets the
        // default layer.
        meshRenderer.Node.Layer = IsInThePool || HasState(StateType.HiddenUnit) ? BoardLayers.Default : layer;
    }

    private void ResetOutline()
    {
        isFastGame = false;
        StopBounceAnimation();
        meshRenderer.Node.Layer = BoardLayers.Default;
    }
}
