/*
 * Lays out and scales in the reward objects held in allCurrencyObjects. InitializePack picks the
 * main reward, sizes the gift area and hands the others to ShowCurrencyPack, which places them one
 * after another. Only the main reward's growth is awaited, so the rows may still be filling when
 * the caller goes on.
 */
namespace _GameCore.Modules.Purchase;

// The main reward grows at the pivot, and the others fan out above it in one row or two.
public sealed partial class PurchaseSuccessPanel
{
    private const float RevealDelaySeconds = 0.2f;
    private const float ScaleInSeconds = 1;
    private const float MainRewardSize = 500;
    private const float ArcDegrees = 140;
    private const int RowRevealMilliseconds = 200;
    private const int MostRewardsInOneRow = 5;
    private const float LowerRowMargin = -0.5f;
    private const float UpperRowMargin = 2.5f;

    /// <summary>
    /// The count leaves out the main reward: 5 others give 1000 and 6 give 1200, the same point at
    /// which a second row begins.
    /// </summary>
    private static float GiftAreaHeight(int rewardsAroundMain) => rewardsAroundMain switch
    {
        0 => 500,
        <= MostRewardsInOneRow => 1000,
        _ => 1200,
    };

    private static Task ScaleIn(CurrencyObject reward)
    {
        reward.AnimateAmountText();
        return reward.Node.TweenScale(1, ScaleInSeconds).WithEase(Ease.OutBack).AsTask();
    }

    private async Task InitializePack()
    {
        shineEffect.Node.SetActive(false);
        await Wait.Seconds(RevealDelaySeconds);
        // With no rewards the shine stays hidden and the method ends normally, so ShowFields still
        // goes on to the hint and the input.
        if (allCurrencyObjects is not [var first, ..])
        {
            return;
        }

        // The first coin reward takes the centre; without one, the first reward in the list does.
        var main = allCurrencyObjects.FirstOrDefault(reward => reward.Item.itemType == InventoryItemType.Coin, first);
        CurrencyObject[] currencyObjects = [.. allCurrencyObjects.Where(reward => reward != main)];
        giftsParentTransform.SizeDelta = giftsParentTransform.SizeDelta with { Y = GiftAreaHeight(currencyObjects.Length) };
        await Wait.NextStep();

        main.Node.Position = pivot.Position;
        main.SetRectSize(MainRewardSize);
        var mainScaleIn = ScaleIn(main);
        shineEffect.Node.Position = pivot.Position;
        shineEffect.Node.SetActive(true);
        shineEffect.Play();
        if (currencyObjects.Length > MostRewardsInOneRow)
        {
            // Rounding up gives the odd reward to the lower row: 7 others split into 4 below and 3
            // above.
            var lowerCount = (currencyObjects.Length + 1) / 2;
            ShowCurrencyPack(currencyObjects[..lowerCount], LowerRowMargin).Forget();
            ShowCurrencyPack(currencyObjects[lowerCount..], UpperRowMargin).Forget();
        }
        else
        {
            ShowCurrencyPack(currencyObjects, marginY: 0).Forget();
        }

        await mainScaleIn;
    }

    private async Task ShowCurrencyPack(CurrencyObject[] row, float marginY)
    {
        var center = pivot.Position + (Vector3.UnitY * marginY);
        foreach (var (index, reward) in row.Index())
        {
            if (index > 0)
            {
                // The delay shrinks as the row grows, by integer division: 5 rewards are 40 ms
                // apart, and 3 are 66 ms apart. The first one does not wait.
                await Wait.Seconds(TimeSpan.FromMilliseconds(RowRevealMilliseconds / row.Length).TotalSeconds);
            }

            var spot = Extensions.GetPositionOnMultipleArcs(center, radius1, 0, ArcDegrees, row.Length, row.Length, index, false);
            reward.Node.Position = new Vector3(spot, center.Z);
            ScaleIn(reward).Forget();
            ((IInventoryItemUIObject)reward).PlayIdleAnimation();
        }
    }
}
