namespace VelmoraSocial;

/// <summary>A member's request for help, and how much of it has come.</summary>
public sealed class HelpMessage(int requestedAmount) : ChatMessage(ChatMessageType.HELP)
{
    public int Max { get; set; } = requestedAmount;

    public int Received { get; set; }

    public List<string> Senders { get; set; } = [];

    public bool IsHelpedByMe { get; private set; }

    public void Help() => IsHelpedByMe = true;
}
