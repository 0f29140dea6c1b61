/*
 * Drives whole rounds with simulated taps, drags, wheel turns and the back key, then checks the
 * state the round is left in. Each test starts its own round through RoundPlay.Start and gets past
 * the intro, then taps either a point that hits nothing, from EmptyPoint, or an unfound object,
 * from Listed. Both helpers read the round as it stands at the call, so a screen point has to be
 * worked out again once the picture has moved. The waits are part of what is tested: changing one
 * changes the phase of an animation that the next tap lands in.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Rounds;

namespace Mirevale.Tests.Game.Rounds;

public class RoundFlowTests
{
    /// <summary>A point of the picture's band where no listed object is.</summary>
    static Vector2 EmptyPoint(HiddenObjectGame round)
    {
        // The scan runs in a fixed order and returns the first match, so the same picture in the
        // same position gives the same point.
        for (var y = 400; y < 1700; y += 37)
            for (var x = 60; x < 1000; x += 41)
            {
                // Hits works in scene pixels, so the point goes from screen to world to scene
                // first. The bounds reject points beyond the 1200 by 1648 picture. The check
                // covers every object the loader holds, not just those the panel asks for.
                var p = round.scene.ScenePoint(round.screen.Camera.ScreenToWorld(new Vector2(x, y)));
                if (p.X > 0 && p.X < 1200 && p.Y > 0 && p.Y < 1648 && !round.scene.sceneLoader.items.Any(i => i.Hits(p)))
                    return new Vector2(x, y);
            }
        throw new PlaytestFailure("No empty point.");
    }

    /// <summary>
    /// Throws when nothing listed is left unfound, so call it only while the round is still open
    /// and the panel has filled.
    /// </summary>
    static Item Listed(HiddenObjectGame round) => round.itemsPanelController!.currentSearchItems.Values.First(i => !i.isFound);

    [Fact]
    public void TheTapThatClosesTheIntroIsNoMissAndTheNextTapCounts() => Playtest.Run(game =>
    {
        var opened = new List<string>();
        var round = RoundPlay.Start(game);
        RoundPlay.CloseTutorials(game);
        // Subscribed after the tutorials are closed, so that a panel opened before this point
        // cannot end up in the list.
        GlobalUICanvas.onPanelOpened += opened.Add;
        // Before its animation: gone, never reported open.
        game.TapAt(EmptyPoint(round));
        Assert.False(round.Intro.IsShowing);
        Assert.Empty(opened);
        Assert.Equal(0, round.errorTouches);
        // Gives the panel time to list its objects; Listed reads it on the next line.
        game.Wait(1.5);
        var item = Listed(round);
        game.TapAt(RoundPlay.ScreenPointOf(item));
        Assert.True(item.isFound);
    });

    [Fact]
    public void TheIntroShowsItsPortalUntilTappedAndThatTapIsNoMiss() => Playtest.Run(game =>
    {
        var round = RoundPlay.Start(game, 4);
        RoundPlay.CloseTutorials(game);
        // Long enough for the intro to report itself open, which the test above avoids by tapping
        // at once.
        game.Wait(1.3);
        Assert.True(GlobalUICanvas.IsPanelOpen(Intro.PanelId));
        game.Screenshot("round-intro");
        game.TapAt(EmptyPoint(round));
        Assert.False(GlobalUICanvas.IsPanelOpen(Intro.PanelId));
        Assert.Equal(0, round.errorTouches);
        game.Wait(1.5);
        // Worked out afresh after the wait. This tap must raise the count from 0 to 1, which shows
        // that the zero above came from the intro taking the tap and not from a point that never
        // counts.
        var miss = EmptyPoint(round);
        game.TapAt(miss);
        Assert.Equal(1, round.errorTouches);
    });

    [Fact]
    public void PauseHoldsTheRoundAndAfterContinueTheNextTapCounts() => Playtest.Run(game =>
    {
        var round = RoundPlay.Start(game);
        RoundPlay.DismissIntro(game);
        game.Tap("pause");
        // Read once the pause is on; a second later it must agree to three decimals, so the bonus
        // may not run down while the round is held.
        var fill = round.bonus.Fill;
        game.Wait(1);
        Assert.True(round.Paused);
        Assert.Equal(fill, round.bonus.Fill, 3);
        game.Screenshot("round-pause");
        game.Tap("continue");
        // The back key pauses again while the popup is still on its way out: it must come back, not vanish and
        // leave the round held with nothing to let it go.
        game.Back();
        game.Wait(1);
        Assert.True(round.Paused);
        Assert.True(round.pauseScreen.IsShown);
        game.Tap("continue");
        game.Wait(0.5);
        Assert.False(round.Paused);
        var item = Listed(round);
        game.TapAt(RoundPlay.ScreenPointOf(item));
        Assert.True(item.isFound);
        // The back key pauses too; leaving counts no play.
        game.Back();
        game.Wait(0.6);
        game.Tap("quit");
        Assert.False(CoreGameData.LastGameWasWon);
        // Start plays portal 0 by default, so this is the count a finished round would have
        // raised.
        Assert.Equal(0, Storage.getScenePlays(0));
    });

    /// <summary>
    /// 14 and 15 stand on either side of the limit. The taps follow each other with no wait between
    /// them, which is what makes them quick.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void FifteenQuickMissesLockThePictureForFiveSeconds(int misses, bool locks) => Playtest.Run(game =>
    {
        var round = RoundPlay.Start(game);
        RoundPlay.DismissIntro(game);
        var at = EmptyPoint(round);
        for (var i = 0; i < misses; i++)
            game.TapAt(at);
        Assert.Equal(locks, round.scene.locked);
        Assert.Equal(locks, round.noiseScreen.Active);
        if (locks)
        {
            game.Screenshot("round-too-fast");
            // The same object is tapped during the lock and after it. Its being found the second
            // time shows that the lock refused the first tap, not a wrong position.
            var item = Listed(round);
            game.TapAt(RoundPlay.ScreenPointOf(item));
            Assert.False(item.isFound);
            game.Wait(5);
            Assert.False(round.scene.locked);
            game.TapAt(RoundPlay.ScreenPointOf(item));
            Assert.True(item.isFound);
        }
    });

    [Fact]
    public void DragsPanWheelZoomsAndNeitherSwallowsTheNextTap() => Playtest.Run(game =>
    {
        var round = RoundPlay.Start(game, 2);
        RoundPlay.DismissIntro(game);
        var scene = round.scene;
        // The resting position, used below both to show that the first drag moves nothing and to
        // work out how far the zoomed picture may go.
        var start = scene.Position;
        // A drag is no tap, wherever it ends.
        var item = Listed(round);
        // The drag begins on an unfound object. It must neither find it nor count as a miss, and
        // at the starting scale it must leave the picture where it was.
        var on = RoundPlay.ScreenPointOf(item);
        game.Drag(on, on + new Vector2(0, 30), steps: 6);
        Assert.False(item.isFound);
        Assert.Equal(0, round.errorTouches);
        Assert.Equal(start, scene.Position);
        game.Wheel(new Vector2(540, 1000), 8);
        Assert.Equal(scene.panAndZoom.InitialScale * 2, scene.Scale.X, 3);
        game.Drag(new Vector2(540, 1000), new Vector2(300, 700), steps: 10);
        game.Wait(1);
        Assert.NotEqual(start, scene.Position);
        // Never so far that the starting area shows an edge.
        var size = new Vector2(Scene.Width, Scene.Height) * scene.Scale.X;
        // At twice the starting scale the picture is 2 x Width x InitialScale wide, so Position.X
        // may lie anywhere from start.X - Width x InitialScale up to start.X. The small tolerance
        // absorbs float rounding.
        Assert.True(scene.Position.X <= start.X + 1e-3f && scene.Position.X + size.X >= start.X + Scene.Width * scene.panAndZoom.InitialScale - 1e-3f);
        game.Screenshot("round-zoomed");
        // Zooming may have pushed objects out of view, so only one well inside the visible band is
        // tapped; if there is none, this step is skipped.
        var visible = round.itemsPanelController!.currentSearchItems.Values.FirstOrDefault(i =>
            !i.isFound && RoundPlay.ScreenPointOf(i) is var p && p.X is > 20 and < 1060 && p.Y > 340 && p.Y < 1760);
        if (visible != null)
        {
            game.TapAt(RoundPlay.ScreenPointOf(visible));
            Assert.True(visible.isFound);
        }
        // Twenty notches out are far more than the eight in, so the scale has to stop at
        // InitialScale instead of shrinking past it.
        game.Wheel(new Vector2(540, 1000), -20);
        Assert.Equal(scene.panAndZoom.InitialScale, scene.Scale.X, 3);
    });

    [Fact]
    public void TheLevelEndPanelOpensOnceAndPaysOnceHoweverOftenItIsTapped() => Playtest.Run(game =>
    {
        var opened = 0;
        var round = RoundPlay.Start(game, 1);
        // Other panels raise this event too, so only the level end panel's id is counted.
        GlobalUICanvas.onPanelOpened += id => opened += id == LevelEndScreenController.PanelId ? 1 : 0;
        RoundPlay.DismissIntro(game);
        RoundPlay.FindEverything(game);
        game.Wait(0.7);
        Assert.True(round.Fireworks.IsShowing);
        game.Screenshot("round-fireworks");
        // A tap during the fireworks opens the panel early; more taps change nothing.
        for (var i = 0; i < 6; i++)
            game.TapAt(new Vector2(540, 1200));
        Assert.Equal(1, opened);
        game.Wait(4.5);
        Assert.Equal(1, opened);
        var won = round.bonus.CoinsWon;
        Assert.True(won > 0);
        Assert.Equal(won, CoreGameData.CoinsWon);
        // Read before the map pays out, so that the payment can be checked below as exactly this
        // amount plus the prize.
        var coins = Storage.Coins;
        game.Screenshot("round-level-end-panel");
        var next = game.Find("next");
        game.ExpectExceptions(0);
        for (var i = 0; i < 4; i++)
        {
            // Once the button is no longer live, the tap goes to the spot where it stood, as from
            // a player who keeps on tapping.
            if (next.IsLive)
                game.Tap(next);
            else
                game.TapAt(next.ScreenCenter);
        }
        game.Step(2);
        // Back to the map once, however often the button was tapped.
        Assert.Equal(1, game.LogLines.Count(l => l.Contains("Screen 'map' loaded.")));
        Assert.Equal(1, Storage.getScenePlays(1));
        // The map pays the prize, once.
        game.Wait(2);
        Assert.Equal(coins + won, Storage.Coins);
        Assert.Equal(0, CoreGameData.CoinsWon);
    });
}
