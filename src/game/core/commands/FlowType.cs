namespace _GameCore.Scripts;

/// <summary>Which of the command queue's two flows a command was pushed into.</summary>
public enum FlowType
{
    None = 0,
    Main = 1,
    Sub = 2,
}
