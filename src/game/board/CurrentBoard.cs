namespace _Project.Scripts;

/// <summary>The parts of the game scene, for code that only runs while a level does.</summary>
public static class CurrentBoard
{
    public static GameplayController Gameplay =>
        GameManager.instance?.GameplayController ?? throw new InvalidOperationException("The game scene is not loaded.");

    public static LevelController Level => Gameplay.LevelController;

    public static SplineElementsManager Conveyor => Level.SplineElementsManager;

    public static HolderSpawner Holders => Level.HolderSpawner;

    public static SplineGrid Grid => Level.SplineSpawner.SplineGrid ?? throw new InvalidOperationException("No level is built.");
}
