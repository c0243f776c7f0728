/*
 * Lets the player restart a failed level or return to the menu. The retry button restarts at once
 * when the life system allows it. Otherwise a second look at the lives is queued and the
 * extra-life panel is shown; that second look restarts the level or brings this panel back.
 */
namespace _GameCore.Scripts;

/// <summary>Follows a failed level: another try, which needs a life, or the way back to the menu.</summary>
public sealed class RetryPanel : ThemedPanel, IPositionTargetHolder
{
    public required Image lifeIcon;

    public PositionTarget[] PositionTargets { get; set; } = [];

    public override Task Open(Action? callback = null)
    {
        InitializeButtons();
        SetLifeIcon();
        var opening = base.Open(callback);
        // The level flow switched input off when it began. It comes back on here without waiting
        // for the opening task to finish.
        CommonSignal.SetInputState.Raise(true);
        return opening;
    }

    public void InitializeButtons()
    {
        // The same panel can open more than once; handlers left from an earlier opening would make
        // one click act several times.
        RemoveAllListeners();
        actionButton?.Clicked += OnRetryButtonClicked;
        cancelButton?.Clicked += () => SceneLoader.instance.LoadScene(Constants.MENU_SCENE_NAME).Forget();
        cancelButton?.Node.SetActive(!GameManager.instance.IsBeforeMenu);
    }

    public void OnRetryButtonClicked()
    {
        if (InventorySystem.LifeSystem.ReadyToPlay())
        {
            RestartGame();
        }
        else
        {
            HandleExtraLifeScenarios();
        }
    }

    public void RestartGame()
    {
        // Input goes off first, so that no further click lands while the scene reloads.
        CommonSignal.SetInputState.Raise(false);
        CurrentBoard.Gameplay.ReloadGameScene();
    }

    /// <summary>Sends the player through the extra-life panel, and looks at the lives again when it has closed.</summary>
    public void HandleExtraLifeScenarios()
    {
        // Pushed before the panel is shown, so that the check is already waiting in the queue.
        CommandManager.PushCommandInMainFlow(new BaseCommand(BaseCommand.AtOnce(RestartOrComeBack)), interrupt: false, prepend: true);

        ExtraLifePanel.Show(ExtraLifePanel.ExtraLifePanelOpenSource.RetryPanel);
    }

    public void SetLifeIcon()
    {
        var isUnlimited = InventorySystem.LifeSystem.IsInfinityLifeActive;
        var kind = isUnlimited ? InventoryItemConsumeType.TimeBased : InventoryItemConsumeType.CountBased;
        lifeIcon.Sprite = InventoryItemCatalog.instance.GetInfo<LifeInfo>(LifeSystem.LifeID)?.GetFailIcon(kind);
    }

    private void RestartOrComeBack()
    {
        if (InventorySystem.LifeSystem.ReadyToPlay())
        {
            RestartGame();
        }
        else
        {
            // Still no life: the same panel is queued again, and the player has the same choice as
            // before.
            CommandManager.PushCommandInMainFlow(new PanelCommand(this), interrupt: false, prepend: true);
        }
    }
}
