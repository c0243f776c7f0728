namespace _GameCore.Scripts;

/// <summary>Shows what giving up a level costs.</summary>
public sealed class GameCurrenciesArea : CustomContentArea
{
    public required Image lifeIcon;

    public override void Initialize()
    {
    }
}
