namespace Pebblemoor.Services;

/// <summary>How the local ad service's ads look. The game packs one under <see cref="ResourcePath"/>.</summary>
public interface ISampleAdView
{
    const string ResourcePath = "SampleAds";

    /// <summary>Covers the screen. Only an ad that is given <paramref name="close"/> can be left early.</summary>
    void ShowCard(Action? close);

    void ShowCountdown(float secondsLeft, float seconds);

    void HideCard();

    void ShowBanner(bool atTop, float height);

    void HideBanner();
}
