using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

/// <summary>
/// The game's 24 tunable settings, each with a built-in default. When the release configuration switches
/// remote settings on, the values come from the platform's remote-settings service, fetched and activated
/// once for each start of the preloader; otherwise the defaults are the values. Start-up waits for
/// <see cref="IsReady"/>, which a fetch sets however it ends, so a failed fetch leaves the defaults in force.
/// </summary>
public sealed class RemoteConfigHandler : Node
{
    /// <summary>Analytics event sent as the remote-settings service starts.</summary>
    public const string StartEvent = "remote_config_start";

    public static Dictionary<string, object> defaults { get; private set; } = [];

    /// <summary>True once the settings may be read.</summary>
    public static bool IsReady { get; private set; }

    RemoteConfigHandler() : base(nameof(RemoteConfigHandler)) { }

    /// <summary>
    /// Makes the handler for the preloader. With remote settings off it lives under <paramref name="preloader"/>
    /// and is ready at once; with them on it is kept across screens and fetches.
    /// </summary>
    public static RemoteConfigHandler Create(Node preloader)
    {
        var handler = new RemoteConfigHandler();
        if (!ReleaseConfig.UseRemoteConfig)
        {
            preloader.Add(handler);
            FillDefaults();
            IsReady = true;
            return handler;
        }
        // Each start of the preloader fetches again; the handler of the last start replaces the one before.
        foreach (var earlier in Screens.Persistent.Descendants().OfType<RemoteConfigHandler>().ToList())
            earlier.Destroy();
        handler.KeepAcrossScreens();
        Track.Event(StartEvent);
        FillDefaults();
        RemoteSettings.Service.SetDefaults(defaults);
        Log.Info("Remote config ready!");
        _ = handler.Fetch();
        return handler;
    }

    public static bool getBool(string a_key) => ReleaseConfig.UseRemoteConfig ? RemoteSettings.Service.GetBool(a_key) : (bool)Default(a_key);

    /// <summary>The service's whole number, narrowed to 32 bits as it always was.</summary>
    public static int getInt(string a_key) => ReleaseConfig.UseRemoteConfig ? unchecked((int)RemoteSettings.Service.GetLong(a_key)) : (int)Default(a_key);

    public static string getString(string a_key) => ReleaseConfig.UseRemoteConfig ? RemoteSettings.Service.GetString(a_key) : (string)Default(a_key);

    static object Default(string key)
    {
        if (defaults.Count == 0)
            FillDefaults();
        return defaults.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"'{key}' is not a remote setting.");
    }

    static void FillDefaults() => defaults = new Dictionary<string, object>
    {
        ["ad_free_plays"] = 6,
        ["use_interstitials"] = true,
        ["use_less_interstitials"] = false,
        ["reportRevenue"] = true,
        ["no_minigames_before_plays"] = 0,
        ["max_available_games"] = 1,
        ["plays_between_dig"] = 31,
        ["plays_between_match3"] = 13,
        ["plays_between_fishbingo"] = 18,
        ["plays_between_memory"] = 17,
        ["plays_between_wordsearch"] = 17,
        ["plays_between_mahjong"] = 15,
        ["plays_between_jigsort"] = 15,
        ["energy_cost_per_play"] = 5,
        ["energy_after_first_land"] = 5,
        ["skip_mission_0"] = false,
        ["skip_mission_0_reward"] = false,
        ["land_0_sort"] = "0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19",
        ["use_extra_pack"] = false,
        ["maxConsecutiveFillers"] = 6,
        ["frustrationLimiterLandMax"] = 1,
        ["HideForegroundLayer"] = false,
        ["foregroundHidingLandMax"] = 0,
        ["bigger_items_land_0"] = false,
    };

    // Runs on the main thread: the service's tasks resume there.
    async Task Fetch()
    {
        var service = RemoteSettings.Service;
        Log.Info("Fetching data...");
        var fetch = service.FetchAsync(TimeSpan.Zero);
        try
        {
            await fetch;
        }
        catch (Exception)
        {
            // Told below by the task's state.
        }
        try
        {
            if (fetch.IsCanceled)
                Log.Info("Fetch canceled.");
            else if (fetch.IsFaulted)
                Log.Info("Fetch encountered an error.");
            else
            {
                Log.Info("Fetch completed successfully!");
                _ = Activate(service);
            }
            switch (service.LastFetchStatus)
            {
                case RemoteFetchStatus.Pending:
                    Log.Info("Latest Fetch call still pending.");
                    break;
                case RemoteFetchStatus.Throttled:
                    Log.Info($"Fetch throttled until {service.ThrottledUntil}");
                    break;
                case RemoteFetchStatus.Failure:
                    Log.Info("Fetch failed for unknown reason");
                    break;
                case RemoteFetchStatus.Success:
                    _ = service.ActivateAsync();
                    Log.Info($"Remote data loaded and ready (last fetch time {service.LastFetchTime}).");
                    break;
            }
        }
        finally
        {
            IsReady = true;
        }
    }

    static async Task Activate(IRemoteSettings service)
    {
        try
        {
            await service.ActivateAsync();
            Log.Info("Fetch activated!");
            foreach (var (key, value) in service.AllValues)
                Log.Info($"{key}: {value}");
            ReleaseConfig.NoInterstitialsFirstPlays = unchecked((int)service.GetLong("ad_free_plays"));
            ReleaseConfig.UseInterstitials = service.GetBool("use_interstitials");
            ReleaseConfig.UseLessInterstitials = service.GetBool("use_less_interstitials");
        }
        catch (Exception e)
        {
            Log.Exception(e, "remote settings activation");
        }
    }
}
