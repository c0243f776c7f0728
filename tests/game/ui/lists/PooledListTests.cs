/*
 * Drives TestList on an InterfaceStage to check scrolling, focusing, refilling, pinning and the
 * limit buttons of a pooled list. A test stages a list, calls Initialize with numbered items,
 * sends pointer, wheel or time steps through stage.App, and reads the outcome back with Shown and
 * DepthOf. The expected depths follow from TestList's layout: rows 100 high with 10 between them,
 * margins of 20 above and 40 below, and a viewport of 1000. So a first row rests at 20 + 50 = 70
 * and a last one at 1000 - 40 - 50 = 910.
 */
namespace Pebblemoor.Tests;

public sealed class PooledListTests
{
    /// <summary>
    /// Adds the idle rows to the active ones, so a row counts whether it is on screen or back in
    /// its pool; without a pool the sum is 0.
    /// </summary>
    private static int RowsEverBuilt => PoolFactory.instance.GetPool(TestList.RowType) is { } pool ? pool.Count + pool.ActiveCount : 0;

    [Fact]
    public void TenThousandRowsScrollByDragAndWheelWithAHandfulAlive()
    {
        using var stage = TestList.Stage();
        var list = TestList.On(stage);
        list.Initialize(TestList.Items(10_000), focusedDataIndex: 5000);
        Assert.Equal(70, list.DepthOf(5000));

        stage.App.Press(576, 1400);
        // Moves up by 800 in steps of 20. At 110 per row that is a little over 7 rows, hence a
        // first row beyond 5007.
        for (var y = 1400; y >= 600; y -= 20)
        {
            stage.App.Move(576, y);
        }

        stage.App.Release();
        stage.App.Wait(4);
        var dragged = list.Shown[0];
        Assert.True(dragged > 5007);

        // The pointer is put over the list before the wheel turns. Positive notches lead back
        // towards lower numbers.
        stage.App.Move(576, 1000);
        stage.App.Wheel(5);
        stage.App.Wait(1);

        Assert.InRange(dragged - list.Shown[0], 9, 11);
        Assert.Equal(Enumerable.Range(list.Shown[0], list.ElementCount), list.Shown);
        // A viewport of 1000 holds about 1000 / 110 = 9 rows, plus those cut by its edges.
        Assert.InRange(list.ElementCount, 9, 11);
        Assert.InRange(RowsEverBuilt, 10, 15);
    }

    /// <summary>
    /// In the first case the centre at 500 is shifted by half a row, 0.5 * 100, to 550. Row 99
    /// can't rise to the top because nothing follows it, so it stays at 910. Three rows need only
    /// 20 + 320 + 40 = 380, less than the viewport, so they rest at the end where the order starts:
    /// 70 downwards, 910 upwards.
    /// </summary>
    [Theory]
    [InlineData(ListDirection.UpToDown, Alignment.Center, 100, 50, 0.5f, 550)]
    [InlineData(ListDirection.UpToDown, Alignment.Bottom, 100, 50, 0, 910)]
    [InlineData(ListDirection.UpToDown, Alignment.Top, 100, 99, 0, 910)]
    [InlineData(ListDirection.DownToUp, Alignment.Center, 100, 0, 0, 910)]
    [InlineData(ListDirection.UpToDown, Alignment.Bottom, 3, 0, 0, 70)]
    [InlineData(ListDirection.DownToUp, Alignment.Top, 3, 0, 0, 910)]
    public void TheFocusedRowIsAlignedAsFarAsTheEndsAllow(ListDirection order, Alignment focus, int count, int row, float ratio, float depth)
    {
        using var stage = TestList.Stage();
        var list = TestList.On(stage, order, focus);

        list.Initialize(TestList.Items(count), row, ratio);

        Assert.Equal(depth, list.DepthOf(row));
        // The depth is read again after time has passed, so a list that drifts or springs back
        // after Initialize fails here.
        stage.App.Wait(1);
        Assert.Equal(depth, list.DepthOf(row));
    }

    [Theory]
    [InlineData(ListDirection.UpToDown, 9000)]
    [InlineData(ListDirection.UpToDown, 100)]
    [InlineData(ListDirection.DownToUp, 9000)]
    [InlineData(ListDirection.DownToUp, 100)]
    public void AFarMoveSkipsTheRowsOnItsWay(ListDirection order, int target)
    {
        using var stage = TestList.Stage();
        var list = TestList.On(stage, order);
        list.Initialize(TestList.Items(10_000), focusedDataIndex: 5000);

        stage.App.Await(list.MoveToTargetElement(target, 0.5f, Ease.Linear, Alignment.Center, skipLargeDistance: true));
        stage.App.Step();

        Assert.Equal(500, list.DepthOf(target), tolerance: 1f);
        Assert.InRange(RowsEverBuilt, 10, 15);
    }

    [Fact]
    public void NewDataKeepsTheRowsThatSurviveAndFillsTheRest()
    {
        using var stage = TestList.Stage();
        var list = TestList.On(stage);
        list.Initialize(TestList.Items(50), focusedDataIndex: 0);
        var survivor = list.Elements[3];

        // The new items are other instances numbered 3 to 82. Item is a record, so the new 3
        // equals the old one, and the row that showed it has to remain the same object while
        // becoming the first.
        list.UpdateDataAndContent(TestList.Items(80, first: 3));

        Assert.Same(survivor, list.Elements[0]);
        Assert.Equal(70, list.DepthOf(3));
        Assert.Equal(Enumerable.Range(3, 9), list.Shown);
    }

    [Fact]
    public void FillingStopsAtARowThatNoPoolGives()
    {
        using var stage = TestList.Stage();
        var list = TestList.On(stage);

        list.Initialize([.. TestList.Items(2), new TestList.UnknownItem(), .. TestList.Items(2, first: 3)], focusedDataIndex: 0);
        // Rows 3 and 4 have a pool, yet stay out: filling ends at the unknown item and doesn't
        // jump over it.
        Assert.Equal([0, 1], list.Shown);

        list.Initialize([], focusedDataIndex: 0);
        Assert.Empty(list.Shown);
    }

    [Theory]
    [InlineData(ListDirection.UpToDown, PinPosition.Bottom, 910)]
    [InlineData(ListDirection.DownToUp, PinPosition.Top, 70)]
    public void ARowOutOfSightIsPinnedAndItsPinLeadsBackToIt(ListDirection order, PinPosition edge, float depth)
    {
        using var stage = TestList.Stage();
        var list = TestList.On(stage, order);
        list.Initialize(TestList.Items(500), focusedDataIndex: 0);
        list.AnyElementCanBePinned = true;
        ((IPinnedElementHolder)list).UpdateTargetDataToPin(list, new TestList.Item(300));
        stage.App.Step();

        var copy = Assert.IsType<TestList.Row>(list.PinnedElement);
        Assert.Equal((edge, 300, depth), (list.PinPosition, copy.Data?.Number, list.DepthOf(copy.Node)));

        // Row 300 has no live row until this click brings the list to it, and DepthOf(300) would
        // throw before that.
        stage.Click(copy.Rect);
        stage.App.Wait(1);

        Assert.Equal((PinPosition.None, 500), (list.PinPosition, list.DepthOf(300)));
        Assert.All(list.Elements, row => Assert.True(row.Node.IsActiveSelf));
    }

    [Fact]
    public void LimitButtonsShowInTheMiddleLeadToTheEndsAndFadeWhenIdle()
    {
        using var stage = TestList.Stage();
        var list = TestList.On(stage);
        list.Initialize(TestList.Items(500), focusedDataIndex: 0);
        stage.App.Wait(1);
        Assert.Equal((0, 0), Alphas());

        Scroll(-3);
        Assert.Equal((1, 1), Alphas());
        // The button is 40 high, so a centre at 30 leaves 10 above it.
        Assert.Equal(30, list.DepthOf(list.TopLimitButton.Node));

        stage.Click(list.BottomLimitButton.Rect);
        stage.App.Wait(1);
        Assert.Equal(910, list.DepthOf(499));
        Assert.Equal((0, 0), Alphas());

        Scroll(3);
        // With the wait inside Scroll this makes 4 since the wheel turned, and the buttons still
        // show; 2 more and they are gone.
        stage.App.Wait(3);
        Assert.Equal((1, 1), Alphas());
        stage.App.Wait(2);
        Assert.Equal((0, 0), Alphas());

        (float?, float?) Alphas() => (list.TopLimitButtonCanvasGroup?.Alpha, list.BottomLimitButtonCanvasGroup?.Alpha);

        void Scroll(float notches)
        {
            stage.App.Move(576, 1000);
            stage.App.Wheel(notches);
            stage.App.Wait(1);
        }
    }
}
