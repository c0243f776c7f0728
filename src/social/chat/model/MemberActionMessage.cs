namespace VelmoraSocial;

/// <summary>Something that one player did to another (the target).</summary>
public abstract class MemberActionMessage(ChatMessageType type) : ChatMessage(type)
{
    public string? SocialId { get; set; }

    public string? PlayerName { get; set; }

    public string? ProfilePicture { get; set; }

    public string? TargetSocialId { get; set; }

    public string? TargetPlayerName { get; set; }

    public string? TargetProfilePicture { get; set; }
}
