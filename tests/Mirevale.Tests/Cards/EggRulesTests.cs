/*
 * Checks the rules behind eggs, card slots and the lock on the cards through the static CardDatas,
 * CardsInfo and Storage, without opening the card screen. Tests that need a save boot the game
 * inside Playtest.Run and wait 2.5 seconds before they touch it. The parsing test runs without a
 * game and feeds CardDatas.Load its own XML, which replaces the shared table.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Cards;
using Mirevale.Game.Foundation;

namespace Mirevale.Tests.Cards;

public class EggRulesTests
{
    [Fact]
    public void AnEggsNeedsAndHatchTimeFollowItsPlaceInTheClan() => Playtest.Run(game =>
    {
        Boot.Start();
        game.Wait(2.5);
        CardDatas.Init();
        Assert.Equal(60, CardsInfo.TotalCards);
        Assert.Equal(12, CardDatas.CardDict!.Count);
        Assert.True(CardDatas.CardDictByIndex.ContainsKey(26));
        Assert.Contains(CardDatas.CardDictByIndex.Values, c => c.file == "0_0");
        foreach (var card in CardDatas.CardDictByIndex.Values)
        {
            var egg = new Egg(card.index);
            // The place counted from one sets both the number of elements and the time:
            // group_index 3 gives n = 4, so four elements and two hours.
            var n = card.group_index + 1;
            var own = Array.IndexOf(Egg.ElementNames, card.element);
            Assert.Equal(n, egg.elements.Sum());
            Assert.Equal(TimeSpan.FromMinutes(30 * n), egg.HatchTime);
            // About two thirds or more must be the card's own element: n = 4 gives 2.67, so at
            // least three of the four.
            Assert.True(egg.elements[own] >= (int)Math.Round(n / 1.5, MidpointRounding.ToEven), card.name);
            // Built again, the same egg.
            Assert.Equal(egg.elements, new Egg(card.index).elements);
        }
        var first = new Egg(CardDatas.CardDict[0][0].index);
        Assert.Equal(1, first.elements[Array.IndexOf(Egg.ElementNames, first.cardData.element)]);
        Assert.Equal("00:30:00", first.TimeLeft);
        // Building eggs leaves the game's shared chance where it was.
        Time.Seed = 7;
        // A fresh generator with the same seed tells what Time.Random must give next; a draw
        // inside the Egg constructor would use that number up.
        var expected = new Random(7).Next();
        _ = new Egg(9);
        Assert.Equal(expected, Time.Random.Next());
    });

    [Fact]
    public void TheTableReadsItsCardsInFileOrder()
    {
        CardDatas.Load("""
            <data>
              <m name="Ash" index="3" file="1_0" clan="Embers" element="fire" offset="" />
              <m name="" index="4" file="0_0" clan="Drops" element="water" offset="0.25" />
              <m name="Cinder" index="5" file="1_1" clan="Embers" element="fire" offset="0" />
            </data>
            """);
        // Groups keep the order in which the file first names them, so 1 comes before 0.
        Assert.Equal([1, 0], CardDatas.CardDict!.Keys);
        Assert.Equal(["Ash", "Cinder"], CardDatas.CardDict[1].Select(c => c.name));
        Assert.Equal(0.25f, CardDatas.getCard(4).offset);
        Assert.Equal((1, 1), (CardDatas.getCard(5).group_id, CardDatas.getCard(5).group_index));
        CardDatas.Load("<data></data>");
        Assert.Empty(CardDatas.CardDict);
    }

    [Fact]
    public void SlotsAndDrawsFollowWhatIsLeft() => Playtest.Run(game =>
    {
        Boot.Start();
        game.Wait(2.5);
        CardDatas.Init();
        Assert.True(CardsInfo.IsFirstCard);
        Assert.True(CardsInfo.FreeSlotsAvailable);
        Assert.Equal(0, CardsInfo.HatchingCardCount);

        // Three used slots leave no room, though cards are left.
        foreach (var card in new[] { 7, 8, 9 })
            Storage.AddHatchCard(card);
        Assert.False(CardsInfo.FreeSlotsAvailable);
        Assert.Equal(-1, CardsInfo.GenerateRandomNewCardIndex());
        Assert.Equal(3, CardsInfo.HatchingCardCount);

        // With every other card won, nothing can be drawn even with a slot free.
        Storage.RemoveHatchCard(9);
        // Card 9 has left its slot and is won here too, so 60 cards less the two eggs make the 58
        // counted below.
        foreach (var index in CardDatas.CardDictByIndex.Keys.Where(i => i is not 7 and not 8))
            Storage.AddCard(index);
        Assert.False(CardsInfo.AnyUniqueCardsLeft);
        Assert.False(CardsInfo.FreeSlotsAvailable);
        Assert.Equal(-1, CardsInfo.GenerateRandomNewCardIndex());
        // With no card left to draw this reads -1, though 7 and 8 still sit in slots, so it is not
        // a plain count of eggs.
        Assert.Equal(-1, CardsInfo.HatchingCardCount);
        Assert.Equal(58, CardsInfo.UniqueCardsCollected);

        // Draws never give a card won or waiting in a slot.
        Storage.Data!.cardsCollected.Clear();
        Storage.AddCard(1);
        // Draws are random, hence the repeats; -1 is in the list so that a draw finding nothing
        // fails too.
        for (var i = 0; i < 50; i++)
            Assert.DoesNotContain(CardsInfo.GenerateRandomNewCardIndex(), new[] { 1, 7, 8, -1 });
    });

    /// <summary>
    /// The last row shows that a card and an egg together open nothing while no further land is
    /// unlocked.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 1, 0, false)]
    [InlineData(1, 0, 1, false)]
    [InlineData(0, 1, 1, true)]
    public void TheCardsUnlockPastTheFirstLandWithACardOrAnEgg(int unlockedLands, int cardsWon, int eggs, bool locked) => Playtest.Run(game =>
    {
        Boot.Start();
        game.Wait(2.5);
        if (unlockedLands > 0)
            Storage.UnlockLand(unlockedLands);
        if (cardsWon > 0)
            Storage.AddCard(1);
        if (eggs > 0)
            Storage.AddHatchCard(2);
        Assert.Equal(locked, CardsInfo.IsCreatureCardsLocked);
        // A second time round the lands, always open.
        Storage.Loop = 2;
        Assert.False(CardsInfo.IsCreatureCardsLocked);
    });
}
