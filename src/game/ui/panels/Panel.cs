namespace _GameCore.Scripts;

/// <summary>A modal window. The command queue opens it, and closing it lets the queue move on.</summary>
public class Panel : Component
{
    private const float CancelButtonPopSeconds = 0.25f;

    public PanelCommand? command;
    public CustomButton? cancelButton;
    public CustomButton? actionButton;
    public PoolableMask? poolableMask;

    /// <summary>The body that is shown and hidden: the panel's own node unless content names another.</summary>
    public RectNode panel
    {
        get => field ?? Rect;
        init;
    }

    public virtual bool IsActiveInHierarchy => panel.IsActiveInHierarchy;

    /// <summary>When false, the panel's command completes without opening it.</summary>
    public virtual bool Displayable => true;

    /// <summary>Runs once, right after the panel is built.</summary>
    public virtual void Initialize()
    {
    }

    public virtual Task Open(Action? callback = null)
    {
        Tweens.Kill(panel);
        Node.MoveToFront();
        Node.SetActive(true);
        panel.SetActive(true);
        panel.DOHitScale(callback);
        return Task.CompletedTask;
    }

    /// <summary>With <paramref name="ignoreCommand"/> the queue drops the panel's command and does not move on.</summary>
    public virtual Task Close(Action? callback = null, bool ignoreCommand = false)
    {
        Tweens.Kill(panel);
        callback?.Invoke();
        panel.SetActive(false);
        ResetPoolableMask();
        GameUIEventSystem.ReleaseLastTouchedButton();
        EndCommand(command, ignoreCommand);
        return Task.CompletedTask;
    }

    public virtual void TryToInitializeStylizedComponents() => (this as IStylizedComponentInitializer)?.InitializeStylizedComponents();

    public virtual void RemoveAllListeners()
    {
        actionButton?.RemoveAllListeners();
        cancelButton?.RemoveAllListeners();
    }

    public void SetCommand(PanelCommand command) => this.command = command;

    public void SetPoolableMask(PoolableMask mask) => poolableMask = mask;

    public void ResetPoolableMask()
    {
        poolableMask.OrNull()?.ResetObject();
        poolableMask = null;
    }

    public void SetCancelButtonState(bool isActive, bool isInteractable)
    {
        if (cancelButton is null)
        {
            return;
        }

        cancelButton.Interactable = isInteractable;
        cancelButton.Node.SetActive(isActive);
        Tweens.Kill(cancelButton.Node);
        if (isActive)
        {
            cancelButton.Node.TweenScale(Vector3.One, CancelButtonPopSeconds).WithEase(Ease.OutBack);
        }
        else
        {
            cancelButton.Node.LocalScale = Vector3.Zero;
        }
    }

    private protected static void EndCommand(PanelCommand? command, bool ignoreCommand)
    {
        if (command is null)
        {
            return;
        }

        if (ignoreCommand)
        {
            CommandManager.RemoveCommandDirectly(command);
        }
        else
        {
            command.Complete();
        }
    }
}
