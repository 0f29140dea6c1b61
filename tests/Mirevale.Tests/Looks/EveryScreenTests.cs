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
    static void Shot(TestGame game, string name) =>
        game.Screenshot($"{name}-{(game.Options.Width * 16 == game.Options.Height * 9 ? "916" : "34")}");

    /// <summary>Reads any tutorial that has come up, so that it covers nothing.</summary>
    static void ReadTutorials(TestGame game)
    {
        for (var i = 0; i < 10 && TutorialPopup.Inst is { IsShown: true } && game.TryFind("tutorial next") is { } next; i++)
        {
            game.Tap(next);
            game.Wait(0.6);
        }
        TutorialPopupSmall.Inst?.Close();
        game.Wait(0.3);
    }

    /// <summary>Opens a popup, pictures it once it has sprung in, and closes it with the back key.</summary>
    static void Look(TestGame game, string name, Action open, double settle = 0.8)
    {
        ReadTutorials(game);
        open();
        game.Wait(settle);
        Shot(game, name);
        game.Back();
        game.Wait(0.6);
        // Not every popup of the map answers the back key; a fresh map closes the rest.
        if (game.Top.Name == SceneController.ScreenName)
        {
            Screens.Load(SceneController.ScreenName);
            game.Wait(2.5);
        }
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void ANewPlayersLaunchFirstQuestAndRound(int width, int height) => Playtest.Run(game =>
    {
        Boot.Start();
        game.Step();
        Shot(game, "preloader");
        for (var i = 0; i < 600 && game.Top.Name != StartScreen.ScreenName && game.Top.Name != SceneController.ScreenName; i++)
            game.Step();
        if (game.Top.Name == StartScreen.ScreenName)
            Shot(game, "start");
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
        for (var i = 0; i < 4 && game.TryFind("mission next") is { } next; i++)
        {
            game.Tap(next);
            game.Wait(1.5);
        }
        for (var i = 0; i < 4 && RewardScreen.Inst is { IsShown: true } reward; i++)
        {
            game.Tap(reward.CloseButton);
            game.Wait(1.2);
        }
        game.Wait(1);
        Shot(game, "map-first-portal");

        MapPlay.TapPortal(game, 0);
        game.Wait(0.6);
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

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void TheMapsButtonsAndPopups(int width, int height) => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        MissionPlay.OpenUpTo(3);
        Storage.Coins = 1200;
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        Shot(game, "map");
        var map = (MapScreen)game.Top;

        Look(game, "energy", () => game.Tap("energy counter/plus"));
        Look(game, "coin-shop", () => game.Tap("coin counter/plus"));
        Look(game, "coin-globe", () => game.Tap("coin globe"));
        Look(game, "collections", () => game.Tap("collection button"), 1.2);
        Look(game, "progress", () => game.Tap("progress button"));
        Look(game, "guide", () => game.Tap("zuvir"));
        Look(game, "potions", () => game.Tap("potion handle"));
        Look(game, "badge", map.badgePopup.Open);
        Look(game, "level-start", () => MapPlay.TapPortal(game, 1));
        Look(game, "travel-requirements", map.travelRequirements.Open);
        Look(game, "travel-gem", map.travelGem.Open);
        Look(game, "daily-reward", () => DailyPlay.OpenDaily(game), 0.4);
        Look(game, "rate", () => RateBoxPopup.Inst!.Show());
        Look(game, "more-games", () => MoreGamesPopup.Inst!.Show());
        Look(game, "restart", () => RestartGame.Inst!.Show());
        Look(game, "feedback", Feedback.Show);
        Look(game, "mission", () => MissionPopup.show(Missions.getMission(Storage.CurrentLand, 1)!));
        Look(game, "reward", () => map.rewardScreen.Init("coins:100", RewardScreen.RewardSource.gift, 0, null), 1.5);
        Look(game, "chest", map.chest.Open, 1.5);

        var console = DeveloperConsole.Show();
        game.Wait(0.8);
        Shot(game, "console");
        console.CodeInputScreen.Show();
        game.Wait(0.8);
        Shot(game, "console-code");
    }, new TestOptions(width, height));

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
            if (info == MiniGameInfo.GoldenGoose)
            {
                Storage.Loop = 2;
                Mirevale.Game.MiniGames.Goose.GoldenGoose.CurrentStep = 3;
            }
            Storage.ScenesStarted = 100;
            foreach (var (_, _, preference, _) in MissionQueueController.MiniGames)
                Preferences.SetInt(preference, preference == info.LastPlayedKey ? 0 : Storage.ScenesStarted);
            Screens.Load(SceneController.ScreenName);
            game.Wait(3);
            ReadTutorials(game);
            game.Tap(MissionPlay.Button(info.MissionId));
            game.Wait(2);
            Assert.Equal(info.Screen, game.Top.Name);
            var name = info.Screen.Trim('_').Replace('_', '-').ToLowerInvariant();
            Shot(game, name + "-start");
            ReadTutorials(game);
            game.Wait(2);
            Shot(game, name + "-play");

            var screen = (MiniGameScreen)game.Top;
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
            }
            screen.QuitPopup.Show(() => { });
            game.Wait(1);
            Shot(game, name + "-quit");
            Screens.Load(SceneController.ScreenName);
            game.Wait(1);
        }
    }, new TestOptions(width, height));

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
        game.Back();
        game.Wait(0.6);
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
    }, new TestOptions(width, height));

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void TheServicesUpdateAndCloudScreens(int width, int height) => Playtest.Run(game =>
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        game.Tap("tab Services");
        game.Wait(1.0);
        Look(game, "ad-consent", () => game.Tap("consent dialog"));
        Look(game, "ad-status", () => game.Tap("status page"));
        Look(game, "purchase-sheet", () => game.Tap("buy consumable"));
        game.Tap("interstitial");
        game.Wait(1);
        Shot(game, "house-ad");
        game.Wait(3);
        game.Back();
        game.Wait(0.6);

        Screens.Load(CloudScreen.ScreenName);
        game.Wait(Authenticate.ShowDelay + 1);
        Shot(game, "cloud");
    }, new TestOptions(width, height));
}
