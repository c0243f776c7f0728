/*
 * Sends views to their counters. MoveCurrencyObjectsToTargets staggers calls to
 * MoveCurrencyObjectToTarget, which chooses by target and type: without a target the object floats
 * away, a coin bursts, and anything else flies there directly. Who releases the silent amount
 * differs: the float-away does it itself, burst coins release their shares, and a direct flight is
 * released here after landing.
 */
namespace _GameCore.Modules.Economy;

// Every flight ends with the object back in its pool and its item's silent amount released, so that no counter stays behind.
public sealed partial class CurrencyObjectController
{
    private const float FloatAwayUnits = 0.75f;
    private const float FloatAwaySeconds = 0.5f;
    private const float ShrinkOvershoot = 2;
    private const int FewestBurstCoins = 10;
    private const int MostBurstCoins = 20;
    private const int AmountPerExtraBurstCoin = 1000;

    public void MoveOnCurrencyObjectCanvas(params CurrencyObject[] currencyObjects)
    {
        foreach (var view in currencyObjects.Where(view => view.Node.Parent != canvas.Node))
        {
            view.Node.SetParent(canvas.Node);
        }
    }

    /// <summary>Flies the objects off one after another, <paramref name="delay"/> seconds apart.</summary>
    public async Task MoveCurrencyObjectsToTargets(
        float duration = 1,
        float delay = 0.1f,
        Ease ease = Ease.InCirc,
        Action? callback = null,
        params CurrencyObject[] currencyObjects)
    {
        MoveOnCurrencyObjectCanvas(currencyObjects);
        // With a delay of 0.1, three objects start after 0, 0.1 and 0.2 seconds. The callback runs
        // once, after the last has finished.
        await Task.WhenAll(currencyObjects.Select((view, index) => MoveCurrencyObjectToTarget(view, duration, delay * index, ease)));
        callback?.Invoke();
    }

    public async Task MoveCurrencyObjectToTarget(
        CurrencyObject currencyObject,
        float duration = 1,
        float delay = 0,
        Ease ease = Ease.InCirc,
        Action? callback = null)
    {
        // Taken before the wait, because the object may hold another item afterwards while this
        // one still has to be released.
        var item = currencyObject.Item;
        if (delay > 0)
        {
            await Wait.Seconds(delay);
        }

        // A scene change may have taken the object back while it waited for its turn.
        if (currencyObject.IsInThePool || currencyObject.Item != item)
        {
            // The callback runs even though nothing flew, so a caller that counts on it can go on.
            callback?.Invoke();
            InventorySystem.ReleaseSilentItem(item);
            return;
        }

        // Ends a hover, which would otherwise pull against the flight.
        currencyObject.Node.KillTweens(complete: true);
        MoveOnCurrencyObjectCanvas(currencyObject);
        if (GetTargetTransform(item) is not { } target)
        {
            // The callback is passed on and the release happens in there; doing either here too
            // would do it twice.
            await MoveUpObjectAndFadeOut(currencyObject, FloatAwayUnits, FloatAwaySeconds, callback: callback);
        }
        else if (item.itemType == InventoryItemType.Coin)
        {
            await BurstIntoCoins(currencyObject);
            callback?.Invoke();
        }
        else
        {
            // The object is back in its pool after this call, which is why the release below uses
            // the captured item.
            await currencyObject.MoveToTarget(target, duration, ease);
            callback?.Invoke();
            InventorySystem.ReleaseSilentItem(item);
        }
    }

    /// <summary>Lets the object rise by <paramref name="upValue"/> world units while it shrinks away.</summary>
    public async Task MoveUpObjectAndFadeOut(
        IPoolable poolObject,
        float upValue,
        float duration = 1,
        bool releaseItem = true,
        Action? callback = null,
        CancellationToken cancellationToken = default)
    {
        // Read before the reset. A poolable that is not a CurrencyObject has no item, and nothing
        // is released for it.
        var item = (poolObject as CurrencyObject)?.Item;
        HapticManager.instance?.PlayHaptic(HapticType.Light);
        var shrink = poolObject.Node.TweenScale(0, duration).WithEase(Ease.InBack, ShrinkOvershoot);
        // The rise is given in world units but the tween moves in local ones, hence the
        // conversion.
        var rise = poolObject.Node.TweenLocalY(upValue * Screen.UnitsPerWorldUnit, duration).Relative();
        await Task.WhenAll(
            shrink.AsTask(cancellationToken, completeOnCancel: true), rise.AsTask(cancellationToken, completeOnCancel: true));
        cancellationToken.ThrowIfCancellationRequested();

        poolObject.ResetObject();
        callback?.Invoke();
        if (releaseItem && item is not null)
        {
            InventorySystem.ReleaseSilentItem(item);
        }
    }

    /// <summary>
    /// The burst parents itself to the canvas and returns to its pool, so the caller has nothing to
    /// give back.
    /// </summary>
    public Task MoveAnimatedCoinsToTarget(
        InventoryItem coin,
        Vector3 center,
        int? animatedCoinCount = null,
        int? maxAnimatedCoinCount = null,
        bool playAmountText = true,
        float? speedMultiplier = null,
        CancellationToken cancellationToken = default) => PoolFactory.instance
            .GetObject<AnimatedCoins>(ObjectType.AnimatedCoins)
            .Play(coin, center, animatedCoinCount, maxAnimatedCoinCount, playAmountText, speedMultiplier, cancellationToken);

    private Task BurstIntoCoins(CurrencyObject view)
    {
        // Shrinks on the spot while the coins already fly. It must not release the item, because
        // the coins release the same amount in shares.
        MoveUpObjectAndFadeOut(view, upValue: 0, FloatAwaySeconds, releaseItem: false).Forget();
        // An amount of 3500 gives 10 + 3 = 13 coins, and 10000 or more gives 20. An amount of 4
        // still gives 10 coins, with all 4 in the last share.
        var coins = Math.Clamp(FewestBurstCoins + (view.Item.amount / AmountPerExtraBurstCoin), FewestBurstCoins, MostBurstCoins);
        return MoveAnimatedCoinsToTarget(view.Item, view.Node.Position with { Z = 0 }, coins, MostBurstCoins, playAmountText: false);
    }
}
