namespace _Project.Scripts;

// TODO(screens): the top bar, the booster bar and the reaction to OnFastGame.
/// <summary>The game scene's interface.</summary>
public sealed class UIController : SceneUIController
{
    public override void Initialize()
    {
    }
}
