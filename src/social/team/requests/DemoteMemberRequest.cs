namespace VelmoraSocial;

/// <summary>Lowers a member's rank.</summary>
public sealed class DemoteMemberRequest : MemberRequest;
