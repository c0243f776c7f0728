namespace VelmoraSocial;

/// <summary>
/// A team as the backend last described it. Only <see cref="JoinAsync"/> names this team; the other operations act on the player's
/// own. One that fails is logged, answers false or an empty list, and leaves the handle as it was.
/// </summary>
public sealed class Team
{
    public const int DefaultCapacity = 50;

    private static readonly TaggedLog Log = new("Team");

    public string id = "";
    public string? name;
    public int stars;
    public int capacity = DefaultCapacity;
    public int size;
    public string? description;
    public int teamScore;
    public int requiredLevel;
    public int weeklyHelps;
    public TeamType type;
    public int badgeId;

    /// <summary>Those who have only asked to join are in it too. A placeholder has no list.</summary>
    public List<TeamMember>? members;

    /// <summary>How many members were online.</summary>
    public int count;
    public string? country;
    public TeamStat? TeamStat;

    public List<TeamMember> GetTeamMembers() =>
        members?.FindAll(member => member.role is TeamMemberRole.MEMBER or TeamMemberRole.COLEADER or TeamMemberRole.LEADER) ?? [];

    public bool IsMember()
    {
        var socialId = Social.Instance.GetPlayer().socialId;
        return GetTeamMembers().Exists(member => member.id == socialId);
    }

    public Task<bool> JoinAsync() => RefreshFrom(TeamService.JoinTeamAsync(id), "Failed to join team: ");

    public Task<bool> LeaveAsync() => Log.Succeeds(TeamService.LeaveTeamAsync, "Failed to leave team: ");

    public Task<bool> UpdateTeamInfoAsync(
        string name, int capacity, int requiredLevel, TeamType teamType, string description, int badgeId) => RefreshFrom(
        TeamService.UpdateTeamAsync(name, capacity, requiredLevel, (int)teamType, description, badgeId), "Failed to update team info: ");

    public async Task<bool> KickMemberAsync(TeamMember member) =>
        await RefreshFrom(TeamService.KickMemberAsync(member.id), "Failed to kick member: ");

    public Task<List<TeamMember>> GetJoinRequestsAsync() =>
        Log.OrElse(TeamService.GetJoinRequestsAsync, "Failed to get join requests: ", []);

    public Task<bool> AcceptJoinRequestAsync(string requestingSocialId) =>
        Log.Succeeds(() => TeamService.AcceptJoinRequestAsync(requestingSocialId), "Failed to accept join request: ");

    public Task<bool> RejectJoinRequestAsync(string requestingSocialId) =>
        Log.Succeeds(() => TeamService.RejectJoinRequestAsync(requestingSocialId), "Failed to reject join request: ");

    public Task<bool> IncrementStatAsync(int incrementValue, string statId) =>
        Log.Succeeds(() => TeamService.IncrementStatAsync(incrementValue, statId), "Error incrementing objective: ");

    private Task<bool> RefreshFrom(Task<TeamResponse?> answer, string failurePrefix) =>
        Log.Succeeds(async () => TeamService.UpdateFromResponse(await answer, this), failurePrefix);
}
