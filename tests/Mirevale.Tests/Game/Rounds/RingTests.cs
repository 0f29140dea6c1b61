/*
 * Tests the four rings of a round: their effect, their cost, the free fire ring of the tutorial,
 * the way to the shop and a press with nothing left to find. Ready builds the state for three of
 * the tests by filling Storage before the round opens, while the tutorial test uses the plain
 * RoundPlay.Start. The checks compare the owned count with RingController.Occupied, as a ring that
 * is refused must change neither.
 */
using System.Diagnostics;
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Rounds;

namespace Mirevale.Tests.Game.Rounds;

public class RingTests
{
    /// <summary>A round of a portal played a few times before (so it has decoys), one of every ring owned, the ring tutorial seen.</summary>
    static HiddenObjectGame Ready(TestGame game, int portal = 3, int plays = 6, bool tutorialSeen = true)
    {
        // The order matters: the plays, the rings and the seen tutorial must be in storage before
        // Play opens the round, which is set up from them.
        Mirevale.Game.Boot.Start(Mirevale.Game.DevTools.GalleryScreen.ScreenName);
        game.Step(2);
        RoundStartup.InitFoundation();
        for (var i = 0; i < plays; i++)
            Storage.addScenePlay(portal);
        foreach (var id in GameRingPanelController.RingIds)
            Storage.AddInventoryItem(id);
        if (tutorialSeen)
            Storage.tutorialShown("tutorial_game_ring");
        RoundScreens.Play(portal);
        game.Step(2);
        RoundPlay.DismissIntro(game);
        return HiddenObjectGame.Inst!;
    }

    [Theory]
    [InlineData(0, "ring_fire", 6.7)]
    [InlineData(1, "ring_water", 8.7)]
    [InlineData(2, "ring_earth", 15.7)]
    [InlineData(3, "ring_wind", 8.7)]
    public void EachRingRunsItsEffectAloneAndCostsOne(int button, string id, double seconds) => Playtest.Run(game =>
    {
        // The seconds given with each case are the time from the tap until the ring is done.
        var round = Ready(game);
        Assert.NotEmpty(round.scene.extraItems);
        var decoys = round.scene.extraItems.Count;
        var rings = round.RingPanelController.rings;
        var owned = Storage.CountInventoryItem(id);
        // The neighbour wraps round: for button 3 it is (3 + 1) % 4 = 0, the fire ring.
        var other = GameRingPanelController.RingIds[(button + 1) % 4];
        var otherOwned = Storage.CountInventoryItem(other);
        // Zooms first, so that the later check on the scale proves that the ring brings the view
        // back.
        game.Wheel(new Vector2(540, 1000), 4);
        game.Tap(rings[button].button);
        RoundPlay.CloseTutorials(game);
        Assert.Equal(owned - 1, Storage.CountInventoryItem(id));
        Assert.True(RingController.Occupied);
        game.Wait(1.6);
        Assert.False(round.scene.panAndZoom.allowZoom);
        Assert.Equal(round.scene.panAndZoom.InitialScale, round.scene.Scale.X, 3);
        Assert.True(rings[(button + 1) % 4].SaturationNow < 0.1f);
        // Another ring while this one runs is ignored and costs nothing.
        game.Tap(rings[(button + 1) % 4].button);
        Assert.Equal(otherOwned, Storage.CountInventoryItem(other));
        Assert.NotNull(rings[(button + 1) % 4].ColorFilter);
        game.Wait(1.5);
        // Cuts off the five letters of "ring_", so the fire ring's picture is named
        // round-ring-fire.
        game.Screenshot("round-ring-" + id[5..]);

        // A frame during the effect, drawn without the GPU at 540 x 960.
        var watch = Stopwatch.StartNew();
        const int frames = 20;
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            Snapshot.Render(540, 960).Dispose();
        }
        var perFrame = watch.Elapsed.TotalMilliseconds / frames;
        TestGame.Note("ring-frame-times.txt", $"{id}: {perFrame:0.0} ms");

        // Waits out the rest: 1.6 and 1.5 seconds have passed, and 20 frames at 60 a second. For
        // the fire ring that leaves 6.7 - 3.1 - 0.33, about 3.27 seconds.
        game.Wait(seconds - 3.1 - frames / 60.0);
        Assert.False(RingController.Occupied);
        Assert.True(round.scene.panAndZoom.allowZoom);
        // The wind ring clears the decoys for good; the other three must leave their number as it
        // was.
        if (id == "ring_wind")
            Assert.Empty(round.scene.extraItems);
        else
            Assert.Equal(decoys, round.scene.extraItems.Count);
        // The other rings take a moment to get their colour back after the effect ends.
        game.Wait(1.2);
        Assert.True(rings[(button + 1) % 4].SaturationNow > 0.99f);
    });

    [Fact]
    public void TheFireRingOfTheTutorialIsFreeAndGivenWhenNoneIsOwned() => Playtest.Run(game =>
    {
        var round = RoundPlay.Start(game);
        RoundPlay.DismissIntro(game);
        // Removes one at a time until the call returns false, so the count is 0 whatever the round
        // began with.
        while (Storage.RemoveInventoryItem("ring_fire"))
        {
        }
        round.RingPanelController.updateRings();
        var item = round.itemsPanelController!.currentSearchItems.Values.First();
        // With the fire tutorial not yet seen, this tap on an object starts it instead of being an
        // ordinary find, and one ring is given.
        game.TapAt(RoundPlay.ScreenPointOf(item));
        Assert.True(HiddenObjectGame.OnlyAllowFireRing);
        Assert.True(round.FireTutorialFinger.Active);
        Assert.Equal(1, Storage.CountInventoryItem("ring_fire"));
        game.Wait(0.5);
        game.Screenshot("round-ring-tutorial");
        // Only the fire ring answers now, and it costs nothing.
        game.Tap(round.RingPanelController.rings[1].button);
        Assert.False(RingController.Occupied);
        game.Tap(round.RingPanelController.rings[0].button);
        Assert.True(RingController.Occupied);
        Assert.False(HiddenObjectGame.OnlyAllowFireRing);
        Assert.False(round.FireTutorialFinger.Active);
        Assert.Equal(1, Storage.CountInventoryItem("ring_fire"));
        game.Wait(7);
        // The free use left the count at 1. This second press, after the effect has run out, is
        // paid for and brings it to 0.
        game.Tap(round.RingPanelController.rings[0].button);
        Assert.Equal(0, Storage.CountInventoryItem("ring_fire"));
    });

    [Fact]
    public void ARingWithNoneOwnedOpensTheShopAndOneBoughtFliesToItsButton() => Playtest.Run(game =>
    {
        var asked = new List<string>();
        var round = Ready(game);
        // Catches the request for the shop in a list, so the test sees which ring was asked for.
        RoundLinks.ShowRingDetail = asked.Add;
        while (Storage.RemoveInventoryItem("ring_water"))
        {
        }
        round.RingPanelController.updateRings();
        game.Tap(round.RingPanelController.rings[1].button);
        Assert.Equal(["ring_water"], asked);
        Assert.False(RingController.Occupied);
        // The picture is what flies to the ring's button; that it is destroyed shows that the
        // flight has ended.
        var picture = round.screen.Ui.Add(new Sprite(null, "bought"));
        CoreGameData.AddItem(ItemsAndCollections.getItem("ring_water")!, picture);
        game.Wait(0.8);
        Assert.True(picture.IsDestroyed);
        Assert.Equal(1, Storage.CountInventoryItem("ring_water"));
    });

    [Fact]
    public void ARingPressedWhenNothingIsLeftToFindIsNotUsed() => Playtest.Run(game =>
    {
        var round = Ready(game, portal: 5, plays: 0);
        // Empties the search list first, so the ring has no target and must be refused without
        // being taken from storage.
        RoundPlay.FindEverything(game);
        var owned = Storage.CountInventoryItem("ring_earth");
        game.Tap(round.RingPanelController.rings[2].button);
        Assert.Equal(owned, Storage.CountInventoryItem("ring_earth"));
        Assert.False(RingController.Occupied);
    });
}
