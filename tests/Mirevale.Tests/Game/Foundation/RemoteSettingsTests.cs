/*
 * Checks how RemoteConfigHandler moves from its built-in defaults to fetched values, and what it
 * serves when the fetch fails. A test prepares content, and where a fetch is wanted also writes a
 * settings file with an address and puts a FakeNetwork into Http.Handler. It then calls Create on
 * a node of an empty screen and steps frames until IsReady turns true. The settings file and the
 * handler have to be in place before Create, because that call starts the fetch.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

public class RemoteSettingsTests
{
    const string Address = "https://settings.mirevale.test/remote.json";

    /// <summary>
    /// Gives the handler a parent node. The frame step comes between the load and the read of
    /// Screens.Top, which must not be null here.
    /// </summary>
    static Node Preloader()
    {
        Screens.Register("empty", () => new EmptyScreen());
        Screens.Load("empty");
        Loop.Step();
        return Screens.Top!.Ui;
    }

    /// <summary>
    /// Call this before RemoteConfigHandler.Create. In the doubled-dollar raw string single braces
    /// are literal JSON and only the double braces insert the address.
    /// </summary>
    static void UseAddress(TestGame game, FakeNetwork network)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), $$"""{ "remote_settings_url": "{{Address}}" }""");
        Http.Handler = network;
    }

    [Fact]
    public void SwitchedOffTheDefaultsAreReadyAtOnce() => Playtest.Run(game =>
    {
        ContentFixture.Use(game, ("config.xml", ContentFixture.Config()));
        RemoteConfigHandler.Create(Preloader());
        // No frame is stepped after Create, so the defaults must already be in place when it
        // returns.
        Assert.True(RemoteConfigHandler.IsReady);
        Assert.Equal(6, RemoteConfigHandler.getInt("ad_free_plays"));
        Assert.True(RemoteConfigHandler.getBool("use_interstitials"));
        Assert.Equal("0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19", RemoteConfigHandler.getString("land_0_sort"));
        // Pins the size of the default table, so adding or removing a setting means changing this
        // number too.
        Assert.Equal(24, RemoteConfigHandler.defaults.Count);
        // An unknown name throws instead of reading as 0, which makes a misspelt key show up at
        // once.
        Assert.Throws<KeyNotFoundException>(() => RemoteConfigHandler.getInt("no_such_setting"));
    });

    [Fact]
    public void WithNoAddressTheBuiltInValuesServeAndNothingGoesOnTheNetwork() => Playtest.Run(game =>
    {
        ContentFixture.UseRealContent(game);
        Assert.True(ReleaseConfig.UseRemoteConfig);
        RemoteConfigHandler.Create(Preloader());
        game.Step(2);
        Assert.True(RemoteConfigHandler.IsReady);
        Assert.False(Http.Used);
        Assert.Equal(5, RemoteConfigHandler.getInt("energy_cost_per_play"));
        // This release setting is fed from ad_free_plays, whose default is 6; the fetch test below
        // turns both into 3.
        Assert.Equal(6, ReleaseConfig.NoInterstitialsFirstPlays);
        Assert.Equal([RemoteConfigHandler.StartEvent], Track.StoredEvents.Select(e => e.name));
        Assert.Contains(game.LogLines, l => l == "Info: Fetch activated!");

        // A later start of the preloader fetches again and keeps one handler, not two.
        RemoteConfigHandler.Create(game.Top.Ui);
        game.Step(2);
        Assert.Single(game.All<RemoteConfigHandler>());
        // Two log lines prove that the second Create fetched again, while the single node above
        // proves that it did not add a second handler.
        Assert.Equal(2, game.LogLines.Count(l => l == "Info: Fetching data..."));
    });

    [Fact]
    public void FetchedValuesAreServedAndThreeReachTheReleaseSettings() => Playtest.Run(game =>
    {
        ContentFixture.UseRealContent(game);
        // The energy cost is sent as the text "7" and must still read as the number 7. The key
        // plays_between_match3 is left out on purpose and must keep its default of 13.
        var network = new FakeNetwork("""{ "ad_free_plays": 3, "use_interstitials": false, "use_less_interstitials": true, "energy_cost_per_play": "7", "bigger_items_land_0": true }""");
        UseAddress(game, network);
        RemoteConfigHandler.Create(Preloader());
        // The answer may take several frames to arrive. The loop stops as soon as the handler is
        // ready, and its cap of 30 frames turns a stuck fetch into a failed assert instead of a
        // hang.
        for (var i = 0; i < 30 && !RemoteConfigHandler.IsReady; i++)
            game.Step();
        game.Step(2);
        Assert.True(RemoteConfigHandler.IsReady);
        Assert.Equal(1, network.Requests);
        Assert.Equal(3, ReleaseConfig.NoInterstitialsFirstPlays);
        Assert.False(ReleaseConfig.UseInterstitials);
        Assert.True(ReleaseConfig.UseLessInterstitials);
        Assert.Equal(7, RemoteConfigHandler.getInt("energy_cost_per_play"));
        Assert.True(RemoteConfigHandler.getBool("bigger_items_land_0"));
        Assert.Equal(13, RemoteConfigHandler.getInt("plays_between_match3"));
        // The address must not leak into the log, even when the fetch succeeds.
        Assert.DoesNotContain(game.LogLines, l => l.Contains(Address));
    });

    [Fact]
    public void AFetchThatDoesNotAnswerInThreeSecondsFailsAndTheDefaultsStay() => Playtest.Run(game =>
    {
        ContentFixture.UseRealContent(game);
        var network = new FakeNetwork(null);
        UseAddress(game, network);
        RemoteConfigHandler.Create(Preloader());
        // The two waits straddle the limit: at 2.9 s the handler is still waiting, at 3.1 s it has
        // given up and is ready with the defaults.
        game.Wait(2.9);
        Assert.False(RemoteConfigHandler.IsReady);
        game.Wait(0.2);
        Assert.True(RemoteConfigHandler.IsReady);
        Assert.Equal(RemoteFetchStatus.Failure, RemoteSettings.Service.LastFetchStatus);
        Assert.Contains(game.LogLines, l => l == "Info: Fetch encountered an error.");
        Assert.Contains(game.LogLines, l => l == "Info: Fetch failed for unknown reason");
        Assert.Equal(6, RemoteConfigHandler.getInt("ad_free_plays"));
        Assert.Equal(6, ReleaseConfig.NoInterstitialsFirstPlays);
        game.Step(2);
        // Reaching the time limit must also cancel the pending request, which the fake network
        // notices within two frames.
        Assert.True(network.GaveUp);
    });

    /// <summary>
    /// The first two cases are answers that cannot be used: a JSON array where an object is needed,
    /// and broken JSON. The last two are addresses that cannot be used, with a body that would have
    /// been fine.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]", Address)]
    [InlineData("{ not json", Address)]
    [InlineData("{}", "file:///etc/passwd")]
    [InlineData("{}", "not an address")]
    public void ABadAnswerOrAddressLeavesTheDefaults(string body, string address) => Playtest.Run(game =>
    {
        ContentFixture.UseRealContent(game);
        var network = new FakeNetwork(body);
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), $$"""{ "remote_settings_url": "{{address}}" }""");
        Http.Handler = network;
        RemoteConfigHandler.Create(Preloader());
        for (var i = 0; i < 30 && !RemoteConfigHandler.IsReady; i++)
            game.Step();
        Assert.True(RemoteConfigHandler.IsReady);
        Assert.Equal(5, RemoteConfigHandler.getInt("energy_cost_per_play"));
        Assert.Contains(game.LogLines, l => l == "Info: Fetch encountered an error.");
        // A bad body is found out only after one request, whereas a bad address is turned down
        // before anything is sent, hence 0.
        Assert.Equal(address == Address ? 1 : 0, network.Requests);
    });
}
