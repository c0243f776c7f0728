namespace _GameCore.Scripts;

/// <summary>The colour lock of a <see cref="BoxData"/>.</summary>
public sealed record BoxColorIceData(bool isColorIce, ColorType colorIceType);
