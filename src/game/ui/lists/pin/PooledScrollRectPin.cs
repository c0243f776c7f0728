namespace _GameCore.Scripts;

/// <summary>The button over a pinned row, which scrolls the list back to that row.</summary>
public sealed class PooledScrollRectPin : PoolObject
{
    public required CustomButton button { get; init; }

    public void Initialize(Action? onClick)
    {
        button.RemoveAllListeners();
        button.Clicked += onClick;
    }

    public override void OnSpawn() => button.RemoveAllListeners();

    public override void OnReset() => button.RemoveAllListeners();
}
