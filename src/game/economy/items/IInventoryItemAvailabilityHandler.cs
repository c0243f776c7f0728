namespace _GameCore.Modules.Economy;

/// <summary>Something that must look at its items again when one becomes available or unavailable.</summary>
public interface IInventoryItemAvailabilityHandler
{
    void CheckInventoryItemAvailabilities();

    void StartListeningAvailabilityChange() => CommonSignal.OnInventoryItemAvailabilityChanged += OnInventoryItemAvailabilityChanged;

    void StopListeningAvailabilityChange() => CommonSignal.OnInventoryItemAvailabilityChanged -= OnInventoryItemAvailabilityChanged;

    void OnInventoryItemAvailabilityChanged(InventoryItemType type, bool isAvailable) => CheckInventoryItemAvailabilities();
}
