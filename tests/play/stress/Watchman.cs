/*
 * Hooks into the game's steps and throws from there as soon as a rule is broken, so the test fails
 * close to the cause. Errors, the cars and the end of the level are checked at every step; item
 * counts and states that may last only for a while are checked in rounds. The signals for a
 * level's start and finish renew the census and count the endings. A level that was already
 * running when the watch began therefore has no census.
 */
namespace Pebblemoor.Tests;

/// <summary>Checks after every step what must hold whatever the player does.</summary>
public sealed class Watchman
{
    private const int StepsBetweenRounds = 15;

    private readonly Play _game;
    private readonly Dictionary<string, int> _stepsLasted = [];
    /// <summary>
    /// Null while there is no board whose cars could be counted.
    /// </summary>
    private CarCensus? _census;
    private int _endings;

    private Watchman(Play game) => _game = game;

    /// <summary>
    /// Nothing unsubscribes, so call this once for a game; a second call would add a second
    /// watchman.
    /// </summary>
    public static void Watch(Play game)
    {
        var watchman = new Watchman(game);
        game.Stepped += watchman.Check;
        GameplaySignal.OnLevelStarted += () => (watchman._census, watchman._endings) = (new CarCensus(), 0);
        GameplaySignal.OnLevelFinished += _ => watchman._endings++;
    }

    private void Check()
    {
        Assert.True(_game.Errors.Count == 0, _game.Errors.FirstOrDefault());
        // A missing loader counts as loading. The census is also dropped once a won level's road
        // is empty, and stays away until the next level starts.
        if (SceneLoader.instance?.IsLoading != false || (_game.IsWon && BoardSight.Road() is { Count: 0 }))
        {
            _census = null;
        }

        _census?.Check();
        Assert.True(_endings <= 1, "The level has ended twice.");
        Assert.False(_endings == 1 && _game.Status.HasFlag(GameStatus.Playing), "The level is played on after its end.");
        if (Time.StepCount % StepsBetweenRounds == 0 && Scenes.ActiveIndex >= Constants.MENU_SCENE_INDEX)
        {
            CheckCounts();
            CheckPassingStates();
        }
    }

    private static void CheckCounts()
    {
        foreach (var item in InventorySystem.InventoryData.itemsData.Select(data => data.itemType))
        {
            var (count, unshown, seconds) = (Holdings.Count(item), Holdings.Unshown(item), Holdings.Seconds(item));
            Assert.True(count >= 0 && unshown >= 0 && seconds >= 0, $"{item}: {count} held, {unshown} unshown, {seconds} s unlimited.");
        }
    }

    private void CheckPassingStates()
    {
        var panels = Scenes.FindAll<Panel>().Where(panel => panel.IsActiveInHierarchy).ToList();
        // Nothing lies over the game that could explain why it stands still.
        var isBare = panels.Count == 0 && !Play.IsAdShowing;
        var masks = Scenes.FindAll<PoolableMask>().Where(mask => mask.IsActiveAndEnabled).ToList();
        // Compares the whole status, so any further flag, such as Pause, rules plain play out.
        var isPlainPlay = _game.Status == (GameStatus.GameScene | GameStatus.Playing);

        // Every state must be reported in every round, even when it does not hold, because that is
        // what resets its count.
        Limit("The input gate is closed", !Pointer.Enabled, seconds: 15);
        Limit("A mask has no panel", masks.Exists(mask => !panels.Exists(panel => panel.poolableMask == mask)), seconds: 1);
        Limit("The level is paused without a panel", isBare && _game.Status.HasFlag(GameStatus.Pause), seconds: 5);
        Limit("The level is played under a panel", panels.Count > 0 && isPlainPlay, seconds: 3);
        Limit("The level is over without a panel", isBare && _game.Status.HasFlag(GameStatus.Finished), seconds: 20);
        Limit("The board takes no taps", isBare && isPlainPlay && !CurrentBoard.Gameplay.InputController.IsReadyForClick, seconds: 5);
        Limit("A booster is at work", _game.IsBoosterBusy, seconds: 20);
        Limit("Time runs at another speed", Time.Scale != 1 && !_game.IsWon, seconds: 5);
        Limit("A reward is not shown", isBare && InventorySystem.InventoryData.itemsData.Exists(IsPartlyUnshown), seconds: 20);

        static bool IsPartlyUnshown(InventoryItemData data) => Holdings.Unshown(data.itemType) > 0;
    }

    private void Limit(string state, bool holds, int seconds)
    {
        // Four rounds in a row make 60 steps, and one round without the state starts again at 0.
        // The text is the key of the count, so no two states may share one. A lapse between two
        // rounds goes unseen.
        var steps = _stepsLasted[state] = holds ? _stepsLasted.GetValueOrDefault(state) + StepsBetweenRounds : 0;
        Assert.True(steps <= seconds * Time.StepsPerSecond, $"{state}, and has been for {seconds} s.");
    }
}
