/*
 * Animates the cars that RemoveCarsFromSources has already taken out of their holders and off the
 * conveyor. AnimateRemovalWithReorganize starts one flight per car and one delayed tidying of the
 * holders, and ends when all of them have. Both take their timing from TakeOffSeconds, so the gaps
 * close just as the last car leaves. The end of the level cancels the waits.
 */
namespace _GameCore.Modules.Boosters.InGame;

// The removed cars take off one after another, and the holders close their gaps as the last one goes.
public sealed partial class RemoveColor
{
    private const float FLY_DURATION = 0.6f;
    private const float RISE_RATIO = 0.7f;
    private const float ARC_HEIGHT = 10;
    private const float SCALE_DOWN_DURATION = 0.15f;
    private const float STAGGER_DELAY = 0.06f;
    private const float REVEAL_WAIT_AFTER = 0.25f;
    private const float ScaleDownStartSeconds = 0.87f;

    private static Task AnimateRemovalWithReorganize(
        List<Car> carsToRemove, Vector3 target, HashSet<Holder> affectedHolders, CancellationToken levelEnd) => Task.WhenAll(
    [
        .. carsToRemove.Select((car, index) => AnimateCarArcToTarget(car, target, TakeOffSeconds(index), levelEnd)),
        DelayedReorganize(TakeOffSeconds(carsToRemove.Count - 1), affectedHolders, levelEnd),
    ]);

    /// <summary>
    /// The first car leaves after 0.25 seconds and the others follow 0.06 apart: index 5 gives 0.25
    /// + 5 * 0.06 = 0.55. The opening wait leaves time to see hidden cars revealed.
    /// </summary>
    private static float TakeOffSeconds(int index) => REVEAL_WAIT_AFTER + index * STAGGER_DELAY;

    private static async Task AnimateCarArcToTarget(Car car, Vector3 target, float delay, CancellationToken levelEnd)
    {
        try
        {
            await Wait.Seconds(delay, levelEnd);
            var flight = car.Node.TweenArc(target, ARC_HEIGHT, FLY_DURATION, RISE_RATIO, Ease.InQuad)
                .Insert(ScaleDownStartSeconds, car.Node.TweenScale(0, SCALE_DOWN_DURATION).WithEase(Ease.InQuad));
            await car.StartMove(flight).AsTask(levelEnd);
        }
        finally
        {
            // Also reached on cancellation, so a car that no longer belongs to a holder does not
            // stay visible on the board.
            car.Node.SetActive(false);
        }
    }

    private static async Task DelayedReorganize(float delay, HashSet<Holder> affectedHolders, CancellationToken levelEnd)
    {
        // If the level ends during this wait, the exception skips the tidying.
        await Wait.Seconds(delay, levelEnd);
        ReorganizeHoldersAfterRemoval(affectedHolders);
    }

    private static void ReorganizeHoldersAfterRemoval(HashSet<Holder> affectedHolders)
    {
        foreach (var holder in affectedHolders)
        {
            // The lines close up first, since what follows works on the holder as a whole: a
            // tunnel is rebuilt and outlined anew, other holders compact their lines.
            holder.holderLineControllers.ForEach(line => line.ReorganizePiecesAfterRemoval());
            if (holder is TunnelController)
            {
                holder.RebuildAfterShuffle();
                holder.RefreshOutline();
            }
            else
            {
                holder.CompactLinesAfterRemoval();
            }

            holder.GlobalMoveToForegroundFrontLine();
        }
    }
}
