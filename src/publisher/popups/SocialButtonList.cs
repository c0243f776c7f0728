namespace VelmoraSDK;

/// <summary>The links to the studio's social pages in the publisher's settings popup.</summary>
public sealed record SocialButtonList(List<SocialButtonData>? buttons);
