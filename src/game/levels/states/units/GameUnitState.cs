/*
 * Gives car states their link to the car and default behaviour that subclasses override where
 * needed. A state built without a car is a record, and reading GameUnit on it throws. Updating and
 * completing are handed to StatesHelper, while the effect to play comes from the first info found
 * for the state.
 */
using Newtonsoft.Json;

namespace _Project.Scripts;

/// <summary>A state that sits on a car.</summary>
public abstract class GameUnitState : BaseState
{
    protected GameUnit? gameUnit;

    protected GameUnitState()
    {
    }

    protected GameUnitState(StateType type)
        : base(type)
    {
    }

    protected GameUnitState(GameUnit unit, StateType type)
        : base(type) => SetItem(unit);

    /// <summary>
    /// Kept out of the JSON, where the getter would throw for a record.
    /// </summary>
    [JsonIgnore]
    public GameUnit GameUnit => gameUnit ?? throw new InvalidOperationException("A state record has no unit.");

    public void SetItem(GameUnit unit) => gameUnit = unit;

    public virtual StateInfo GetStateInfo() =>
        StatesHelper.instance.GetInitializer(this, ItemType.Car)?.infos.FirstOrDefault()
        ?? throw new InvalidOperationException($"No info describes the state {type}.");

    public override void StartListening()
    {
    }

    public override void StopListening()
    {
    }

    public override void Update() => StatesHelper.instance.UpdateState(GameUnit);

    /// <summary>
    /// The helper is given the car and not this state, so KeyHolderUnit comes here only when it is
    /// the car's last state.
    /// </summary>
    public override void Complete() => StatesHelper.instance.CompleteState(GameUnit);

    public override void PlayVFXAnimation()
    {
        if (GetStateInfo() is { hasVFX: true } info)
        {
            PoolFactory.instance.GetObject(info.particlePoolObjectType, position: GameUnit.Node.Position);
        }
    }

    /// <summary>Plays a pooled effect, turned the way this state's visual is.</summary>
    protected void PlayParticle(ObjectType kind, Vector3 position)
    {
        var yaw = stateObject.OrNull()?.Node.EulerAngles.Y ?? 0;
        PoolFactory.instance.GetParticleEffect(kind, position)?.Node.EulerAngles = new Vector3(0, yaw, 0);
    }
}
