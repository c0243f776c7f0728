namespace _GameCore.Modules.Purchase;

/// <summary>A pooled piece of the store that shows one kind of data, and ignores every other.</summary>
public abstract class StoreRow<T> : PoolObject, IStoreScrollRectElement
    where T : class, IStoreScrollRectElementData
{
    /// <summary>The room that a card keeps for its no-ads badge, until the ads are removed.</summary>
    public const float NO_ADS_BANNER_SIZE = 15;

    public RectNode RectTransform => Rect;

    public int DataIndex { get; set; }

    public T? Data { get; set; }

    protected static float BannerHeight => AdManager.instance is { NoAdsPurchased: true } ? 0 : NO_ADS_BANNER_SIZE;

    public TData? GetData<TData>() => Data is TData data ? data : default;

    public virtual float GetHeight(IPooledScrollRectElementData data) => Rect.Size.Y;

    public void Initialize<TData>(int index, TData data)
    {
        if (data is T own)
        {
            Data = own;
            Show();
        }
    }

    protected abstract void Show();

    protected void FitHeightToData()
    {
        if (Data is not null)
        {
            Rect.SizeDelta = Rect.SizeDelta with { Y = GetHeight(Data) };
        }
    }
}
