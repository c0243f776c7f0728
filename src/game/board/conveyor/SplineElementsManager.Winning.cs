namespace _Project.Scripts;

// Winning: the level is won as soon as the riding cars will sort themselves.
public sealed partial class SplineElementsManager
{
    private const int FAST_GAME_CHECK_INTERVAL = 3;
    private const float WarmUpTimeScale = 1.2f;
    private const float FastTimeScale = 1.5f;

    private readonly HashSet<ColorType> holderColorTypes = [];
    private readonly HashSet<ColorType> _dedicatedColorsCache = [];
    private readonly HashSet<ColorType> _missingColorsCache = [];
    private int _fastGameCheckTick;
    private bool _isWinTestDue;

    private static bool IsDecided =>
        GameManager.instance.GameStatusContains(GameStatus.Finished)
        || GameManager.instance.GameStatusContains(GameStatus.WaitingForFinish);

    /// <summary>Tests for the win at the next tick. The regular test needs riding cars, and the board can be sorted without any.</summary>
    public void RequestWinTest() => _isWinTestDue = true;

    /// <summary>Tests for the win at every third call made while cars ride.</summary>
    public void CheckFastGame()
    {
        if (!IsDecided && gameUnitList.Count > 0 && ++_fastGameCheckTick % FAST_GAME_CHECK_INTERVAL == 0)
        {
            TestForWin();
        }
    }

    private void RunDueWinTest()
    {
        if (_isWinTestDue && !IsDecided)
        {
            TestForWin();
        }

        _isWinTestDue = false;
    }

    private void TestForWin()
    {
        if (!WillSortItself())
        {
            return;
        }

        GameplaySignal.OnAllGoalsCompleted.Raise();

        // With no car riding the win panel is open by now, and the fast finish would close the input gate under it.
        if (gameUnitList.Count > 0 && !LevelSystem.IsLevelEqualsOrLessThanLimit(GameManager.instance.MaxAutoNextLevel))
        {
            InitiateFastGame().Forget();
        }
    }

    // Every holder is empty or has a colour to itself, and there is an empty one for each riding colour that has none.
    private bool WillSortItself()
    {
        holderColorTypes.Clear();
        _dedicatedColorsCache.Clear();
        foreach (var holder in holderControllers)
        {
            _dedicatedColorsCache.Add(holder.DedicatedColorType ?? ColorType.None);
        }

        var emptyHolders = 0;
        foreach (var holder in holderControllers)
        {
            if (holder.FrontLine is null)
            {
                emptyHolders++;
            }
            else if (!CanKeepItsCars(holder) || !holderColorTypes.Add(holder.PeekFrontColorOrNone()))
            {
                return false;
            }
        }

        _missingColorsCache.Clear();
        foreach (var car in gameUnitList)
        {
            if (!holderColorTypes.Contains(car.ColorId))
            {
                _missingColorsCache.Add(car.ColorId);
            }
        }

        return emptyHolders >= _missingColorsCache.Count;
    }

    private bool CanKeepItsCars(Holder holder)
    {
        var color = holder.PeekFrontColorOrNone();
        return holder is SortingHolder sorting and not ExtraHolderController { IsFullyExpanded: false }
            && sorting.AreAllPiecesSameColor()
            && (holder.DedicatedColorType is { } dedicated ? dedicated == color : !_dedicatedColorsCache.Contains(color));
    }

    private async Task InitiateFastGame()
    {
        GameplaySignal.OnFastGame.Raise();
        await Wait.Steps(2, DestroyToken);
        Time.Scale = WarmUpTimeScale;
        await Wait.NextStep(DestroyToken);
        Time.Scale = FastTimeScale;
    }
}
