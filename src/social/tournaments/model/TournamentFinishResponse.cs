namespace VelmoraSocial;

/// <summary>The answer to a claim, which says nothing more.</summary>
public sealed class TournamentFinishResponse;
