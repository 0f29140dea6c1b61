/*
 * Drives the ad handler with a scripted ad service, so that each load, reward, close, failure or
 * payment happens exactly when a test raises it. Start puts the pieces together in the order they
 * need: content, service, event recorder, saved state, handler, and last the service's initialised
 * signal. The tests then check the retry delays, the single result of a rewarded request, the
 * ad-free time and what analytics and attribution are told. Results are handed out in the
 * handler's own step, so a test must step the game before it looks for a callback.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Services;
using Mirevale.Platform;
using Mirevale.Tests.Game.Foundation;

namespace Mirevale.Tests.Game.Services;

public class AdHandlerTests
{
    /// <summary>The shipped configuration (ads on), a scripted ad service, a started handler and a record of analytics.</summary>
    static (ScriptedAds ads, List<string> events) Start(TestGame game)
    {
        ContentFixture.UseRealContent(game);
        var ads = new ScriptedAds();
        Ads.Service = ads;
        var events = StateFixture.RecordEvents();
        _ = Storage.Coins; // the saved state starts, and with it the analytics queue
        // The handler gets one step before the service reports that it is initialised, so the
        // signal finds a running handler.
        Screens.Persistent.Add(new AdHandler());
        game.Step();
        ads.RaiseInitialized();
        return (ads, events);
    }

    static int Runs(List<string> log, string what) => log.Count(l => l == what);

    [Fact]
    public void FailedLoadsWaitTwiceAsLongEachTimeUpToAMinuteAndAHalfThenResetOnSuccess() => Playtest.Run(game =>
    {
        var (ads, _) = Start(game);
        // Counts interstitial requests alone, so loads of the rewarded format cannot end a wait
        // early.
        int loads() => ads.Loads.Count(l => l.format == AdFormat.Interstitial);
        double waitForNextLoad()
        {
            var before = loads();
            // The wait runs from the failure just raised to the next request. It is measured in
            // whole game steps and so can overshoot a little, which the caller's rounding removes.
            var start = Time.RealTime;
            while (loads() == before)
                game.Step();
            return Time.RealTime - start;
        }
        var waits = new List<int>();
        for (var i = 0; i < 10; i++)
        {
            ads.RaiseLoadFailed(AdFormat.Interstitial);
            waits.Add((int)Math.Round(waitForNextLoad()));
        }
        // The delay is two to the power of the failure count, with the power held at six: the
        // first failure gives 2 seconds, the sixth gives 64, and the seventh to tenth stay at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64, 64, 64], waits);
        // A successful load clears the count, so the next failure waits 2 seconds again and not
        // 64.
        ads.RaiseLoaded(AdFormat.Interstitial);
        ads.RaiseLoadFailed(AdFormat.Interstitial);
        Assert.Equal(2, (int)Math.Round(waitForNextLoad()));
        // The rewarded format keeps its own count.
        Assert.Equal(0, AdMediationHandler.retryAttemptRewarded);
    });

    /// <summary>
    /// The first event of a request settles its result. A lone "hidden" still grants the reward but
    /// also sends "not fired", and a reward that comes later, even in the same frame, changes
    /// neither. A failure declines only when it comes first: "reward+failed" stays granted and
    /// "failed,reward,hidden" stays declined.
    /// </summary>
    [Theory]
    // The service's events for one request, in the order raised ("," steps the game between two, "+" raises
    // both in one frame) → the callback that runs, and whether "not fired" is sent.
    [InlineData("reward,hidden", "granted", false)]
    [InlineData("reward+hidden", "granted", false)]
    [InlineData("hidden", "granted", true)]
    [InlineData("hidden,reward", "granted", true)]
    [InlineData("hidden+reward", "granted", true)]
    [InlineData("reward,reward,hidden", "granted", false)]
    [InlineData("reward+failed", "granted", false)]
    [InlineData("hidden,failed", "granted", true)]
    [InlineData("failed", "declined", false)]
    [InlineData("failed,reward,hidden", "declined", false)]
    [InlineData("failed+hidden", "declined", false)]
    public void ARewardedRequestHasOneResultWhateverTheOrderOfItsEvents(string script, string expected, bool notFired) => Playtest.Run(game =>
    {
        var (ads, events) = Start(game);
        ads.RaiseLoaded(AdFormat.Rewarded);
        var ran = new List<string>();
        AdHandler.ShowRewardedAd("reward_screen", () => ran.Add("granted"), () => ran.Add("declined"), () => ran.Add("unavailable"), new("item", "gold"));
        // The request is busy from the moment it is made, before any event of the service arrives.
        Assert.True(AdMediationHandler.RewardedAdBusy);
        // Each part between commas is one game frame. "reward+hidden" is one pass with two events
        // and one step after them, while "reward,hidden" is two passes with a step after each.
        foreach (var frame in script.Split(','))
        {
            var before = ran.Count;
            foreach (var e in frame.Split('+'))
            {
                switch (e)
                {
                    case "reward": ads.RaiseReward(); break;
                    case "hidden": ads.RaiseHidden(AdFormat.Rewarded); break;
                    case "failed": ads.RaiseDisplayFailed(AdFormat.Rewarded); break;
                }
            }
            // The callback waits for the handler's step.
            Assert.Equal(before, ran.Count);
            game.Step();
        }
        // Three more steps give a wrong second callback time to show itself before the list is
        // compared.
        game.Step(3);
        Assert.Equal([expected], ran);
        Assert.False(AdMediationHandler.RewardedAdBusy);
        Assert.Equal(notFired, events.Contains("rewarded_ad_result_not_fired"));
        // Comparing with a one-element list also proves that the event is sent once, however many
        // service events the script holds.
        Assert.Equal([$"watched_rewarded_ad from=reward_screen,result={expected},item=gold"], events.Where(e => e.StartsWith("watched_rewarded_ad")));
        // The ad counts as seen once in every case, the declined ones included.
        Assert.Equal(1, Storage.Data!.RewardedAdsSeen);
        // The next request is answered on its own.
        ads.RaiseLoaded(AdFormat.Rewarded);
        // The decline and unavailable callbacks are optional. No leftover state from the first
        // request may swallow this reward or answer it twice.
        AdHandler.ShowRewardedAd("hint", () => ran.Add("granted again"));
        ads.RaiseReward();
        game.Step();
        Assert.Equal([expected, "granted again"], ran);
    });

    [Fact]
    public void ARequestWithNoAdLoadedRunsNothingAndStartsALoad() => Playtest.Run(game =>
    {
        var (ads, events) = Start(game);
        var ran = 0;
        // Starting up may already have asked for loads, so the check below compares with this
        // number and not with zero.
        var loadsBefore = ads.Loads.Count;
        AdHandler.ShowRewardedAd("hint", () => ran++, () => ran++, () => ran++);
        game.Step(3);
        // All three callbacks raise the same counter, so zero means that not even the
        // "unavailable" one ran.
        Assert.Equal(0, ran);
        Assert.Empty(ads.Shows);
        // Checked before any interstitial is asked for, so the one extra load comes from the
        // rewarded request.
        Assert.Equal(loadsBefore + 1, ads.Loads.Count);
        Assert.False(AdHandler.ShowInterstitial("ho_game_1"));
        Assert.Contains("interstitial_ad_not_ready from=ho_game_1", events);
        ads.RaiseLoaded(AdFormat.Interstitial);
        Assert.True(AdHandler.ShowInterstitial("ho_game_1"));
        Assert.Contains("watched_interstitial_ad from=ho_game_1", events);
        // Only the second call counts: the first returned false and showed nothing.
        Assert.Equal(1, Storage.InterstitialAdsSeen);
    });

    [Fact]
    public void WithoutTheMediationPlatformNothingIsReadyAndNothingIsSent() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var events = StateFixture.RecordEvents();
        _ = Storage.Coins;
        Screens.Persistent.Add(new AdHandler());
        game.Wait(1);
        // States what the test depends on: the platform in use here is not the one the handler
        // mediates for. That is why no mediation handler exists in the next check.
        Assert.NotEqual(AdHandler.MediationPlatform, ReleaseConfig.AdPlatform);
        Assert.Null(AdMediationHandler.Inst);
        Assert.False(AdHandler.IsRewardedReady);
        Assert.False(AdHandler.ShowInterstitial("ho_game"));
        var ran = false;
        AdHandler.ShowRewardedAd("hint", () => ran = true);
        game.Step(2);
        Assert.False(ran);
        // Matches the letters "ad" anywhere in an event, so even an unrelated event whose text
        // holds them would fail here.
        Assert.DoesNotContain(events, e => e.Contains("ad"));
    });

    [Fact]
    public void WatchingAnAdNeverShortensAnAdFreePeriod() => Playtest.Run(game =>
    {
        var (ads, _) = Start(game);
        // A last-seen time in the future is how an ad-free period is stored. Here it ends 20
        // minutes from now, and showing an ad must not pull it back to the present.
        var adFreeUntil = Time.Now.AddMinutes(20);
        Storage.lastTimeAdSeen = adFreeUntil;
        ads.RaiseLoaded(AdFormat.Rewarded);
        AdHandler.ShowRewardedAd("energy_screen", () => { });
        Assert.Equal(adFreeUntil, Storage.lastTimeAdSeen);
        // With the time five minutes in the past, seeing an ad moves it forward to now. So the
        // later of the two times wins in both cases.
        Storage.lastTimeAdSeen = Time.Now.AddMinutes(-5);
        AdHandler.sawAd();
        // Exact equality needs both reads of the clock to agree, so no game step may come between
        // the call and this check.
        Assert.Equal(Time.Now, Storage.lastTimeAdSeen);
    });

    [Fact]
    public void RevenueGoesToAnalyticsInOrderAndToAttributionOnlyWithAKey() => Playtest.Run(game =>
    {
        // Written before Start, so that the key is already there when the services come up.
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), "{ \"attribution_key\": \"secret-attribution-key\" }");
        var (ads, events) = Start(game);
        RemoteSettings.Service.SetDefaults(new Dictionary<string, object> { ["reportRevenue"] = true });
        ads.RaiseRevenue(AdFormat.Rewarded, 0.0125);
        // One payment appends two events, and the custom one must come last; hence the positions
        // counted from the end.
        Assert.Equal("ad_impression ad_platform=scripted,ad_source=net,ad_unit_name=unit-Rewarded,ad_format=REWARDED,value=0.0125,currency=USD", events[^2]);
        Assert.StartsWith("custom_ad_impression ad_platform=scripted,", events[^1]);
        var lines = File.ReadAllLines(Path.Combine(game.DataFolder, DesktopAttribution.FileName));
        Assert.Single(lines, l => l.Contains("\"service\":\"secondary\"") && l.Contains("\"revenue\":0.0125"));
        var companion = lines.Where(l => l.Contains("\"service\":\"ad_revenue\"") && l.Contains("\"action\":\"ad_revenue\"")).ToList();
        // The same payment is also written twice for the revenue service: first with the country
        // and no "dsp_name", then with it.
        Assert.Equal(2, companion.Count);
        Assert.Contains("\"country\":\"NL\"", companion[0]);
        Assert.DoesNotContain("dsp_name", companion[0]);
        Assert.Contains("\"dsp_name\":\"dsp\"", companion[1]);

        // Without the remote setting only the secondary service hears of it.
        RemoteSettings.Service.SetDefaults(new Dictionary<string, object> { ["reportRevenue"] = false });
        // An unchanged count shows that switching the setting off silences both analytics events
        // for the next payment.
        var count = events.Count;
        ads.RaiseRevenue(AdFormat.Interstitial, 0.01);
        Assert.Equal(count, events.Count);
        // The settings file is left out because the test itself wrote the key there. Every other
        // file directly in the data folder must be free of it, and so must the log.
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder).Where(f => !f.EndsWith(Settings.FileName)), f => File.ReadAllText(f).Contains("secret-attribution-key"));
        Assert.DoesNotContain(game.LogLines, l => l.Contains("secret-attribution-key"));
    });
}
