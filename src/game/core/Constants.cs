namespace _GameCore.Scripts;

/// <summary>Names and numbers that the whole game shares.</summary>
public static class Constants
{
    public const int LOADING_SCENE_INDEX = 1;
    public const int MENU_SCENE_INDEX = 2;
    public const int GAME_SCENE_INDEX = 3;
    public const string LOADER_SCENE_NAME = "LoaderScene";
    public const string MENU_SCENE_NAME = "MainMenu";
    public const string GAME_SCENE_NAME = "GameScene";

    /// <summary>How many unique levels there were when saves did not yet list the levels won.</summary>
    public const int PREVIOUS_LEVEL_COUNT = 150;

    public const int GAMEPLAY_HISTORY_LIMIT = 45;
    public const string LEVELS_PATH = "Levels";

    public const float DEFAULT_LEVEL_SPEED = 7f;
    public const float BASE_CELL_LENGTH = 4f;
    public const float FIT_CAM_GRID_PADDING_HORIZONTAL = 1f;
    public const float FIT_CAM_GRID_PADDING_VERTICAL = 5f;
    public const string UNIT_LAYER_NAME = "Block";

    public const int LIVE_EVENTS_NORMAL_LEVEL_TOKEN_MULTIPLIER = 1;
    public const int LIVE_EVENTS_HARD_LEVEL_TOKEN_MULTIPLIER = 3;
    public const int LIVE_EVENTS_VERY_HARD_LEVEL_TOKEN_MULTIPLIER = 5;

    public const float MENU_PANEL_SWIPE_DURATION = 0.3f;
    public const int DEFAULT_TARGET_FPS = 60;

    /// <summary>Conveyor ticks a second in the current level; the conveyor builder sets it.</summary>
    public static float LEVEL_SPEED { get; set; } = DEFAULT_LEVEL_SPEED;

    /// <summary>Seconds for which the payment overlay shows before the store is asked.</summary>
    public const float WAITING_PAYMENT_ANIMATION_DURATION = 1;
}
