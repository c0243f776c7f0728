namespace VelmoraSocial;

/// <summary>The entry point for teams. Only <see cref="CreateTeam"/> can fail; the others log and give a neutral answer.</summary>
public static class TeamManager
{
    private static readonly TaggedLog Log = new("TeamManager");

    public static event Action? OnTeamJoined
    {
        add => TeamService.OnTeamJoined += value;
        remove => TeamService.OnTeamJoined -= value;
    }

    public static event Action? OnTeamLeft
    {
        add => TeamService.OnTeamLeft += value;
        remove => TeamService.OnTeamLeft -= value;
    }

    public static event Action? OnTeamCreated
    {
        add => TeamService.OnTeamCreated += value;
        remove => TeamService.OnTeamCreated -= value;
    }

    public static Task<List<Team>> SuggestedTeams() => Log.OrElse(() => ListTeams(""), "Error getting suggested teams: ", []);

    /// <summary>Without a term, the suggestions.</summary>
    public static Task<List<Team>> Search(string? term) => Log.OrElse(() => ListTeams(term), "Error searching teams: ", []);

    public static Task<Team> CreateTeam(string name, int badge, string description, TeamType type, int requiredLevel) => Log.OrThrow(
        () => ToTeam(TeamService.CreateTeamAsync(name, Team.DefaultCapacity, requiredLevel, type, badge, description)),
        "Error creating team: ");

    /// <summary>On failure, a placeholder whose id is empty.</summary>
    public static Task<Team> GetTeam(string teamId) =>
        Log.OrElse(() => ToTeam(TeamService.GetTeamAsync(teamId)), "Error getting team: ", new Team());

    /// <summary>Empty when the player has no team.</summary>
    public static Task<string> GetMyTeamId() => Log.OrElse(TeamService.GetMyTeamIdAsync, "Error getting my team ID: ", "");

    /// <summary>The ids of the teams that the player has asked to join.</summary>
    public static Task<List<string>> GetMyJoinRequests() =>
        Log.OrElse(TeamService.GetPlayerJoinRequestsAsync, "Error getting my join requests : ", []);

    public static Task<bool> IsUserOnline() => Log.OrElse(TeamService.IsServerHealthyAsync, "Error checking online status: ", false);

    private static async Task<List<Team>> ListTeams(string? term) =>
        (await TeamService.GetTeamsAsync(term)).ConvertAll(TeamService.FromTeamResponse);

    private static async Task<Team> ToTeam(Task<TeamResponse?> response) => TeamService.FromTeamResponse(await response);
}
