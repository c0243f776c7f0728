namespace _Project.Scripts;

// TODO(board): declared for the game manager.
public abstract class GameplayController : SceneController
{
    public GameFailReason FailReason { get; set; }
}
