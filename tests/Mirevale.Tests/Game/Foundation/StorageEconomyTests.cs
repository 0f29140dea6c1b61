/*
 * Checks the parts of Storage that hold the player's balance: coins, energy, potions, stars, the
 * coin globe, ad counts and dates. Each test installs its content through StateFixture.Use and
 * then works on the static Storage, which loads its record on first use. Many checks set a time
 * relative to game.Now and let the code under test work out what has passed since. Where saving
 * matters, the test reads the file with StorageData.Load, or drops the live record and lets the
 * next use load it.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Tests.Game.Foundation;

public class StorageEconomyTests
{
    [Fact]
    public void TheFirstUseLoadsUpgradesAndSavesANewPlayer() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var sent = StateFixture.RecordEvents();
        Assert.Equal(100, Storage.Energy); // first use initialises
        Assert.True(GlobalUICanvas.IsStorageInitialized);
        Assert.True(Storage.IsNewPlayer);
        // Load reads the file and not the live record, so this shows that initialising has already
        // saved.
        Assert.Equal(6, StorageData.Load().storageVersion);
        Assert.Empty(sent);

        Storage.Coins = 250;
        Storage.Data!.SendProgressEvents = true;
        Storage.trackEventSent("first_open");
        // Saving comes before Dispose so that the coins, the event name and the progress flag are
        // in the file the next use reads. With the flag off the list stayed empty; after the
        // reload it holds exactly one event.
        Storage.Data.Save();
        Storage.Dispose();
        Assert.False(GlobalUICanvas.IsStorageInitialized);
        Assert.Equal(250, Storage.Coins); // the next use loads the file again
        Assert.True(Storage.hasEventBeenSent("first_open"));
        Assert.Equal(["first_init_complete"], sent);

        // Sending the app to the background saves the live record.
        GlobalUICanvas.Create();
        Storage.Coins = 77;
        game.SendToBackground();
        Assert.Equal(77, StorageData.Load().coins);
    });

    [Fact]
    public void EnergyRefillsAMinuteAtATimeAndFasterUnderAPotion() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var callbacks = 0;
        Storage.EnergyUpdateCallback = () => callbacks++;
        Storage.Energy = 90;
        // 7 minutes 50 seconds count as 7 whole minutes, so 90 becomes 97. The spare 50 seconds
        // are lost, because the stored time moves to now and not to the last full minute.
        Storage.LastEnergyUpdate = game.Now - TimeSpan.FromSeconds(7 * 60 + 50);
        Storage.updateEnergy();
        Assert.Equal(97, Storage.Energy);
        Assert.Equal(StorageData.StringFromDate(game.Now), Storage.Data!.lastEnergyUpdate);

        // Less than a minute: nothing, not even the callback.
        Storage.updateEnergy();
        Assert.Equal((97, 1), (Storage.Energy, callbacks));

        // An expired potion goes, and the running energy potion counts in the same step.
        Storage.Energy = 50;
        // Four minutes lift energy from 50 to 90, which is ten a minute instead of one. The potion
        // was added only just now, yet it speeds up the whole four minutes.
        Storage.LastEnergyUpdate = game.Now - TimeSpan.FromMinutes(4);
        Storage.addActivePotion(new Potion(Potion.CoinsId, game.Now.AddMinutes(-1)));
        Storage.addActivePotion(new Potion(Potion.EnergyId, TimeSpan.FromHours(1)));
        Storage.updateEnergy();
        Assert.Equal(90, Storage.Energy);
        Assert.Equal([Potion.EnergyId], Storage.ActivePotions.Select(p => p.id));

        // Writes are held to the range 0 to 100, so 250 reads back as 100 and -3 as 0.
        Storage.Energy = 250;
        Assert.Equal(100, Storage.Energy);
        Storage.Energy = -3;
        Assert.Equal(0, Storage.Energy);
    });

    [Fact]
    public void TimeSpentFullCountsOnceEnergyIsSpentAndTheTimerRefills() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.TryInit();
        // The stored time must stay three hours back while energy is full. Had the first wait
        // moved it to now, the second would find only a few seconds to credit and leave energy at
        // 95; instead the old minutes refill it to 100.
        Storage.LastEnergyUpdate = game.Now - TimeSpan.FromHours(3);
        game.Wait(5.1);
        Storage.Energy -= 5;
        game.Wait(5.1);
        Assert.Equal(100, Storage.Energy);

        Storage.HasUnlimitedEnergy = true;
        Assert.Equal(100, Storage.Energy);
    });

    [Fact]
    public void PotionsStackByTypeAndAnExpiredOneDoesNothing() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.addActivePotion(new Potion(Potion.LuckId, TimeSpan.FromMinutes(30)));
        // A potion of the same type blocks another one, even with room left.
        Assert.False(Storage.canAddPotion(Potion.LuckId));
        Assert.True(Storage.hasPotionOfType(PotionType.luck));
        Storage.ActivePotions.Clear();

        Storage.addActivePotion(new Potion(Potion.EnergyId, TimeSpan.FromHours(1)));
        Storage.addActivePotion(new Potion(Potion.CoinsId, TimeSpan.FromHours(1)));
        Assert.True(Storage.canAddPotion(Potion.LuckId));
        // This third running potion fills the last place, so luck is refused although none is
        // active.
        Storage.addActivePotion(new Potion("potion_mystery", TimeSpan.FromHours(1)));
        Assert.False(Storage.canAddPotion(Potion.LuckId));

        Storage.ActivePotions.Clear();
        var luck = Storage.addActivePotion(new Potion(Potion.LuckId, TimeSpan.FromMinutes(1)));
        // Turning the clock does not remove the potion from the list; updateEnergy does that. The
        // type check therefore has to look at the expiry as well, and the time left stops at zero.
        game.TurnClock(TimeSpan.FromMinutes(2));
        Assert.Contains(luck, Storage.ActivePotions);
        Assert.False(Storage.hasPotionOfType(PotionType.luck));
        Assert.Equal("00:00:00", luck.FormattedTimeRemaining);
        // Hours run on past a day instead of wrapping, so 26 hours do not show as 02.
        Assert.Equal("26:03:04", new Potion(Potion.EnergyId, new TimeSpan(26, 3, 4)).FormattedTimeRemaining);
    });

    [Fact]
    public void PotionsSurviveASaveAndARelaunch() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var expiry = new Potion(Potion.EnergyId, TimeSpan.FromMinutes(90)).expirationDate;
        Storage.addActivePotion(new Potion(Potion.EnergyId, expiry));
        Assert.StartsWith("potion_energy|-", Storage.ActivePotions[0].getStorageString());
        Storage.Data!.Save();
        // Ticks are compared after the relaunch, so an expiry rounded to seconds on its way
        // through the file would fail.
        var ticks = expiry.Ticks;
        game.Relaunch(again =>
        {
            StateFixture.Use(again);
            Storage.TryInit();
            var potion = Assert.Single(Storage.ActivePotions);
            Assert.Equal((Potion.EnergyId, PotionType.energy, ticks), (potion.id, potion.type, potion.expirationDate.Ticks));
        });
    });

    [Fact]
    public void StarsAndTheCoinGlobeFollowTheWonPlays() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        // 29 plays are one short of the third star; the thirtieth earns it.
        for (var i = 0; i < 29; i++)
            Storage.addScenePlay(0, 0);
        Assert.Equal(2, Storage.getStarsForPortal(0, 0));
        Storage.addScenePlay(0, 0);
        Assert.Equal(3, Storage.getStarsForPortal(0, 0));

        // 13 portals at three stars and one at one star: 40 stars.
        Storage.Data!.scenePlays = [.. Enumerable.Repeat(30, 13), 5];
        Assert.Equal(40, Storage.TotalStars);
        // The globe gains one coin per whole minute up to a cap, which is 140 at 40 stars. So 500
        // minutes give 140, while 90.7 minutes give 90 with the fraction dropped.
        Storage.CoinGlobeStart = game.Now - TimeSpan.FromMinutes(500);
        Assert.Equal(140, Storage.CoinsInGlobe);
        Storage.CoinGlobeStart = game.Now - TimeSpan.FromMinutes(90.7);
        Assert.Equal(90, Storage.CoinsInGlobe);
    });

    [Fact]
    public void AdCountsSendMilestonesAndTheGateWaitsForPlaysAndTime() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.TryInit();
        var events = StateFixture.RecordEvents();
        Storage.Data!.SendProgressEvents = true;
        // Of six adverts only the first and the fifth send an event.
        for (var i = 0; i < 6; i++)
            Storage.addInterstitialAd();
        Storage.addRewardedAd();
        Assert.Equal(["interstitial_count_1", "interstitial_count_5", "rewarded_count_1"], events);

        // Both limits must be met, and both include their own value. Five plays fail even an hour
        // after the last advert; six plays fail at 179 seconds and pass at 180. Having no adverts
        // then overrides both.
        Storage.ScenesStarted = 5;
        Storage.lastTimeAdSeen = game.Now.AddHours(-1);
        Assert.False(Storage.canPlayInterstitial());
        Storage.ScenesStarted = 6;
        Storage.lastTimeAdSeen = game.Now.AddSeconds(-179);
        Assert.False(Storage.canPlayInterstitial());
        Storage.lastTimeAdSeen = game.Now.AddSeconds(-180);
        Assert.True(Storage.canPlayInterstitial());
        Storage.HasNoAds = true;
        Assert.False(Storage.canPlayInterstitial());
    });

    [Fact]
    public void DatesThatDoNotReadBecomeNow() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        // A date in the future is treated like one that cannot be read. The getter returns now and
        // also writes it to the record, as the last date check shows.
        Storage.Data!.LastPlayDate = StorageData.StringFromDate(game.Now.AddDays(2));
        Storage.Data.coinGlobeStart = "yesterday";
        var now = StorageData.StringFromDate(game.Now);
        Assert.Equal(now, StorageData.StringFromDate(Storage.LastPlayDate));
        Assert.Equal(now, StorageData.StringFromDate(Storage.CoinGlobeStart));
        Assert.Equal(now, Storage.Data.LastPlayDate);

        // Reading a negative balance gives 0 and corrects the stored number too.
        Storage.Data.coins = -5;
        Assert.Equal(0, Storage.Coins);
        Assert.Equal(0, Storage.Data.coins);
    });
}
