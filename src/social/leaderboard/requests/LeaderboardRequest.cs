namespace VelmoraSocial;

/// <summary>Asks for a board, or for the player's entry in it.</summary>
public sealed class LeaderboardRequest(int leaderboardId) : BaseLeaderboardRequest(leaderboardId);
