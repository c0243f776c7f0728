namespace VelmoraSocial;

/// <summary>Raises a member's rank.</summary>
public sealed class PromoteMemberRequest : MemberRequest;
