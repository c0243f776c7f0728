namespace VelmoraSocial;

/// <summary>A rejected join request.</summary>
public sealed class JoinRejectMessage() : MemberActionMessage(ChatMessageType.JOIN_REJECT);
