namespace _GameCore.Scripts;

// TODO(kit): the least that the scene loader needs.
public sealed class CircleTransition : Component
{
    public Task Open() => Task.CompletedTask;

    public Task Close() => Task.CompletedTask;

    public void CloseImmediate()
    {
    }
}
