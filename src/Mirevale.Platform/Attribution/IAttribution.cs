namespace Mirevale.Platform;

/// <summary>An attribution service: it learns of the player's progress, purchases and ad revenue.</summary>
public interface IAttribution
{
    bool IsStarted { get; }

    /// <summary>Starts the service with its key for this application; <paramref name="debug"/> makes it talk in the log.</summary>
    void Start(string key, string appId, bool debug = false);

    void TrackEvent(string name, IReadOnlyDictionary<string, string>? values);

    void TrackPurchase(StorePurchase purchase, IReadOnlyDictionary<string, string> attributes);

    void TrackAdRevenue(string network, string currency, double revenue, IReadOnlyDictionary<string, string>? details = null);
}
