/*
 * Counts down a holder's state and keeps the number on its visual in step. DecreaseDurability
 * calls Update while something is left and Complete at zero. A derived class defines Complete and
 * can use ClearAfter to remove the state once its opening has played.
 */
using Newtonsoft.Json;

namespace _Project.Scripts;

/// <summary>A state that closes its holder until a count reaches zero and an opening has played.</summary>
public abstract class CountdownHolderState : HolderState, INegativeFeedbackAnimationHolder, IInputBlocker, IGameUnitTransferBlocker
{
    protected CountdownHolderState()
    {
    }

    protected CountdownHolderState(StateType type)
        : base(type)
    {
    }

    /// <summary>
    /// No visual is attached yet, so this only stores the number; the visual reads it when it is
    /// initialized.
    /// </summary>
    protected CountdownHolderState(Holder holder, StateType type, int durability)
        : base(holder, type) => SetDurability(durability);

    public int Durability { get; set; }

    [JsonIgnore]
    public Sequence? FeedbackSequence { get; set; }

    private CountdownStateObject? Counter => stateObject.OrNull() as CountdownStateObject;

    public void SetDurability(int durability)
    {
        Durability = durability;
        Counter?.SetDurability(durability);
    }

    public void DecreaseDurability(int amount)
    {
        // Keeps Complete from running twice: a count of 2 less 5 stops at 0 and completes, and
        // later calls end here.
        if (Durability <= 0)
        {
            return;
        }

        SetDurability(Math.Max(0, Durability - amount));
        if (Durability > 0)
        {
            Update();
        }
        else
        {
            Complete();
        }
    }

    public override void Update() => Counter?.SetDurability(Durability);

    /// <summary>The state stays current, and the holder closed, until its opening is over.</summary>
    protected async Task ClearAfter(float seconds)
    {
        await Wait.Seconds(seconds);
        if (holder is not null)
        {
            StatesHelper.instance.CompleteState(holder);
        }
    }
}
