using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.Goose;
using Mirevale.Game.Rounds;
using Mirevale.Game.Services;
using Mirevale.Platform;
using Mirevale.Tests.Game.Map;
using Mirevale.Tests.Game.Rounds;

namespace Mirevale.Tests.Game.MiniGames.Goose;

public class GoldenGooseScreenTests
{
    static GoldenGoose Goose => GoldenGoose.Inst ?? throw new PlaytestFailure("The golden goose is not running.");

    /// <summary>From the gallery, with the tutorial read, into the golden goose at this step of its ladder.</summary>
    static void OpenAtStep(TestGame game, int step, bool lastWon = false)
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        Storage.tutorialShown(GoldenGoose.TutorialId);
        GoldenGoose.CurrentStep = step;
        if (lastWon)
        {
            CoreGameData.LastGameWasWon = true;
            CoreGameData.CurrentScene = MiniGameInfo.GOLDEN_GOOSE_ID;
        }
        game.Tap("tab Games");
        game.Tap("play GoldenGoose");
        game.Step(2);
    }

    static void UntilAdReady(TestGame game)
    {
        for (var i = 0; i < 600 && !AdHandler.IsRewardedReady; i++)
            game.Step();
        Assert.True(AdHandler.IsRewardedReady);
    }

    /// <summary>Plays the goose round that has just started, every object found, then back up the beanstalk; gives the coins it showed as won.</summary>
    static int PlayRound(TestGame game)
    {
        game.Wait(1);
        Assert.Equal(RoundScreens.Name, game.Top.Name);
        Assert.True(HiddenObjectGame.Inst!.isGoldenGoose);
        RoundPlay.CloseTutorials(game);
        // The beanstalk's intro holds the picture for a few seconds.
        game.Wait(7);
        RoundPlay.FindEverything(game);
        game.Wait(4.5);
        RoundPlay.CloseTutorials(game);
        var coins = Storage.Coins;
        var won = CoreGameData.CoinsWon;
        game.Tap("next");
        game.Wait(1.5);
        Assert.Equal(GoldenGoose.ScreenName, game.Top.Name);
        // The coins the level-end panel showed as won are paid once, here.
        Assert.Equal(coins + won, Storage.Coins);
        Assert.Equal(0, CoreGameData.CoinsWon);
        return won;
    }

    [Fact]
    public void FourRealRoundsClimbFromTheQueueToTheEggsThenBackToTheMap() => Playtest.Run(game =>
    {
        // A player on the second time round the lands, where the goose is offered.
        MapPlay.Launch(game, tutorials: false, realRounds: true);
        MissionPlay.OpenUpTo(0);
        Storage.Loop = 2;
        Storage.ScenesStarted = 40;
        foreach (var (_, _, preference, _) in MissionQueueController.MiniGames)
            Preferences.SetInt(preference, 40);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        GoldenGoose.CurrentStep = 3;
        game.Tap(MissionPlay.Button(Mission.GOLDEN_GOOSE_ID));
        game.Step(2);
        Assert.Equal(GoldenGoose.ScreenName, game.Top.Name);
        Assert.Equal(0, GoldenGoose.CurrentStep);
        Assert.Equal(Storage.ScenesStarted, MiniGame.LastPlayed(MiniGameInfo.GoldenGoose));
        Assert.Equal(GooseLadder.STEP_START, Goose.ActiveScreen);
        Assert.Equal("1/5", Goose.Progress.Text);

        // Dedide tells what the goose is, then the ground shakes and the stalk bursts out of the hole.
        game.Wait(0.8);
        game.Screenshot("goose-tutorial");
        RoundPlay.CloseTutorials(game);
        Assert.False(Goose.Hole.Active);
        game.Wait(4);
        Assert.True(Goose.Hole.Active);
        game.Screenshot("goose-stalk-rising");
        game.Wait(5);
        game.Screenshot("goose-start");

        var roundCoins = 0;
        for (var step = 1; step <= 4; step++)
        {
            game.Tap("NextButton");
            roundCoins += PlayRound(game);
            Assert.Equal(step, GoldenGoose.CurrentStep);
            Assert.Equal($"{step + 1}/5", Goose.Progress.Text);
            Assert.False(CoreGameData.LastGameWasWon);
            game.Wait(2);
            if (step == 2)
                game.Screenshot("goose-mid");
        }
        Assert.True(roundCoins > 0, "no round showed coins won, so none were seen to be paid");
        Assert.Equal(GooseLadder.STEP_END, Goose.ActiveScreen);
        Assert.False(Goose.QuitButton.Active);
        Assert.False(Goose.NextButton.Active);
        game.Screenshot("goose-end");

        // The first egg is free and pays when it has split, a second after the tap.
        game.Tap("RewardButton");
        game.Wait(0.6);
        var eggs = Goose.Eggs;
        Assert.False(Goose.RewardNextButton.Active);
        Assert.All(eggs, e => Assert.False(e.AdSign.Active));
        Assert.True(Goose.RewardPopup.Prices.ActiveInHierarchy);
        // A split egg's shells fly under the title and the text, never over them.
        var layers = eggs[0].Parent!.DrawOrder().ToList();
        foreach (var above in new[] { "title", "eggs text" })
            Assert.All(eggs, e => Assert.True(layers.FindIndex(n => n.Name == above) > layers.IndexOf(e), above));
        game.Screenshot("goose-eggs");
        var coins = Storage.Coins;
        game.Tap(eggs[0].OpenButton);
        game.Wait(0.5);
        Assert.Equal(coins, Storage.Coins);
        game.Wait(0.8);
        Assert.Equal(coins + eggs[0].gold, Storage.Coins);
        Assert.InRange(eggs[0].gold, 200, 350);
        Assert.True(Goose.RewardNextButton.Active);
        Assert.True(eggs[1].AdSign.Active && eggs[2].AdSign.Active);
        Assert.False(Goose.RewardPopup.Prices.ActiveInHierarchy);
        game.Screenshot("goose-egg-open");

        // Every further egg asks for an ad: one that fails to show leaves it shut, one watched to its end opens it.
        UntilAdReady(game);
        ((DesktopAds)Ads.Service).Faults.FailNextDisplay = true;
        game.Tap(eggs[1].OpenButton);
        game.Wait(1.5);
        Assert.False(eggs[1].IsOpen);
        Assert.True(eggs[1].AdSign.Active);
        coins = Storage.Coins;
        UntilAdReady(game);
        game.Tap(eggs[2].OpenButton);
        game.Wait(3.5);
        game.Tap("house ad close");
        game.Wait(1.5);
        Assert.True(eggs[2].IsOpen);
        Assert.Equal(coins + eggs[2].gold, Storage.Coins);

        coins = Storage.Coins;
        game.Tap("RewardNextButton");
        game.Wait(3);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
        // The map pays nothing more: the rounds' coins were paid once, on the ladder.
        Assert.Equal(coins, Storage.Coins);
        QueueEntry.NothingOfTheGamePlaysOn();
    });

    [Fact]
    public void ARoundLeftWhileTheStalkStillGrowsLeavesNoPanelOpenOnTheGoose() => Playtest.Run(game =>
    {
        OpenAtStep(game, 2);
        game.Wait(1);
        game.Tap("NextButton");
        game.Wait(1);
        RoundPlay.CloseTutorials(game);
        Assert.True(GlobalUICanvas.IsPanelOpen(BeanStalkHOIntro.PanelId));
        game.Back();
        game.Wait(0.6);
        game.Tap("quit");
        game.Wait(1.5);
        Assert.Equal(GoldenGoose.ScreenName, game.Top.Name);
        Assert.Empty(GlobalUICanvas.OpenPanels);
    });

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void ALostRoundKeepsTheStepAnEggOpenedJustBeforeLeavingStillPays(int width, int height) => Playtest.Run(game =>
    {
        OpenAtStep(game, 2);
        Assert.Equal(GooseLadder.STEP_MID, Goose.ActiveScreen);
        game.Wait(1);
        game.Screenshot($"goose-mid-{width}x{height}");

        // A round left from its pause popup is lost: back on the same step.
        game.Tap("NextButton");
        game.Wait(1);
        RoundPlay.CloseTutorials(game);
        game.Wait(7);
        game.Tap("pause");
        game.Wait(0.6);
        game.Tap("quit");
        game.Wait(1.5);
        Assert.Equal(GoldenGoose.ScreenName, game.Top.Name);
        Assert.Equal(2, GoldenGoose.CurrentStep);

        // The close button asks; staying keeps the ladder.
        game.Tap("QuitButton");
        game.Wait(0.6);
        game.Screenshot("goose-quit-question");
        game.Tap("quit no");
        game.Wait(0.6);
        Assert.Equal(GoldenGoose.ScreenName, game.Top.Name);

        // The last round won: the end screen; an egg opened and the screen left at once still pays.
        GoldenGoose.CurrentStep = 3;
        CoreGameData.LastGameWasWon = true;
        CoreGameData.CurrentScene = MiniGameInfo.GOLDEN_GOOSE_ID;
        Screens.Load(GoldenGoose.ScreenName);
        game.Step(2);
        Assert.Equal(4, GoldenGoose.CurrentStep);
        game.Screenshot($"goose-end-{width}x{height}");
        game.Tap("RewardButton");
        game.Wait(0.6);
        game.Screenshot($"goose-eggs-{width}x{height}");
        var coins = Storage.Coins;
        var gold = Goose.Eggs[1].gold;
        game.Tap(Goose.Eggs[1].OpenButton);
        game.Wait(0.2);
        game.Screenshot($"goose-egg-opening-{width}x{height}");
        game.Back();
        game.Wait(1.5);
        Assert.NotEqual(GoldenGoose.ScreenName, game.Top.Name);
        Assert.Equal(coins + gold, Storage.Coins);
    }, new TestOptions(width, height));

    [Fact]
    public void ClimbAgainUnderTheEggsStartsANewLadderWithAFreeEggAndStillPaysTheOpenOne() => Playtest.Run(game =>
    {
        OpenAtStep(game, 3, lastWon: true);
        Assert.Equal(4, GoldenGoose.CurrentStep);
        game.Tap("RewardButton");
        game.Wait(0.6);
        Assert.False(Goose.RewardPopup.RestartButton.Active);

        var coins = Storage.Coins;
        var gold = Goose.Eggs[0].gold;
        game.Tap(Goose.Eggs[0].OpenButton);
        game.Wait(0.3);
        Assert.True(Goose.RewardPopup.RestartButton.Active);
        game.Screenshot("goose-eggs-climb-again");
        game.Tap("RestartButton");
        game.Wait(1.5);

        // The meadow again, the stalk rising anew; the egg that had not split yet paid as the screen went.
        Assert.Equal(GoldenGoose.ScreenName, game.Top.Name);
        Assert.Equal(0, GoldenGoose.CurrentStep);
        Assert.Equal(GooseLadder.STEP_START, Goose.ActiveScreen);
        Assert.Equal("1/5", Goose.Progress.Text);
        Assert.True(Goose.QuitButton.Active);
        Assert.Equal(coins + gold, Storage.Coins);
        Assert.Equal(3, EggReward.EggsAvailable);
    });

    [Fact]
    public void AfterAnInterstitialTheNoAdsOfferSlidesInOnTheLadderButNotAtItsEnds() => Playtest.Run(game =>
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        Storage.tutorialShown(GoldenGoose.TutorialId);
        UntilAdReady(game);

        // The middle of the ladder, after a round that showed an interstitial: the offer comes, with the goose's placement.
        GoldenGoose.CurrentStep = 2;
        CoreGameData.DidShowAdLastGame = true;
        game.Tap("tab Games");
        game.Tap("play GoldenGoose");
        game.Wait(2);
        var offer = Goose.RewardScreenIAP;
        Assert.True(offer.IsOfferShown);
        Assert.True(offer.IsOpen);
        Assert.Equal(GoldenGoose.OfferSource, offer.AdFrom);
        game.Screenshot("goose-no-ads-offer");
        var placements = new List<string>();
        MapLinks.ShowRewardedAd = (placement, granted, _, _) =>
        {
            placements.Add(placement);
            granted();
        };
        game.Tap(offer.AdButton);
        game.Wait(2);
        Assert.Equal([GoldenGoose.OfferSource], placements);
        Assert.Equal(game.Now.AddMinutes(20), Storage.lastTimeAdSeen, TimeSpan.FromSeconds(3));
        Assert.True(offer.RewardScreenIAPResult.IsOpen);

        // At the end of the ladder the offer stays away, interstitial or not.
        GoldenGoose.CurrentStep = 3;
        CoreGameData.LastGameWasWon = true;
        CoreGameData.CurrentScene = MiniGameInfo.GOLDEN_GOOSE_ID;
        CoreGameData.DidShowAdLastGame = true;
        Screens.Load(GoldenGoose.ScreenName);
        game.Wait(2);
        Assert.Equal(GooseLadder.STEP_END, Goose.ActiveScreen);
        Assert.False(Goose.RewardScreenIAP.IsOpen);
    });
}
