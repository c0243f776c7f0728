namespace VelmoraSocial;

/// <summary>A member of a team, or someone who asked to be one. A changed rank shows only in a team that is fetched again.</summary>
public sealed class TeamMember
{
    private static readonly TaggedLog Log = new("TeamMember");

    /// <summary>The player's social id.</summary>
    public string id = "";
    public string? name;
    public int score;
    public int helps;
    public TeamMemberRole role;
    public int badge;
    public string? profilePicture;

    public static TeamMember FromServerModel(TeamMemberResponse? model) => model?.PlayerInfo is { } player
        ? new TeamMember
        {
            id = model.SocialId ?? "",
            name = player.PlayerName,
            score = model.Score,
            helps = model.Helps,
            role = (TeamMemberRole)model.Role,
            badge = player.Badge,
            profilePicture = player.ProfilePicture,
        }
        : throw new TeamOperationException("A member has no player info");

    public Task<bool> PromoteMemberAsync() => Log.Succeeds(() => TeamService.PromoteMemberAsync(id), "Failed to promote member: ");

    public Task<bool> DemoteMemberAsync() => Log.Succeeds(() => TeamService.DemoteMemberAsync(id), "Failed to demote member: ");

    public Player GetProfile() => new() { playerName = name, socialId = id, badge = badge, profilePicture = profilePicture, status = 1 };
}
