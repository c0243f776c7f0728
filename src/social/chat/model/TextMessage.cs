namespace VelmoraSocial;

/// <summary>Something that a member wrote.</summary>
public sealed class TextMessage() : ChatMessage(ChatMessageType.TEXT)
{
    public string Text { get; set; } = "";
}
