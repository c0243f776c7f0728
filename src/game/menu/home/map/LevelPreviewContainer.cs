/*
 * Draws one stop of the map from pooled objects that are used again for other levels. Initialize
 * stores the level and then sets every visual part anew, because a reused stop still carries the
 * look of its last level. Rank drives the icon and theme, while the index decides whether the stop
 * is the current one.
 */
using System.Globalization;

namespace _GameCore.Modules.Menu;

/// <summary>A level's stop on the map: its number and rank. The current level's stop pulses and sparkles.</summary>
public sealed class LevelPreviewContainer : PoolObject, IPooledScrollRectElement<LevelPreviewData>, IGameThemeStylizedComponentInitializer
{
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 1.75f;

    public required Label levelText { get; init; }

    public required Image rankIcon { get; init; }

    public required List<RankAsset> rankAssets { get; init; }

    public LockUI? lockUI { get; init; }

    public required Node particle { get; init; }

    public required StylizedImage innerPartStylizedImage { get; init; }

    public required Sprite passiveInnerSprite { get; init; }

    public required List<StylizedComponent> StylizedComponents { get; set; }

    public GameTheme? CachedGameTheme { get; set; }

    public LevelPreviewData? Data { get; set; }

    public int DataIndex { get; set; }

    public RectNode RectTransform => Rect;

    /// <summary>
    /// The map's list starts at the current level, so index 0 is that level. Initialize does not
    /// set DataIndex, which must therefore be right before it runs.
    /// </summary>
    public bool IsCurrentLevel => DataIndex == 0;

    public GameTheme TargetTheme => Initializer.GetTheme(Rank);

    private static GameThemeAssetInitializer Initializer => SO_GameThemeAssetCatalog.instance.initializer;

    private LevelRank Rank => Data?.LevelRank ?? LevelRank.Normal;

    public void Initialize<TData>(int index, TData info)
    {
        // Data of another type leaves the stop as it was.
        if (info is not LevelPreviewData level)
        {
            return;
        }

        Data = level;
        SetLevelText();
        SetRankIcon();
        SetActiveLockUI();
        SetScale();
        SetParticle();
        SetInnerPart(index == 0);
        ((IStylizedComponentInitializer)this).InitializeStylizedComponents();
    }

    /// <summary>
    /// The pulse loops forever, so it has to be ended when the stop is reset.
    /// </summary>
    public override void OnReset() => Node.KillTweens();

    private void SetLevelText() => levelText.Text = Data?.VisibleLevelIndex.ToString(CultureInfo.InvariantCulture) ?? "";

    private void SetRankIcon()
    {
        // A rank without an asset gets no sprite.
        rankIcon.Sprite = rankAssets.Find(asset => asset.rank == Rank)?.icon;
        rankIcon.Node.SetActive(Rank != LevelRank.Normal);
    }

    private void SetActiveLockUI() => lockUI?.Node.SetActive(false);

    private void SetScale()
    {
        // The old pulse goes first, or it would keep changing the scale that is reset next.
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        if (IsCurrentLevel)
        {
            PlayCurrentLevelScaleAnimation();
        }
    }

    /// <summary>
    /// One way takes 1.75 seconds, so a full pulse from 1 to 1.15 and back takes 3.5.
    /// </summary>
    private void PlayCurrentLevelScaleAnimation() =>
        Node.TweenScale(PulseScale, PulseSeconds).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopType.Yoyo);

    private void SetParticle() => particle.SetActive(IsCurrentLevel);

    private void SetInnerPart(bool isActive)
    {
        if (isActive)
        {
            Initializer.Initialize(innerPartStylizedImage, Rank);
        }
        else
        {
            // Stops other than the current one get this fixed sprite, whatever their rank.
            innerPartStylizedImage.component.Sprite = passiveInnerSprite;
        }
    }
}
