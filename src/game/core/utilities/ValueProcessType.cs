namespace _GameCore.Scripts;

/// <summary>How one value is applied to another.</summary>
public enum ValueProcessType
{
    Add = 0,
    Reduce = 1,
    Multiply = 2,
    Divide = 3,
    Percent = 4,
}
