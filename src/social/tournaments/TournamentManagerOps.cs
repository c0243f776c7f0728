namespace VelmoraSocial;

/// <summary>The request for all tournaments and the player's own at once.</summary>
public sealed class TournamentManagerOps : SocialOps
{
    public Task GetTournamentInitialConfig(Action<GenericResponse<TournamentInitResponse>>? onResponse, Action<string>? onError) =>
        Post(Endpoints.TournamentInit, new GeneralTournamentRequest(), Timeouts.None, onResponse, onError);
}
