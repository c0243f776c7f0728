/*
 * Moves the cars of a shuffled holder to the slots of their new lines, without touching the lines
 * themselves. AnimateShuffleAsync gives each car a slot and its group's offset, then calls
 * MoveTogether three times: out to the side, along to the new place, and in. ShuffleHolderLines
 * must rewrite the lines after this has ended, and must not if it throws.
 */
namespace _GameCore.Modules.Boosters.InGame;

// The groups lift out to the sides, pass each other and settle. Only the cars move here; the lines are rewritten afterwards.
public sealed partial class Shuffle
{
    private const float SIDE_MOVE_OFFSET = 2.5f;
    private const float SIDE_MOVE_UP_OFFSET = 1.5f;
    private const float SIDE_MOVE_DURATION = 0.25f;
    private const float VERTICAL_MOVE_DURATION = 0.2f;
    private const float SETTLE_MOVE_DURATION = 0.25f;

    private static async Task AnimateShuffleAsync(Holder holder, List<HolderLineController> lines, List<LineGroup> groups, int[] placement)
    {
        List<CarMove> moves = [];
        var (forward, backward) = (0, 0);
        foreach (var (group, start) in groups.Zip(placement))
        {
            // Groups that travel on the same side pass above one another.
            var (side, storey) = start > group.StartLineIndex ? (1, ++forward) : (-1, ++backward);
            var offset = holder.Node.Right * (side * SIDE_MOVE_OFFSET) + holder.Node.Up * (storey * SIDE_MOVE_UP_OFFSET);
            var slots = lines.GetRange(start, group.LineCount).SelectMany(line => line.holderTransforms);
            // Cars and slots are paired in order, line by line; slots left over stay empty.
            moves.AddRange(group.AllPieces.Zip(slots, (car, slot) => new CarMove(car, slot, offset)));
        }

        moves.ForEach(move => move.Car.Node.SetParent(null));
        await MoveTogether(moves, move => move.Car.Node.Position + move.Offset, SIDE_MOVE_DURATION, Ease.OutQuad);
        await MoveTogether(moves, move => move.Slot.Position + move.Offset, VERTICAL_MOVE_DURATION, Ease.Linear);
        await MoveTogether(moves, move => move.Slot.Position, SETTLE_MOVE_DURATION, Ease.OutBack);
    }

    private static async Task MoveTogether(List<CarMove> moves, Func<CarMove, Vector3> place, float seconds, Ease ease)
    {
        // Lazy, and run through just once by WhenAll below. A second pass would start another set
        // of moves on the same cars.
        var glides = moves.Select(move => move.Car.StartMove(move.Car.Node.TweenPosition(place(move), seconds).WithEase(ease)));
        await Task.WhenAll(glides.Select(glide => glide.AsTask()));
        // Cars may go back to the pool during the glide. Throwing here keeps the caller from
        // writing such cars into the lines.
        if (moves.Exists(move => move.Car.IsInThePool))
        {
            throw new OperationCanceledException("The board was cleared in the middle of a shuffle.");
        }
    }

    private readonly record struct CarMove(Car Car, Node Slot, Vector3 Offset);
}
