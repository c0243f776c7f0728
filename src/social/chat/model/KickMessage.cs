namespace VelmoraSocial;

/// <summary>A member's removal from the team.</summary>
public sealed class KickMessage() : MemberActionMessage(ChatMessageType.KICK);
