namespace VelmoraSocial;

/// <summary>Turns down someone who asked to join.</summary>
public sealed class RejectJoinRequest : MemberRequest;
