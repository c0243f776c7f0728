namespace _GameCore.Scripts;

/// <summary>A list in which one row stays in reach: while it is scrolled away, a copy of it sticks to the viewport's edge.</summary>
public interface IPinnedElementHolder
{
    Node? PinParent { get; set; }

    PinPosition PinPosition { get; set; }

    /// <summary>-1 while there is no target.</summary>
    int TargetDataIndexToPin { get; set; }

    bool AnyElementCanBePinned { get; set; }

    bool TargetElementPinned => PinPosition != PinPosition.None;

    /// <summary>Goes back to its pool whenever the list is reset; the list supplies a new one before the next pin.</summary>
    PooledScrollRectPin? PooledScrollRectPin { get; set; }

    void TryToPinTargetElement(BasePooledScrollRect pooledScrollRect);

    PinPosition GetTargetPinPosition(BasePooledScrollRect pooledScrollRect);

    void PinTargetElement(BasePooledScrollRect pooledScrollRect, PinPosition pinPosition);

    void ReleaseTargetElement(BasePooledScrollRect pooledScrollRect);

    void Reset();

    void UpdateTargetValuesToPin<TItem, TRow>(BasePooledScrollRect pooledScrollRect, TItem targetDataToPin, TRow targetElementToPin)
    {
        UpdateTargetElementToPin(targetElementToPin);
        UpdateTargetDataToPin(pooledScrollRect, targetDataToPin);
    }

    void UpdateTargetElementToPin<TRow>(TRow? targetElementToPin);

    void UpdateTargetDataToPin<TItem>(BasePooledScrollRect pooledScrollRect, TItem targetDataToPin);

    T? GetPinnedElement<T>()
        where T : class, IPoolable;

    T? GetTargetElementToPin<T>()
        where T : class, IPoolable;

    T? GetTargetDataToPin<T>()
        where T : class, IPooledScrollRectElementData;
}
