using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Pebblemoor.Tests;

public sealed record SeenRequest(string Method, string PathAndQuery, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>A real HTTP (or HTTPS, and WebSocket) peer on this machine, which remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication _app;
    private readonly ConcurrentQueue<SeenRequest> _requests = [];

    /// <param name="secure">Serves TLS with a fresh certificate that this process then trusts. Make the server before the first request.</param>
    public LoopbackServer(bool secure = false, int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port, listen =>
        {
            if (secure)
            {
                listen.UseHttps(Certificate = TrustedCertificate());
            }
        }));
        _app = builder.Build();
        _app.UseWebSockets();
        _app.Run(Serve);
        Task.Run(() => _app.StartAsync()).Wait();
        Url = _app.Urls.Single();
    }

    /// <summary>Without a closing slash.</summary>
    public string Url { get; }

    /// <summary>What a secure server shows, for a process that has to trust it by itself.</summary>
    public X509Certificate2? Certificate { get; private set; }

    public IReadOnlyList<SeenRequest> Requests => [.. _requests];

    /// <summary>Runs on the server's threads. Use the context to stall, drop the connection or accept a WebSocket.</summary>
    public Func<SeenRequest, HttpContext, Task> Handler { get; set; } = (_, context) => context.Response.WriteAsync("{}");

    public void Answer(Func<SeenRequest, (int Status, string Body)> answer) => Handler = (request, context) =>
    {
        (context.Response.StatusCode, var body) = answer(request);
        return body.Length > 0 ? context.Response.WriteAsync(body) : Task.CompletedTask;
    };

    public void NeverAnswer() => Handler = (_, context) => Task.Delay(Timeout.Infinite, context.RequestAborted);

    public void Dispose() => Task.Run(() => _app.StopAsync(new CancellationToken(canceled: true))).Wait();

    private static X509Certificate2 TrustedCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN=loopback-{Guid.NewGuid():N}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
        Http.TrustedRoots.Add(certificate);
        return certificate;
    }

    private async Task Serve(HttpContext context)
    {
        using var body = new StreamReader(context.Request.Body);
        var request = new SeenRequest(
            context.Request.Method,
            context.Features.Get<IHttpRequestFeature>()?.RawTarget ?? "",
            context.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            await body.ReadToEndAsync());
        _requests.Enqueue(request);
        await Handler(request, context);
    }
}
