namespace Pebblemoor.Content;

/// <summary>A wide key that says what it does and, behind a coin, what that costs.</summary>
public sealed record PriceButton(CustomButton Button, RectNode Row, Label Caption, Image Coin, Label Price);
