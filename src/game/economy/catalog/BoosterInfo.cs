namespace _GameCore.Modules.Economy;

/// <summary>The catalogue entry of a booster.</summary>
public class BoosterInfo : InventoryItemInfo<InventoryItemIcon>, IInternalItemInfo
{
    public ObjectType animationObjectType;

    /// <summary>The strength of one use.</summary>
    public int effectValue;

    /// <summary>The pooled object that plays the booster's use.</summary>
    public ObjectType AnimationObjectType => animationObjectType;

    public int UnlockLevel => Config?.unlockLevel ?? 0;
}
