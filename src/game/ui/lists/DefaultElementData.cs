namespace _GameCore.Scripts;

/// <summary>For rows that carry no data.</summary>
public sealed class DefaultElementData : IPooledScrollRectElementData;
