namespace Pebblemoor.Tests;

// Using the booster bar.
public sealed partial class Play
{
    /// <summary>A level with every booster unlocked and nothing to introduce.</summary>
    public const int BoosterLevel = 22;

    public bool IsBoosterBusy => Status.HasFlag(GameStatus.BoosterBeingUsed);

    public static Play WithBoosters(int capacity, params string[] holders) => Level(TestLevel.Of(capacity, holders), BoosterLevel);

    /// <summary>Clicks a booster's button at once, whatever it will answer.</summary>
    public void Click(InventoryItemType booster)
    {
        var button = InGameBoosterController.instance.GetInGameBooster(booster)!.Indicator!;
        var point = GameManager.instance.UICamera.WorldToScreenPoint(button.Node.Position);
        Click(point.X, Screen.Height - point.Y);
    }

    /// <summary>Uses a booster, on a holder if it needs one, and waits for the end of its animation.</summary>
    public void Use(InventoryItemType booster, int? holder = null)
    {
        Click(booster);
        if (holder is { } target)
        {
            Tap(target);
        }

        WaitTicks(2);
        WaitUntil(() => !IsBoosterBusy);
    }
}
