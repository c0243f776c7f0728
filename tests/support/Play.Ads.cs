using Pebblemoor.Services;

namespace Pebblemoor.Tests;

public sealed partial class Play
{
    public const string AdMark = "Sample ad";

    public static LocalAdService LocalAds => (LocalAdService)DeviceServices.Ads;

    public static bool IsAdShowing => Sight.Texts().Contains(AdMark);

    /// <summary>For tests that count events: every run reports the first ads that it finds.</summary>
    public static Play BootWithoutAds(string folder)
    {
        LocalAds.HasFill = _ => false;
        return Boot(folder);
    }

    /// <summary>Waits for an ad to open and to end by itself, and returns how many seconds it lasted.</summary>
    public double WatchAd()
    {
        WaitForText(AdMark);
        var openedAt = Time.UnscaledNow;
        WaitUntil(() => !IsAdShowing);
        return Time.UnscaledNow - openedAt;
    }
}
