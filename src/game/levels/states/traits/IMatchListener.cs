namespace _Project.Scripts;

/// <summary>A state that counts completed holders.</summary>
public interface IMatchListener
{
    /// <summary>The holder is null when a booster removed the colour.</summary>
    void OnMatched(Holder? holder, ColorType colorType);

    void Start() => GameplaySignal.OnHolderCompleted += OnMatched;

    void Stop() => GameplaySignal.OnHolderCompleted -= OnMatched;
}
