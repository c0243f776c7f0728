namespace VelmoraSocial;

/// <summary>Those who have asked to join the player's team.</summary>
public sealed class JoinRequestsResponse : List<TeamMemberResponse>;
