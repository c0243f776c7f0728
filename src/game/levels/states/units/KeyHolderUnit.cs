namespace _Project.Scripts;

/// <summary>A key that a car carries.</summary>
public sealed class KeyHolderUnit : GameUnitState, IColorHolder
{
    public KeyHolderUnit()
    {
    }

    public KeyHolderUnit(StateType type)
        : base(type)
    {
    }

    public ColorType ColorType { get; set; }
}
