namespace _GameCore.Scripts;

/// <summary>A list with buttons that lead to its two ends, shown while the player scrolls through its middle.</summary>
public interface ILimitButtonsHolder
{
    Button TopLimitButton { get; set; }

    Button BottomLimitButton { get; set; }

    /// <summary>When null, the group on the button's own node is taken.</summary>
    CanvasGroup? TopLimitButtonCanvasGroup { get; set; }

    CanvasGroup? BottomLimitButtonCanvasGroup { get; set; }

    /// <summary>Seconds since the list last moved.</summary>
    float LimitButtonsTimer { get; set; }

    float LimitButtonsIdleDuration => 5;

    float TopLimitButtonPadding => 20;

    float TopLimitButtonWorldPadding => TopLimitButtonPadding / ContentPreview.CanvasUnitsPerWorldUnit * ResolutionMultiplier;

    float BottomLimitButtonPadding => 45;

    float BottomLimitButtonWorldPadding => BottomLimitButtonPadding / ContentPreview.CanvasUnitsPerWorldUnit * ResolutionMultiplier;

    float ResolutionMultiplier { get; }

    void InitializeLimitButtons(BasePooledScrollRect pooledScrollRect);

    void TryToDisplayLimitButtons(BasePooledScrollRect pooledScrollRect);

    void CheckLimitButtonsState(BasePooledScrollRect pooledScrollRect, bool withAnimation);

    void SetTopLimitButtonState(bool isActive, bool withAnimation);

    void SetBottomLimitButtonState(bool isActive, bool withAnimation);

    Task SetLimitButtonState(CanvasGroup? snapButtonCanvasGroup, bool isActive, bool withAnimation);

    void MoveToTop(BasePooledScrollRect pooledScrollRect);

    void MoveToBottom(BasePooledScrollRect pooledScrollRect);

    /// <summary>Places the button below a world height, or else below the viewport's top edge.</summary>
    void AlignTopButton(BasePooledScrollRect pooledScrollRect, float? positionY = null);

    void AlignBottomButton(BasePooledScrollRect pooledScrollRect, float? positionY = null);
}
