/*
 * Takes one off the inherited count for each completion reported in its own colour, and uncovers
 * the holder once it completes. The match signal reaches OnMatched, which filters by colour;
 * Complete then starts the cover's animation and a clear timed to its length. The visual is
 * optional throughout, so counting works without one.
 */
namespace _Project.Scripts;

/// <summary>Covers a holder until a number of holders of one colour are completed.</summary>
public sealed class ColorLockedHolder : CountdownHolderState, IDurabilityHolderState, IMatchListener, IColorHolder
{
    public const float UNLOCK_ANIMATION_DURATION = 1.17f;

    public ColorLockedHolder()
    {
    }

    public ColorLockedHolder(StateType type)
        : base(type)
    {
    }

    public ColorLockedHolder(Holder holder, ColorLockedHolder record)
        : base(holder, StateType.ColorLockedHolder, record.Durability) => ColorType = record.ColorType;

    public ColorType ColorType { get; set; }

    private ColorLockedHolderStateObject? StateObject => stateObject.OrNull() as ColorLockedHolderStateObject;

    public override void StartListening() => ((IMatchListener)this).Start();

    public override void StopListening() => ((IMatchListener)this).Stop();

    public void OnMatched(Holder? holder, ColorType colorType)
    {
        // With a count of 2, completions in this colour, another colour and this colour again
        // leave 1, 1 and 0.
        if (colorType == ColorType)
        {
            DecreaseDurability(1);
        }
    }

    public override void Update()
    {
        base.Update();
        StateObject?.Hit();
    }

    public override void Complete()
    {
        StateObject?.Destroy();
        ClearAfter(UNLOCK_ANIMATION_DURATION).Forget();
    }

    public override void RemoveStateObject()
    {
        base.RemoveStateObject();
        holder.OrNull()?.RefreshOutline();
    }
}
