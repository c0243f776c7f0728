/*
 * Shows the rank of the level and starts the game scene on a tap. Initialize reads the rank once
 * for both the label and the theme, so it has to run again for a new rank to show. A tap goes to
 * OnClick, which either loads the scene or offers extra lives.
 */
namespace _GameCore.Modules.Menu;

/// <summary>Starts the current level, and wears the theme of its rank.</summary>
public sealed class PlayButton : Component, IGameThemeStylizedComponentInitializer
{
    public required CustomButton button { get; init; }

    public required Label levelText { get; init; }

    public required Label levelRankText { get; init; }

    public required List<StylizedComponent> StylizedComponents { get; set; }

    public GameTheme? CachedGameTheme { get; set; }

    public void Initialize()
    {
        var rank = LevelSystem.instance.LevelRank;
        levelText.Text = "PLAY".Localize();
        button.CheckUI(true);
        levelRankText.Node.SetActive(rank != LevelRank.Normal);
        // A normal level gets an empty text, and its label is hidden as well.
        levelRankText.Text = rank switch
        {
            LevelRank.Hard => "Hard",
            LevelRank.VeryHard => "Very Hard",
            LevelRank.Bonus => "Bonus",
            _ => "",
        };
        TryToInitializeStylizedComponents(rank);
        AddOnClickListener(OnClick);
        button.Node.SetActive(true);
    }

    /// <summary>Replaces whatever the button did before.</summary>
    public void AddOnClickListener(Action action)
    {
        // Without this, each further Initialize would add one more handler and a single tap would
        // load the scene several times.
        button.RemoveAllListeners();
        button.Clicked += action;
    }

    public void TryToInitializeStylizedComponents(LevelRank rank) =>
        StylizedComponents.ForEach(component => SO_GameThemeAssetCatalog.instance.initializer.Initialize(component, rank));

    public void OnClick()
    {
        // The life system decides: if it is not ready, no scene is loaded and the panel opens
        // instead.
        if (InventorySystem.LifeSystem.ReadyToPlay())
        {
            SceneLoader.instance.LoadScene(Constants.GAME_SCENE_NAME).Forget();
            return;
        }

        ExtraLifePanel.Show(ExtraLifePanel.ExtraLifePanelOpenSource.LevelDetailsPanel);
    }
}
