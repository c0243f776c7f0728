namespace _GameCore.Modules.Purchase;

/// <summary>Decides which products stay in the store.</summary>
public abstract class Filter
{
    public abstract FilterType Type { get; }

    public abstract bool Apply(IProductHolder? data);

    /// <summary>Runs before the rows are built.</summary>
    public virtual void ModifyStoreProperties()
    {
    }

    /// <summary>Runs after the rows are built.</summary>
    public virtual void ModifyInitialFocusedProductIndex()
    {
    }
}
