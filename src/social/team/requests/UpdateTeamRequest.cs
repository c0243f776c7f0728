namespace VelmoraSocial;

/// <summary>Changes the player's team.</summary>
public sealed class UpdateTeamRequest : TeamSettingsRequest;
