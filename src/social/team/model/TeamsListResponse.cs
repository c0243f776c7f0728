namespace VelmoraSocial;

/// <summary>The teams that were suggested or found.</summary>
public sealed class TeamsListResponse : List<TeamResponse>;
