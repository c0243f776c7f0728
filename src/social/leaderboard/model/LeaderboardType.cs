namespace VelmoraSocial;

/// <summary>The two lists of a board.</summary>
public enum LeaderboardType
{
    Global = 0,
    Local = 1,
}
