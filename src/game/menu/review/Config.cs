namespace _GameCore.Modules.Menu.InAppReview;

/// <summary>When to ask for a review, by the campaign that brought the player.</summary>
public sealed class Config
{
    private Option? targetOption;

    public List<Option?>? options;

    /// <summary>The choice is final once the campaign is known.</summary>
    public Option? GetTargetOption()
    {
        var byDefault = options?.Find(option => option is { campaings: null or [] });
        return CustomProperties.GetProperty("AttributionCampaignCode") is string { Length: > 0 } code
            ? targetOption ??= options?.Find(option => option?.campaings?.Contains(code) == true) ?? byDefault
            : targetOption ?? byDefault;
    }
}
