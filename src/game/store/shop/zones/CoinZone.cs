using System.Globalization;

namespace _GameCore.Modules.Purchase;

/// <summary>A bundle's coins.</summary>
public sealed class CoinZone : BundleZone
{
    // Grouped as in "fr-FR", and spelled out because the game may run without culture data.
    private static readonly NumberFormatInfo Grouped = new() { NumberGroupSeparator = "\u00A0" };

    public required Label amountText;

    public static string Format(InventoryItem? coins) => coins?.amount.ToString("N0", Grouped) ?? "";

    public void Initialize(InventoryItem? item) => amountText.SetNewText(Format(item));
}
