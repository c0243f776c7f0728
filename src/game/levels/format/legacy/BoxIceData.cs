namespace _GameCore.Scripts;

/// <summary>The counted lock of a <see cref="BoxData"/>.</summary>
public sealed record BoxIceData(bool isIceBlock, int iceCount);
