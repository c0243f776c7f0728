/*
 * Keeps the player's profile in memory and in the data store, and fills it from the backend. Init
 * fetches the profile and falls back to the stored one when the fetch fails. Assigning Player
 * updates both copies, which is how a fetched or saved profile replaces the old one. Lookups of
 * other players go to the cache and leave this profile alone.
 */
namespace VelmoraSocial;

/// <summary>The state behind <see cref="Social"/>: the configuration, the player's profile and the profiles looked up so far.</summary>
public sealed class SocialInternal : SocialDataStore
{
    private const string PlayerDataStoreKey = "PlayerDataStoreKey";

    private static readonly TaggedLog Log = new("Social");

    private readonly SocialOps _socialOps = new();
    private readonly SocialIdPlayerCache _socialIdPlayerCache = new();
    private bool _isInitialized;
    private bool _isPlayerLoaded;
    private Player _player = new();

    public SocialConfig SocialConfig { get; private set; } = new(VelmoraEnvironment.Production);

    /// <summary>False after a start from the stored profile, so that a later start fetches again.</summary>
    public bool IsInitialized => _isInitialized;

    public Player Player
    {
        get
        {
            if (!_isPlayerLoaded)
            {
                // Set before the load, so the store is read once at most; if it holds nothing, the
                // blank profile stays.
                _isPlayerLoaded = true;
                _player = Load<Player>(PlayerDataStoreKey) ?? _player;
            }

            return _player;
        }
        private set
        {
            _player = value;
            // Without this, the next read would load from the store over the value just set.
            _isPlayerLoaded = true;
            Save(PlayerDataStoreKey, value);
        }
    }

    /// <summary>The held profile itself, not a copy.</summary>
    public Player GetPlayerAsync() => Player;

    public void Init(SocialConfig socialConfig, Action? onSuccess, Action<string>? onError)
    {
        // Must come before the request, since GenericResponseOps.Endpoints picks its address table
        // from this configuration.
        SocialConfig = socialConfig;
        if (_isInitialized)
        {
            Log.Refuse("Multiple init requested", onError);
            return;
        }

        InitPlayer(onSuccess, onError);
    }

    public void GetPlayer(string socialId, Action<Player>? onResponse, Action<string>? onFailed, Action<string>? onError) =>
        _socialIdPlayerCache.GetPlayer(socialId, onResponse, onFailed, onError);

    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError)
    {
        _socialOps.UpdatePlayer(newPlayer, response => HandleResponse(response, OnSaved, onError), MessageTo(onFailed), onError).Forget();

        void OnSaved(Player? saved)
        {
            // A 201 arrives here as null, because HandleResponse passes no data for it: the held
            // profile stays and the update still counts as a success.
            if (saved is not null)
            {
                Player = saved;
            }

            onSuccess.Raise();
        }
    }

    private void InitPlayer(Action? onSuccess, Action<string>? onError)
    {
        // An answer without data takes the offline path too, as RequireData turns it into an
        // error.
        _socialOps.GetPlayer(response => RequireData<Player>(StartOnline, StartOffline)(response.data), StartOffline).Forget();

        void StartOnline(Player fetched)
        {
            Player = fetched;
            onSuccess.Raise();
            _isInitialized = true;
        }

        void StartOffline(string error)
        {
            Log.Error(error);
            // Reading Player loads the stored profile if need be. One without a social id can't
            // stand in for the fetch, so the start fails.
            if (string.IsNullOrEmpty(Player.socialId))
            {
                Log.Refuse(error, onError);
                return;
            }

            onSuccess.Raise();
        }
    }
}
