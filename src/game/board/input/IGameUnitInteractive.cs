namespace _Project.Scripts;

/// <summary>A booster that needs a target on the board.</summary>
public interface IGameUnitInteractive
{
    bool ReadyToInteract { get; }

    void InteractWithGameUnit(ISelectableGameUnit selectable);
}
