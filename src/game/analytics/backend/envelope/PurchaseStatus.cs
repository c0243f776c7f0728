namespace _GameCore.Scripts;

/// <summary>How far a purchase has come, in a business event.</summary>
public enum PurchaseStatus
{
    Started = 0,
    Completed = 1,
    Failed = 2,
    Cancelled = 3,
}
