using _GameCore.Modules.Boosters.InGame;

namespace _GameCore.Modules.EndGameOffer;

/// <summary>The grant that adds conveyor places. It borrows the booster's effect and spends no booster.</summary>
public sealed class BonusCapacity
{
    public Task Use(int bonusCapacity) =>
        InGameBoosterController.instance.GetInGameBooster<ExtraCapacity>()?.Grow(bonusCapacity, BoosterUsageSource.EndGameOffer)
        ?? Task.CompletedTask;
}
