namespace VelmoraSocial;

/// <summary>The error body of every request, not only of tournaments.</summary>
public sealed class TournamentErrorResponse(long errorCode, string? message)
{
    [JsonProperty("error_code")]
    public long ErrorCode { get; } = errorCode;

    [JsonProperty("msg")]
    public string Message { get; } = message ?? "";
}
