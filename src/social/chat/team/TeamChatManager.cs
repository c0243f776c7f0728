namespace VelmoraSocial;

/// <summary>The chat of the player's team: its messages, its history, help requests and join requests.</summary>
public sealed partial class TeamChatManager
{
    private static readonly TaggedLog Log = new("TeamChatManager");

    private static string? _teamId;
    private static bool _isInitializing;
    private static TeamChatManager? _instance;

    private readonly ChatClient _client;
    private readonly string _socialId;
    private readonly string _channelTeamId;
    private readonly string _channelId;
    private readonly TaggedLog _channelLog;

    private TeamChatManager(string teamId)
    {
        _client = VelmoraChat.Client ?? throw new InvalidOperationException("The chat has no client.");
        _socialId = Social.Instance.GetPlayer().socialId ?? "";
        _channelTeamId = teamId;
        _channelId = $"team_{teamId}";
        _channelLog = new TaggedLog(_channelId);
        Log.Info($"Initializing team chat for team {teamId}");
        _client.ConnectionStatusChanged += HandleConnectionStatusChanged;
        _client.ErrorOccurred += HandleChatClientError;
        _client.RequestDenied += HandleRequestDenied;
        _client.MessageCreated += HandleMessageCreated;
        _client.MessageUpdated += HandleMessageUpdated;
        _client.MessageDeleted += HandleMessageDeleted;
        VelmoraChat.OnConnectionStatusChanged += HandleVelmoraChatConnectionStatus;
    }

    public event Action<ChatMessage>? OnNewMessage;

    public event Action<ChatMessage>? OnMessageUpdate;

    public event Action<ChatMessage>? OnMessageDelete;

    /// <summary>The same value may be reported more than once.</summary>
    public event Action<bool>? OnChatAvailableStatusChanged;

    /// <summary>Raised with a title and a message.</summary>
    public event Action<string, string>? OnError;

    public event Action<TextMessage>? OnTextMessageReceived;

    public event Action<HelpMessage>? OnHelpMessageReceived;

    public event Action<RewardMessage>? OnRewardMessageReceived;

    public event Action<JoinRequestMessage>? OnJoinRequestMessageReceived;

    public event Action<JoinAcceptMessage>? OnJoinAcceptMessageReceived;

    public event Action<JoinRejectMessage>? OnJoinRejectMessageReceived;

    /// <summary>Some member was removed. If it was this player, <see cref="TeamManager.OnTeamLeft"/> follows.</summary>
    public event Action? OnPlayerKicked;

    /// <summary>
    /// Connects if need be, and answers the manager of the player's team, or null without a team. Offline there is a manager
    /// too: it joins its channel when the connection opens.
    /// </summary>
    public static async Task<TeamChatManager?> GetCurrentTeamChatAsync()
    {
        while (_isInitializing)
        {
            await Wait.NextStep();
        }

        _isInitializing = true;
        try
        {
            if (VelmoraChat.IsIdle)
            {
                await VelmoraChat.ConnectAsync();
            }

            var teamId = await TeamManager.GetMyTeamId();
            if (_instance is { _isInitialized: true } && teamId == _teamId)
            {
                return _instance;
            }

            _teamId = teamId;
            if (string.IsNullOrEmpty(teamId))
            {
                Log.Info("Player is not in a team");
                return null;
            }

            return await GetTeamChatAsync(teamId);
        }
        finally
        {
            _isInitializing = false;
        }
    }

    private static async Task<TeamChatManager> GetTeamChatAsync(string teamId)
    {
        if (_instance is null || _instance._channelTeamId != teamId)
        {
            _instance?.Retire();
            _instance = new TeamChatManager(teamId);
        }

        await _instance.InitializeChannelAsync();
        return _instance;
    }

    /// <summary>Whoever still holds a replaced manager hears nothing more, and can't write to the old team.</summary>
    private void Retire()
    {
        _isInitialized = false;
        _client.ConnectionStatusChanged -= HandleConnectionStatusChanged;
        _client.ErrorOccurred -= HandleChatClientError;
        _client.RequestDenied -= HandleRequestDenied;
        _client.MessageCreated -= HandleMessageCreated;
        _client.MessageUpdated -= HandleMessageUpdated;
        _client.MessageDeleted -= HandleMessageDeleted;
        VelmoraChat.OnConnectionStatusChanged -= HandleVelmoraChatConnectionStatus;
    }
}
