namespace _GameCore.Scripts;

/// <summary>A holder as the level file describes it.</summary>
public class HolderData
{
    public float x;
    public float y;

    /// <summary>The cars, back line first.</summary>
    public List<GameUnitData> gameUnits = [];

    public HolderDirectionTypes direction;

    /// <summary>The turn about the vertical axis, in degrees.</summary>
    public float directionValue;

    public HolderState[]? states;

    public virtual HolderType HolderType { get; set; }
}
