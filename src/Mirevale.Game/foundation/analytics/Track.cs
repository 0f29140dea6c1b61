using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

/// <summary>
/// The one way the game reports analytics events. Events raised before the saved player state has
/// initialised are queued and replayed, in order, when it calls <see cref="InitDone"/>.
/// </summary>
public static class Track
{
    /// <summary>One queued event.</summary>
    public sealed record EventHolder(string name, IReadOnlyDictionary<string, string>? data);

    static bool _initDone;
    static readonly List<EventHolder> _storedEvents = [];
    static readonly List<Action<string, IReadOnlyDictionary<string, string>?>> attributionSenders = [];

    /// <summary>
    /// Whether a once-only event was already sent in the player's lifetime, and the way to record one. The
    /// list belongs to the saved player state, which sets both when it initialises.
    /// </summary>
    public static Func<string, bool> HasEventBeenSent { get; set; } = _ => false;

    public static Action<string> RecordEventSent { get; set; } = _ => { };

    /// <summary>True once the saved state's first initialisation has run; it stays true for the process.</summary>
    public static bool IsInitDone => _initDone;

    /// <summary>Events waiting for the saved state, oldest first.</summary>
    public static IReadOnlyList<EventHolder> StoredEvents => _storedEvents;

    /// <summary>
    /// Adds an attribution back end. Attribution events go to the senders in the order they were added;
    /// the event's name is recorded as sent after the first.
    /// </summary>
    public static void AddAttributionSender(Action<string, IReadOnlyDictionary<string, string>?> sender) => attributionSenders.Add(sender);

    /// <summary>
    /// Reports one event. <paramref name="attribution"/> also sends it to the attribution back ends;
    /// <paramref name="a_trackOnlyOnce"/> sends it only if it was never sent before.
    /// </summary>
    public static void Event(string a_name, IReadOnlyDictionary<string, string>? a_data = null, bool attribution = false, bool a_trackOnlyOnce = false)
    {
        if (!_initDone)
        {
            _storedEvents.Add(new EventHolder(a_name, a_data));
            return;
        }
        if (a_trackOnlyOnce && HasEventBeenSent(a_name))
            return;
        if (a_data != null)
            Analytics.Service.LogEvent(a_name, a_data);
        else
            Analytics.Service.LogEvent(a_name);
        if (!attribution)
            return;
        for (var i = 0; i < attributionSenders.Count; i++)
        {
            attributionSenders[i](a_name, a_data);
            if (i == 0)
                RecordEventSent(a_name);
        }
        if (attributionSenders.Count == 0)
            RecordEventSent(a_name);
    }

    /// <summary>Called by the saved state when it has initialised: sends the queued events to analytics only.</summary>
    public static void InitDone()
    {
        _initDone = true;
        while (_storedEvents.Count > 0)
        {
            var e = _storedEvents[0];
            Log.Info($"Flushing event: {e.name}");
            Event(e.name, e.data);
            _storedEvents.RemoveAt(0);
        }
    }
}
