/*
 * Opens a holder by catching matching keys from cars that enter the conveyor. The signal handler
 * takes the key off the car and sends a pooled copy of its visual to the padlock. The count drops
 * when that copy lands, or at once if there is no visual to fly. Keys on their way are counted
 * apart, so the padlock takes no more than it needs.
 */
namespace _Project.Scripts;

/// <summary>Closes a holder until a number of keys of its colour have come onto the road.</summary>
public sealed class PadlockHolder : CountdownHolderState, IColorHolder
{
    public const float MOVE_ANIMATION_DURATION = 0.75f;
    public const float DESTROY_DURATION = 0.5f;
    public const float ANIMATOR_DURATION = 1.5f;
    private const float KEY_GROWTH = 3;

    // Where a key ends its flight, in the space of the visual's key point.
    public static readonly Vector3 KeyLandingPlace = new(0, 2, 0);
    public static readonly Quaternion KeyLandingRotation = Rotations.Euler(90, 270, 0);

    private int _keysInFlight;

    public PadlockHolder()
    {
    }

    public PadlockHolder(StateType type)
        : base(type)
    {
    }

    public PadlockHolder(Holder holder, PadlockHolder record)
        : base(holder, StateType.PadlockHolder, record.Durability) => ColorType = record.ColorType;

    public ColorType ColorType { get; set; }

    private PadlockHolderStateObject? StateObject => stateObject.OrNull() as PadlockHolderStateObject;

    public override void StartListening() => GameplaySignal.OnGameUnitEnteredConveyor += OnGameUnitEnteredConveyor;

    public override void StopListening() => GameplaySignal.OnGameUnitEnteredConveyor -= OnGameUnitEnteredConveyor;

    public override void Update()
    {
        base.Update();
        StateObject?.Hit();
    }

    public override void Complete()
    {
        StateObject?.Destroy(DESTROY_DURATION).Forget();
        // 0.25 + 1.5 = 1.75 seconds: the visual waits half of DESTROY_DURATION before it enables
        // its animator, which then gets ANIMATOR_DURATION.
        ClearAfter((DESTROY_DURATION / 2) + ANIMATOR_DURATION).Forget();
    }

    /// <summary>
    /// With a count of 2 and one key in flight, 2 - 1 = 1 is still needed and a key is taken; with
    /// two in flight nothing is needed.
    /// </summary>
    public void OnGameUnitEnteredConveyor(GameUnit unit)
    {
        // A key that this padlock doesn't need is left for the next one of its colour.
        if (Durability - _keysInFlight <= 0 || unit.GetState<KeyHolderUnit>() is not { } key || key.ColorType != ColorType)
        {
            return;
        }

        // Copied before the key completes, since completing it can take the carried visual away.
        var flyingKey = CopyVisual(key, unit);
        // The key goes now and not on landing, so another padlock hearing the same signal cannot
        // take it.
        key.Complete();
        if (flyingKey is null)
        {
            DecreaseDurability(1);
            return;
        }

        Fly(flyingKey);
    }

    private GameUnitStateObject? CopyVisual(KeyHolderUnit key, GameUnit unit)
    {
        if (StateObject is not { } padlock || key.stateObject is not { } carried)
        {
            return null;
        }

        var copy = PoolFactory.instance.GetObject<KeyHolderUnitGameUnitStateObject>(key.GetStateInfo().poolObjectType);
        copy.Initialize(key, unit);
        // Set after Initialize, which moves the key to its usual place on a car.
        copy.Node.Position = carried.Node.Position;
        copy.Node.SetParent(padlock.keyPoint);
        return copy;
    }

    private void Fly(GameUnitStateObject key)
    {
        var node = key.Node;
        _keysInFlight++;
        // The growth takes 0.375 seconds each way, so the key is back at its first size when the
        // 0.75-second flight ends.
        new Sequence()
            .Append(node.TweenLocalPosition(KeyLandingPlace, MOVE_ANIMATION_DURATION))
            .Join(node.TweenScale(node.LocalScale + new Vector3(KEY_GROWTH), MOVE_ANIMATION_DURATION / 2).WithLoops(2, LoopType.Yoyo))
            .Join(node.TweenLocalRotation(KeyLandingRotation, MOVE_ANIMATION_DURATION))
            .OnComplete(() =>
            {
                // Both counters drop by one on landing, so the number still needed stays the same:
                // 2 - 1 becomes 1 - 0.
                _keysInFlight--;
                key.ResetObject();
                DecreaseDurability(1);
            });
    }
}
