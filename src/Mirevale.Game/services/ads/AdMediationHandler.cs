using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>
/// Drives the ad-mediation service for the whole run: keeps one interstitial and one rewarded ad loaded,
/// retrying failed loads with a growing wait, shows them, and turns the service's events into one pending
/// callback that its step runs on the main thread, at most one a frame.
/// </summary>
public sealed class AdMediationHandler : Node
{
    const int MaxBackOffPower = 6;

    public static AdMediationHandler? Inst { get; private set; }

    static Action? _doCallback;
    static Action? _onRewardGrantedCallback, _onRewardDeclinedCallback, _onRewardUnavailableCallback;
    static string _from = "";
    static KeyValuePair<string, string>? _extraData;

    public static int retryAttemptInterstitial { get; private set; }

    public static int retryAttemptRewarded { get; private set; }

    /// <summary>True from a rewarded request until its result is known.</summary>
    public static bool RewardedAdBusy { get; private set; }

    static IAds Service => Ads.Service;

    static string InterstitialUnit => ReleaseConfig.MediationInterstitialAdUnitId;

    static string RewardedUnit => ReleaseConfig.MediationRewardedAdUnitId;

    AdMediationHandler() : base(nameof(AdMediationHandler)) { }

    /// <summary>Creates the handler once per run, on the persistent layer.</summary>
    public static AdMediationHandler Start() => Inst ?? new AdMediationHandler().KeepAcrossScreens();

    /// <summary>The wait before the next load after <paramref name="failures"/> failures in a row.</summary>
    public static float RetryDelay(int failures) => MathF.Pow(2, Math.Min(MaxBackOffPower, failures));

    protected override void OnEnable()
    {
        if (Inst != null)
            return;
        Inst = this;
        DesktopServiceScreens.Install();
        Service.SetAgeRestrictedUser(false);
        Service.Initialized += OnSdkInitialized;
        Service.Initialize(Settings.GetString(Settings.AdSdkKey));
    }

    protected override void OnDestroy()
    {
        if (Inst != this)
            return;
        Inst = null;
        Service.Initialized -= OnSdkInitialized;
        Service.Loaded -= OnLoaded;
        Service.LoadFailed -= OnLoadFailed;
        Service.Hidden -= OnHidden;
        Service.DisplayFailed -= OnDisplayFailed;
        Service.RewardReceived -= OnRewardReceived;
        Service.Revenue -= OnAdRevenuePaidEvent;
    }

    void OnSdkInitialized()
    {
        Service.Loaded += OnLoaded;
        Service.LoadFailed += OnLoadFailed;
        Service.Hidden += OnHidden;
        Service.DisplayFailed += OnDisplayFailed;
        Service.RewardReceived += OnRewardReceived;
        Service.Revenue += OnAdRevenuePaidEvent;
        LoadInterstitial();
        LoadRewardedAd();
    }

    protected override void OnUpdate()
    {
        var callback = _doCallback;
        if (callback == null)
            return;
        _doCallback = null;
        callback();
    }

    static void LoadInterstitial() => Service.Load(AdFormat.Interstitial, InterstitialUnit);

    static void LoadRewardedAd() => Service.Load(AdFormat.Rewarded, RewardedUnit);

    // ---------------------------------------------------------------- loading

    void OnLoaded(AdInfo info)
    {
        if (info.Format == AdFormat.Interstitial)
        {
            GameIntegrity.LogToHistory("I_AD_RDY-" + info.NetworkName + "-" + info.DemandSource);
            retryAttemptInterstitial = 0;
        }
        else if (info.Format == AdFormat.Rewarded)
        {
            GameIntegrity.LogToHistory("R_AD_RDY-" + info.NetworkName + "-" + info.DemandSource);
            retryAttemptRewarded = 0;
        }
    }

    void OnLoadFailed(string adUnitId, AdFormat format, string why)
    {
        if (format == AdFormat.Interstitial)
            this.After(RetryDelay(++retryAttemptInterstitial), LoadInterstitial, realTime: true);
        else if (format == AdFormat.Rewarded)
            this.After(RetryDelay(++retryAttemptRewarded), LoadRewardedAd, realTime: true);
    }

    // ---------------------------------------------------------------- interstitials

    public static bool ShowInterstitial(string from)
    {
        if (!Service.IsReady(AdFormat.Interstitial, InterstitialUnit))
        {
            LoadInterstitial();
            Track.Event("interstitial_ad_not_ready", From(from));
            return false;
        }
        Log.Info("Showing an interstitial for " + from);
        GameIntegrity.LogToHistory("SHOW_I_AD");
        AdHandler.StopSound();
        Service.Show(AdFormat.Interstitial, InterstitialUnit, from);
        Storage.addInterstitialAd();
        Track.Event("watched_interstitial_ad", From(from));
        AdHandler.sawAd();
        AttributionHandler.TrackInterstitialAdView();
        return true;
    }

    // ---------------------------------------------------------------- rewarded ads

    public static bool IsRewardedReady
    {
        get
        {
            var ready = Service.IsReady(AdFormat.Rewarded, RewardedUnit);
            if (!ready)
                LoadRewardedAd();
            return ready;
        }
    }

    public static void ShowRewardedAd(string from, Action? onGranted, Action? onDeclined, Action? onUnavailable, KeyValuePair<string, string>? extraData)
    {
        RewardedAdBusy = true;
        GameIntegrity.LogToHistory("SHOW_R_AD");
        _onRewardGrantedCallback = onGranted;
        _onRewardDeclinedCallback = onDeclined;
        _onRewardUnavailableCallback = onUnavailable;
        _from = from;
        _extraData = extraData;
        if (!Service.IsReady(AdFormat.Rewarded, RewardedUnit))
        {
            // Dropped: no callback runs for this request.
            LoadRewardedAd();
            return;
        }
        AdHandler.StopSound();
        Service.Show(AdFormat.Rewarded, RewardedUnit, from);
        AdHandler.sawAd();
        Storage.addRewardedAd();
    }

    // A request has one result: whatever its ad raises after that (a late reward event, a display failure
    // after the reward) is ignored, so that it grants at most once and never both grants and declines.
    void OnRewardReceived(AdInfo info)
    {
        if (RewardedAdBusy)
            Granted();
    }

    void OnHidden(AdInfo info)
    {
        if (info.Format == AdFormat.Interstitial)
        {
            LoadInterstitial();
            return;
        }
        if (info.Format != AdFormat.Rewarded)
            return;
        if (RewardedAdBusy)
        {
            // Closed without a reward event: the player watched it, so it still counts.
            Granted();
            Track.Event("rewarded_ad_result_not_fired");
        }
        LoadRewardedAd();
    }

    void OnDisplayFailed(AdInfo info, string why)
    {
        if (info.Format == AdFormat.Interstitial)
        {
            LoadInterstitial();
            return;
        }
        if (info.Format != AdFormat.Rewarded)
            return;
        if (RewardedAdBusy)
            Result("R_AD_DECLINED", "declined", _onRewardDeclinedCallback);
        LoadRewardedAd();
    }

    static void Granted()
    {
        Result("R_AD_GRANTED", "granted", _onRewardGrantedCallback);
        AttributionHandler.TrackRewardedAdView();
    }

    // The result for a request that can never be served. No event of the service leads here today, so
    // callers never receive it; they test readiness first.
    static void Unavailable() => Result("R_AD_UNAV", "unavailable", _onRewardUnavailableCallback);

    static void Result(string historyTag, string result, Action? callback)
    {
        RewardedAdBusy = false;
        GameIntegrity.LogToHistory(historyTag);
        // The request is answered: its callbacks go, so no later event can reach them.
        _onRewardGrantedCallback = _onRewardDeclinedCallback = _onRewardUnavailableCallback = null;
        var data = new Dictionary<string, string> { ["from"] = _from, ["result"] = result };
        if (_extraData is { } extra)
            data[extra.Key] = extra.Value;
        Track.Event("watched_rewarded_ad", data);
        AdHandler.restartSound();
        // A second result before the next step replaces this one.
        _doCallback = callback;
    }

    // ---------------------------------------------------------------- revenue

    void OnAdRevenuePaidEvent(AdInfo impression)
    {
        SecondaryAttributionHandler.TrackAdRevenue(impression);
        if (!RemoteConfigHandler.getBool("reportRevenue"))
            return;
        var parameters = new KeyValuePair<string, object>[]
        {
            new("ad_platform", Service.MediationName),
            new("ad_source", impression.NetworkName),
            new("ad_unit_name", impression.AdUnitId),
            new("ad_format", FormatName(impression.Format)),
            new("value", impression.Revenue),
            new("currency", "USD"),
        };
        Analytics.Service.LogEvent("ad_impression", parameters);
        Analytics.Service.LogEvent("custom_ad_impression", parameters);
        if (ReleaseConfig.AttributionKey.Length == 0)
            return;
        var basic = new Dictionary<string, string>
        {
            ["country"] = Service.CountryCode,
            ["ad_unit"] = impression.AdUnitId,
            ["placement"] = impression.Placement,
        };
        AttributionHandler.TrackAdRevenue(impression.NetworkName, Service.MediationName, impression.Revenue, basic);
        AttributionHandler.TrackAdRevenue(impression.NetworkName, Service.MediationName, impression.Revenue, new Dictionary<string, string>(basic)
        {
            ["ad_type"] = FormatName(impression.Format),
            ["revenue_precision"] = impression.RevenuePrecision,
            ["network_placement"] = impression.NetworkPlacement,
            ["dsp_name"] = impression.DspName,
        });
    }

    static string FormatName(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "INTER",
        AdFormat.Rewarded => "REWARDED",
        AdFormat.Banner => "BANNER",
        _ => "MREC",
    };

    static Dictionary<string, string> From(string from) => new() { ["from"] = from };
}
