namespace _GameCore.Scripts;

// TODO(kit): the least that the command queue needs.
public class Panel : Component
{
    public PanelCommand? command { get; private set; }

    public virtual bool Displayable => true;

    public void SetCommand(PanelCommand command) => this.command = command;

    public virtual Task Open(Action? callback = null) => Task.CompletedTask;

    public virtual Task Close(Action? callback = null, bool ignoreCommand = false)
    {
        command?.Complete();
        return Task.CompletedTask;
    }
}
