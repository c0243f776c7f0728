namespace Pebblemoor.Engine;

/// <summary>Something in a scene that can be destroyed, and counts as absent from then on.</summary>
public abstract class SceneObject
{
    private CancellationTokenSource? _destruction;

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new CancellationToken(true) : (_destruction ??= new()).Token;

    private protected void MarkDestroyed()
    {
        IsDestroyed = true;
        _destruction?.Cancel();
    }
}

public static class SceneObjectExtensions
{
    /// <summary>Reads a reference that may have outlived its scene: null once the object is destroyed.</summary>
    public static T? OrNull<T>(this T? reference)
        where T : class => reference is SceneObject { IsDestroyed: true } ? null : reference;
}
