namespace _GameCore.Scripts;

/// <summary>A pool's template, which builds a fresh, detached object, and how many objects to make in advance.</summary>
public sealed record PoolPreset(ObjectType type, Func<IPoolable> obj, int initialSize = 0);
