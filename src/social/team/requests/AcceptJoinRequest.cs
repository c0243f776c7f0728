namespace VelmoraSocial;

/// <summary>Admits someone who asked to join.</summary>
public sealed class AcceptJoinRequest : MemberRequest;
