namespace VelmoraSocial;

/// <summary>A leaderboard entry with the player's team.</summary>
public sealed class LeaderboardResponse : TeamBoardEntry;
