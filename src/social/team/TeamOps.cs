/*
 * Sends each team operation as one request object to its own endpoint, through the
 * MakeRequestAsync inherited from RequestBridge. Operations that the backend answers with a team
 * share ForTeam; the lists, the player and the health check name their own answer type or path.
 * Nothing is cached or checked here, and a null answer is handed on to the caller.
 */
namespace VelmoraSocial;

/// <summary>One operation for each team address.</summary>
public sealed class TeamOps : RequestBridge
{
    /// <summary>
    /// The health check doesn't rely on this limit: it passes its own.
    /// </summary>
    protected override int TimeoutSeconds => Timeouts.Team;

    /// <summary>
    /// The level is read when the method is called, so each new call suggests teams for the level
    /// of that moment.
    /// </summary>
    public Task<TeamsListResponse?> SuggestTeamsAsync() => MakeRequestAsync<TeamsListResponse>(
        Endpoints.GetTeamsEp, new SuggestTeamsRequest { Level = MetaDataUtils.GetInstance().GetCurrentLevel() });

    public Task<TeamsListResponse?> SearchTeamsAsync(string searchTerm) =>
        MakeRequestAsync<TeamsListResponse>(Endpoints.SearchTeamsEp, new SearchTeamsRequest { SearchTerm = searchTerm });

    public Task<Player?> GetPlayerAsync() => MakeRequestAsync<Player>(Endpoints.PlayerEp, new PlayerRequest());

    public Task<TeamResponse?> GetTeamAsync(string teamId) => ForTeam(Endpoints.GetTeamDetailEp, new GetTeamRequest { TeamId = teamId });

    public Task<TeamResponse?> CreateTeamAsync(CreateTeamRequest request) => ForTeam(Endpoints.CreateTeamEp, request);

    public Task<TeamResponse?> JoinTeamAsync(JoinTeamRequest request) => ForTeam(Endpoints.JoinTeamEp, request);

    public Task<TeamResponse?> LeaveTeamAsync(LeaveTeamRequest request) => ForTeam(Endpoints.LeaveTeamEp, request);

    public Task<TeamResponse?> UpdateTeamAsync(UpdateTeamRequest request) => ForTeam(Endpoints.UpdateTeamEp, request);

    public Task<TeamResponse?> PromoteMemberAsync(PromoteMemberRequest request) => ForTeam(Endpoints.PromoteTeamMemberEp, request);

    public Task<TeamResponse?> DemoteMemberAsync(DemoteMemberRequest request) => ForTeam(Endpoints.DemoteTeamMemberEp, request);

    public Task<TeamResponse?> KickMemberAsync(KickMemberRequest request) => ForTeam(Endpoints.KickTeamMemberEp, request);

    public Task<JoinRequestsResponse?> GetJoinRequestsAsync(JoinRequestsRequest request) =>
        MakeRequestAsync<JoinRequestsResponse>(Endpoints.JoinRequestsEp, request);

    public Task<PlayerJoinRequestsResponse?> GetPlayerJoinRequestsAsync(PlayerJoinRequestsRequest request) =>
        MakeRequestAsync<PlayerJoinRequestsResponse>(Endpoints.PlayerJoinRequestsEp, request);

    /// <summary>
    /// This and the next two operations expose a plain Task, so a caller learns that the call has
    /// completed but doesn't get the team that ForTeam reads.
    /// </summary>
    public Task AcceptJoinRequestAsync(AcceptJoinRequest request) => ForTeam(Endpoints.AcceptJoinEp, request);

    public Task RejectJoinRequestAsync(RejectJoinRequest request) => ForTeam(Endpoints.RejectJoinEp, request);

    public Task IncrementStat(IncrementStatRequest request) => ForTeam(Endpoints.IncrementStatEp, request);

    public Task<bool> IsServerHealthyAsync() => CheckServerHealth("TEAM", Timeouts.TeamHealthCheck);

    /// <summary>
    /// Takes the base class of the requests, so a new operation that answers with a team needs only
    /// its endpoint and its request.
    /// </summary>
    private Task<TeamResponse?> ForTeam(string url, SocialBaseData request) => MakeRequestAsync<TeamResponse>(url, request);
}
