namespace VelmoraSocial;

/// <summary>A member's removal from the team, on the wire.</summary>
public sealed class KickData : MemberActionData;
