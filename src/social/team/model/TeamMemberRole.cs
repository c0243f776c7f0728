namespace VelmoraSocial;

/// <summary>A member's rank. <see cref="REQUESTED"/> is someone who has only asked to join.</summary>
public enum TeamMemberRole
{
    REQUESTED = 0,
    MEMBER = 1,
    COLEADER = 2,
    LEADER = 3,
}
