/*
 * Pins the text format of rewards, "type:value", as RewardParser reads, writes and labels it. Item
 * rewards are looked up in ItemsAndCollections.collectionItems, so tests that need an item add it
 * there after StateFixture.Use. The gem and rune checks work on the text alone and run without a
 * game.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;

namespace Mirevale.Tests.Game.Foundation;

public class RewardStringTests
{
    /// <summary>
    /// 999 and 1000 sit on either side of the first thousands separator. Energy and unregistered
    /// items have no label and give null, and a registered item answers with its name field.
    /// </summary>
    [Theory]
    [InlineData("coins:999", "999 Coins")]
    [InlineData("coins:1000", "1,000 Coins")]
    [InlineData("coins:1234567", "1,234,567 Coins")]
    [InlineData("energy:50", null)]
    [InlineData("item:unheard-of", null)]
    [InlineData("item:compass", "compass_name")]
    public void LabelsNameCoinsAndItems(string reward, string? label) => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        ItemsAndCollections.collectionItems.Add(new CollectionItem { id = "compass", name = "compass_name" });
        Assert.Equal(label, RewardParser.GetLabelForReward(reward));
    });

    [Fact]
    public void RewardStringsSplitIntoTypeValueAndItem() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var compass = new CollectionItem { id = "compass" };
        ItemsAndCollections.collectionItems.Add(compass);
        Assert.Equal(("energy", "50", null), RewardParser.processRewardString("energy:50"));
        Assert.Equal("", RewardParser.getIdForReward("energy:50"));
        Assert.Equal(("item", "", null), RewardParser.processRewardString("item:"));
        // Text after a second colon is dropped, so the id is still "compass" and the registered
        // item is found.
        Assert.Equal(("item", "compass", compass), RewardParser.processRewardString("item:compass:extra"));
        Assert.True(RewardParser.isCollectionItem("item:compass"));
        Assert.False(RewardParser.isCollectionItem("item:anchor"));

        Assert.Equal("energy:50", RewardParser.makeEnergyReward(50));
        // The fraction is written with a point, and the whole number above it gets no decimals.
        Assert.Equal("energy:12.5", RewardParser.makeEnergyReward(12.5));
        Assert.Equal("coins:20", RewardParser.makeCoinReward(20));
        Assert.Equal("item:compass", RewardParser.makeItemReward("compass"));
        Assert.Throws<ArgumentException>(() => RewardParser.makeItemReward(""));
    });

    /// <summary>
    /// Gem numbers wrap at eleven: 13 - 11 = 2, while 10 is the last that stays as it is. Ids that
    /// are not gems pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData("gem_13", "gem_2")]
    [InlineData("gem_10", "gem_10")]
    [InlineData("gem_0", "gem_0")]
    [InlineData("compass", "compass")]
    public void ElevenGemPicturesServeEveryLand(string id, string picture) =>
        Assert.Equal(picture, RewardParser.fixGemValue(id));

    /// <summary>
    /// The bare prefix "gem_" without a number does not count as a gem.
    /// </summary>
    [Theory]
    [InlineData("item:rune_stone", true)]
    [InlineData("item:gem_", false)]
    [InlineData("item:gem_4", true)]
    [InlineData("item:compass", false)]
    public void RunesAndGemsAreTold(string reward, bool expected) => Assert.Equal(expected, RewardParser.isRuneOrGem(reward));
}
