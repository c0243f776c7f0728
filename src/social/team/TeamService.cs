/*
 * Offers the calls of TeamApi as static methods with one way of handling failure. Each call goes
 * to the log as a delegate, either with an exception factory made by As or with a fallback value.
 * Creating, joining and leaving also pass through Announce, which raises the event once the
 * backend call has succeeded. The events are static, so a subscriber stays referenced until it
 * unsubscribes.
 */
namespace VelmoraSocial;

/// <summary>The team operations, which log a failure and throw it as a <see cref="TeamOperationException"/>, and the team events.</summary>
public static partial class TeamService
{
    private static readonly TaggedLog Log = new("TeamService");

    /// <summary>
    /// Follows a creation as well as a join, so a listener that handles both events runs twice for
    /// a new team.
    /// </summary>
    public static event Action? OnTeamJoined;

    public static event Action? OnTeamLeft;

    /// <summary>
    /// Raised before OnTeamJoined for the same team.
    /// </summary>
    public static event Action? OnTeamCreated;

    private static TeamApi Api => TeamApi.Instance;

    /// <summary>
    /// Public, so the event can also be raised by code that doesn't go through JoinTeamAsync.
    /// </summary>
    public static void TriggerTeamJoined() => OnTeamJoined?.Invoke();

    public static void TriggerTeamLeft() => OnTeamLeft?.Invoke();

    public static Task<Player?> GetPlayerAsync() =>
        Log.OrThrow(Api.GetPlayerAsync, "Error getting my team: ", As("Failed to retrieve team information"));

    /// <summary>Never fails: the id is empty when the player has no team, or when it can't be found out.</summary>
    public static Task<string> GetMyTeamIdAsync() =>
        Log.OrElse(async () => (await Api.GetPlayerAsync())?.team?.TeamId ?? "", "Error getting my team ID: ", "");

    /// <summary>
    /// A null answer becomes an empty list, so a caller gets either a list or an exception.
    /// </summary>
    public static Task<List<TeamResponse>> GetTeamsAsync(string? searchTerm) => Log.OrThrow<List<TeamResponse>>(
        async () => await Api.ListTeamsAsync(searchTerm) ?? [], "Error getting teams: ", As("Failed to retrieve teams list"));

    /// <summary>
    /// A null answer is no failure here and reaches the caller; FromTeamResponse is what rejects
    /// it.
    /// </summary>
    public static Task<TeamResponse?> GetTeamAsync(string teamId) =>
        Log.OrThrow(() => Api.GetTeamAsync(teamId), $"Error getting team {teamId}: ", As($"Failed to retrieve team {teamId}"));

    /// <summary>
    /// The API takes the description second and the badge last, unlike this method. The numbers are
    /// passed by position, so two that are swapped would still compile. The type goes on as its
    /// number, 1 for CLOSED.
    /// </summary>
    public static Task<TeamResponse?> CreateTeamAsync(
        string name, int capacity, int requiredLevel, TeamType teamType, int badge, string description) => Log.OrThrow(
        () => Announce(Api.CreateTeamAsync(name, description, capacity, requiredLevel, (int)teamType, badge), TriggerTeamCreated),
        "Error creating team: ",
        As("Failed to create team"));

    public static Task<TeamResponse?> JoinTeamAsync(string teamId) => Log.OrThrow(
        () => Announce(Api.JoinTeamAsync(teamId), TriggerTeamJoined),
        $"Error joining team {teamId}: ",
        As($"Failed to join team {teamId}"));

    public static Task<TeamResponse?> LeaveTeamAsync() =>
        Log.OrThrow(() => Announce(Api.LeaveTeamAsync(), TriggerTeamLeft), "Error leaving team: ", As("Failed to leave team"));

    /// <summary>
    /// Here the type is already a number and the description comes before the badge, so arguments
    /// can't be copied over from a CreateTeamAsync call.
    /// </summary>
    public static Task<TeamResponse?> UpdateTeamAsync(
        string name, int capacity, int requiredLevel, int teamType, string description, int badge) => Log.OrThrow(
        () => Api.UpdateTeamAsync(name, capacity, requiredLevel, teamType, description, badge),
        "Error updating team: ",
        As("Failed to update team"));

    /// <summary>
    /// TeamMember calls this with its own id and reports the outcome as a bool.
    /// </summary>
    public static Task<TeamResponse?> PromoteMemberAsync(string targetSocialId) =>
        Log.OrThrow(() => Api.PromoteMemberAsync(targetSocialId), "Error promoting member: ", As("Failed to promote team member"));

    public static Task<TeamResponse?> DemoteMemberAsync(string targetSocialId) =>
        Log.OrThrow(() => Api.DemoteMemberAsync(targetSocialId), "Error demoting member: ", As("Failed to demote team member"));

    public static Task<TeamResponse?> KickMemberAsync(string targetSocialId) =>
        Log.OrThrow(() => Api.KickMemberAsync(targetSocialId), "Error kicking member: ", As("Failed to kick team member"));

    /// <summary>
    /// Uses the conversion that also serves a team's members: a null answer gives an empty list,
    /// and one entry without player info fails the whole call.
    /// </summary>
    public static Task<List<TeamMember>> GetJoinRequestsAsync() => Log.OrThrow(
        async () => ToMembers(await Api.GetJoinRequestsAsync()), "Error getting join requests: ", As("Failed to get team join requests"));

    /// <summary>The ids of the teams that the player has asked to join.</summary>
    public static Task<List<string>> GetPlayerJoinRequestsAsync() => Log.OrThrow(
        async () => (await Api.GetPlayerJoinRequestsAsync() ?? []).ConvertAll(request => request.TeamId ?? ""),
        "Error getting player join requests: ",
        As("Failed to get team join requests"));

    public static Task AcceptJoinRequestAsync(string targetSocialId) => Log.OrThrow(
        () => Api.AcceptJoinRequestAsync(targetSocialId), "Error accepting join request: ", As("Failed to accept join request"));

    public static Task RejectJoinRequestAsync(string targetSocialId) => Log.OrThrow(
        () => Api.RejectJoinRequestAsync(targetSocialId), "Error rejecting join request: ", As("Failed to reject join request"));

    public static Task IncrementStatAsync(int incrementValue, string statId) =>
        Log.OrThrow(() => Api.IncrementStat(incrementValue, statId), "Error incrementing objective: ", As("Failed to increment objective"));

    /// <summary>Never fails.</summary>
    public static Task<bool> IsServerHealthyAsync() => Log.OrElse(Api.IsServerHealthyAsync, "Error checking server health: ", false);

    /// <summary>
    /// Whoever creates a team is also in it, so listeners for a join are told too, after those for
    /// the creation.
    /// </summary>
    private static void TriggerTeamCreated()
    {
        OnTeamCreated?.Invoke();
        TriggerTeamJoined();
    }

    /// <summary>
    /// The request has already started when it is passed in. If it fails, the await throws and the
    /// trigger is skipped. Callers build the task inside the delegate given to the log, so an
    /// exception thrown while starting it is handled there as well.
    /// </summary>
    private static async Task<TeamResponse?> Announce(Task<TeamResponse?> change, Action trigger)
    {
        var response = await change;
        trigger();
        return response;
    }

    /// <summary>
    /// Gives a function and not an exception, since the cause is known only once the call has
    /// failed; the cause is kept inside the new exception.
    /// </summary>
    private static Func<Exception, Exception> As(string message) => cause => new TeamOperationException(message, cause);
}
