using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Mirevale.Driver;

namespace Mirevale.Tests.Game.Services;

/// <summary>
/// A real HTTP server on 127.0.0.1 for the length of a test: it answers every request with one status and
/// body, and keeps what it was sent. It serves at most <see cref="MaxRequests"/> requests and then stops.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    const int MaxRequests = 20;

    readonly HttpListener listener = new();
    readonly Task serving;

    public LoopbackServer(HttpStatusCode status = HttpStatusCode.OK, string body = "")
    {
        Port = FreePort();
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        serving = Task.Run(() => Serve(status, body));
    }

    public int Port { get; }

    /// <summary>The server's address, without a closing "/".</summary>
    public string Address => $"http://127.0.0.1:{Port}";

    /// <summary>What arrived, in order.</summary>
    public ConcurrentQueue<Request> Requests { get; } = new();

    public sealed record Request(string Method, string Path, string ContentType, string Body)
    {
        /// <summary>The URL-encoded form in the body, field by field in the order sent.</summary>
        public List<KeyValuePair<string, string>> Form => [.. Body.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(pair =>
        {
            var eq = pair.IndexOf('=');
            return new KeyValuePair<string, string>(Decode(eq < 0 ? pair : pair[..eq]), eq < 0 ? "" : Decode(pair[(eq + 1)..]));
        })];

        static string Decode(string text) => WebUtility.UrlDecode(text);
    }

    /// <summary>
    /// Runs the game until <paramref name="done"/> holds. Each step of game time gets a little more of real time,
    /// so that on a busy machine the network is never slower than the game's own time-outs think.
    /// </summary>
    public static void RunUntil(TestGame game, Func<bool> done)
    {
        const int MaxSteps = 1500, MillisecondsAStep = 20;
        for (var i = 0; i < MaxSteps && !done(); i++)
        {
            Thread.Sleep(MillisecondsAStep);
            game.Step();
        }
        Assert.True(done(), "The game heard nothing back from the loopback server in time.");
    }

    /// <summary>An address on this machine where nothing listens.</summary>
    public static string Unreachable => $"http://127.0.0.1:{FreePort()}";

    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    async Task Serve(HttpStatusCode status, string body)
    {
        for (var served = 0; served < MaxRequests; served++)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            using (var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8))
                Requests.Enqueue(new Request(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.ContentType ?? "", await reader.ReadToEndAsync()));
            var bytes = Encoding.UTF8.GetBytes(body);
            context.Response.StatusCode = (int)status;
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        listener.Stop();
    }

    public void Dispose()
    {
        listener.Close();
        serving.Wait(TimeSpan.FromSeconds(5));
    }
}
