namespace _GameCore.Scripts;

/// <summary>What one row of a pooled list shows.</summary>
public interface IPooledScrollRectElementData;
