namespace VelmoraSocial;

/// <summary>An accepted join request.</summary>
public sealed class JoinAcceptMessage() : MemberActionMessage(ChatMessageType.JOIN_ACCEPT);
