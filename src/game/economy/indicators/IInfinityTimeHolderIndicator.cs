namespace _GameCore.Modules.Economy;

/// <summary>An indicator that also shows a countdown.</summary>
public interface IInfinityTimeHolderIndicator
{
    Label? TimerText { get; set; }

    string VisibleTime { get; }

    void OnInventoryItemTimeChanged(ItemID id, float timer);

    void SetTimerText(string text);

    void SetActiveTimerField(bool isActive);
}
