namespace _GameCore.Modules.Economy;

/// <summary>The animated figure of one kind of chest or box, and the names of its clips.</summary>
public abstract class GiftAsset
{
    public required CollectionInfo info;
    public SkeletonData? skeletonDataAsset;
    public string openIdleKey = "";
    public string midOpenKey = "";
    public string appearKey = "";
    public string barIdleKey = "";

    public string GetAnimationKey(GiftBundleObjectState state) => state switch
    {
        GiftBundleObjectState.Open => openIdleKey,
        GiftBundleObjectState.BarIdle => barIdleKey,
        GiftBundleObjectState.Appear => appearKey,
        GiftBundleObjectState.MidOpen => midOpenKey,
        _ => "",
    };
}
