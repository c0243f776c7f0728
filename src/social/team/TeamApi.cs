/*
 * Builds the request for each team operation and runs the matching TeamOps call through Log.Start,
 * with a prefix for the error log. Requests are created inside the lambdas, so they are built as
 * part of the logged call. The health check uses Log.OrElse instead and has a fallback answer.
 */
namespace VelmoraSocial;

/// <summary>Turns plain arguments into team requests.</summary>
public sealed class TeamApi
{
    private static readonly TaggedLog Log = new("TeamApi");

    private readonly TeamOps _teamOps = new();

    private TeamApi()
    {
    }

    public static TeamApi Instance { get; } = new();

    /// <summary>Without a search term, the suggestions.</summary>
    public Task<TeamsListResponse?> ListTeamsAsync(string? searchTerm) => Log.Start(
        () => string.IsNullOrEmpty(searchTerm) ? _teamOps.SuggestTeamsAsync() : _teamOps.SearchTeamsAsync(searchTerm),
        "Error listing teams: ");

    /// <summary>
    /// The answer is the whole player, not a team, so the caller has to pick out what it needs.
    /// </summary>
    public Task<Player?> GetPlayerAsync() => Log.Start(_teamOps.GetPlayerAsync, "Error getting my team: ");

    public Task<TeamResponse?> GetTeamAsync(string teamId) =>
        Log.Start(() => _teamOps.GetTeamAsync(teamId), $"Error getting team {teamId}: ");

    /// <summary>
    /// The order of arguments differs from UpdateTeamAsync, where description comes after teamType.
    /// The four integers stand side by side, so swapped values still compile; name them at the call
    /// when in doubt.
    /// </summary>
    public Task<TeamResponse?> CreateTeamAsync(string name, string description, int capacity, int requiredLevel, int teamType, int badge) =>
        Log.Start(
            () => _teamOps.CreateTeamAsync(new()
            {
                Badge = badge,
                Capacity = capacity,
                Name = name,
                RequiredLevel = requiredLevel,
                TeamType = teamType,
                Description = description,
            }),
            "Error creating team: ");

    public Task<TeamResponse?> JoinTeamAsync(string teamId) =>
        Log.Start(() => _teamOps.JoinTeamAsync(new() { TeamId = teamId }), $"Error joining team {teamId}: ");

    /// <summary>
    /// No team is named in the request, unlike in JoinTeamAsync.
    /// </summary>
    public Task<TeamResponse?> LeaveTeamAsync() => Log.Start(() => _teamOps.LeaveTeamAsync(new()), "Error leaving: ");

    /// <summary>
    /// All six values are set on each request. To change only the description, pass the team's
    /// present name, capacity, level, type and badge along with it.
    /// </summary>
    public Task<TeamResponse?> UpdateTeamAsync(string name, int capacity, int requiredLevel, int teamType, string description, int badge) =>
        Log.Start(
            () => _teamOps.UpdateTeamAsync(new()
            {
                Badge = badge,
                Capacity = capacity,
                Description = description,
                Name = name,
                RequiredLevel = requiredLevel,
                TeamType = teamType,
            }),
            "Error: ");

    /// <summary>
    /// Sets only the member's social id; the caller can't choose a role.
    /// </summary>
    public Task<TeamResponse?> PromoteMemberAsync(string targetSocialId) =>
        Log.Start(() => _teamOps.PromoteMemberAsync(new() { TargetSocialId = targetSocialId }), "Error: ");

    public Task<TeamResponse?> DemoteMemberAsync(string targetSocialId) =>
        Log.Start(() => _teamOps.DemoteMemberAsync(new() { TargetSocialId = targetSocialId }), "Error demoting member: ");

    public Task<TeamResponse?> KickMemberAsync(string targetSocialId) =>
        Log.Start(() => _teamOps.KickMemberAsync(new() { TargetSocialId = targetSocialId }), "Error kicking member: ");

    public Task<JoinRequestsResponse?> GetJoinRequestsAsync() =>
        Log.Start(() => _teamOps.GetJoinRequestsAsync(new()), "Error getting join requests: ");

    /// <summary>
    /// Looks the other way from GetJoinRequestsAsync: these are the teams this player has asked to
    /// join, not the people asking to join the player's team.
    /// </summary>
    public Task<PlayerJoinRequestsResponse?> GetPlayerJoinRequestsAsync() =>
        Log.Start(() => _teamOps.GetPlayerJoinRequestsAsync(new()), "Error getting player join requests: ");

    /// <summary>
    /// Gives back no team, unlike KickMemberAsync, so a member list the caller already holds
    /// doesn't show the newcomer until the team is fetched again.
    /// </summary>
    public Task AcceptJoinRequestAsync(string targetSocialId) =>
        Log.Start(() => _teamOps.AcceptJoinRequestAsync(new() { TargetSocialId = targetSocialId }), "Error accepting join request: ");

    public Task RejectJoinRequestAsync(string targetSocialId) =>
        Log.Start(() => _teamOps.RejectJoinRequestAsync(new() { TargetSocialId = targetSocialId }), "Error rejecting join request: ");

    /// <summary>
    /// Takes the difference, not the new total: to bring a stat from 40 to 45, pass 5.
    /// </summary>
    public Task IncrementStat(int incrementValue, string statId) => Log.Start(
        () => _teamOps.IncrementStat(new() { IncrementValue = incrementValue, StatId = statId }), "Error incrementing objective: ");

    /// <summary>
    /// False can mean either an unhealthy answer or a check that failed.
    /// </summary>
    public Task<bool> IsServerHealthyAsync() => Log.OrElse(_teamOps.IsServerHealthyAsync, "Error checking server health: ", false);
}
