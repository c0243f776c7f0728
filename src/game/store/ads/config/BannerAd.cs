namespace _GameCore.Scripts;

/// <summary>A tier of banner rules.</summary>
public sealed class BannerAd : Ad
{
    public override AdType Type => AdType.Banner;
}
