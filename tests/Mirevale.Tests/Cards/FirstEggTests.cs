/*
 * Follows the first egg through its whole life: the mission's reward puts it in a slot, its
 * elements start the hatch, the game is relaunched, and the creature is opened and collected. The
 * two runs share only the data folder, so the second half proves that the hatch's start was saved.
 * Time passes by turning the driver's clock, followed by steps that let the game notice.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Cards;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Cards;

public class FirstEggTests
{
    const int FirstCard = 26;

    [Fact]
    public void TheFirstEggMissionGivesCard26WhichHatchesAcrossARelaunchAndOpens() => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game);
        Assert.True(CreatureButton.Inst!.IsGrey, "no card and no egg: the cards are locked");

        // The second land's first mission: the guide and her friend hand over the first egg.
        MissionPopup.show(Missions.getMission(1, 0)!);
        game.Wait(1.2);
        var popup = MissionPopup.Inst!;
        Assert.True(popup.IsOpen);
        // Six taps at most, so a popup whose text never ends fails the test instead of hanging it.
        for (var guard = 0; guard < 6 && popup.IsOpen && !popup.next.Active; guard++)
            MissionPlay.TapThroughText(game);
        game.Tap(popup.next);
        Assert.Equal("item:card_egg", MapPlay.CollectReward(game));
        game.Wait(2);

        Assert.Equal(FirstCard, Storage.HatchingIds[0]);
        // The egg waits in its slot until the player taps Hatch; holding a slot and hatching are
        // separate states.
        Assert.False(Storage.IsHatching(FirstCard));
        // The first egg comes with exactly what it needs.
        var needs = new Egg(FirstCard).elements;
        Assert.Equal(needs, Egg.ElementItems.Select(Storage.CountElement).ToArray());
        Assert.False(CreatureButton.Inst!.IsGrey);

        var screen = CardPlay.OpenFromMap(game);
        var slot = screen.slots[0];
        Assert.Equal(FirstCard, slot.id);
        CardPlay.TapItem(game, slot);
        Assert.Same(slot, screen.zoomedInCard);
        Assert.Equal("Hatch", slot.ActionText);
        game.Tap(slot.Action);
        game.Wait(1.5);
        Assert.True(Storage.IsHatching(FirstCard));
        // The stock matched the needs exactly, so starting the hatch leaves none of any element.
        Assert.All(Egg.ElementItems, id => Assert.Equal(0, Storage.CountElement(id)));
        game.Screenshot("cards-hatching");
        CardPlay.TapBeside(game);
        Assert.Null(screen.zoomedInCard);

        // Quitting runs the quit handlers before the new run starts; the screen and slot found
        // above belong to the old run, so the callback looks them up again.
        game.Relaunch(again =>
        {
            MapPlay.Launch(again, tutorials: false);
            // The driver's clock starts each run at the same moment: turn it past the hatch's start first.
            again.TurnClock(TimeSpan.FromMinutes(10));
            again.Step();
            var egg = new Egg(FirstCard);
            Assert.True(egg.IsHatching);
            var before = egg.TimeSpanLeft;
            // A 30-minute hatch less the 10 minutes turned leaves about 20; the minute either side
            // absorbs the seconds both runs spend stepping.
            Assert.InRange(before, TimeSpan.FromMinutes(19), TimeSpan.FromMinutes(21));
            again.TurnClock(TimeSpan.FromMinutes(5));
            again.Step();
            var after = new Egg(FirstCard).TimeSpanLeft;
            Assert.InRange(before - TimeSpan.FromMinutes(5) - after, TimeSpan.FromSeconds(-1), TimeSpan.FromSeconds(1));

            var cards = CardPlay.OpenFromMap(again);
            var hatching = cards.slots[0];
            again.Wait(1.2);
            // About 15 minutes remain, less the seconds spent opening the screen, so the label may
            // read 14 or 15 minutes.
            Assert.Matches(@"^00:1[45]:\d\d$", hatching.TimeText);
            CardPlay.TapItem(again, hatching);
            // Still hatching: the button offers to hurry it and no way to open it.
            Assert.Equal("", hatching.ActionText);
            CardPlay.TapBeside(again);

            // 16 minutes is more than the 15 or so left, and the wait gives the slot time to
            // redraw its label.
            again.TurnClock(TimeSpan.FromMinutes(16));
            again.Wait(1.2);
            Assert.Equal("Ready!", hatching.TimeText);
            CardPlay.TapItem(again, hatching);
            Assert.Equal("Open", hatching.ActionText);
            again.Tap(hatching.Action);
            again.Wait(1.6);
            again.Screenshot("cards-hatch");
            again.Wait(3);
            Assert.Contains(FirstCard, Storage.CardsCollected);
            // Opening moves the card from its slot to the collection, and -1 marks the slot as
            // empty.
            Assert.Equal(-1, Storage.HatchingIds[0]);
            var card = cards.cardsDict[FirstCard];
            Assert.True(card.IsShining);
            Assert.True(card.HasPicture, "the hatched creature's picture shows");
            Assert.Equal("Collected: 1 / 60", cards.ProgressLabel.Text);
            again.Tap(card);
            again.Wait(0.5);
            again.Screenshot("cards-zoomed");
            Assert.Same(card, cards.zoomedInCard);
        });
    });
}
