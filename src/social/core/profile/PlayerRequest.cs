namespace VelmoraSocial;

/// <summary>Asks for a profile.</summary>
public sealed class PlayerRequest : SocialBaseData;
