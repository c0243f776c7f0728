/*
 * Draws a full-screen sample ad and a banner, each on a canvas of its own that survives scene
 * changes. ShowCard builds the card and keeps its time bar and seconds label, ShowCountdown
 * updates those two, and HideCard takes the card down. The layers are sorted around the ad-loading
 * veil: the card stands one above it and the banner one below.
 */
using Pebblemoor.Services;

namespace Pebblemoor.Content;

/// <summary>The card and the banner of the local ad service: the game advertises itself.</summary>
public sealed class SampleAds : ISampleAdView
{
    private const string Mark = "Sample ad";
    private const string Slogan = "Every car finds its place!";

    /// <summary>
    /// The fields aren't cleared when their layers are destroyed, which is why the hide methods go
    /// through OrNull first.
    /// </summary>
    private RectNode? _card;
    private RectNode? _banner;
    private CustomSlider? _timeBar;
    private Label? _secondsLeft;

    /// <summary>
    /// The close action decides the kind of ad. With one, the card has a close button, a gold bar
    /// and a footer that speaks of a reward; with null, it has no button and says that the game
    /// returns in a moment.
    /// </summary>
    public void ShowCard(Action? close)
    {
        _card = NewLayer(Mark, AdStage.SortingOrder + 1);
        _card.Add(new CanvasGroup()).Fade().Play();
        _card.Backdrop(Townscape.Backdrop);
        _card.Sunburst(At.Top(0, -660, Screen.Width), Color.White.WithAlpha(0.7f));
        _card.Box("Traffic", At.Fill()).Add(new Traffic());
        _card.Icon(Logo.Sprite, At.Top(0, -590, 860, 602)).Rect.PopsIn().Floats(12);
        _card.Ribbon(Slogan, Tone.Purple, At.Top(0, -960, 1000, 160));

        var bar = _card.Plate(null, At.TopBand(200), Tone.Navy.Body);
        bar.Bleed = Bleed.Sideways;
        bar.Rect.Icon(Icons.VideoAd, At.Left(110, 0, 120));
        bar.Rect.Text(Mark, 72, At.Left(400, 4, 420, 110));
        if (close is not null)
        {
            bar.Rect.CloseButton(At.Right(-110, 0, 124, 130)).Clicked += close;
        }

        var footer = _card.Card(Tone.Navy, At.Bottom(0, 190, 1040, 250));
        footer.Text(close is null ? "Back to the game in a moment" : "Watch to the end for your reward", 50, At.Top(80, -72, 780, 80));
        _timeBar = footer.ProgressBar(close is null ? Tone.Sky : Tone.Gold, At.Top(80, -158, 780, 64));
        _secondsLeft = footer.Badge("", Tone.Orange, At.Left(116, 8, 150)).Text;
    }

    /// <summary>
    /// With 1.2 of 5 seconds left, the bar stands at 0.76 and the label shows 2; rounding up keeps
    /// 0 off the label until the time is over. The total must not be zero, and before the first
    /// card the call does nothing.
    /// </summary>
    public void ShowCountdown(float secondsLeft, float seconds)
    {
        _timeBar?.value = 1 - secondsLeft / seconds;
        _secondsLeft?.Text = $"{MathF.Ceiling(secondsLeft)}";
    }

    public void HideCard() => _card.OrNull()?.Destroy();

    /// <summary>
    /// Replaces a banner that is already up. The car is a tenth taller than the strip, so it sticks
    /// out a little at both edges.
    /// </summary>
    public void ShowBanner(bool atTop, float height)
    {
        HideBanner();
        _banner = NewLayer("Sample banner", AdStage.SortingOrder - 1);
        var strip = _banner.Plate(null, atTop ? At.TopBand(height) : At.BottomBand(height), Tone.Navy.Body);
        strip.Bleed = Bleed.Sideways;
        strip.BlocksInput = true;
        strip.Rect.Badge(Mark, Tone.Orange, At.Left(160, 0, 270, 64));
        strip.Rect.Text(Slogan, 46, At.Center(80, 2, 660, height));
        strip.Rect.Icon(Icons.Car, At.Right(-90, 0, height * 1.1f));
    }

    public void HideBanner() => _banner.OrNull()?.Destroy();

    /// <summary>
    /// The layer has no parent and is kept across scenes, so it stays up until one of the hide
    /// methods destroys it.
    /// </summary>
    private static RectNode NewLayer(string name, int sortingOrder)
    {
        var layer = At.Size(Screen.Width, Screen.Height).NewRect(name);
        layer.Add(new Canvas { SortingOrder = sortingOrder });
        layer.SetParent(null);
        layer.KeepAcrossScenes();
        return layer;
    }
}
