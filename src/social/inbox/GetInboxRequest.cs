namespace VelmoraSocial;

/// <summary>Asks for the player's inbox.</summary>
public sealed class GetInboxRequest : SocialBaseData;
