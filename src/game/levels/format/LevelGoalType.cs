namespace _GameCore.Scripts;

/// <summary>A goal that level files carry; the game does not act on it.</summary>
public enum LevelGoalType
{
    SurviveTime = 0,
    ReachScore = 1,
    CollectItems = 2,
    ClearBoard = 3,
}
