namespace _GameCore.Scripts;

/// <summary>The modifier's own settings. The activation level in force is the one in <see cref="RemoteLevelDetails"/>.</summary>
public sealed class LevelModifierConfig
{
    public int activationLevel;
    public int numOfVariants;
}
