/*
 * Supplies the profile requests by filling in endpoint, body and timeout for the inherited Post.
 * LeaderboardOps derives from it and so offers them too.
 */
namespace VelmoraSocial;

/// <summary>The requests for the player's own profile.</summary>
public class SocialOps : GenericResponseOps
{
    public Task GetPlayer(Action<GenericResponse<Player>>? onResponse, Action<string>? onError) =>
        Post(Endpoints.PlayerEp, new PlayerRequest(), Timeouts.Player, onResponse, onError);

    /// <summary>
    /// Post takes onError before onFailedResponse, the reverse of the order here.
    /// </summary>
    public Task UpdatePlayer(
        Player player,
        Action<GenericResponse<Player>>? onResponseSuccess,
        Action<HttpResponse>? onFailedResponse,
        Action<string>? onError) =>
        Post(Endpoints.PlayerUp, new PlayerUpdateRequest(player), Timeouts.None, onResponseSuccess, onError, onFailedResponse);
}
