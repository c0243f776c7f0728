namespace VelmoraSocial;

/// <summary>Whether anyone may join a team.</summary>
public enum TeamType
{
    OPEN = 0,
    CLOSED = 1,
}
