namespace Mirevale.Platform;

/// <summary>The game's one HTTP client. Nothing creates it until a service with a configured address needs it.</summary>
public static class Http
{
    static HttpClient? client;

    /// <summary>Replaces the network for the run, such as an in-process answerer; set before the first request.</summary>
    public static HttpMessageHandler? Handler { get; set; }

    public static HttpClient Client => client ??= Handler != null ? new HttpClient(Handler, disposeHandler: false) : new HttpClient();

    /// <summary>Whether any request was ever made in this run.</summary>
    public static bool Used => client != null;
}
