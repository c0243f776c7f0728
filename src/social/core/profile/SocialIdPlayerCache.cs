/*
 * Answers a lookup from memory when it can, and otherwise posts a request and stores the profile
 * that comes back. Only an answer with data is stored, so a failed lookup is asked again next
 * time. A refusal by the backend goes to onFailed, and other errors are logged and go to onError.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelmoraSocial;

/// <summary>Looks other players up by their social id, and remembers them for the rest of the run.</summary>
public sealed class SocialIdPlayerCache : GenericResponseOps
{
    private static readonly TaggedLog Log = new("Social");

    private readonly Dictionary<string, Player> _cachedPlayers = [];

    public bool IsPlayerCached(string socialId, [NotNullWhen(true)] out Player? cachedPlayer) =>
        _cachedPlayers.TryGetValue(socialId, out cachedPlayer);

    public void CachePlayer(string socialId, Player player) => _cachedPlayers[socialId] = player;

    public void GetPlayer(string socialId, Action<Player>? onResponse, Action<string>? onFailed, Action<string>? onError)
    {
        if (socialId is not null && IsPlayerCached(socialId, out var known))
        {
            // Hands out the cached instance itself, so a change made by one caller shows up in
            // later lookups. The callback runs before this method returns.
            onResponse.Raise(known);
            return;
        }

        // A null id becomes "", which GetPlayerWithSocialID refuses through OnError without
        // sending anything.
        var id = socialId ?? "";
        GetPlayerWithSocialID(id, response => RequireData<Player>(OnFound, OnError)(response.data), MessageTo(onFailed), OnError).Forget();

        void OnFound(Player player)
        {
            CachePlayer(id, player);
            onResponse.Raise(player);
        }

        void OnError(string error)
        {
            Log.Error(error);
            onError.Raise(error);
        }
    }

    public Task GetPlayerWithSocialID(
        string socialId, Action<GenericResponse<Player>>? onResponse, Action<HttpResponse>? onFailedResponse, Action<string>? onError)
    {
        // No escaping makes a path segment of these: they would send the signed request to another address.
        if (socialId is "" or "." or "..")
        {
            onError.Raise("Invalid social id");
            return Task.CompletedTask;
        }

        // Escaping keeps the id within one path segment: "a/b" becomes "a%2Fb".
        var url = Endpoints.GetPlayerWithSocialIDEp.Replace("{socialId}", Uri.EscapeDataString(socialId));
        return Post(url, new PlayerRequest(), Timeouts.None, onResponse, onError, onFailedResponse);
    }
}
