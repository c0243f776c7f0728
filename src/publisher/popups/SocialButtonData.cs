namespace VelmoraSDK;

/// <summary>One link to a social page, and the reward for following it.</summary>
public sealed record SocialButtonData(string? name, string? url, bool active, int reward);
