/*
 * Checks the layout and feedback of single widgets: grids, a size fitter, a sliced progress bar, a
 * padlock and a pop-in. Layout results are read after a step or an explicit rebuild, and animated
 * ones after waiting or awaiting. Several cases reuse or cut short a widget to show that nothing
 * of its earlier state remains.
 */
namespace Pebblemoor.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly InterfaceStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Seven cells in three columns make rows of 3, 3 and 1. The centres lie 110 apart, spacing of
    /// 10 included, so the first cell is at a corner, (-110, 110), and the last is alone in its row
    /// at x = 0. Starting at the lower right mirrors both axes.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutGroup.Corner.UpperLeft, -110, 110, -110)]
    [InlineData(GridLayoutGroup.Corner.LowerRight, 110, -110, 110)]
    public void GridCentresItsLastLine(GridLayoutGroup.Corner corner, float firstX, float firstY, float lastY)
    {
        var grid = _stage.Page.Box("Grid", At.Size(600));
        grid.Add(new GridLayoutGroup
        {
            constraint = GridLayoutGroup.Constraint.FixedColumnCount,
            constraintCount = 3,
            spacing = new(10),
            startCorner = corner,
        });
        var cells = Enumerable.Range(0, 7).Select(_ => grid.AddRect("Cell", 1, 1)).ToList();

        _stage.App.Step();

        Assert.Equal((new Vector2(firstX, firstY), new Vector2(0, lastY)), (cells[0].LocalPosition.XY, cells[6].LocalPosition.XY));
    }

    /// <summary>
    /// The area is 1000 by 400. Nine cells in at most two rows need five columns, past
    /// maxColumnCount, giving 1000 / 5 by 400 / 2. Six make three by two, 1000 / 3 by 200. With 0
    /// or 2 cells the height stops at the limit of 250.
    /// </summary>
    [Theory]
    [InlineData(0, 250, 250)]
    [InlineData(2, 250, 250)]
    [InlineData(9, 200, 200)]
    [InlineData(6, 1000 / 3f, 200)]
    public void DynamicGridSizesItsCells(int count, float width, float height)
    {
        var grid =
            _stage.Page.Box("Grid", At.Size(1000, 400)).Add(new DynamicGridLayoutGroup
            {
                maxCellHeight = 250,
                maxColumnCount = 4,
                maxRowCount = 2,
            });

        grid.Rebuild(count);

        Assert.Equal(new Vector2(width, height), grid.cellSize);
    }

    /// <summary>
    /// A preferred width of 80 is raised to the minimum of 100, and 300 is cut to a maximum of 200.
    /// A maximum of 0 sets no limit even when enabled, so 300 stays.
    /// </summary>
    [Theory]
    [InlineData(80, 0, 100)]
    [InlineData(300, 0, 300)]
    [InlineData(300, 200, 200)]
    public void FitterKeepsToItsLimits(float preferred, float max, float width)
    {
        var box = _stage.Page.Box("Box", At.Size(10));
        box.Add(new LayoutElement { PreferredWidth = preferred });
        var reported = Vector2.Zero;
        box.Add(new CustomContentSizeFitter
        {
            FitWidth = true,
            enableMinWidth = true,
            minWidth = 100,
            enableMaxWidth = true,
            maxWidth = max,
        })
            .OnSizeChanged += size => reported = size;

        _stage.App.Step();

        // The height keeps its 10 because only the width is fitted.
        Assert.Equal(new Vector2(width, 10), reported);
    }

    [Fact]
    public void SlicedBarShowsOneSetOfNotchesAndShrinksNearEmpty()
    {
        var root = _stage.Page.AddRect("Bar");
        var bar = root.Add(new SlicedProgressBar
        {
            Fill = root.AddRect("Fill"),
            threshold = 0.1f,
            yFullScalePositionCurve = new Curve((0, 0), (1, 1)),
            filledSeperatorsLayout = root.AddRect("Filled").Add(new LayoutGroup()),
            emptySeperatorsLayout = root.AddRect("Empty").Add(new LayoutGroup()),
            filledSeperatorSprite = Icons.Star,
            emptySeperatorSprite = Icons.Star,
        });

        bar.Initialize(6, 1);
        // The second call must clear the first one's notches. Four slices have three gaps, which
        // in the filled and empty layouts together makes six.
        bar.Initialize(4, 0.05f);
        Assert.Equal(6, root.GetAllInChildren<SlicedProgressBarSeperator>().Count);
        // 0.05 is half the threshold of 0.1, and the straight curve turns that half into a height
        // scale of 0.5.
        Assert.Equal(0.5f, bar.Fill!.LocalScale.Y, 0.001f);

        root.SetActive(false);
        // Inactive children are searched too, so the notches must have left the bar, not just be
        // hidden with it.
        Assert.Empty(root.GetAllInChildren<SlicedProgressBarSeperator>(includeInactive: true));
    }

    [Fact]
    public void PadlockDropsAwayAndComesBackWholeFromItsPool()
    {
        var padlock = PoolFactory.instance.GetObject<LockUI>(ObjectType.LockUI, _stage.Page);

        _stage.App.Await(padlock.PlayUnlockAnimation(_stage.Page.Box("Cell", At.Size(150))));
        Assert.False(padlock.parentTransform.IsActiveSelf);

        // The animation leaves the body hidden; after the reset and another pull it must be
        // active, centred and full size again. The result of that pull is not kept, so the state
        // is read through the first reference.
        padlock.ResetObject();
        PoolFactory.instance.GetObject<LockUI>(ObjectType.LockUI, _stage.Page);
        var body = padlock.parentTransform;
        Assert.Equal((true, Vector3.Zero, Vector3.One), (body.IsActiveSelf, body.LocalPosition, body.LocalScale));
    }

    [Fact]
    public void KilledFeedbackLeavesNothingHalfShown()
    {
        var box = _stage.Page.Box("Box", At.Size(100)).PopsIn(delay: 0.5f);
        _stage.App.Wait(0.4);
        // Still inside the delay of 0.5 seconds, so the box waits at scale 0. Killing the tweens
        // now must jump it to its end state, or it would stay invisible.
        Assert.Equal(0, box.LocalScale.X);

        Tweens.KillAll();
        Assert.Equal(1, box.LocalScale.X);
    }
}
