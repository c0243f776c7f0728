/*
 * Two dictionaries keep the queue in both directions, slot to car and car to slot, and
 * TakeReadySlot writes both as it starts the car's move. Sending the pending cars starts both
 * afresh; a leaving car frees its slot and draws up those behind it.
 */
namespace _Project.Scripts;

// Tapped cars queue in two files before the mouth and move up as the cars ahead leave.
public abstract partial class Holder
{
    private const int GROUP_SIZE = 2;
    private const float READY_SHIFT_DURATION = 0.2f;
    private const float ReadyMoveSeconds = 0.3f;
    private const float ReadyStaggerSeconds = 0.05f;

    private readonly Dictionary<int, Car> _readyTransformSlots = [];
    private readonly Dictionary<Car, int> _gameUnitToSlotIndex = [];

    private void SendPiecesToReadyTransforms()
    {
        if (_readyTransforms.Count == 0)
        {
            return;
        }

        _readyTransformSlots.Clear();
        _gameUnitToSlotIndex.Clear();
        foreach (var (place, piece) in pendingGameUnits.Index())
        {
            TakeReadySlot(piece, place % _readyTransforms.Count, ReadyMoveSeconds, place * ReadyStaggerSeconds);
        }
    }

    private void TakeReadySlot(Car piece, int slot, float seconds, float delay = 0)
    {
        _readyTransformSlots[slot] = piece;
        _gameUnitToSlotIndex[piece] = slot;
        piece.MoveToReadyTransform(_readyTransforms[slot], seconds, delay);
    }

    private void LeaveReadySlot(Car piece)
    {
        if (_gameUnitToSlotIndex.Remove(piece, out var slot))
        {
            _readyTransformSlots.Remove(slot);
            ShiftReadyTransformQueue(slot);
        }
    }

    /// <summary>
    /// The step of two keeps each car in its own file, as even and odd slots never mix. With slots
    /// 0 to 5 taken and 0 left, 2 moves to 0 and 4 to 2; slot 6 is absent, which ends the loop, as
    /// a gap would.
    /// </summary>
    private void ShiftReadyTransformQueue(int departedSlotIndex)
    {
        for (var slot = departedSlotIndex; _readyTransformSlots.Remove(slot + GROUP_SIZE, out var next); slot += GROUP_SIZE)
        {
            TakeReadySlot(next, slot, READY_SHIFT_DURATION);
        }
    }
}
