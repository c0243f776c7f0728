/*
 * Takes one off the inherited count for every completion the match signal reports, and on
 * completing starts the opening animation together with a timed clear.
 */
namespace _Project.Scripts;

/// <summary>Closes a holder until a number of others are completed, whatever their colour.</summary>
public sealed class LockedHolder : CountdownHolderState, IDurabilityHolderState, IMatchListener
{
    public const float UNLOCK_ANIMATION_DURATION = 1.25f;

    public LockedHolder()
    {
    }

    public LockedHolder(StateType type)
        : base(type)
    {
    }

    public LockedHolder(Holder holder, LockedHolder record)
        : base(holder, StateType.LockedHolder, record.Durability)
    {
    }

    private LockedHolderStateObject? StateObject => stateObject.OrNull() as LockedHolderStateObject;

    public override void StartListening() => ((IMatchListener)this).Start();

    public override void StopListening() => ((IMatchListener)this).Stop();

    public void OnMatched(Holder? holder, ColorType colorType) => DecreaseDurability(1);

    public override void Complete()
    {
        // Both calls get the same 1.25 seconds, so the clear waits until the link has grown to
        // full size; a shorter wait could cut the animation off.
        StateObject?.Destroy(UNLOCK_ANIMATION_DURATION);
        ClearAfter(UNLOCK_ANIMATION_DURATION).Forget();
    }
}
