namespace VelmoraSocial;

/// <summary>The kinds of message, as "payload_type" names them.</summary>
internal static class PayloadTypes
{
    public const string Text = "text";
    public const string HelpRequest = "help_request";
    public const string Reward = "reward";
    public const string JoinRequest = "join_request";
    public const string JoinAccept = "join_accept";
    public const string JoinReject = "join_reject";
    public const string Kick = "kick";

    /// <summary>The server's capitals don't count.</summary>
    public static string? Of(MessageContentPayload? message) => message?.PayloadType?.ToLowerInvariant();
}
