namespace _GameCore.Scripts;

/// <summary>Hears changes of the game status without wiring the hub itself.</summary>
public interface IGameStatusListener
{
    void StartListeningGameStatus() => GameplaySignal.OnGameStatusChanged += OnGameStatusChanged;

    void StopListeningGameStatus() => GameplaySignal.OnGameStatusChanged -= OnGameStatusChanged;

    void OnGameStatusChanged(GameStatus status);
}
