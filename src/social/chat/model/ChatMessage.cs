namespace VelmoraSocial;

/// <summary>One entry of the team chat.</summary>
public abstract class ChatMessage(ChatMessageType type)
{
    public string ID { get; set; } = "";

    /// <summary>Holds only an id, a name and a picture.</summary>
    public TeamMember Sender { get; set; } = new();

    public ChatMessageType Type { get; set; } = type;

    /// <summary>In the server's unit; UTC ticks for a join request that was listed on this device.</summary>
    public long CreatedAt { get; set; }

    public long UpdatedAt { get; set; }
}
