/*
 * Checks how gifts that are already in the inventory are shown to the player. Granted adds items
 * silently, so the inventory holds them while the counters still show the old amounts. A presenter
 * then opens a box, chest or grid, waits for a press where one is needed, and lets the items fly
 * to their counters. AssertAllShown checks the common end state: counters level with the
 * inventory, nothing silent left, the gift canvas off and the buttons within reach.
 */
using static _GameCore.Modules.Economy.InventoryItemType;
using static Pebblemoor.Tests.Holdings;

namespace Pebblemoor.Tests;

public sealed class GiftTests
{
    private const string Claim = "Tap to claim";

    private static GiftSystem Gifts => GiftSystem.instance;

    [Theory]
    [InlineData("chest")]
    [InlineData("box")]
    [InlineData("no figure")]
    [InlineData("two events")]
    public void AWrappedGiftOpensOnceAndIsClaimedByAPress(string wrapping)
    {
        using var game = Play.Boot(Save());
        var counters = new Counters();
        var pack = Granted(wrapping == "box" ? new BoxInfo { boxType = BoxType.Red } : new ChestInfo());
        var asset = Gifts.GetAsset(pack.collectionInfo)!;
        // Two of the cases change the asset: one has no figure to animate, the other fires Burst
        // twice in one opening, which must still count as a single collection.
        asset.skeletonDataAsset = wrapping switch
        {
            "no figure" => null,
            "two events" => _ => [new AnimationClip("Open", 0.3f).Event(0.1f, "Burst").Event(0.2f, "Burst")],
            _ => asset.skeletonDataAsset,
        };
        var (collected, gateOpenings) = (0, 0);
        CommonSignal.OnPackedGiftCollected += () => collected++;
        CommonSignal.SetInputState += isOpen => gateOpenings += isOpen ? 1 : 0;

        // Not awaited yet, because it ends only after the press made below.
        var presentation = Gifts.PackedGiftsController.CollectGiftBundle(pack, description: "For you");
        game.WaitForText(Claim);
        game.Wait(1);
        // The 250 coins are owned by now, but the counter keeps its 500 until they are claimed.
        Assert.Equal(("500", 1), (counters.CoinText, gateOpenings));
        Assert.Equal(
            ["250", "x2"], Gifts.GetSelectedCurrencyObjects().OrderBy(view => view.Node.Position.X).Select(view => view.amountText.Text));
        game.Click(576, 1000);
        game.Await(presentation);

        Assert.Equal(1, collected);
        AssertAllShown(game, counters);
    }

    [Fact]
    public void ASilentGridFliesByItselfAndLeavesTheNextGridItsOwnTitle()
    {
        using var game = Play.Boot(Save());
        var counters = new Counters();
        Granted();
        // This grid gets no title and no press. It is queued as a command, and the test waits
        // until the flow is empty.
        Gifts.TryToShowSilentItems();
        CommandManager.Next();
        game.WaitUntil(() => !CommandManager.IsThereAnyCommandInFlow());
        Assert.Equal("750", counters.CoinText);

        // The silent grid went before it, so this one shows that its title isn't left out or
        // overwritten.
        var presentation = Gifts.NonPackedGiftsController.CollectGifts(Granted(), title: "Welcome back!");
        game.WaitForText("Welcome back!");
        game.WaitForText(Claim);
        game.Wait(1);
        game.Click(576, 1000);
        game.Await(presentation);

        AssertAllShown(game, counters);
    }

    [Fact]
    public void ASingleItemIsReleasedButRisingOnesAreNot()
    {
        using var game = Play.Boot(Save());
        _ = new Counters();
        var pack = Granted();
        var view = CurrencyObjectController.instance.GetCurrencyObject(CurrencyObjectTemplateType.Template1, pack.items[0]);
        var presenter = Gifts.NonPackedGiftsController;
        var landings = 0;

        // These objects only rise and fade, so the coins of the pack stay unshown.
        game.Await(presenter.MoveUpCurrencyObjectsAndFadeOut(pack, Vector3.Zero, 200, radius: 2, 3, upValue: 1, duration: 0.5f));
        game.Await(presenter.AnimateGiftObject(view, () => landings++, targetRectScale: 2));

        // Only the undo, the pack's first item, landed and was released. The 250 coins still wait
        // to be shown.
        Assert.Equal((1, 0, 250), (landings, Unshown(Undo), Unshown(Coin)));
    }

    [Fact]
    public void AChestWidgetListsItsContentsUntilTheNextPress()
    {
        using var game = Play.Boot(Save());
        var chest = new Counters().Page.GiftChest(At.Size(220));
        chest.Initialize(Granted(new ChestInfo()), GiftBundleObjectState.BarIdle, outlineColor: Color.White);

        game.Click("Gift");
        game.WaitForText("x2");
        // Asks for the details while they are already open, and the next click does so once more.
        // The count of 2 shows that the earlier views were given back, not piled up.
        chest.ShowGiftDetails();
        game.Click("Gift");
        game.WaitForText("250");
        Assert.Equal(2, Counters.RewardsOut);

        game.Click(576, 300);
        Assert.Equal(0, Counters.RewardsOut);
    }

    /// <summary>
    /// The undos come first, and ASingleItemIsReleasedButRisingOnesAreNot relies on that through
    /// items[0].
    /// </summary>
    private static CurrencyPack Granted(CollectionInfo? wrapping = null) =>
        new() { collectionInfo = wrapping, items = [Grant(Undo, 2, silent: true), Grant(Coin, 250, silent: true)] };

    private static void AssertAllShown(Play game, Counters counters)
    {
        game.Wait(1);
        Assert.Equal($"{Count(Coin)}", counters.CoinText);
        Assert.Equal((false, false, 0), (InventorySystem.IsAnySilentItemExist, Gifts.canvas.Node.IsActiveSelf, Counters.RewardsOut));
        // A button still covered by the gift view would be missing from what can be seen.
        Assert.Contains(Sight.Buttons(), button => button.Name == "Coins");
    }
}
