/*
 * Drives the real game through scripted play inside Playtest.Run, with TestOptions giving the
 * window size, and saves screenshots along the way. The launch test follows a single unbroken path
 * from boot to the map after the first round, so its steps depend on one another. The others jump
 * into a prepared state through Storage, Preferences or a screen load and then open popups
 * directly. On the map, Look does the opening, picturing and clearing, and relies on a MapScreen
 * being on top when it is called. Waits are in game seconds and let animations settle before a
 * picture or the next tap.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Cards;
using Mirevale.Game.Cloud;
using Mirevale.Game.Daily;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames;
using Mirevale.Game.Rewards;
using Mirevale.Game.Services;
using Mirevale.Platform;
using Mirevale.Tests.Cards;
using Mirevale.Tests.Daily;
using Mirevale.Tests.Game.Map;
using Mirevale.Tests.Game.Rounds;

namespace Mirevale.Tests.Looks;

/// <summary>
/// A picture of every screen and popup at both window shapes, named NAME-916 and NAME-34, for people to look
/// at side by side. Each test walks one part of the game; what it opens must open and close cleanly.
/// </summary>
public class EveryScreenTests
{
    /// <summary>
    /// Compares the shape by cross-multiplying, which avoids rounding: 1080 x 1920 gives 17280 on
    /// both sides and is named 916, while 1440 x 1920 gives 23040 against 17280 and is named 34. A
    /// window of any other shape would be named 34 too.
    /// </summary>
    static void Shot(TestGame game, string name) =>
        game.Screenshot($"{name}-{(game.Options.Width * 16 == game.Options.Height * 9 ? "916" : "34")}");

    /// <summary>Reads any tutorial that has come up, so that it covers nothing.</summary>
    static void ReadTutorials(TestGame game)
    {
        // Taps through the pages until the popup hides or its next button is gone. The limit of
        // ten keeps a tutorial that never ends from hanging the test.
        for (var i = 0; i < 10 && TutorialPopup.Inst is { IsShown: true } && game.TryFind("tutorial next") is { } next; i++)
        {
            game.Tap(next);
            game.Wait(0.6);
        }
        // The small tutorial popup is a separate instance that the loop above does not touch, so
        // it is closed on its own.
        TutorialPopupSmall.Inst?.Close();
        game.Wait(0.3);
    }

    /// <summary>
    /// Opens a popup of the map, pictures it once it has sprung in (past any tutorial it brings), then closes
    /// what is open: popups of the layer above every screen by themselves, the map's own with a fresh map.
    /// </summary>
    static void Look(TestGame game, string name, Action<MapScreen> open, double settle = 0.8)
    {
        // Cleared before opening as well as after, since a waiting tutorial could cover the button
        // that the open action is about to tap.
        ReadTutorials(game);
        open((MapScreen)game.Top);
        game.Wait(settle);
        ReadTutorials(game);
        Shot(game, name);
        // ToList fixes the set of shown popups first, because PopOut changes the very state that
        // the query filters on.
        foreach (var popup in Screens.Persistent.Descendants().OfType<Popup>().Where(p => p.IsShown).ToList())
            popup.PopOut();
        GlobalUICanvas.ClearAllOpenPanels();
        // Loading the map again discards whatever the popup changed on the old one and leaves a
        // MapScreen on top, which the cast in the next call needs.
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
    }

    /// <summary>
    /// Plays a new player's path without preparing any storage, so the welcome text, first quest,
    /// rewards and tutorials come up by themselves. A step moved or dropped here leaves the later
    /// taps without their buttons.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void ANewPlayersLaunchFirstQuestAndRound(int width, int height) => Playtest.Run(game =>
    {
        Boot.Start();
        game.Step();
        Shot(game, "preloader");
        // Waits for whichever comes first, the start screen or the map, as a launch may reach
        // either. Running out of the 600 steps does not fail here; the later taps do that when the
        // map never came.
        for (var i = 0; i < 600 && game.Top.Name != StartScreen.ScreenName && game.Top.Name != SceneController.ScreenName; i++)
            game.Step();
        if (game.Top.Name == StartScreen.ScreenName)
            Shot(game, "start");
        // Ends at once when the map is already on top; otherwise it steps on from the start screen
        // until the map has loaded.
        for (var i = 0; i < 600 && game.Top.Name != SceneController.ScreenName; i++)
            game.Step();
        game.Wait(1.5);
        Shot(game, "map-welcome");
        MissionPlay.TapThroughText(game);
        game.Wait(1);
        Shot(game, "map-first-quest");
        game.Tap("mission next");
        game.Wait(1.5);
        Shot(game, "map-quest-complete");
        // How many quest pages follow is not fixed, so it taps while a next button exists, four
        // times at most.
        for (var i = 0; i < 4 && game.TryFind("mission next") is { } next; i++)
        {
            game.Tap(next);
            game.Wait(1.5);
        }
        // Rewards can come one after another in the same screen, so IsShown is asked again after
        // each close. One left open would cover the portal tapped below.
        for (var i = 0; i < 4 && RewardScreen.Inst is { IsShown: true } reward; i++)
        {
            game.Tap(reward.CloseButton);
            game.Wait(1.2);
        }
        game.Wait(1);
        Shot(game, "map-first-portal");

        MapPlay.TapPortal(game, 0);
        game.Wait(0.6);
        // The level start screen is optional here: its start button is tapped only if the portal
        // brought the screen up.
        if (SceneController.Inst?.levelStartScreen is { IsShown: true } start)
            game.Tap(start.Find("frame/startButton")!);
        game.Wait(2.5);
        Shot(game, "round-first-intro");
        RoundPlay.DismissIntro(game);
        game.Wait(0.8);
        Shot(game, "round-first-tutorial");
        RoundPlay.CloseTutorials(game);
        game.Wait(0.5);
        Shot(game, "round");
        game.Tap("pause");
        game.Wait(1);
        Shot(game, "round-pause");
        game.Tap("continue");
        game.Wait(0.6);
        // The two waits that follow picture the same ending at different moments: the fireworks
        // 1.2 seconds after the last object is found, and the level end 3.3 seconds later, once
        // any tutorial has been closed.
        RoundPlay.FindEverything(game);
        game.Wait(1.2);
        Shot(game, "round-fireworks");
        game.Wait(3.3);
        RoundPlay.CloseTutorials(game);
        Shot(game, "round-level-end");
        game.Tap("next");
        game.Wait(3);
        Shot(game, "map-after-first-round");
    }, new TestOptions(width, height));

    /// <summary>
    /// Runs each popup through Look from a map with three quests opened and 1200 coins. Tutorials
    /// are switched off at launch so that they do not cover the buttons.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void TheMapsButtonsAndPopups(int width, int height) => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        MissionPlay.OpenUpTo(3);
        Storage.Coins = 1200;
        // The quests and coins were changed behind the map's back, so it is loaded again to be
        // built from them.
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        Shot(game, "map");

        // The energy screen, the coin shop, the coin globe, the daily reward, the rate and more-games questions, the
        // shop and the potion shelf are pictured at both shapes where they are played.
        Look(game, "collections", _ => game.Tap("collection button"), 1.2);
        Look(game, "progress", _ => game.Tap("progress button"));
        Look(game, "guide", _ => game.Tap("zuvir"));
        Look(game, "badge", map => map.badgePopup.Open());
        Look(game, "level-start", _ => MapPlay.TapPortal(game, 1));
        Look(game, "travel-requirements", map => map.travelRequirements.Open());
        Look(game, "travel-gem", map => map.travelGem.Open());
        Look(game, "feedback", _ => Feedback.Show());
        Look(game, "mission", _ => MissionPopup.show(Missions.getMission(Storage.CurrentLand, 1)!));
        Look(game, "reward", map => map.rewardScreen.Init("coins:100", RewardScreen.RewardSource.gift, 0, null), 1.5);
        Look(game, "chest", map => map.chest.Open(), 1.5);
        Look(game, "daily-first-day", _ => DailyPlay.OpenDaily(game), 0.4);

        // The console comes last and bypasses Look, because its code input is opened on top of it
        // and nothing needs the map afterwards.
        var console = DeveloperConsole.Show();
        game.Wait(0.8);
        Shot(game, "console");
        console.CodeInputScreen.Show();
        game.Wait(0.8);
        Shot(game, "console-code");
    }, new TestOptions(width, height));

    /// <summary>
    /// Starts each mini game by tapping its quest button on the map, so the offer itself is tested
    /// along with the pictures. Every pass ends by loading the map, from which the next one starts.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void EveryMiniGameWithItsSharedPopups(int width, int height) => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        MissionPlay.OpenUpTo(3);
        // The golden goose comes last: it is offered only from the second time round the lands.
        foreach (var info in MiniGameInfo.All.OrderBy(i => i == MiniGameInfo.GoldenGoose))
        {
            // Loop and CurrentStep are not put back afterwards, which is harmless only because the
            // sort puts this game at the end: false sorts before true, and OrderBy keeps the
            // others in their order.
            if (info == MiniGameInfo.GoldenGoose)
            {
                Storage.Loop = 2;
                Mirevale.Game.MiniGames.Goose.GoldenGoose.CurrentStep = 3;
            }
            // Steers the queue to one game: its last-played mark becomes 0, a hundred scenes ago,
            // while the others are marked 100, as if just played. The map must load after this,
            // and the screen name asserted below proves that the right game was offered.
            Storage.ScenesStarted = 100;
            foreach (var (_, _, preference, _) in MissionQueueController.MiniGames)
                Preferences.SetInt(preference, preference == info.LastPlayedKey ? 0 : Storage.ScenesStarted);
            Screens.Load(SceneController.ScreenName);
            game.Wait(3);
            ReadTutorials(game);
            game.Tap(MissionPlay.Button(info.MissionId));
            game.Wait(2);
            Assert.Equal(info.Screen, game.Top.Name);
            // Turns the screen name into a picture name: a name like _Some_Game_ would become
            // some-game.
            var name = info.Screen.Trim('_').Replace('_', '-').ToLowerInvariant();
            Shot(game, name + "-start");
            ReadTutorials(game);
            game.Wait(2);
            Shot(game, name + "-play");

            var screen = (MiniGameScreen)game.Top;
            // The win, lose and retry popups are shared, so they are pictured once, in this game.
            // Each is closed before the next opens, or the pictures would overlap.
            if (info == MiniGameInfo.Match3)
            {
                screen.ResultPopup.ShowWin("minigame_win_title", "minigame_win_text", chest: true, null);
                game.Wait(1);
                Shot(game, "minigame-win");
                screen.ResultPopup.Close();
                screen.ResultPopup.ShowLose("minigame_lose_title", "minigame_lose_text", null);
                game.Wait(1);
                Shot(game, "minigame-lose");
                screen.ResultPopup.Close();
                screen.RetryPopup.Show("minigame_retry_title", "minigame_retry_text", "minigame_retry", () => { }, () => { });
                game.Wait(1);
                Shot(game, "minigame-retry");
                screen.RetryPopup.KeepPlaying();
                game.Wait(0.6);
                ((Mirevale.Game.MiniGames.Match3.Match3Screen)screen).GameOver.Init(true, () => { }, "game_over", 0);
                game.Wait(1);
                Shot(game, "match3-game-over");
                Screens.Load(SceneController.ScreenName);
                game.Wait(1);
                continue;
            }
            // This game has a retry popup of its own type, pictured here in place of the quit
            // popup that the remaining games show.
            if (screen is Mirevale.Game.MiniGames.FishBingo.FishGame fish)
            {
                fish.RetryPopup.Show();
                game.Wait(1);
                Shot(game, "minigame-fish-retry");
                Screens.Load(SceneController.ScreenName);
                game.Wait(1);
                continue;
            }
            screen.QuitPopup.Show(() => { });
            game.Wait(1);
            Shot(game, name + "-quit");
            Screens.Load(SceneController.ScreenName);
            game.Wait(1);
        }
    }, new TestOptions(width, height));

    /// <summary>
    /// Opens the card screen's popups one at a time and leaves each with the back key, which must
    /// close the popup without leaving the screen. A popup that ignored the key would still cover
    /// the next picture.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void TheCardsAndTheirPopups(int width, int height) => Playtest.Run(game =>
    {
        CardPlay.LaunchInSecondLand(game, coins: 5000);
        var screen = CardPlay.OpenFromMap(game);
        Shot(game, "cards");
        screen.AreYouSure.Show();
        game.Wait(0.8);
        Shot(game, "cards-are-you-sure");
        // The back key answers the question as its close button does: the player stays.
        game.Back();
        game.Wait(1);
        Assert.Equal(CardScreen.ScreenName, game.Top.Name);
        Assert.False(screen.AreYouSure.IsShown);
        // The card table is filled before its keys are read, since Min throws on an empty one. The
        // lowest index serves as the egg for all three popups.
        CardDatas.Init();
        var egg = new Egg(CardDatas.CardDictByIndex.Keys.Min());
        screen.HatchNotYetReady.Show(egg);
        game.Wait(0.8);
        Shot(game, "cards-not-ready");
        game.Back();
        game.Wait(0.6);
        screen.CantHatch.Show(egg);
        game.Wait(0.8);
        Shot(game, "cards-cant-hatch");
        game.Back();
        game.Wait(0.6);
        screen.ElementShop.Init(egg);
        game.Wait(0.8);
        Shot(game, "cards-element-shop");
        game.Back();
        game.Wait(0.6);
        Assert.False(screen.ElementShop.IsShown);
        Assert.Equal(CardScreen.ScreenName, game.Top.Name);
    }, new TestOptions(width, height));

    /// <summary>
    /// Starts in the gallery, whose buttons open the service dialogs without playing up to them,
    /// then loads the round, cloud and update screens directly.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void TheServicesUpdateAndCloudScreens(int width, int height) => Playtest.Run(game =>
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Services");
        game.Wait(1.0);
        foreach (var (name, button) in new[] { ("ad-consent", "consent dialog"), ("ad-status", "status page"), ("purchase-sheet", "buy consumable") })
        {
            game.Tap(button);
            game.Wait(0.8);
            Shot(game, name);
            // These dialogs answer the back key, as they must while they hold the game still.
            game.Back();
            game.Wait(0.6);
        }
        game.Tap("interstitial");
        game.Wait(1);
        Shot(game, "house-ad");
        game.Wait(3);
        game.Back();
        game.Wait(0.6);

        // The scene code is set before the round screen loads, so that the round opens on this
        // scene.
        CoreGameData.CurrentScene = Mirevale.Game.Rounds.HiddenObjectGame.GoldenGooseCode;
        game.Load(Mirevale.Game.Rounds.RoundScreens.Name);
        RoundPlay.CloseTutorials(game);
        game.Wait(1.2);
        Shot(game, "round-beanstalk-intro");

        // As the map's saved-games offer opens it.
        StartHere.IsCalledFromMap = true;
        Screens.Load(CloudScreen.ScreenName);
        // The sign-in popup appears only after ShowDelay, so the wait is tied to that constant,
        // with a second more for it to settle.
        game.Wait(Authenticate.ShowDelay + 1);
        var cloud = (CloudScreen)game.Top;
        Shot(game, "cloud-sign-in");
        // Popped out first, so that the restored dialog is pictured alone.
        cloud.Authentication.PopOut();
        cloud.ResetDialog.PopIn();
        game.Wait(0.8);
        Shot(game, "cloud-restored");

        // A player who fetches updates is shown the list of what the content server has.
        PrefsEx.SetBool(Mirevale.Game.Update.UpdateServer.PlayerUsesUpdatesKey, true);
        Screens.Load(Mirevale.Game.Update.UpdateHandler.ScreenName);
        game.Wait(1.5);
        Shot(game, "update");
        // Single also checks the screen: it throws unless exactly one handler is there. The
        // offline state is then shown directly, with no need for a failing connection.
        var update = game.Top.Descendants().OfType<Mirevale.Game.Update.CancelHandler>().Single();
        update.Show(Mirevale.Game.Update.CancelHandler.CancelState.ConnectivityErrorAllow);
        game.Wait(0.8);
        Shot(game, "update-offline");
        RestartHandler.Inst.Show();
        game.Wait(0.8);
        Shot(game, "damaged-content");
    }, new TestOptions(width, height));
}
