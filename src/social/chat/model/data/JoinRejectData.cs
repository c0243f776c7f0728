namespace VelmoraSocial;

/// <summary>A rejected join request, on the wire.</summary>
public sealed class JoinRejectData : MemberActionData;
