namespace Pebblemoor.Tests;

/// <summary>A coin and a life counter of the test's own, which receive the open scene's rewards.</summary>
public sealed class Counters
{
    public Counters()
    {
        Page = Scenes.Root.AddChild(new RectNode("Counters"));
        Page.Add(new Canvas { Camera = GameManager.instance.UICamera, SortingOrder = 1 });
        Coins = Page.CoinIndicator(At.TopRight(-190, -110, Indicators.Width, Indicators.Height));
        Lives = Page.LifeIndicator(At.TopLeft(200, -110, Indicators.Width, Indicators.Height));
        Page.RewardTargets(Coins.AsTarget(), Lives.AsTarget());
    }

    public RectNode Page { get; }

    public CoinIndicator Coins { get; }

    public LifeIndicator Lives { get; }

    public string? CoinText => Coins.amountText?.Text;

    public string LifeText =>
        Lives.amountText is { Node.IsActiveSelf: true } count ? $"{count.Text} {Lives.TimerText?.Text}" : $"{Lives.TimerText?.Text}";

    /// <summary>How many pooled rewards are out.</summary>
    public static int RewardsOut => RewardPools.Presets.Sum(preset => PoolFactory.instance.GetPool(preset.type)?.ActiveCount ?? 0);
}
