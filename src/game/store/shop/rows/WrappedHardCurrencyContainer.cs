/*
 * Lays out the coin packs as a grid of pooled cells and sizes the row to fit them. Show adds one
 * cell per product without clearing, so OnReset must hand the old cells back before the row is
 * shown again.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>The row that holds the grid of coin packs.</summary>
public sealed class WrappedHardCurrencyContainer : StoreRow<InternalHardCurrencyWrapper>
{
    /// <summary>Has a fixed number of columns.</summary>
    public required GridLayoutGroup gridLayoutGroup;

    private readonly List<HardCurrencyContainer> containers = [];
    private float? cachedCellHeight;

    /// <summary>
    /// The cell height is cached without the banner, because Show writes the sum back to cellSize
    /// and a fresh reading would add the banner again.
    /// </summary>
    public float CellHeight => (cachedCellHeight ??= gridLayoutGroup.cellSize.Y) + BannerHeight;

    public override float GetHeight(IPooledScrollRectElementData data)
    {
        if (data is not InternalHardCurrencyWrapper wrapper)
        {
            return 0;
        }

        var grid = gridLayoutGroup;
        // The cast avoids integer division, which would lose a part-filled row: 7 packs in 3
        // columns need 3 rows, with 2 gaps between them.
        var rows = MathF.Ceiling((float)wrapper.Products.Count / grid.constraintCount);
        return grid.padding.Top + grid.padding.Bottom + (grid.spacing.Y * (rows - 1)) + (CellHeight * rows);
    }

    public override void OnReset()
    {
        containers.ForEach(cell => cell.ResetObject());
        containers.Clear();
    }

    protected override void Show()
    {
        foreach (var product in Data?.Products ?? [])
        {
            var cell = PoolFactory.instance.GetObject<HardCurrencyContainer>(ObjectType.InternalHardCurrencyStoreContainer, Rect);
            cell.Initialize(product);
            containers.Add(cell);
        }

        FitHeightToData();
        gridLayoutGroup.cellSize.Y = CellHeight;
    }
}
