namespace _GameCore.Scripts;

/// <summary>What every pooled object can do.</summary>
public static class IPoolableExtensions
{
    /// <summary>Hands the object back to its pool; false when it has none.</summary>
    public static bool ResetObject(this IPoolable poolable, bool removeFromActiveObjects = true) =>
        PoolFactory.instance?.ResetObject(poolable, removeFromActiveObjects) ?? false;
}
