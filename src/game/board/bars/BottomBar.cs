namespace _Project.Scripts;

/// <summary>The bar below the board, which carries the boosters.</summary>
public sealed class BottomBar : Bar;
