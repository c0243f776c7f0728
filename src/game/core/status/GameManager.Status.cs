/*
 * Holds the game status as a set of flags and announces its changes. SetGameStatus expands a
 * status into the flags it implies, RemoveFromGameStatus clears flags, and both go through
 * ChangeStatus, which raises the signal only when the value differs.
 */
namespace _GameCore.Scripts;

public sealed partial class GameManager
{
    public GameStatus GameStatus { get; private set; }

    /// <summary>Sets a status with the flags it implies. An overlay is added to the current status; anything else replaces it.</summary>
    public void SetGameStatus(GameStatus status) => ChangeStatus(status switch
    {
        GameStatus.Starting or GameStatus.Playing or GameStatus.WaitingForFinish or GameStatus.Finished or GameStatus.Pause =>
            status | GameStatus.GameScene,
        GameStatus.Fail or GameStatus.Success => status | GameStatus.Finished | GameStatus.GameScene,
        GameStatus.Leaving => status | GameStatus.Fail | GameStatus.Finished | GameStatus.GameScene,
        GameStatus.Tutorial => GameStatus | status,
        GameStatus.BoosterBeingUsed or GameStatus.EndGameOfferDisplaying or GameStatus.WaitingForBoosterUsage =>
            GameStatus | status | GameStatus.GameScene,
        _ => status,
    });

    /// <summary>
    /// Takes off an overlay and leaves the rest: 4136 (Tutorial, Playing, GameScene) without
    /// Tutorial is 40.
    /// </summary>
    public void RemoveFromGameStatus(GameStatus flags) => ChangeStatus(GameStatus & ~flags);

    /// <summary>
    /// True only if all the given flags are set. After Fail the status is 256 + 128 + 8 = 392,
    /// which contains Finished but not Fail and Success together.
    /// </summary>
    public bool GameStatusContains(GameStatus flags) => (GameStatus & flags) == flags;

    public bool GameStatusEquals(GameStatus value) => GameStatus == value;

    /// <summary>
    /// Replaces the whole status with Playing and GameScene, so overlays such as Tutorial are
    /// dropped too.
    /// </summary>
    public void Resume() => SetGameStatus(GameStatus.Playing);

    private void ChangeStatus(GameStatus status)
    {
        if (status != GameStatus)
        {
            // Stored before the signal, so listeners that read the property see the new value.
            GameStatus = status;
            GameplaySignal.OnGameStatusChanged.Raise(status);
        }
    }
}
