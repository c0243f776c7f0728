namespace Pebblemoor.Content;

/// <summary>
/// The coin and life counters, ready for any screen: <c>bar.CoinIndicator(At.TopLeft(190, -110, Indicators.Width,
/// Indicators.Height))</c>.
/// </summary>
public static class Indicators
{
    public const float Width = 310;
    public const float Height = 84;

    private const float PlusSize = 50;

    /// <summary>A tappable one wears a plus and opens the store.</summary>
    public static CoinIndicator CoinIndicator(this RectNode parent, Place place, bool tappable = true)
    {
        var root = parent.Box("Coins", place);
        var counter = root.Counter(Icons.Coin, "", At.Fill());
        var flyingCoins = root.Box("Flying coins", At.Fill());
        flyingCoins.Add(new Canvas { SortingOrder = RewardStage.FlightOrder });
        return root.Add(new CoinIndicator
        {
            amountText = counter.Amount,
            icon = counter.Icon,
            button = tappable ? Tappable(root, counter) : null,
            visualsTransform = counter.Root,
            animatedObjectsParentTransform = flyingCoins,
        });
    }

    /// <summary>The count stands on the heart and the countdown beside it. A tappable one opens the extra-life panel.</summary>
    public static LifeIndicator LifeIndicator(this RectNode parent, Place place, bool tappable = true)
    {
        var root = parent.Box("Lives", place);
        var counter = root.Counter(Icons.Heart, "", At.Fill());
        return root.Add(new LifeIndicator
        {
            amountText = counter.Icon.Rect.Text("", root.Size.Y * 0.64f, At.Fill(0, 0, 0, root.Size.Y * 0.14f), Tone.Red),
            icon = counter.Icon,
            button = tappable ? Tappable(root, counter) : null,
            TimerText = counter.Amount,
        });
    }

    /// <summary>Makes the indicator's icon the place that its item flies to.</summary>
    public static PositionTarget AsTarget(this InventoryItemIndicator indicator) =>
        new(indicator.Icon?.Node ?? indicator.Node, indicator.ItemType);

    /// <summary>Sets the scene's reward targets; an item without one flies to the first. The node must stay active.</summary>
    public static LocalPositionMapper RewardTargets(this Node node, PositionTarget first, params IEnumerable<PositionTarget> others) =>
        node.Add(new LocalPositionMapper { DefaultTarget = first, CustomTargets = [.. others] });

    private static CustomButton Tappable(RectNode root, Counter counter)
    {
        counter.Icon.Rect.Icon(Icons.PlusBadge, At.BottomRight(-PlusSize * 0.3f, PlusSize * 0.4f, PlusSize));
        return root.Add(new CustomButton { scaleGraphic = counter.Root });
    }
}
