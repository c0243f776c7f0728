namespace _GameCore.Scripts;

/// <summary>A pooled block of content that a panel shows as one step of its flow.</summary>
public abstract class CustomContentArea : Component, IPoolable
{
    public required CanvasGroup canvasGroup;

    public RectNode rectTransform => Rect;

    public ObjectType Type { get; set; }

    public bool IsInThePool { get; set; }

    /// <summary>Fills the block.</summary>
    public abstract void Initialize();

    public virtual Task Animate(CancellationTokenSource cancellationTokenSource) => Task.CompletedTask;

    public virtual void OnSpawn()
    {
    }

    public virtual void OnReset()
    {
    }
}
