/*
 * Animates item views that are not part of the grid. AnimateGiftObject takes a view that already
 * exists, glides and pulses it, and ends through CollectGift, which handles input, mask and canvas
 * as for a grid. MoveUpCurrencyObjectsAndFadeOut creates its own views, places them on arcs and
 * leaves the rise and fade to CurrencyObjectController, without touching the claim state or the
 * texts.
 */
namespace _GameCore.Modules.Economy;

public sealed partial class NonPackedGiftsUIController
{
    private const float GlideBendUnits = 1;
    private const float RiseStaggerSeconds = 0.05f;
    private const float RiseArcDegrees = 200;
    private const float RiseGapBetweenArcs = 0.5f;
    private const float RiseScaleAmongOthers = 0.75f;

    /// <summary>
    /// Glides one view to the gift area (or the given point) while it changes size, pulses it, and flies it to its counter.
    /// </summary>
    public async Task AnimateGiftObject(
        IPoolable targetObject,
        Action? callback = null,
        float targetRectScale = 1,
        bool activateGameUIEventSystem = true,
        float duration = 0.5f,
        Vector2? targetPosition = null,
        float focusScaleDuration = 0.5f,
        float focusScaleChangeValue = 0.2f,
        int focusScaleLoopCount = 2,
        Ease focusScaleEase = Ease.InOutSine,
        float collectGiftDuration = 1,
        float collectGiftDelay = 0,
        Ease collectGiftEase = Ease.InCirc)
    {
        Gifts.ActivateGameUIEventSystem = activateGameUIEventSystem;
        InitializeUnlessPrepared();
        await Wait.NextStep(DestroyToken);

        var node = targetObject.Node;
        OverrideSortingForTargetGiftImage(node);
        Glide(node, targetPosition ?? giftsParentTransform.Position.XY, targetRectScale, duration);
        // Glide only starts its tweens, so this wait of equal length keeps the pulse from
        // beginning before the view has arrived.
        await Wait.Seconds(duration, DestroyToken);
        // The change is relative and swings back: by default 0.25 s up by 0.2 and 0.25 s down. An
        // even loop count ends at the starting scale, an odd one at the changed scale. The divisor
        // is held at 1 or more, so a count of zero does not divide by zero.
        await node.TweenScale(focusScaleChangeValue, focusScaleDuration / Math.Max(1, focusScaleLoopCount))
            .Relative()
            .WithEase(focusScaleEase)
            .WithLoops(focusScaleLoopCount, LoopType.Yoyo)
            .AsTask();

        await CollectGift(() =>
        {
            // Only a CurrencyObject has a counter to fly to; other views go straight back through
            // ResetObject.
            if (targetObject is CurrencyObject view)
            {
                return CurrencyObjectController.instance.MoveCurrencyObjectToTarget(
                    view, collectGiftDuration, collectGiftDelay, collectGiftEase, callback);
            }

            targetObject.ResetObject();
            return Task.CompletedTask;
        });
    }

    /// <summary>Shows the pack's items on an arc around a point, from which each rises and vanishes. Nothing is released.</summary>
    public async Task MoveUpCurrencyObjectsAndFadeOut(
        CurrencyPack currencyPack,
        Vector3 targetPosition,
        float rectSize,
        float radius,
        int maxObjectCountOnArc,
        float upValue,
        float duration,
        CancellationToken cancellationToken = default)
    {
        var controller = CurrencyObjectController.instance;
        var count = currencyPack.items.Count;
        List<Task> rises = [];
        foreach (var (index, item) in currencyPack.items.Index())
        {
            // The waits add up, since each follows the one before: the first four items start at
            // 0, 0.05, 0.15 and 0.3 s.
            await Wait.Seconds(RiseStaggerSeconds * index, cancellationToken);
            var place = Extensions.GetPositionOnMultipleArcs(
                targetPosition - Vector3.UnitY, radius, RiseGapBetweenArcs, RiseArcDegrees,
                maxObjectCountOnArc, count, index, sameLengthArcs: true);
            // A lone item is shown at full scale; several are made smaller.
            var scale = count == 1 ? 1 : RiseScaleAmongOthers;
            var view = controller.GetCurrencyObject(CurrencyObjectTemplateType.Template1, item, scale: scale, rectSize: rectSize);
            view.Node.Position = place.WithZ(0);
            rises.Add(controller.MoveUpObjectAndFadeOut(view, upValue, duration, releaseItem: false, cancellationToken: cancellationToken));
        }

        await Task.WhenAll(rises);
    }

    private static void OverrideSortingForTargetGiftImage(Node view) => view.Get<Canvas>()?.OverridesSorting = true;

    private static void Glide(Node node, Vector2 goal, float rectScale, float seconds)
    {
        // Tweens left from earlier use would compete with the glide for the same position and
        // size.
        node.KillTweens();
        node.GetInChildren<ParticleSystem>()?.Play();

        var end = goal.WithZ(node.Position.Z);
        // Shifting the midpoint one unit to the right bends the path: from (0, 0) to (0, 4) it
        // passes through (1, 2).
        node.TweenPath([Vector3.Lerp(node.Position, end, 0.5f) + (Vector3.UnitX * GlideBendUnits), end], seconds).WithEase(Ease.InCubic);
        if (node is RectNode rect)
        {
            // The goal is a square based on the width alone: a 200 by 150 view with a scale of 2
            // ends at 400 by 400.
            rect.TweenSizeDelta(new Vector2(rect.Size.X * rectScale), seconds).WithEase(Ease.InCubic);
        }
    }
}
