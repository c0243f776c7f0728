using System.Globalization;

namespace _GameCore.Scripts;

// The versions for which a product is offered, and its crossed-out price.
public static partial class Extensions
{
    /// <summary>A dotted version as one comparable number, two decimal places to a part: "1.2.3" is 1.0203.</summary>
    public static float GetVersionValue(this string? version) => string.IsNullOrEmpty(version)
        ? 0
        : version.Split('.').Select((part, i) => int.Parse(part, CultureInfo.InvariantCulture) * MathF.Pow(10, -2 * i)).Sum();

    public static bool IsValidVersion(this AppVersionInfo versionInfo)
    {
        var version = App.Version.GetVersionValue();
        return version >= versionInfo.android.min.GetVersionValue() && version <= versionInfo.android.max.GetVersionValue();
    }

    public static decimal GetFakePrice(this decimal actualPrice, float multiplier) =>
        RoundFakePriceRemainderToActual(actualPrice * (decimal)multiplier, actualPrice);

    public static decimal RoundFakePriceRemainderToActual(this decimal fakePriceDec, decimal actualPrice) =>
        Math.Floor(fakePriceDec) + (actualPrice % 1);
}
