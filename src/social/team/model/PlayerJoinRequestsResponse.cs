namespace VelmoraSocial;

/// <summary>The player's own requests to join a team.</summary>
public sealed class PlayerJoinRequestsResponse : List<TeamMemberResponse>;
