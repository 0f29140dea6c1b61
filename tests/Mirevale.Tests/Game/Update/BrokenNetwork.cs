using System.Net;

namespace Mirevale.Tests.Game.Update;

/// <summary>A network that cannot reach the host (no status), or a host that answers every request with one status.</summary>
sealed class BrokenNetwork(HttpStatusCode? status) : HttpMessageHandler
{
    public int Requests { get; private set; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Requests++;
        if (status is { } s)
            return Task.FromResult(new HttpResponseMessage(s) { RequestMessage = request });
        throw new HttpRequestException(HttpRequestError.ConnectionError, "no route to the host");
    }
}
