namespace VelmoraSocial;

/// <summary>Asks which board all players share.</summary>
public sealed class LeaderboardConfigRequest : SocialBaseData;
