/*
 * Checks how portals hold rewards, how they are saved as text and how one is drawn.
 * PortalInventory keeps the lists of a single land, Storage picks the land and passes calls on,
 * and RewardParser draws a reward while keeping a static count of filler draws. That count and the
 * stored play counts change the next draw, so the tests set them just before drawing. Where chance
 * decides, a test draws many times and checks either that a result always comes or that it comes
 * at least once.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;

namespace Mirevale.Tests.Game.Foundation;

public class PortalRewardTests
{
    /// <summary>
    /// The text of a land with twenty empty portals: a bar ends each portal's list, and stars part
    /// the rewards inside one.
    /// </summary>
    static readonly string Empty20 = new('|', 20);

    [Fact]
    public void TheTextFormKeepsEachPortalsRewardsInOrder()
    {
        var lands = new PortalInventory();
        Assert.Equal(Empty20, lands.Data);
        // Portal 0 gets two rewards, ended by the first of the twenty bars; the other nineteen
        // bars end empty portals.
        lands.Data = "item:rune_stone*coins:20" + Empty20;
        Assert.Equal(["item:rune_stone", "coins:20"], lands.getPortalRewards(0));
        Assert.Equal("item:rune_stone*coins:20" + Empty20, lands.Data);

        // Too few portals: ignored, the lists stay as they were.
        lands.Data = "item:compass|||";
        Assert.Equal(["item:rune_stone", "coins:20"], lands.getPortalRewards(0));
        Assert.Equal(0, lands.findRewardInPortals("coins:20"));
        // A search gives the portal's index, or -1 when no portal holds the reward.
        Assert.Equal(-1, lands.findRewardInPortals("item:compass"));
    }

    [Fact]
    public void AFullPortalTradesItsFirstFillerForANewReward() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var lands = new PortalInventory();
        foreach (var r in new[] { "coins:5", "item:compass", "item:ring_water", "item:anchor", "item:ring_fire", "coins:9" })
            Assert.True(lands.addPortalReward(r, 3));
        // Six rewards fill the portal, so the seventh pushes one out. It is item:ring_water that
        // goes, not the earlier coins:5, and the new reward joins at the end.
        Assert.True(lands.addPortalReward("item:old-key", 3));
        Assert.Equal(["coins:5", "item:compass", "item:anchor", "item:ring_fire", "coins:9", "item:old-key"], lands.getPortalRewards(3));
        // This trades away item:ring_fire, the last ring. item:drum then finds nothing to replace
        // and is refused, until force lets the list grow to seven.
        lands.addPortalReward("item:bell", 3);
        Assert.False(lands.addPortalReward("item:drum", 3));
        Assert.True(lands.addPortalReward("item:drum", 3, force: true));
        Assert.Equal(7, lands.getPortalRewards(3).Count);

        // Topping off fills a short list up to three and never trims, so the seven stay and the
        // empty portal 4 gets three fillers.
        lands.topOffPortalRewards(3);
        Assert.Equal(7, lands.getPortalRewards(3).Count);
        lands.topOffPortalRewards(4);
        Assert.Equal(3, lands.getPortalRewards(4).Count);
        Assert.All(lands.getPortalRewards(4), r => Assert.True(RewardParser.isFiller(r)));
        // The -1 names no portal, yet the reward is found and taken out of portal 3.
        lands.removePortalReward("item:drum", -1);
        Assert.DoesNotContain("item:drum", lands.getPortalRewards(3));
    });

    /// <summary>
    /// The coins start at 10 and rise by 5: three of them on land 1, five on land 3.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "coins:10", "coins:15", "coins:20" })]
    [InlineData(3, new[] { "coins:10", "coins:15", "coins:20", "coins:25", "coins:30" })]
    public void ConsolationCoinsPadTheDrawWithoutChangingTheList(int land, string[] added) => Playtest.Run(game =>
    {
        StateFixture.Use(game, lands: 5);
        Storage.Data!.currentLand = land;
        Storage.addPortalReward("item:compass", 2);
        Assert.Equal(["item:compass", .. added], Storage.getPortalRewards(2, -1, addConsolationRewards: true));
        // A plain read afterwards still gives the one stored reward, so the padding went into a
        // copy.
        Assert.Equal(["item:compass"], Storage.getPortalRewards(2));

        // Creature cards open and missing: elements may stand in for coins.
        StorageLinks.IsCreatureCardsLocked = () => false;
        StorageLinks.CardsMissing = () => true;
        // An element replaces coins only by chance, so one among forty reads is enough.
        var seen = Enumerable.Range(0, 40).SelectMany(_ => Storage.getPortalRewards(2, -1, true)).ToList();
        Assert.Contains(seen, RewardParser.IsElement);
    });

    [Fact]
    public void AMissingLandSavesItsRepairAndQuits() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.TryInit();
        var events = StateFixture.RecordEvents();
        Storage.addPortalReward("item:compass", 0, land: 0);
        // Land 3 does not exist here. The read returns an empty list instead of throwing, but also
        // logs, saves and asks the app to quit.
        Assert.Empty(Storage.getPortalRewards(0, 3));
        Assert.Equal(["getPortalRewards_invalid_land 3 Closing app and trying to reinitialize missing lands"], events);
        Assert.Equal(1, StorageData.Load().oldsetcount);
        Assert.True(Mirevale.Engine.App.QuitRequested);
    });

    [Fact]
    public void TheFirstLoopForcesRuneStonesOutOfTheEarlyPortals() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.addPortalReward(RewardParser.RuneReward, 0);
        Storage.addPortalReward("item:compass", 0);
        for (var i = 0; i < 20; i++)
            Assert.Equal(RewardParser.RuneReward, RewardParser.obtainPortalReward(0));

        Storage.addPortalReward(RewardParser.RuneReward, 5);
        // Three plays leave the draw at portal 5 open to chance, so both outcomes must turn up in
        // sixty tries; the fourth play below makes the rune stone certain.
        for (var i = 0; i < 3; i++)
            Storage.addScenePlay(5);
        var draws = new List<string>();
        for (var i = 0; i < 60; i++)
        {
            game.TurnClock(TimeSpan.FromMilliseconds(7));
            draws.Add(RewardParser.obtainPortalReward(5));
        }
        Assert.Contains(RewardParser.RuneReward, draws);
        Assert.Contains(draws, d => d != RewardParser.RuneReward);

        Storage.addScenePlay(5);
        Assert.Equal(RewardParser.RuneReward, RewardParser.obtainPortalReward(5));
        // Forcing belongs to the first loop, so from loop 2 portal 0 gives 0.
        Storage.Loop = 2;
        Assert.Equal(0, RewardParser.forceRuneOnPortal(0));
    });

    [Fact]
    public void AfterSixFillerDrawsTheNextDrawIsARealItem() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.addPortalReward("item:element_fire", 4);
        Storage.addPortalReward("item:compass", 4);
        RewardParser._fillerRewardCounter = 6;
        for (var i = 0; i < 20; i++)
        {
            game.TurnClock(TimeSpan.FromMilliseconds(13));
            // Set again for each pass, because a real item resets the count to 0 and the next draw
            // would then be left to chance.
            RewardParser._fillerRewardCounter = 6;
            Assert.Equal("item:compass", RewardParser.obtainPortalReward(4));
            Assert.Equal(0, RewardParser._fillerRewardCounter);
        }

        // A luck potion turns the limiter on at once.
        RewardParser._fillerRewardCounter = 0;
        Storage.addActivePotion(new Potion(Potion.LuckId, TimeSpan.FromMinutes(30)));
        Assert.Equal("item:compass", RewardParser.obtainPortalReward(4));
    });

    [Fact]
    public void TheCounterCountsOnlyFillersOnEarlyLands() => Playtest.Run(game =>
    {
        StateFixture.Use(game, lands: 3);
        // Only coins and elements: the limiter finds nothing real and the first draw stands.
        Storage.addPortalReward("item:element_air", 6);
        RewardParser._fillerRewardCounter = 6;
        var drawn = RewardParser.obtainPortalReward(6);
        Assert.True(RewardParser.IsCoins(drawn) || RewardParser.IsElement(drawn));
        // The drawn filler still counts, taking 6 to 7, because the limiter had nothing real to
        // offer instead.
        Assert.Equal(7, RewardParser._fillerRewardCounter);

        // A filler ring is a real item and resets the counter.
        for (var i = 0; i < 6; i++)
            Storage.addPortalReward("item:ring_water", 7);
        RewardParser._fillerRewardCounter = 3;
        RewardParser.obtainPortalReward(7);
        // A coin or an element would have made this 4.
        Assert.Equal(0, RewardParser._fillerRewardCounter);

        // Above the limiter's last land every draw resets it.
        Storage.Data!.currentLand = 2;
        Storage.addPortalReward("item:element_air", 6, land: 2);
        RewardParser._fillerRewardCounter = 3;
        RewardParser.obtainPortalReward(6);
        Assert.Equal(0, RewardParser._fillerRewardCounter);
    });

    [Fact]
    public void ALostItemGoesToAnUnlockedPortalOrIsForcedIntoTheFirst() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        // The entry is a number of unlocked portals, so 4 allows portals 0 to 3. The range check
        // also rules out -1, which would mean the item was lost.
        Storage.Data!.unlockedScenes = [4];
        for (var i = 0; i < 10; i++)
            Storage.addLostItemToRandomPortal("compass-" + i, 0);
        for (var i = 0; i < 10; i++)
            Assert.InRange(Storage.findRewardInPortals("item:compass-" + i), 0, 3);

        // No portal of land 1 is unlocked and portal 0 is filled with six rewards, so the lost
        // item must go in as a seventh.
        Storage.Data.unlockedScenes = [0, 0];
        for (var i = 0; i < 6; i++)
            Storage.addPortalReward("item:bell-" + i, 0, land: 1);
        Storage.addLostItemToRandomPortal("anchor", 1);
        Assert.Equal(7, Storage.getPortalRewards(0, 1).Count);
        Assert.Equal(0, Storage.findRewardInPortals("item:anchor", 1));
    });

    [Fact]
    public void PortalListsReachTheSaveFile() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Storage.addPortalReward("item:compass", 19, land: 1);
        Storage.Data!.Save();
        // One string is saved per land. Nineteen bars end portals 0 to 18, and the text after them
        // is portal 19.
        Assert.Equal([Empty20, Empty20[..19] + "item:compass|"], StorageData.Load().portalrewards);
        Storage.EmptyAllPortals();
        Assert.True(Storage.IsPortalEmpty(19, 1));
    });
}
