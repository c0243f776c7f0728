namespace VelmoraSocial;

/// <summary>Asks which teams the player has asked to join.</summary>
public sealed class PlayerJoinRequestsRequest : SocialBaseData;
