namespace _GameCore.Modules.FeatureItem;

/// <summary>Something new that the levels bring in, and the level that brings it.</summary>
public sealed class FeatureItemSO
{
    public string id = "";
    public string featureName = "";
    public string description = "";
    public bool isActive = true;
    public Sprite? icon;

    /// <summary>How many levels before the trigger level the win panel's bar starts to fill.</summary>
    public int progressBarPreviewLevelCount = 1;

    /// <summary>A level id, as a number.</summary>
    public int triggerLevel = 10;

    public int ProgressBarPreviewLevelCount => progressBarPreviewLevelCount;

    public int TriggerLevel => triggerLevel;

    public void SetData(string id, string name, string description, Sprite? icon, int previewLevelCount, int triggerLevel, bool isActive)
    {
        this.id = id;
        featureName = name;
        this.description = description;
        this.icon = icon;
        progressBarPreviewLevelCount = previewLevelCount;
        this.triggerLevel = triggerLevel;
        this.isActive = isActive;
    }

    /// <summary>The unique levels from that one to the trigger level: negative past it, null when it is not listed.</summary>
    public int? LevelsAwayFrom(string levelID)
    {
        var levels = LevelsCollection.instance.UniqueLevels.levelIds;
        return levels.IndexOf(LevelIds.FromNumber(triggerLevel)) is >= 0 and var position ? position - levels.IndexOf(levelID) : null;
    }

    /// <summary>In percent, for a player who stands at that level.</summary>
    public float ProgressAt(string levelID) => LevelsAwayFrom(levelID) switch
    {
        <= 0 => 100,
        { } away when away <= progressBarPreviewLevelCount => 100f * (progressBarPreviewLevelCount - away) / progressBarPreviewLevelCount,
        _ => 0,
    };
}
