namespace Pebblemoor.Tests;

// Playing a level of the test's own making. TestLevel explains the text of a holder.
public sealed partial class Play
{
    /// <summary>The first level with no tutorial and no introduction, and a win panel at its end.</summary>
    public const int PlainLevel = 5;

    public GameStatus Status => GameManager.instance.GameStatus;

    public bool IsWon => Status.HasFlag(GameStatus.Success);

    public bool IsLost => Status.HasFlag(GameStatus.Fail);

    public List<Holder> Holders => CurrentBoard.Holders.allHolders;

    public string CapacityLabel => CurrentBoard.Gameplay.conveyorCapacityText.Text;

    /// <summary>The colour letters of the riding cars, in the order they joined.</summary>
    public string Road => TestLevel.Letters(CurrentBoard.Conveyor.gameUnitList);

    /// <summary>A level that is ready for its first tap.</summary>
    public static Play Level(int capacity, params string[] holders) => Level(TestLevel.Of(capacity, holders));

    public static Play Level(LevelData level, int number = PlainLevel, string? folder = null)
    {
        var game = OpenLevel(level, number, folder);
        game.WaitUntilPlaying();
        return game;
    }

    /// <summary>
    /// Stops as the game scene opens, for a level that begins with a panel. A given level stands in for every level, also those
    /// that follow; without one the shipped levels play. The number counts only where the folder holds no progress of its own.
    /// </summary>
    public static Play OpenLevel(LevelData? level, int number = PlainLevel, string? folder = null)
    {
        var game = Launch(folder);
        if (!Preferences.HasKey(nameof(LevelSystem.LevelIndex)))
        {
            VNPlayerPrefs.SetInt(nameof(LevelSystem.LevelIndex), number - 1);
        }

        if (level is not null)
        {
            foreach (var id in PackedLevels.Unique)
            {
                Resources.Register($"Levels/Level-{id}", () => GZipConverter.Compress(level.ToJson()));
            }
        }

        game.WaitUntil(() => Scenes.ActiveIndex >= Constants.MENU_SCENE_INDEX && !SceneLoader.instance.IsLoading);
        if (Scenes.ActiveIndex == Constants.MENU_SCENE_INDEX)
        {
            SceneLoader.instance.LoadScene(Constants.GAME_SCENE_NAME).Forget();
            game.WaitUntil(() => Scenes.ActiveIndex == Constants.GAME_SCENE_INDEX);
        }

        return game;
    }

    /// <summary>Waits until the level takes taps and the wipe has uncovered it.</summary>
    public void WaitUntilPlaying()
    {
        WaitUntil(() => Status.HasFlag(GameStatus.Playing));
        Wait(1);
    }

    /// <summary>Clicks on a holder, counted in the order of the level.</summary>
    public void Tap(int holder)
    {
        var seen = BoardSight.See(Holders[holder]);
        Click(seen.X, seen.Y);
    }

    /// <summary>Taps a holder and waits until its cars are out.</summary>
    public void Send(int holder)
    {
        Tap(holder);
        WaitUntil(() => !Holders[holder].IsSending || IsLost);
    }

    /// <summary>The colour letters of a holder's cars, from the back.</summary>
    public string Cars(int holder) => TestLevel.Letters(Holders[holder].Pieces);

    public void WaitTicks(int ticks) => Wait(ticks / Constants.LEVEL_SPEED);

    /// <summary>Long enough for every riding car to pass every holder twice and park.</summary>
    public void WaitTwoLaps() => WaitTicks(2 * CurrentBoard.Gameplay.conveyorCapacity + 8);
}
