using _GameCore.Modules.Boosters.InGame;

namespace _GameCore.Modules.EndGameOffer;

/// <summary>The grant that adds conveyor places. It borrows the booster's effect and spends no booster.</summary>
public sealed class BonusCapacity
{
    private ExtraCapacityViewAnimation? animationObject;

    public async Task Use(int bonusCapacity)
    {
        await PlayAnimationObject();
        if (InGameBoosterController.instance.GetInGameBooster<ExtraCapacity>() is { } booster)
        {
            await booster.Grow(bonusCapacity, animationObject);
        }
    }

    public async Task PlayAnimationObject() => animationObject = await ExtraCapacity.ShowToken(BoosterUsageSource.EndGameOffer);
}
