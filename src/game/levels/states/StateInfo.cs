namespace _Project.Scripts;

/// <summary>Describes one kind of state: its pooled visual and its particle effect.</summary>
public abstract class StateInfo
{
    public string id = "";
    public required StateType type;
    public ObjectType poolObjectType;
    public bool hasVFX;
    public ObjectType particlePoolObjectType;

    /// <summary>States come from level records; no kind derives one from its info.</summary>
    public virtual GameUnitState GetDerivedState(GameUnit unit) => throw new NotImplementedException();

    public virtual bool IsSameState(object? other) => false;
}
