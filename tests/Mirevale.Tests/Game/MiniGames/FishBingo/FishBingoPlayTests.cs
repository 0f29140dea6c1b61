/*
 * Plays whole dives of the fish bingo and checks the card, the retry, the chest and what survives
 * a relaunch. A test enters through EnterFromTheQueue, reads tutorials if there are any, starts
 * with StartDive and then lets Dive steer until something takes the hook. On a card, a small
 * number is a fish still to catch, the same number plus 100 is one already caught, and 200 is a
 * cell that needs no fish. The card lives in Storage between dives, and a bingo clears it.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.FishBingo;
using Mirevale.Game.Rewards;
using Mirevale.Game.Services;
using Mirevale.Platform;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Game.MiniGames.FishBingo;

/// <summary>The fish bingo played as a player plays it: from its button in the map's queue, by taps on the screen and on the garbage.</summary>
public class FishBingoPlayTests
{
    /// <summary>
    /// Looked up on each use, because a retry replaces the game; a test that needs the old one
    /// keeps its own reference.
    /// </summary>
    static FishGame Fish => FishGame.Inst ?? throw new PlaytestFailure("The fish game is not running.");

    /// <summary>Every cell but the rising diagonal is done, so any catch completes a row and a column (the row is checked first).</summary>
    static readonly int[] OneCatchFromBingo =
    [
        200, 100, 200, 101, 4,
        102, 200, 103, 5, 200,
        200, 104, 6, 200, 105,
        106, 7, 200, 107, 200,
        8, 200, 108, 200, 109,
    ];

    /// <summary>
    /// Puts the fish game in the map's queue and taps its button. The optional action runs after
    /// the first launch but before the map is loaded again, so it can prepare the card and the
    /// tutorials, or check what was saved.
    /// </summary>
    static void EnterFromTheQueue(TestGame game, Action? before = null)
    {
        MapPlay.Launch(game, tutorials: false);
        before?.Invoke();
        Storage.ScenesStarted = 100;
        // With 100 scenes started, the fish game was last played at 0 and the others at 100, that
        // is, just now. So the fish game is the one that is due.
        foreach (var (_, _, preference, _) in MissionQueueController.MiniGames)
            Preferences.SetInt(preference, preference == MiniGameInfo.FishBingo.LastPlayedKey ? 0 : Storage.ScenesStarted);
        // The map is loaded again so that its queue is built from the values set above.
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        game.Screenshot("fish-queue");
        game.Tap(MissionPlay.Button(MiniGameInfo.FISH_GAME_MISSION_ID));
        game.Step(2);
        Assert.Equal(FishGame.ScreenName, game.Top.Name);
    }

    /// <summary>
    /// Taps through the pages until no live button is left. It does nothing when no tutorial is
    /// open.
    /// </summary>
    static void ReadTutorials(TestGame game)
    {
        game.Wait(0.6);
        while (TutorialPopup.Inst!.IsShown && game.TryFind("tutorial next") is { IsLive: true } next)
        {
            game.Tap(next);
            game.Wait(0.6);
        }
    }

    /// <summary>Taps the screen once the card has landed, and the dive begins.</summary>
    static void StartDive(TestGame game, string shot)
    {
        game.Wait(1.5);
        // A tap before this flag is set would not start the dive, so the test stops here with a
        // clear message.
        Assert.True(Fish.tapToStart, "the card has not landed");
        game.Screenshot(shot);
        game.TapAt(new Vector2(game.Top.ScreenSize.X / 2, 400));
        Assert.True(Fish.IsGameStarted);
        game.Wait(2.5);
    }

    /// <summary>
    /// Dives until the hook takes something, tapping away (or, with <paramref name="swipe"/>, swiping across) every
    /// piece of garbage that would reach it; with <paramref name="clean"/> false the garbage is left alone.
    /// </summary>
    static void Dive(TestGame game, bool clean, string shot, bool swipe = false, int? forFrames = null)
    {
        // The picture is taken once only, at the first frame deeper than 12 units; depth grows as
        // the camera's Y falls.
        var shotTaken = false;
        // There are two ways to end. Without forFrames the loop runs until something is caught;
        // with it, the loop runs for that many passes and a catch is a failure.
        for (var frames = 0; forFrames == null ? !Fish.Hook.hasCaught : frames < forFrames; frames++)
        {
            // At 60 frames a second, 60 * 240 = 14400 passes are four minutes, which keeps a dive
            // without a catch from running for ever.
            Assert.True(frames < 60 * 240, "nothing took the hook in four minutes");
            Assert.False(forFrames != null && Fish.Hook.hasCaught, "the hook took something");
            if (!shotTaken && FishGame.CamPos.Y < -12)
            {
                shotTaken = true;
                game.Screenshot(shot);
            }
            // Garbage is a threat within five units below the camera's centre, when its edge comes
            // within 0.8 of the middle, where the hook hangs. With a radius of 0.5 that means an X
            // between -1.3 and 1.3.
            var threat = clean
                ? Fish.Garbages.FirstOrDefault(g => g.isActive && g.Position.Y > FishGame.CamPos.Y - 5 && g.Position.Y < FishGame.CamPos.Y && MathF.Abs(g.Position.X) < g.Radius + 0.8f)
                : null;
            if (threat == null)
            {
                game.Step();
                continue;
            }
            // Taken before the gesture, so the swipe runs 150 to each side of where the garbage is
            // now.
            var at = threat.ScreenCenter;
            if (swipe)
                game.Drag(at - new Vector2(150, 0), at + new Vector2(150, 0), steps: 6);
            else
                game.Tap(threat);
            // One tap or swipe must be enough; otherwise the garbage would go on to the hook.
            Assert.False(threat.isActive);
        }
    }

    [Fact]
    public void ABingoFromTheQueueButtonOpensTheChestOnTheMap() => Playtest.Run(game =>
    {
        // The card is copied into storage, so the game marks its own copy and the test can still
        // look up the original below.
        EnterFromTheQueue(game, () => Storage.Data!.CardData = [.. OneCatchFromBingo]);
        Assert.Equal(MiniGameInfo.FISH_GAME_MISSION_ID, CoreGameData.CurrentScene);
        // The game is stamped as played when it is entered, not when it ends.
        Assert.Equal(Storage.ScenesStarted, MiniGame.LastPlayed(MiniGameInfo.FishBingo));
        game.Screenshot("fish-tutorial");
        ReadTutorials(game);
        StartDive(game, "fish-card");
        // The first garbage of a game with a tutorial lies still in the hook's path, with a finger showing the swipe.
        game.Wait(2);
        var lesson = Fish.Garbages.First();
        Assert.Equal(0, lesson.Position.X);
        Assert.NotNull(lesson.TutorialFinger);
        Dive(game, clean: true, "fish-dive", swipe: true);
        Assert.True(FishGame.LastGameWon, "garbage took the hook");
        Assert.True(Garbage.GarbageSwiped > 0);
        // The kind is noted while the fish is on the line, since it tells which cell must change.
        var kind = Fish.reelFish!.Id;
        game.Wait(1);
        game.Screenshot("fish-reel");
        // Steps until the fish is up, however deep it was caught.
        while (!Fish.IsGameOver)
            game.Step();
        game.Wait(2.5);
        var cell = Array.IndexOf(OneCatchFromBingo, kind);
        Assert.Equal(kind + 100, Fish.BingoCard.Cells[cell].id);
        game.Wait(3.2);
        game.Screenshot("fish-bingo");
        // The winning row is spelt out from the left; the card is used up.
        var row = cell / 5 * 5;
        Assert.Equal("BINGO", string.Concat(Enumerable.Range(row, 5).Select(i => Fish.BingoCard.Cells[i].Letter.Text)));
        Assert.Null(Storage.Data!.CardData);
        game.Wait(1.5);
        game.Screenshot("fish-bingo-banner");
        game.Wait(3.5);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
        Assert.True(SceneController.Inst!.RevodoveChestPopup.Active, "no chest on the map after the bingo");
        Assert.Equal(3, (int)RevodoveChestReward.Type);
        game.Screenshot("fish-chest");
        // The sounds of the dive must not play on over the map.
        Assert.DoesNotContain(Mirevale.Game.Foundation.Sound.SoundController.PlayingAudios,
            a => a.clip.name is "tavern" or "underwater_loop" or "reel");
        QueueEntry.NothingOfTheGamePlaysOn();
    });

    [Fact]
    public void WhileNoKindIsShowingAFishSpawnBringsNothing() => Playtest.Run(game =>
    {
        EnterFromTheQueue(game, () =>
        {
            // With both tutorials marked as seen, no popup stands between the card and the dive.
            Storage.tutorialShown(FishGame.TutorialId);
            Storage.tutorialShown(FishGame.RefreshTutorialId);
            Storage.Data!.CardData = [.. OneCatchFromBingo];
        });
        StartDive(game, "fish-empty-start");
        // As on a new card before its fish show: deep down, where six spawns in ten are fish.
        Fish.AvailableFishTypes.Clear();
        // 60 * 26 frames are 26 seconds. Dive itself fails if the hook takes anything in that
        // time.
        Dive(game, clean: true, "fish-empty", forFrames: 60 * 26);
        // Makes sure the dive got deep enough for the empty list of fish to mean something.
        Assert.True(FishGame.CamPos.Y < -45);
        Assert.Empty(Fish.Fishes);
    });

    /// <summary>
    /// Waits up to 600 frames, ten seconds, for a rewarded ad, and fails if none has arrived by
    /// then.
    /// </summary>
    static void UntilAdReady(TestGame game)
    {
        for (var i = 0; i < 600 && !AdHandler.IsRewardedReady; i++)
            game.Step();
        Assert.True(AdHandler.IsRewardedReady);
    }

    /// <summary>Steps from the catch or the garbage to the retry popup, which needs an ad ready as it opens.</summary>
    static void UntilRetryOffered(TestGame game)
    {
        // The ad comes first, because the popup would not offer a retry without one. The loop then
        // gives the popup up to 20 seconds to appear.
        UntilAdReady(game);
        for (var i = 0; i < 60 * 20 && game.TryFind("fish retry") is not { IsLive: true }; i++)
            game.Step();
        game.Wait(0.5);
        Assert.True(Fish.RetryPopup.IsShown, "no retry was offered with an ad ready");
    }

    [Fact]
    public void TheRetryAfterACatchIsFreeAndAfterGarbageItCostsTheAdWatched() => Playtest.Run(game =>
    {
        EnterFromTheQueue(game, () =>
        {
            Storage.tutorialShown(FishGame.TutorialId);
            Storage.tutorialShown(FishGame.RefreshTutorialId);
        });
        StartDive(game, "fish-retry-start");
        Dive(game, clean: true, "fish-retry-dive");
        // This flag is true after any catch, not only after a bingo.
        Assert.True(FishGame.LastGameWon);
        UntilRetryOffered(game);
        // No ad sign on the popup means that the retry is free.
        Assert.False(Fish.RetryPopup.AdSign.Active);
        // A copy, so that later changes to the stored card cannot slip into the comparison.
        var card = Storage.Data!.CardData!.ToArray();
        var first = Fish;
        // Read before the retry, since the next dive has a count of its own and this one decides
        // whether the reminder is shown.
        var swiped = Garbage.GarbageSwiped;

        // Free: the fish screen starts again at once, with no ad between, on the card as the catch left it.
        game.Tap("retry");
        // Checked straight after the tap, before the screen has had time to change.
        Assert.False(game.TryFind("house_ad_continue") is { IsLive: true }, "the free retry showed an ad");
        game.Step(2);
        Assert.Equal(FishGame.ScreenName, game.Top.Name);
        Assert.NotSame(first, Fish);
        game.Wait(1);
        Assert.Equal(card, Fish.BingoCard.Cells.Select(c => c.id).ToArray());
        // A new card asks for 15 kinds, and one has been caught.
        Assert.Equal(14, Fish.AvailableFishTypes.Count);
        // The last dive swiped nothing, so the reminder comes first.
        if (swiped == 0)
            ReadTutorials(game);

        StartDive(game, "fish-retry-second");
        // Nothing is tapped away this time, so garbage is expected to take the hook.
        Dive(game, clean: false, "fish-retry-dirty");
        Assert.False(FishGame.LastGameWon);
        UntilRetryOffered(game);
        Assert.True(Fish.RetryPopup.AdSign.Active);
        game.Screenshot("fish-retry-ad");
        var second = Fish;
        game.Tap("retry");
        game.Wait(0.6);
        // The old game stays in place until the ad has been watched; only then does a new one
        // start.
        Assert.Equal(second, Fish);
        var watched = game.Find("house_ad_continue");
        game.Wait(3.5);
        game.Tap(watched);
        game.Wait(1);
        Assert.Equal(FishGame.ScreenName, game.Top.Name);
        Assert.NotSame(second, Fish);
        // Garbage ends the dive but leaves the card as it was.
        Assert.Equal(card, Storage.Data!.CardData);
        Assert.DoesNotContain(Mirevale.Game.Foundation.Sound.SoundController.PlayingAudios,
            a => a.clip.name is "underwater_loop" or "reel");
    });

    [Fact]
    public void ACatchMarksTheNewCardWhichSurvivesARelaunchAndGarbageEndsTheNextDive() => Playtest.Run(game =>
    {
        EnterFromTheQueue(game, () =>
        {
            Storage.tutorialShown(FishGame.TutorialId);
            Storage.tutorialShown(FishGame.RefreshTutorialId);
        });
        Assert.False(TutorialPopup.Inst!.IsShown);
        game.Wait(0.5);
        game.Screenshot("fish-new-card");
        var coins = Storage.Coins;
        StartDive(game, "fish-new-card-shown");
        Dive(game, clean: true, "fish-dive-new");
        Assert.True(FishGame.LastGameWon);
        while (!Fish.IsGameOver)
            game.Step();
        game.Wait(6);
        game.Screenshot("fish-daubed");
        var card = Storage.Data!.CardData!.ToArray();
        // Of the 25 cells, 10 need no fish, one now holds the catch and 14 are still open.
        Assert.Equal(1, card.Count(v => v is >= 100 and < 200));
        Assert.Equal(10, card.Count(v => v == 200));
        game.Wait(3);
        // The catch earns a free retry with an ad ready, or the game-over popup without one.
        if (game.TryFind("fish retry") is { IsLive: true } retry)
        {
            Assert.False(Fish.RetryPopup.AdSign.Active);
            game.Screenshot("fish-retry");
            game.Tap("retry close");
        }
        else
        {
            game.Screenshot("fish-gameover");
            game.Tap("result button");
        }
        game.Wait(2);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
        Assert.False(SceneController.Inst!.RevodoveChestPopup.Active);
        // Nothing was swiped in that dive? Then the reminder comes again next time.
        var swiped = Garbage.GarbageSwiped;
        // The test does not fix what a catch pays, only that the dive costs no coins.
        var paid = Storage.Coins - coins;
        Assert.True(paid >= 0);

        game.Relaunch(again =>
        {
            // The check runs before the fish game is opened, so the card must have come from the
            // saved data.
            EnterFromTheQueue(again, () => Assert.Equal(card, Storage.Data!.CardData));
            if (swiped == 0)
                ReadTutorials(again);
            again.Wait(1);
            Assert.Equal(card, Fish.BingoCard.Cells.Select(c => c.id).ToArray());
            Assert.Equal(14, Fish.AvailableFishTypes.Count);
            StartDive(again, "fish-relaunched-card");
            // While the help shows, the dive stands still and nothing rises.
            again.Tap("fish help");
            again.Wait(0.5);
            // Taken half a second after the help opens, then compared two seconds later: the depth
            // and the number of things in the water must both be the same.
            var (depth, things) = (FishGame.CamPos.Y, Fish.Garbages.Count() + Fish.Fishes.Count());
            again.Wait(2);
            Assert.Equal(depth, FishGame.CamPos.Y);
            Assert.Equal(things, Fish.Garbages.Count() + Fish.Fishes.Count());
            again.Screenshot("fish-help");
            again.Tap("help close x");
            again.Wait(0.5);
            // The camera's Y is lower than before, so the dive went on after the help was closed.
            Assert.True(FishGame.CamPos.Y < depth);
            Dive(again, clean: false, "fish-dive-dirty");
            Assert.False(FishGame.LastGameWon, "a fish took the hook before any garbage");
            again.Wait(1.5);
            again.Screenshot("fish-lose-banner");
            again.Wait(2.5);
            // Whether an ad is ready by now depends on timing, so both endings are accepted. If a
            // retry is offered, it must carry the ad sign.
            if (again.TryFind("fish retry") is { IsLive: true })
            {
                Assert.True(Fish.RetryPopup.AdSign.Active, "the retry after garbage should cost an ad");
                again.Tap("retry close");
            }
            else
            {
                again.Screenshot("fish-lose-gameover");
                again.Tap("result button");
            }
            again.Wait(2);
            Assert.Equal(SceneController.ScreenName, again.Top.Name);
            // Neither the lost dive nor the way back to the map has changed the saved card.
            Assert.Equal(card, Storage.Data!.CardData);
            Assert.False(SceneController.Inst!.RevodoveChestPopup.Active);
        });
    }, new TestOptions(1440, 1920));
}
