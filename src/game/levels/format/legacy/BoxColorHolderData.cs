namespace _GameCore.Scripts;

/// <summary>The dedicated colour of a <see cref="BoxData"/>.</summary>
public sealed record BoxColorHolderData(bool isColorHolder, ColorType colorHolderColorType);
