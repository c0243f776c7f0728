using Newtonsoft.Json;

namespace _Project.Scripts;

/// <summary>An obstacle on a holder or a car: a record in a level file, or its live copy on the board.</summary>
public abstract class BaseState
{
    public StateType type;
    public StateID? ID;

    [JsonIgnore]
    public BaseStateObject? stateObject;

    protected BaseState()
    {
    }

    protected BaseState(StateType type)
    {
        this.type = type;
        ID = new StateID(type);
    }

    /// <summary>Subscribes to the event that counts this state down. Only an owner's current state listens.</summary>
    public abstract void StartListening();

    public abstract void StopListening();

    /// <summary>The state has changed but goes on.</summary>
    public abstract void Update();

    /// <summary>The state is done and must be cleared.</summary>
    public abstract void Complete();

    public abstract void PlayVFXAnimation();

    public virtual void RemoveStateObject() => stateObject.OrNull()?.SetState(false);

    public virtual void SetStateObject(BaseStateObject visual) => stateObject = visual;

    /// <summary>A holder state never equals itself: find states by type, and remove them by index.</summary>
    public override bool Equals(object? obj) => obj is GameUnitState other && other.type == type;

    public override int GetHashCode() => (int)type;
}
