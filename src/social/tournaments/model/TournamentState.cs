namespace VelmoraSocial;

/// <summary>How far a tournament's run has come.</summary>
public enum TournamentState
{
    Pending = 0,
    Running = 1,
    Completed = 2,
}
