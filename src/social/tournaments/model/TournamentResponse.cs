namespace VelmoraSocial;

/// <summary>A tournament's board entry with the player's team.</summary>
public sealed class TournamentResponse : TeamBoardEntry;
