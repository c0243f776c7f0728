/*
 * Flies the single coins of a burst. PlayAnimatedCoin waits for its turn, takes a coin from the
 * pool, plans a path in world space, converts it for the coin's parent and hands over the share.
 * It reads eachCoinItems and centerOfCircle, so both must be set before it is called.
 */
namespace _GameCore.Modules.Economy;

public sealed partial class AnimatedCoins
{
    private const float GreatestTiltDegrees = 90;
    private const float LandingDropUnits = 0.5f;

    /// <summary>At least two points; the second one is the bend, measured from the burst's centre.</summary>
    public required AnimationPath movePath;

    public required AnimationFloat movePathRandomness;
    public required AnimationFloat delayBetweenEachCoin;
    public required AnimationVector3 spawnCircleSize;
    public required AnimationFloat rotationRandomness;

    public static Vector3[] ConvertPathToLocalSpace(Vector3[] points, Node targetIcon) =>
        [.. points.Select(point => targetIcon.InverseTransformPoint(point) with { Z = 0 })];

    public async Task PlayAnimatedCoin(
        int index,
        int animatedCoins,
        float? speedMultiplier = null,
        CancellationToken cancellationToken = default)
    {
        var share = eachCoinItems[index];
        // With a delay of 0.1 at double speed, coin 3 starts after 0.1 * 3 / 2 = 0.15 seconds.
        var isCancelled = await Wait.Seconds(delayBetweenEachCoin.value * index / (speedMultiplier ?? 1), cancellationToken).WasCancelled();
        if (isCancelled || CurrencyObjectController.instance.GetTargetTransform(InventoryItemType.Coin) is not { } target)
        {
            // No coin has taken the share yet, so its OnReset cannot release it.
            InventorySystem.ReleaseSilentItem(share);
            return;
        }

        var parent = target.GetCoinIndicatorFromTransform()?.animatedObjectsParentTransform ?? target;
        // A lone coin starts right at the centre.
        var spread = animatedCoins > 1 ? Chance.InsideUnitCircle * spawnCircleSize.value.XY : Vector2.Zero;
        var coin = PoolFactory.instance.GetObject<AnimatedCoin>(ObjectType.AnimatedCoin, parent, centerOfCircle + spread.WithZ(0));
        coin.Node.LocalPosition = coin.Node.LocalPosition with { Z = 0 };

        var path = ConvertPathToLocalSpace(CreateCoinPath(coin.Node.Position, target), parent);
        await coin.Play(share, index == 0 ? Vector3.Zero : RandomTilt(), speedMultiplier, cancellationToken, path);
    }

    private Vector3 RandomTilt() =>
        Chance.Range(0, 2) == 1
            ? Vector3.UnitZ * Chance.Range(-GreatestTiltDegrees, GreatestTiltDegrees) * rotationRandomness.value
            : default;

    private Vector3[] CreateCoinPath(Vector3 start, Node target)
    {
        var end = target.Position - (Vector3.UnitY * LandingDropUnits);
        var points = movePath.CreatePath(start, end, GameManager.instance.UICamera);

        var bend = movePath.value[1].offset + (Chance.InsideUnitCircle * movePathRandomness.value).WithZ(0);
        // The bend is mirrored when target and burst lie on the same side of X = 0. With both at
        // positive X, a bend of (2, 1) becomes (-2, 1).
        var isOnTargetsSide = (end.X >= 0) == (centerOfCircle.X >= 0);
        points[1] = centerOfCircle + (isOnTargetsSide ? bend with { X = -bend.X } : bend);
        return points;
    }
}
