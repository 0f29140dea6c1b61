using System.Net;

namespace Mirevale.Tests.Game.Foundation;

/// <summary>An in-process answerer: a fixed body for every request, or no answer at all until the caller gives up.</summary>
sealed class FakeNetwork(string? body) : HttpMessageHandler
{
    public int Requests { get; private set; }

    public bool GaveUp { get; private set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Requests++;
        if (body != null)
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) };
        try
        {
            await Task.Delay(Timeout.Infinite, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            GaveUp = true;
            throw;
        }
        throw new InvalidOperationException("unreachable");
    }
}
