namespace _GameCore.Modules.Purchase;

/// <summary>Says which pooled row shows each kind of store data.</summary>
public sealed class StoreScrollRectContent : PooledScrollRectContent<IStoreScrollRectElement, IStoreScrollRectElementData>
{
    /// <summary>Which canvas the list is measured on.</summary>
    public StoreViewType storeViewType;

    public override Dictionary<Type, ObjectType> ObjectTypes { get; set; } = new()
    {
        [typeof(InternalBundleProduct)] = ObjectType.InternalBundleStoreContainer,
        [typeof(InternalHardCurrencyWrapper)] = ObjectType.InternalHardCurrencyStoreWrapperContainer,
        [typeof(ExpandButtonData)] = ObjectType.StoreExpandButton,
        [typeof(NoAdsProduct)] = ObjectType.NoAdsStoreContainer,
        [typeof(NoAdsBundleProduct)] = ObjectType.NoAdsBundleStoreContainer,
    };

    /// <summary>A store that is being expanded keeps the measure that it opened with.</summary>
    public override void SetResolution()
    {
        var store = StoreHelper.instance;
        if (store.InitialStoreContentType == store.CurrentStoreContentType)
        {
            var canvas = (storeViewType == StoreViewType.MenuSection ? store.MenuSectionCanvas : null) ?? store.FullScreenCanvas;
            ResolutionMultiplier = canvas.Node.WorldScale.Y * Screen.UnitsPerWorldUnit;
        }
    }
}
