namespace _GameCore.Scripts;

/// <summary>A level's difficulty class; it picks the reward, the theme and the rank panel.</summary>
public enum LevelRank
{
    Normal = 0,
    Hard = 1,
    VeryHard = 2,
    Bonus = 3,
}
