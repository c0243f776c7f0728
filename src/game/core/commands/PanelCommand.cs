namespace _GameCore.Scripts;

/// <summary>Opens a panel and runs until it closes.</summary>
public sealed class PanelCommand : BaseCommand
{
    public PanelCommand(Panel panel, Func<Task>? task = null, bool withMask = true)
        : base(task, withMask)
    {
        this.panel = panel;
        panel.SetCommand(this);
    }

    public Panel panel { get; }

    /// <summary>Stopping the queue then completes the command but leaves its panel open.</summary>
    public bool OutlivesQueue { get; init; }

    public override string ToString() => panel.OrNull()?.Node.Name is { Length: > 0 } name ? name : base.ToString();

    public override Task Execute()
    {
        isRunning = true;
        if (!TryShow(panel is { IsDestroyed: false, Displayable: true }))
        {
            return Task.CompletedTask;
        }

        panel.SetCommand(this);
        panel.Open(null).Forget();
        CommonSignal.OnAnyCommandStarted.Raise(this);
        ReportMask(isUp: true);
        return RunTask();
    }

    public override void Complete()
    {
        ReportMask(isUp: false);
        base.Complete();
    }

    internal override void Interrupt()
    {
        if (panel.IsDestroyed || OutlivesQueue)
        {
            Complete();
            return;
        }

        // Closing completes the panel's command, and a newer one may have taken this one's place.
        panel.SetCommand(this);
        panel.Close(null, false).Forget();
    }

    private void ReportMask(bool isUp)
    {
        if (!IsSubCommand)
        {
            CommonSignal.InputMaskStateChanged.Raise(isUp);
        }
    }
}
