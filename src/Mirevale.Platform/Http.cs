namespace Mirevale.Platform;

/// <summary>The game's one HTTP client. Nothing creates it until a service with an address needs it.</summary>
public static class Http
{
    static HttpClient? client;

    /// <summary>Replaces the network for the run, such as an in-process answerer; set before the first request.</summary>
    public static HttpMessageHandler? Handler { get; set; }

    /// <summary>
    /// The client. The built content server answers in process in front of whatever network there is, so that
    /// downloading content needs no connection until a setting names a real host.
    /// </summary>
    public static HttpClient Client => client ??= new HttpClient(new LocalContentServer(Handler ?? new SocketsHttpHandler()), disposeHandler: false);

    /// <summary>Whether any request was ever made in this run.</summary>
    public static bool Used => client != null;
}
