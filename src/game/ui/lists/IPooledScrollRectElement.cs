namespace _GameCore.Scripts;

/// <summary>A row of a pooled list. Its template is anchored on the content's middle line, with its pivot at its own centre.</summary>
public interface IPooledScrollRectElement : IPoolable
{
    RectNode RectTransform { get; }

    float TopPosition => RectTransform.GetTopPosition().Y;

    float BottomPosition => RectTransform.GetBottomPosition().Y;

    int DataIndex { get; set; }

    /// <summary>Asked of the pool's specimen, never of a live row.</summary>
    float GetHeight(IPooledScrollRectElementData data) => RectTransform.Size.Y;

    void SetInteractable(bool interactable)
    {
    }

    TData? GetData<TData>();

    void Initialize<TData>(int index, TData data);
}

/// <summary>A row that keeps the data it shows.</summary>
public interface IPooledScrollRectElement<T> : IPooledScrollRectElement
    where T : IPooledScrollRectElementData
{
    T? Data { get; set; }

    TData? IPooledScrollRectElement.GetData<TData>()
        where TData : default => Data is TData data ? data : default;
}
