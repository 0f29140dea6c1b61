using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirevale.Tests.Game.Update;

/// <summary>
/// A static file host on 127.0.0.1 that speaks just enough HTTP/1.1 for the game: HEAD and GET of the files
/// under a folder, 403 (or <see cref="MissingStatus"/>) for one it lacks, one connection a request. Faults
/// set for a file stand in for what a real network does. It stops when disposed, and by itself after a while.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    public enum Fault
    {
        /// <summary>Announces the whole length, sends half, closes the connection.</summary>
        DropHalfway,

        /// <summary>Sends no length, then half the file, then closes, as a host cut off mid-file would.</summary>
        CutShortWithoutLength,

        /// <summary>Reads the request and never answers.</summary>
        Stall,

        /// <summary>Sends the headers and half the file, then holds the connection open without a byte more.</summary>
        StallHalfway,

        /// <summary>Sends the headers and half the file, then waits for <see cref="Release"/> before the rest.</summary>
        HoldHalfway,

        /// <summary>Says yes with a web page, as a sign-in page between the player and the network does.</summary>
        WebPage,

        /// <summary>Says yes with a length and no type, for anything asked.</summary>
        YesToAll,
    }

    sealed record Rule(string Method, string File, Fault Fault, int Times);

    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(3);
    static readonly byte[] Page = Encoding.UTF8.GetBytes("<html><body>Sign in to use this network</body></html>");

    readonly string root;
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new(Lifetime);
    readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly List<Rule> rules = [];
    readonly ConcurrentQueue<string> requests = new();

    public LoopbackServer(string root)
    {
        this.root = root;
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>The address to put in the setting, without a trailing slash.</summary>
    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>The status for a file the folder lacks.</summary>
    public HttpStatusCode MissingStatus { get; set; } = HttpStatusCode.Forbidden;

    /// <summary>Every request so far, as "METHOD file-name".</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>The next <paramref name="times"/> requests by <paramref name="method"/> for a file name ("*" for any) meet the fault.</summary>
    public void Fail(string method, string file, Fault fault, int times = 1)
    {
        lock (rules)
            rules.Add(new Rule(method, file, fault, times));
    }

    /// <summary>Lets held downloads finish.</summary>
    public void Release() => released.TrySetResult();

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var head = await ReadHead(stream);
            if (head == null)
                return;
            var parts = head.Split(' ');
            var method = parts[0];
            var path = Uri.UnescapeDataString(parts[1].Split('?')[0]);
            var name = path[(path.LastIndexOf('/') + 1)..];
            requests.Enqueue($"{method} {name}");
            var fault = Take(method, name);
            if (fault == Fault.Stall)
            {
                await Task.Delay(Timeout.Infinite, stop.Token);
                return;
            }
            if (fault is Fault.WebPage or Fault.YesToAll)
            {
                await Answer(stream, method, 200, Page, fault == Fault.WebPage ? "text/html; charset=utf-8" : null);
                return;
            }
            var file = Path.Combine(root, path.TrimStart('/'));
            if (path.Contains("..") || !File.Exists(file))
            {
                await Answer(stream, method, (int)MissingStatus, [], "text/plain");
                return;
            }
            var bytes = await File.ReadAllBytesAsync(file, stop.Token);
            if (fault == null || method == "HEAD")
            {
                await Answer(stream, method, 200, bytes, "application/zip");
                return;
            }
            var half = bytes.Length / 2;
            await Write(stream, Headers(200, fault == Fault.CutShortWithoutLength ? null : bytes.Length, "application/zip"));
            await stream.WriteAsync(bytes.AsMemory(0, half), stop.Token);
            await stream.FlushAsync(stop.Token);
            if (fault == Fault.StallHalfway)
                await Task.Delay(Timeout.Infinite, stop.Token);
            if (fault == Fault.HoldHalfway)
            {
                await released.Task.WaitAsync(stop.Token);
                await stream.WriteAsync(bytes.AsMemory(half), stop.Token);
            }
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The game gave up on the request, or the server is stopping.
        }
    }

    Fault? Take(string method, string name)
    {
        lock (rules)
        {
            var i = rules.FindIndex(r => r.Method == method && (r.File == "*" || r.File == name));
            if (i < 0)
                return null;
            var rule = rules[i];
            if (rule.Times <= 1)
                rules.RemoveAt(i);
            else
                rules[i] = rule with { Times = rule.Times - 1 };
            return rule.Fault;
        }
    }

    async Task Answer(NetworkStream stream, string method, int status, byte[] body, string? type)
    {
        await Write(stream, Headers(status, body.Length, type));
        if (method != "HEAD")
            await stream.WriteAsync(body, stop.Token);
    }

    static string Headers(int status, long? length, string? type)
    {
        var text = new StringBuilder($"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nConnection: close\r\n");
        if (length != null)
            text.Append($"Content-Length: {length}\r\n");
        if (type != null)
            text.Append($"Content-Type: {type}\r\n");
        return text.Append("\r\n").ToString();
    }

    Task Write(NetworkStream stream, string text) => stream.WriteAsync(Encoding.ASCII.GetBytes(text), stop.Token).AsTask();

    // The request line, once the whole head has arrived; null for a connection closed before that.
    async Task<string?> ReadHead(NetworkStream stream)
    {
        var got = new List<byte>();
        var buffer = new byte[1024];
        while (got.Count < 16 * 1024)
        {
            var n = await stream.ReadAsync(buffer, stop.Token);
            if (n == 0)
                return null;
            got.AddRange(buffer.AsSpan(0, n));
            var text = Encoding.ASCII.GetString([.. got]);
            if (text.Contains("\r\n\r\n", StringComparison.Ordinal))
                return text[..text.IndexOf("\r\n", StringComparison.Ordinal)];
        }
        return null;
    }
}
