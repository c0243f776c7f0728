namespace VelmoraSocial;

/// <summary>An accepted join request, on the wire.</summary>
public sealed class JoinAcceptData : MemberActionData;
