/*
 * Runs a burst from a pooled object that is reused. Play puts it on the overlay canvas, splits the
 * amount into eachCoinItems, then starts the amount text and one task per coin under a single
 * token. Stop resets the object and OnReset cancels that token, so an early end reaches the text
 * and the coins alike.
 */
namespace _GameCore.Modules.Economy;

/// <summary>A coin reward on its way: coins pop out around a point and curve to the counter, which counts up as they land.</summary>
public sealed partial class AnimatedCoins : PoolObject
{
    public required Label amountText;
    public required AnimationVector3 amountTextMoveStartPosition;
    public required AnimationFloat amountTextMoveOffset;
    public required AnimationFloat amountTextMoveDuration;
    public required AnimationEase amountTextMoveEase;
    public required AnimationFloat amountTextDisplayDuration;
    public required AnimationFloat amountTextHideDelay;
    public required AnimationFloat amountTextHideDuration;
    public required AnimationInteger maxAnimatedCoinCount;

    /// <summary>
    /// Reused from play to play and only ever extended; a play uses just the first entries, up to
    /// its coin count.
    /// </summary>
    private readonly List<InventoryItem> eachCoinItems = [];
    private Vector3 centerOfCircle;
    private CancellationTokenSource? _play;

    /// <summary>
    /// Ends, with the burst back in its pool, when every coin has landed. A burst that is cut short releases the rest at once.
    /// </summary>
    public async Task Play(
        InventoryItem inventoryItem,
        Vector3 center,
        int? animatedCoinCount = null,
        int? maxAnimatedCoinCount = null,
        bool playAmountText = true,
        float? speedMultiplier = null,
        CancellationToken cancellationToken = default)
    {
        if (inventoryItem.amount <= 0)
        {
            Stop();
            return;
        }

        Node.SetParent(CurrencyObjectController.instance.canvas.Node, keepWorld: false);
        Node.Position = centerOfCircle = center;
        Node.SetActive(true);
        AudioSystem.instance?.PlaySoundEffectOneShot(SoundEffectType.AnimatedCoinsSpawnSound);

        var most = maxAnimatedCoinCount ?? this.maxAnimatedCoinCount.value;
        // An amount of 7 with a limit of 20 gives 7 coins. A requested count is not held to the
        // limit, and the floor of 1 leaves a coin to carry the amount when zero is requested.
        var count = Math.Max(1, animatedCoinCount ?? Math.Min(inventoryItem.amount, most));
        SeparateInventoryItems(inventoryItem, count);
        // The token stays in a local, so the check after the wait is about this play even if the
        // object has since started another.
        var play = (_play = new CancellationTokenSource()).Token;
        Task[] parts =
        [
            PlayAmountText(playAmountText ? inventoryItem.AmountString : null, play),
            .. Enumerable.Range(0, count).Select(index => PlayAnimatedCoin(index, count, speedMultiplier, play)),
        ];
        using (cancellationToken.Register(Stop))
        {
            await Task.WhenAll(parts);
        }

        // A cancelled play has been reset already. Stopping again could cut short a newer play on
        // the same object.
        if (!play.IsCancellationRequested)
        {
            Stop();
        }
    }

    public void Stop() => this.ResetObject();

    /// <summary>Gives every coin an equal share, and the last one the remainder too.</summary>
    public void SeparateInventoryItems(InventoryItem item, int animatedCoinCount)
    {
        while (eachCoinItems.Count < animatedCoinCount)
        {
            eachCoinItems.Add(InventoryItem.Counted(InventoryItemType.Coin, 0));
        }

        for (var i = 0; i < animatedCoinCount; i++)
        {
            // An amount of 10 over 4 coins gives 2, 2, 2 and 4; 3 over 5 coins gives four empty
            // shares and a last one of 3.
            var (share, remainder) = Math.DivRem(item.amount, animatedCoinCount);
            eachCoinItems[i].amount = i < animatedCoinCount - 1 ? share : share + remainder;
        }
    }

    public override void OnReset() => _play?.Cancel();

    private Task PlayAmountText(string? text, CancellationToken cancellationToken)
    {
        // Hidden before the early return, so that the text of an earlier burst does not show.
        amountText.SetAlpha(0);
        if (text is null)
        {
            return Task.CompletedTask;
        }

        amountText.Text = text;
        amountText.Node.Position = centerOfCircle + amountTextMoveStartPosition.value;
        return new Sequence()
            .Append(amountText.TweenAlpha(1, amountTextDisplayDuration.value))
            .Join(amountText.Node.TweenY(amountTextMoveOffset.value, amountTextMoveDuration.value).Relative().SetEase(amountTextMoveEase))
            .Insert(amountTextHideDelay.value, amountText.TweenAlpha(0, amountTextHideDuration.value))
            .AsTask(cancellationToken);
    }
}
