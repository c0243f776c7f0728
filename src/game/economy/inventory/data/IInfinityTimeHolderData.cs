namespace _GameCore.Modules.Economy;

/// <summary>The state of an item that can be unlimited for a while.</summary>
public interface IInfinityTimeHolderData : IItemIDHolder
{
    /// <summary>Seconds of unlimited use left.</summary>
    float InfinityTimer { get; set; }

    /// <summary>The seconds that the player has been shown.</summary>
    float VisibleTime => InfinityTimer - InventorySystem.GetSilentItemAmount(ID, InventoryItemConsumeType.TimeBased);
}
