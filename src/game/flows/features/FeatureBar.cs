/*
 * Animates a meter from the progress at the last completed level to the progress at the current
 * one. Initialize picks the first upcoming feature that has a finite preview range; UpdateProgress
 * then draws the starting value and starts the animation. If the target reaches the unlock
 * threshold, the unlock is announced before the fill and saved after it. previousProgress hands
 * the starting value to the animation, and isFirstUpdate lets a chosen feature start it only once.
 */
namespace _GameCore.Modules.FeatureItem;

/// <summary>The win panel's meter of the next feature. It grows by one step, from the level just won to the coming one.</summary>
public sealed class FeatureBar : Component
{
    /// <summary>
    /// A threshold rather than a test for exactly 100, so that a float just short of it still
    /// counts as full.
    /// </summary>
    private const float UnlockPercent = 99.9f;
    private const float DelaySeconds = 0.3f;
    private const float FillSeconds = 1.2f;
    private const float RestSeconds = 1;

    private static readonly Color UnlockedTint = new(0, 1, 0, 1);

    public Ease progressLerpEase = Ease.OutQuad;
    public required Slider slider;
    public Label? progressText;
    public Image? fillRect;
    public Label? featureNameText;
    public Image? featureIcon;
    public FeedbackPlayer? unlockedFeedbacks;

    private List<FeatureItemSO> upcomingFeatures = [];
    private float previousProgress;
    private bool isProgressAnimating;
    private bool isFirstUpdate = true;

    public string? CurrentFeatureId { get; private set; }

    public bool HasUpcomingFeatures => upcomingFeatures.Count > 0;

    private static SO_FeatureItemCatalog Catalog => SO_FeatureItemCatalog.instance;

    public void Initialize()
    {
        CheckUpcomingFeatures();
        SetNextUpcomingFeature();
        UpdateProgress();
    }

    public void SetFeatureId(string? id)
    {
        CurrentFeatureId = id;
        UpdateProgress();
    }

    public void RefreshUpcomingFeatures() => CheckUpcomingFeatures();

    /// <summary>
    /// With a preview count of 3, a feature 3 to 0 levels away qualifies. At 4 it is too early, a
    /// negative distance lies past the trigger level, and null, for a trigger level that is not
    /// listed, fails the pattern.
    /// </summary>
    private static bool IsUpcoming(FeatureItemSO feature) =>
        feature.isActive
        && !Catalog.IsFeatureUnlocked(feature.id)
        && feature.LevelsAwayFrom(LevelSystem.instance.LevelID) is >= 0 and var away
        && away <= feature.progressBarPreviewLevelCount;

    private void CheckUpcomingFeatures()
    {
        var isOnUniqueLevels = GameManager.instance.GameplayController is not null
            && LevelSystem.instance is { IsInLoop: false, LevelTypeChangedInThisLevel: false };
        upcomingFeatures = isOnUniqueLevels ? Catalog.GetAllFeatures().FindAll(IsUpcoming) : [];
        // An unlocked feature is no longer upcoming, but its full meter keeps the bar visible
        // while it is still the current one.
        Node.SetActive(HasUpcomingFeatures || Catalog.GetFeatureProgress(CurrentFeatureId) >= UnlockPercent);
    }

    private void SetNextUpcomingFeature()
    {
        // A preview count of int.MaxValue keeps a feature off the meter, although it still counts
        // as upcoming. Among the others, catalog order decides.
        if (upcomingFeatures.Find(feature => feature.progressBarPreviewLevelCount < int.MaxValue) is { } next)
        {
            SetFeatureItem(next);
        }
        else
        {
            CurrentFeatureId = null;
        }
    }

    private void SetFeatureItem(FeatureItemSO feature)
    {
        CurrentFeatureId = feature.id;
        isFirstUpdate = true;
        featureNameText?.Text = feature.featureName;
        featureIcon?.Sprite = feature.icon ?? featureIcon.Sprite;
    }

    private void UpdateProgress()
    {
        // A feature that has been unlocked in the meantime gives way to the next one before
        // anything is drawn.
        if (Catalog.IsFeatureUnlocked(CurrentFeatureId))
        {
            CheckUpcomingFeatures();
            SetNextUpcomingFeature();
        }

        if (string.IsNullOrEmpty(CurrentFeatureId) || Catalog.GetFeatureByName(CurrentFeatureId) is not { } feature)
        {
            return;
        }

        // Later calls only note the progress; the slider and the text stay as they are.
        if (!isFirstUpdate)
        {
            previousProgress = Catalog.GetFeatureProgress(feature.id);
            return;
        }

        isFirstUpdate = false;
        // With a preview count of 4, a won level 3 away from the trigger gives 100 * (4 - 3) / 4 =
        // 25, and the coming one, 2 away, gives 50. The bar then runs from 25 to 50.
        ShowProgress(feature.ProgressAt(LevelSystem.instance.LastCompletedUniqueLevelID));
        AnimateProgress(feature).Forget();
    }

    private async Task AnimateProgress(FeatureItemSO feature)
    {
        if (isProgressAnimating)
        {
            return;
        }

        isProgressAnimating = true;
        // Both ends are read before the first wait, so later changes to previousProgress do not
        // shift a running animation.
        var (start, target) = (previousProgress, Catalog.GetFeatureProgress(feature.id));
        var unlocks = target >= UnlockPercent;
        await Wait.Seconds(DelaySeconds, DestroyToken);
        if (unlocks)
        {
            Signals.Signal.OnFeatureUnlocked.Raise(feature.id);
        }

        await Tweens.Between(start, target, FillSeconds, ShowProgress).WithEase(progressLerpEase).AsTask(DestroyToken);
        if (unlocks)
        {
            unlockedFeedbacks?.Play();
            // From here on the catalog reports 100 for this feature, and IsUpcoming rejects it.
            Catalog.SetFeatureUnlocked(feature.id, true);
            await Wait.Seconds(RestSeconds, DestroyToken);
            isFirstUpdate = true;
        }

        isProgressAnimating = false;
    }

    private void ShowProgress(float percent)
    {
        var isFull = percent >= UnlockPercent;
        previousProgress = percent;
        slider.Value = percent / 100;
        progressText?.Text = isFull ? "Unlocked!" : $"{percent:F0}%";
        fillRect?.Color = isFull ? UnlockedTint : Color.White;
    }
}
