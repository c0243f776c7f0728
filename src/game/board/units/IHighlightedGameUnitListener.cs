namespace _Project.Scripts;

/// <summary>Hears, between <see cref="Start"/> and <see cref="Stop"/>, of every unit that a holder outlines.</summary>
public interface IHighlightedGameUnitListener
{
    void OnGameUnitHighlighted(GameUnit unit);

    void Start() => GameplaySignal.OnGameUnitHighlighted += OnGameUnitHighlighted;

    void Stop() => GameplaySignal.OnGameUnitHighlighted -= OnGameUnitHighlighted;
}
