/*
 * Counts completed holders of any colour and completes at zero. Matches pass through OnMatched to
 * DecreaseDurability, which also sends the new number to the visual. RemoveStateObject plays the
 * thaw and then resets the ice. A refused tap shakes the car, and that shake is stopped when
 * listening ends or the ice is removed.
 */
using Newtonsoft.Json;

namespace _Project.Scripts;

/// <summary>Ice that holds a car in its line until a number of holders are completed.</summary>
public sealed class FrozenUnit
    : GameUnitState, IDurabilityHolderState, IMatchBlocker, IMatchListener, IGameUnitTransferBlocker, INegativeFeedbackAnimationHolder
{
    public FrozenUnit()
    {
    }

    public FrozenUnit(StateType type)
        : base(type) => Durability = 1;

    public FrozenUnit(GameUnit unit, FrozenUnit record)
        : base(unit, StateType.FrozenUnit) => SetDurability(record.Durability);

    public int Durability { get; set; }

    [JsonIgnore]
    public Sequence? FeedbackSequence { get; set; }

    private FrozenUnitGameUnitStateObject? Visual => stateObject.OrNull() as FrozenUnitGameUnitStateObject;

    public override void StartListening() => ((IMatchListener)this).Start();

    public override void StopListening()
    {
        ((IMatchListener)this).Stop();
        KillFeedbackSequence();
    }

    public void OnMatched(Holder? holder, ColorType colorType) => DecreaseDurability(1);

    public void SetDurability(int durability)
    {
        Durability = durability;
        Visual?.SetDurability(durability);
    }

    public void DecreaseDurability(int amount)
    {
        // Clamped so that the number shown never drops below zero: 1 - 2 gives 0, which completes;
        // 3 - 1 gives 2, which only updates the text.
        SetDurability(Math.Max(0, Durability - amount));
        if (Durability == 0)
        {
            Complete();
        }
    }

    /// <summary>
    /// Empty because SetDurability already writes the new count to the visual.
    /// </summary>
    public override void Update()
    {
    }

    public override void RemoveStateObject()
    {
        KillFeedbackSequence();
        base.RemoveStateObject();
        PlayVFXAnimation();
        // Comes after the effect, which still reads the visual for its visibility and its yaw.
        Visual?.ResetObject();
    }

    public override void PlayVFXAnimation()
    {
        if (GetStateInfo() is not { hasVFX: true } info)
        {
            return;
        }

        // Both cars of a line thaw together; the one with the counter makes the sound for the two.
        if (Visual is { IsVisible: true })
        {
            AudioSystem.instance?.PlaySoundEffectOneShot(SoundEffectType.FrozenUnitPop);
        }

        PlayParticle(info.particlePoolObjectType, GameUnit.Node.Position);
    }

    public void PlayFeedbackAnimation(GameUnit unit)
    {
        INegativeFeedbackAnimationHolder.Wiggle(this, unit);
        PlayParticle(ObjectType.FrozenShakeParticle, unit.Node.Position);
    }

    public override bool Equals(object? obj) => obj is FrozenUnit other && other.Durability == Durability;

    /// <summary>
    /// Constant, because equal states must share a hash and the hash must not change as the count
    /// falls.
    /// </summary>
    public override int GetHashCode() => (int)StateType.FrozenUnit;

    private void KillFeedbackSequence()
    {
        FeedbackSequence?.Kill();
        FeedbackSequence = null;
        // A killed shake can stop anywhere, so the visuals are put back at their zero position.
        gameUnit.OrNull()?.visualsParentTransform.LocalPosition = Vector3.Zero;
    }
}
