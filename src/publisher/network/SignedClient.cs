namespace VelmoraSDK;

/// <summary>Speaks to the publisher's backends as this game.</summary>
internal sealed class SignedClient(string gameID, string gameSecret)
{
    private const string Filter = "WEB_REQUEST";

    public async Task<HttpResponse> Send(HttpMethod method, string url, string body, int timeoutSeconds)
    {
        var response = await Http.Send(new HttpRequest(method, url)
        {
            Body = body,
            Timeout = timeoutSeconds > 0 ? TimeSpan.FromSeconds(timeoutSeconds) : Timeout.InfiniteTimeSpan,
            Headers =
            {
                ["Content-Type"] = "application/json",

                // The backend expects this header, though the body is not compressed.
                ["Content-Encoding"] = "gzip",
                ["Authorization"] = RequestSignature.Sign(body, gameSecret),
                ["GameID"] = gameID,
            },
        });

        // The host is a setting, and settings stay out of logs.
        VelmoraLog.Log(Filter, $"URL: {(Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.AbsolutePath : "")}");
        VelmoraLog.Log(Filter, $"BODY:{body}");
        VelmoraLog.Log(Filter, $"RES CODE:{response.StatusCode}");
        if (response.Text.Length > 0)
        {
            VelmoraLog.Log(Filter, $"RES BODY:{response.Text}");
        }

        return response;
    }
}
