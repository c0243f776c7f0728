using System.Net;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Pebblemoor.Engine;

/// <summary>HTTP off the game thread, with the answer back on it. Certificates are always checked.</summary>
public static class Http
{
    private const int MaxAnswerBytes = 16 * 1024 * 1024;

    private static readonly Lazy<HttpClient> SharedClient = new(CreateClient);

    /// <summary>If it is filled before the first request, only these roots are trusted in place of the system's.</summary>
    public static X509Certificate2Collection TrustedRoots { get; } = [];

    /// <summary>The connection pool, for a WebSocket handshake.</summary>
    public static HttpMessageInvoker Invoker => SharedClient.Value;

    public static int RequestsInFlight { get; private set; }

    /// <summary>Never throws for a bad address, a network failure, a time-out or a cancellation: the response says so.</summary>
    public static async Task<HttpResponse> Send(HttpRequest request, CancellationToken token = default)
    {
        RequestsInFlight++;
        try
        {
            return await Task.Run(() => Exchange(request, token), CancellationToken.None);
        }
        finally
        {
            RequestsInFlight--;
        }
    }

    private static async Task<HttpResponse> Exchange(HttpRequest request, CancellationToken token)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(token);
        deadline.CancelAfter(request.Timeout);
        try
        {
            using var message = ToMessage(request);
            using var answer = await SharedClient.Value.SendAsync(message, deadline.Token);
            var status = (int)answer.StatusCode;
            var text = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(deadline.Token));
            return new HttpResponse(status, text, status >= 400 ? $"HTTP/1.1 {status} {answer.ReasonPhrase}" : null);
        }
        catch (OperationCanceledException)
        {
            return new HttpResponse(0, "", token.IsCancellationRequested ? "Request aborted" : "Request timeout");
        }
        catch (HttpRequestException exception)
        {
            // The exception's message names the host, which stays out of logs. Why a certificate was refused doesn't, and is what
            // someone who sees the failure needs to know.
            var refusal = exception.InnerException is AuthenticationException { Message: var reason } ? $" ({reason})" : "";
            return new HttpResponse(0, "", $"Request failed: {exception.HttpRequestError}{refusal}");
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException or NotSupportedException or InvalidDataException)
        {
            return new HttpResponse(0, "", "Malformed request or answer");
        }
    }

    private static HttpRequestMessage ToMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(request.Method, new Uri(request.Url));
        if (request.Body is not null)
        {
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
        }

        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
            {
                throw new FormatException("A header value holds a line break.");
            }

            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private static HttpClient CreateClient()
    {
        var handler = new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.GZip, UseCookies = false };
        if (TrustedRoots.Count > 0)
        {
            var policy = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
            policy.CustomTrustStore.AddRange(TrustedRoots);
            handler.SslOptions.CertificateChainPolicy = policy;
        }

        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxAnswerBytes };
    }
}
