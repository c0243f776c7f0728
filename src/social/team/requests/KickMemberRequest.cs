namespace VelmoraSocial;

/// <summary>Removes a member.</summary>
public sealed class KickMemberRequest : MemberRequest;
