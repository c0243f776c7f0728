using Newtonsoft.Json;

namespace VelmoraSDK;

/// <summary>Sends a signed JSON request to one of the publisher's backends, and reads the answer as a <typeparamref name="T"/>.</summary>
public sealed class GenericNetworkManager<T>
{
    private readonly SignedClient _client = new(VelmoraCore.Required.gameID, VelmoraCore.Required.gameSecret);

    /// <summary>Ends in exactly one of the callbacks: an answer, an error status (400 and above), or the text of any other error.</summary>
    /// <param name="timeout">Seconds; 0 waits for ever.</param>
    public async Task PostWithResponseSocial(
        string url,
        string bodyJsonString,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError,
        int timeout = 0,
        bool isPut = false,
        Action<HttpResponse>? onFailedResponse = null)
    {
        var response = await _client.Send(isPut ? HttpMethod.Put : HttpMethod.Post, url, bodyJsonString, timeout);
        if (response.IsConnectionError)
        {
            onError?.Invoke(response.Error ?? "");
            return;
        }

        if (response.IsProtocolError)
        {
            onFailedResponse?.Invoke(response);
            return;
        }

        try
        {
            var data = response.Text.Length > 0 ? JsonConvert.DeserializeObject<T>(response.Text) : default;
            onResponse?.Invoke(new GenericResponse<T> { responseCode = response.StatusCode, data = data });
        }
        catch (Exception exception)
        {
            onError?.Invoke(exception.Message);
        }
    }
}
