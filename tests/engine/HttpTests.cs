/*
 * Sends requests to a local secure server and checks what the game gets back. Failures of any kind
 * tried here come as an HttpResponse to inspect, not as an exception.
 */
namespace Pebblemoor.Tests;

public sealed class HttpTests
{
    [Fact]
    public void AnAnswerArrivesOnTheGameThread()
    {
        using var server = new LoopbackServer(secure: true);
        // Echoes the body, so the accented letter has to survive both ways.
        server.Answer(request => (404, request.Body));
        using var app = TestApp.Start();

        var (response, thread) = app.Await(Post());

        Assert.Equal((404, "héllo", true), (response.StatusCode, response.Text, response.IsProtocolError));
        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        // The tuple is evaluated from left to right, so the thread is read after the await, where
        // the game's code would continue.
        async Task<(HttpResponse, int)> Post() =>
            (await Http.Send(new HttpRequest(HttpMethod.Post, server.Url) { Body = "héllo" }), Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void AnUntrustedCertificateOrABadAddressIsAFailedAnswer()
    {
        using var server = new LoopbackServer(secure: true);
        // Done after the server is up, so that its certificate no longer leads to a trusted root.
        Http.TrustedRoots.Clear();
        using var app = TestApp.Start();

        var answers = Array.ConvertAll([server.Url, "not an address", "file:///etc/hosts"], url =>
            app.Await(Http.Send(new HttpRequest(HttpMethod.Get, url))));

        Assert.All(answers, answer => Assert.True(answer.IsConnectionError));
        Assert.Equal(
            "Request failed: SecureConnectionError (The remote certificate is invalid because of errors in the certificate chain: UntrustedRoot)",
            answers[0].Error);
        // The handshake fails before the request is sent, so the server has seen none.
        Assert.Empty(server.Requests);
    }
}
