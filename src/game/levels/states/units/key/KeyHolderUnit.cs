using Newtonsoft.Json;

namespace _Project.Scripts;

/// <summary>A key that a car carries until a padlock of its colour takes it. It blocks nothing.</summary>
public sealed class KeyHolderUnit : GameUnitState, INegativeFeedbackAnimationHolder, IColorHolder
{
    public KeyHolderUnit()
    {
    }

    public KeyHolderUnit(StateType type)
        : base(type)
    {
    }

    public KeyHolderUnit(GameUnit unit, KeyHolderUnit record)
        : base(unit, StateType.KeyHolderUnit) => ColorType = record.ColorType;

    public ColorType ColorType { get; set; }

    [JsonIgnore]
    public Sequence? FeedbackSequence { get; set; }

    public override void Complete()
    {
        if (ReferenceEquals(GameUnit.States.LastOrDefault(), this))
        {
            base.Complete();
            return;
        }

        // A booster can remove a car that is still hidden or frozen. It is the key that goes, or every padlock would get it.
        StatesHelper.instance.TryToClearState(GameUnit, this);
    }
}
