/*
 * Builds a level in InitLevel and removes it in CleanupCurrentLevel, with ActiveUnits holding the
 * cars in between. The conveyor comes first, then the holders, and last the camera and the
 * capacity, which are set from what has been built. When a holder is completed its colour's set is
 * emptied but the key stays, and the completion ratios rest on that.
 */
namespace _Project.Scripts;

/// <summary>Builds the current level, keeps its cars by colour, and tears it down before the next.</summary>
public sealed class LevelController : Component
{
    private LevelData? cachedLevelData;

    public required SplineElementsManager SplineElementsManager { get; init; }

    public required SplineSpawner SplineSpawner { get; init; }

    public required HolderSpawner HolderSpawner { get; init; }

    /// <summary>The level's cars by colour. A finished colour keeps its key, with no cars.</summary>
    public Dictionary<ColorType, HashSet<Car>> ActiveUnits { get; } = [];

    /// <summary>The record of the level being played, as the level modifier has edited it.</summary>
    public LevelData ActiveCachedLevelData => cachedLevelData ??= ReadLevelData();

    /// <summary>
    /// With four colours of which one is finished this gives 1 / 4 = 0.25; with no colours it gives
    /// 0.
    /// </summary>
    public float LevelCompleteRatio =>
        ActiveUnits.Count == 0 ? 0 : (float)ActiveUnits.Values.Count(cars => cars.Count == 0) / ActiveUnits.Count;

    public float LevelRemainingRatio => 1 - LevelCompleteRatio;

    /// <summary>False, with nothing built, for a level without a conveyor.</summary>
    public bool InitLevel()
    {
        var levels = LevelSystem.instance;
        ActiveUnits.Clear();
        // Makes the next read of ActiveCachedLevelData fetch the new level's record.
        cachedLevelData = null;
        levels.LevelModifier.TryToSetSeed(levels.LevelID, levels.LevelIndex);
        if (!SplineSpawner.Initialize())
        {
            return false;
        }

        HolderSpawner.Initialize();
        var gameplay = CurrentBoard.Gameplay;
        // Reads the bounds of conveyor and holders, so both must have been spawned.
        gameplay.CameraController.Initialize(SplineSpawner, useExtendedBgScale: levels.LevelIndex < GameManager.instance.MaxAutoNextLevel);
        gameplay.SetupGameplay();
        return true;
    }

    public async Task CleanupCurrentLevel()
    {
        Tweens.KillAll();
        CurrentBoard.Gameplay.ResetForLevelTransition();
        SplineElementsManager.ClearForLevelTransition();
        await Wait.NextStep(DestroyToken);

        // Cars in the pool are skipped, since they have been given back already.
        Scenes.FindAll<Car>(includeInactive: true).FindAll(car => !car.IsInThePool).ForEach(car => car.RemoveItem());
        HolderSpawner.ClearAllBoxes();
        SplineSpawner.ClearSpline();
        // Stops tweens begun since the first KillAll, during the wait or by the removals.
        Tweens.KillAll();
        await Wait.Steps(2, DestroyToken);
    }

    public void AddNewCarUnit(Car carUnit)
    {
        ActiveUnits.TryAdd(carUnit.ColorId, []);
        ActiveUnits[carUnit.ColorId].Add(carUnit);
    }

    /// <summary>
    /// A colour without a key is passed over.
    /// </summary>
    public void RemoveUnitGroup(ColorType colorId) => ActiveUnits.GetValueOrDefault(colorId)?.Clear();

    protected override void OnEnable() => GameplaySignal.OnHolderCompleted += OnHolderCompleted;

    protected override void OnDisable() => GameplaySignal.OnHolderCompleted -= OnHolderCompleted;

    private static LevelData ReadLevelData()
    {
        var level = LevelSystem.instance.GetCurrentLevelData();
        var modifier = LevelSystem.instance.LevelModifier;
        return modifier.IsActive ? modifier.GetEditedLevelData(level) : level;
    }

    private void OnHolderCompleted(Holder? holder, ColorType colorType) => RemoveUnitGroup(colorType);
}
