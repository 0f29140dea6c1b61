/*
 * Simulates an ad service in the game's window, with timers in place of a network. A load waits,
 * then either files the ad under its unit or reports a failure; a show takes the ad out again and
 * hands it to the screens object, whose callbacks become the reward, click and hidden events.
 * Faults set from outside steer both steps into their failure paths. The ad now on screen is held
 * in one field, so a second show fails until the first is closed. Initialisation must have
 * finished by the time a load's delay ends, or that load fails.
 */
using System.Globalization;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>
/// Ads on the desktop: the game's own house cards, shown in the window with a short countdown. Loading takes
/// a moment of real time, as a network would; showing raises the displayed and revenue events, the end of the
/// countdown the reward event, and closing the hidden event. No network is used and no money is earned. The
/// service's key only tells it that one was given: it is never written anywhere.
/// </summary>
public sealed class DesktopAds : IAds
{
    public const string Network = "house";
    public const float CountdownSeconds = 3f;
    public const float LoadSeconds = 0.5f;
    public const float InitializeSeconds = 0.25f;

    /// <summary>The preference that keeps the player's answer to the consent dialog: 1 yes, 0 no.</summary>
    public const string ConsentPreference = "ads_personalised";

    const int RecentEventsKept = 8;

    /// <summary>
    /// Ads ready to show, by ad unit. A unit enters when its load succeeds and leaves at the next
    /// show of it.
    /// </summary>
    readonly Dictionary<string, AdInfo> loaded = [];
    /// <summary>
    /// Units whose load delay is still running; it keeps a second request for the same unit from
    /// starting another timer.
    /// </summary>
    readonly HashSet<string> loading = [];
    readonly List<string> recent = [];
    bool keyGiven, ageRestricted;
    /// <summary>
    /// Set just before the card is drawn and cleared when it closes; null means another ad may
    /// show.
    /// </summary>
    AdInfo? showing;

    public event Action? Initialized;
    public event Action<AdInfo>? Loaded;
    public event Action<string, AdFormat, string>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? Hidden;
    public event Action<AdInfo, string>? DisplayFailed;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? Revenue;

    /// <summary>Draws the cards, the consent dialog and the status page; without it nothing can show.</summary>
    public IAdScreens? Screens { get; set; }

    public AdFaults Faults { get; } = new();

    public bool IsInitialized { get; private set; }

    public string MediationName => "Mirevale House Ads";

    public string CountryCode => RegionInfo.CurrentRegion.TwoLetterISORegionName;

    /// <summary>
    /// Read from the setting on each call, ignoring case and outer spaces: " GDPR " gives Gdpr, and
    /// an empty or unlisted value gives Unknown.
    /// </summary>
    public ConsentGeography ConsentGeography => Settings.GetString(Settings.AdsConsentRegion).Trim().ToLowerInvariant() switch
    {
        "gdpr" => ConsentGeography.Gdpr,
        "other" => ConsentGeography.Other,
        _ => ConsentGeography.Unknown,
    };

    /// <summary>True while a card is on the screen.</summary>
    public bool IsShowing => showing != null;

    public void SetAgeRestrictedUser(bool restricted) => ageRestricted = restricted;

    public void Initialize(string sdkKey)
    {
        // Only whether a key came is kept, for the status page; an empty one does not stop the
        // start.
        keyGiven = sdkKey.Length > 0;
        if (Faults.NeverInitialize)
        {
            Note("initialisation stalled");
            return;
        }
        Tweens.After(InitializeSeconds, () =>
        {
            IsInitialized = true;
            Note("initialised");
            Initialized?.Invoke();
        }, realTime: true);
    }

    public void Load(AdFormat format, string adUnitId)
    {
        // Add returns false for a unit already loading, so a repeated request is dropped without
        // any event, as is one for a unit that is ready.
        if (loaded.ContainsKey(adUnitId) || !loading.Add(adUnitId))
            return;
        Tweens.After(LoadSeconds, () =>
        {
            // Cleared before the outcome is known, so that a LoadFailed handler can call Load for
            // the same unit at once.
            loading.Remove(adUnitId);
            var why = LoadFault(format);
            if (why != null)
            {
                Note($"{Name(format)} failed to load: {why}");
                LoadFailed?.Invoke(adUnitId, format, why);
                return;
            }
            var info = new AdInfo(adUnitId, format, Network, NetworkPlacement: adUnitId, DemandSource: "house", DspName: "");
            loaded[adUnitId] = info;
            Note($"{Name(format)} loaded");
            Loaded?.Invoke(info);
        }, realTime: true);
    }

    /// <summary>
    /// Gives the reason a load fails, or null when it succeeds. It runs when the delay ends, not
    /// when the load is asked for: a load requested right after Initialize is judged at 0.5 s, when
    /// the 0.25 s start is over.
    /// </summary>
    string? LoadFault(AdFormat format)
    {
        if (!IsInitialized)
            return "the service has not started";
        if (format is not (AdFormat.Interstitial or AdFormat.Rewarded))
            return "this format is not served";
        if (Faults.NeverLoad.Contains(format))
            return "no fill";
        // Counted down only by loads that passed the checks above. With FailLoads at 2, two such
        // loads fail and the third succeeds.
        if (Faults.FailLoads > 0)
        {
            Faults.FailLoads--;
            return "no fill";
        }
        return null;
    }

    public bool IsReady(AdFormat format, string adUnitId) => loaded.TryGetValue(adUnitId, out var info) && info.Format == format;

    public void Show(AdFormat format, string adUnitId, string placement)
    {
        // Remove takes the ad out before the later checks, so a show that fails below uses it up
        // too, and the unit must be loaded again.
        if (!loaded.Remove(adUnitId, out var info) || info.Format != format)
        {
            Failed(new AdInfo(adUnitId, format, Network, Placement: placement), "no ad is loaded");
            return;
        }
        // The placement is known only now, so a copy of the record carries it into every event
        // that follows.
        info = info with { Placement = placement };
        if (Faults.FailNextDisplay)
        {
            // Reset before the event is raised, so the fault hits one show and a retry from the
            // handler is not caught by it.
            Faults.FailNextDisplay = false;
            Failed(info, "the ad could not be displayed");
            return;
        }
        if (Screens == null || showing != null)
        {
            Failed(info, showing != null ? "another ad is showing" : "there is no window to show it in");
            return;
        }
        // Copied because the countdown ends later, when the flag itself has already been reset.
        var dropReward = Faults.DropNextReward;
        Faults.DropNextReward = false;
        showing = info;
        Screens.ShowAd(format, placement, CountdownSeconds,
            countdownEnded: () =>
            {
                // The countdown runs for interstitials as well, but only a rewarded ad pays out.
                if (format != AdFormat.Rewarded || dropReward)
                    return;
                Note("reward earned");
                RewardReceived?.Invoke(info);
            },
            tapped: () =>
            {
                Note("card tapped");
                Clicked?.Invoke(info);
            },
            closed: () =>
            {
                // Cleared before Hidden is raised, so that a handler can show the next ad straight
                // away.
                showing = null;
                Note($"{Name(format)} closed");
                Hidden?.Invoke(info);
            });
        Note($"{Name(format)} shown at '{placement}'");
        Displayed?.Invoke(info);
        Revenue?.Invoke(info);
    }

    /// <summary>
    /// Common end of every failed show: the reason goes to the status page first, then to the
    /// listeners.
    /// </summary>
    void Failed(AdInfo info, string why)
    {
        Note($"{Name(info.Format)} failed to show: {why}");
        DisplayFailed?.Invoke(info, why);
    }

    public void ShowConsentDialog(Action? done = null)
    {
        // With no screens the question can't be put: no answer is stored, but done still runs so
        // the caller is not left waiting.
        if (Screens == null)
        {
            done?.Invoke();
            return;
        }
        Screens.ShowConsent(yes =>
        {
            // Stored before done runs, so the callback can already read the new answer.
            Preferences.SetInt(ConsentPreference, yes ? 1 : 0);
            Note(yes ? "consent given" : "consent refused");
            done?.Invoke();
        });
    }

    public void ShowDebugger() => Screens?.ShowStatus(Status());

    /// <summary>What the status page lists.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Status()
    {
        var lines = new List<KeyValuePair<string, string>>
        {
            new("Service", MediationName),
            new("Started", IsInitialized ? "yes" : "no"),
            new("Key", keyGiven ? "set" : "not set"),
            new("Age restricted", ageRestricted ? "yes" : "no"),
            new("Consent region", ConsentGeography.ToString()),
            new("Personalised ads", Preferences.HasKey(ConsentPreference) ? (Preferences.GetInt(ConsentPreference) == 1 ? "yes" : "no") : "not asked"),
        };
        // Ready and loading units go into one list in ordinal order, which keeps the page's order
        // the same in every culture.
        foreach (var unit in loaded.Keys.Concat(loading).Distinct().Order(StringComparer.Ordinal))
            lines.Add(new(unit, loaded.ContainsKey(unit) ? "ready" : "loading"));
        if (showing != null)
            lines.Add(new("Showing", showing.AdUnitId));
        // Newest first; only the first line carries the label "Events", the others leave it blank.
        for (var i = recent.Count - 1; i >= 0; i--)
            lines.Add(new(i == recent.Count - 1 ? "Events" : "", recent[i]));
        return lines;
    }

    /// <summary>
    /// Keeps the last eight events for the status page: a ninth pushes out the oldest.
    /// </summary>
    void Note(string what)
    {
        recent.Add(what);
        if (recent.Count > RecentEventsKept)
            recent.RemoveAt(0);
    }

    static string Name(AdFormat format) => format == AdFormat.Rewarded ? "rewarded ad" : "interstitial";
}
