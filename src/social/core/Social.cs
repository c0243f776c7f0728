namespace VelmoraSocial;

/// <summary>The entry point of the social library: it starts it and keeps the player's profile. It needs the SDK to be running.</summary>
public sealed class Social
{
    private static readonly TaggedLog Log = new("Social");

    public Action? OnInitializeCallback;
    public Action<string>? OnInitializeFailedCallback;

    private readonly SocialInternal _socialInternal = new();

    private Social()
    {
    }

    public static Social Instance { get; } = new();

    public SocialConfig SocialConfig => _socialInternal.SocialConfig;

    /// <summary>Fetches the profile, or falls back to the stored one. Ends in one of the two start-up callbacks.</summary>
    public void Init(SocialConfig socialConfig) =>
        _socialInternal.Init(socialConfig, OnStarted, error => OnInitializeFailedCallback.Raise(error));

    /// <summary>A copy of the player's own profile; an empty one if there has never been any.</summary>
    public Player GetPlayer() => _socialInternal.Player.Clone();

    /// <summary>Another player's profile. <paramref name="onFailed"/> is the backend's refusal, as against any other error.</summary>
    public void GetPlayer(string socialId, Action<Player>? response, Action<string>? onFailed, Action<string>? onError) =>
        _socialInternal.GetPlayer(socialId, response, onFailed, onError);

    /// <summary>Saves the name, picture, content, status and badge. The profile that the backend answers becomes the player's.</summary>
    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        _socialInternal.UpdatePlayer(newPlayer, onSuccess, onFailed, onError);

    private void OnStarted()
    {
        if (RemoteConfig.GetInstance().GetBool("velmora_chat_enabled", false))
        {
            // Nobody waits for the chat, and a failed start is made up for by the next one.
            Log.Succeeds(TeamChatManager.GetCurrentTeamChatAsync, "Team chat did not start: ").Forget();
        }

        OnInitializeCallback.Raise();
    }
}
