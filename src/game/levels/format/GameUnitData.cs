namespace _GameCore.Scripts;

/// <summary>A unit as the level file describes it.</summary>
public class GameUnitData
{
    public GameUnitID? ID;
    public GameUnitState[]? States;
}
