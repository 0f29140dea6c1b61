namespace Mirevale.Platform;

/// <summary>
/// A remote-settings service: it holds default values, fetches newer ones, and serves the fetched values
/// only once they are activated.
/// </summary>
public interface IRemoteSettings
{
    /// <summary>The values served for keys that nothing has fetched (bool, int or string each).</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>
    /// Fetches the values, also when a cached copy is younger than <paramref name="cacheExpiration"/> allows for.
    /// The task faults when the fetch fails; <see cref="LastFetchStatus"/> tells how it ended.
    /// </summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    RemoteFetchStatus LastFetchStatus { get; }

    /// <summary>When the last successful fetch ended.</summary>
    DateTime LastFetchTime { get; }

    /// <summary>Until when fetches are refused, when the last one was throttled.</summary>
    DateTime ThrottledUntil { get; }

    /// <summary>Makes the fetched values the served ones; answers whether anything changed.</summary>
    Task<bool> ActivateAsync();

    bool GetBool(string key);

    long GetLong(string key);

    string GetString(string key);

    /// <summary>Every key the service serves, with its value as text.</summary>
    IReadOnlyDictionary<string, string> AllValues { get; }
}
