namespace _GameCore.Scripts;

/// <summary>The run of hidden cars in a <see cref="BoxData"/>.</summary>
public sealed record BoxHiddenData(int startIndex, int endIndex);
