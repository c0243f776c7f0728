namespace Pebblemoor.Engine;

/// <summary>The outcome of a request.</summary>
/// <param name="StatusCode">0 when no answer came.</param>
/// <param name="Error">Null unless no answer came or the status is 400 or above.</param>
public sealed record HttpResponse(int StatusCode, string Text, string? Error)
{
    public bool IsSuccess => Error is null;

    public bool IsConnectionError => StatusCode == 0;

    public bool IsProtocolError => StatusCode >= 400;
}
