/*
 * Stands in for an ad network entirely in memory. Load and Show are recorded but get no answer by
 * themselves: a Raise method fires the matching event on the caller's stack, with ad details made
 * up by Info. Readiness ties the two sides together, since RaiseLoaded sets it and Show uses it
 * up. IsInitialized likewise stays false after Initialize, until RaiseInitialized is called.
 */
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Services;

/// <summary>An ad service whose events the test raises by hand, in any order, and which counts what it is asked.</summary>
sealed class ScriptedAds : IAds
{
    public readonly List<(AdFormat format, string unit)> Loads = [];
    public readonly List<(AdFormat format, string placement)> Shows = [];
    /// <summary>
    /// Holds formats, not unit ids, so IsReady gives the same answer for any unit of a format.
    /// </summary>
    public readonly HashSet<AdFormat> Ready = [];

    public event Action? Initialized;
    public event Action<AdInfo>? Loaded;
    public event Action<string, AdFormat, string>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? Hidden;
    public event Action<AdInfo, string>? DisplayFailed;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? Revenue;

    public bool IsInitialized { get; private set; }

    public string MediationName => "scripted";

    public string CountryCode => "NL";

    public ConsentGeography ConsentGeography => ConsentGeography.Other;

    public void SetAgeRestrictedUser(bool restricted) { }

    public void Initialize(string sdkKey) { }

    public void Load(AdFormat format, string adUnitId) => Loads.Add((format, adUnitId));

    public bool IsReady(AdFormat format, string adUnitId) => Ready.Contains(format);

    public void Show(AdFormat format, string adUnitId, string placement)
    {
        // Showing uses the ad up: IsReady is false again until the next RaiseLoaded, whatever
        // display events the test raises in between.
        Ready.Remove(format);
        Shows.Add((format, placement));
    }

    public void ShowConsentDialog(Action? done = null) => done?.Invoke();

    public void ShowDebugger() { }

    public static AdInfo Info(AdFormat format, double revenue = 0) => new("unit-" + format, format, "net", "np", "place", "dsp", "src", revenue);

    public void RaiseInitialized()
    {
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public void RaiseLoaded(AdFormat format)
    {
        // Readiness comes before the event, so a Loaded handler that asks IsReady at once already
        // gets true.
        Ready.Add(format);
        Loaded?.Invoke(Info(format));
    }

    public void RaiseLoadFailed(AdFormat format) => LoadFailed?.Invoke("unit-" + format, format, "no fill");

    public void RaiseDisplayed(AdFormat format) => Displayed?.Invoke(Info(format));

    public void RaiseClicked(AdFormat format) => Clicked?.Invoke(Info(format));

    public void RaiseHidden(AdFormat format) => Hidden?.Invoke(Info(format));

    public void RaiseDisplayFailed(AdFormat format) => DisplayFailed?.Invoke(Info(format), "failed");

    public void RaiseReward() => RewardReceived?.Invoke(Info(AdFormat.Rewarded));

    public void RaiseRevenue(AdFormat format, double revenue) => Revenue?.Invoke(Info(format, revenue));
}
