using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;

namespace Mirevale.Tests.Game.Map;

/// <summary>
/// Plays the map as a player would. Rounds are played elsewhere; here a won round is what it leaves behind
/// for the map: the play counted, the coins won, and the won flag. Tutorials close as soon as they show.
/// </summary>
static class MapPlay
{
    public const string Round = "round";

    /// <summary>Tutorial ids in the order they were shown.</summary>
    public static readonly List<string> Tutorials = [];

    public static void Launch(TestGame game, bool tutorials = true, int coinsWon = 25)
    {
        Screens.Register(Round, () => new WonRound(coinsWon));
        if (tutorials)
            InstallTutorials();
        Boot.Start();
        game.Wait(2.5);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
    }

    // Stands in for the tutorial popups: records and closes each at once.
    static void InstallTutorials()
    {
        MapLinks.ShowTutorial = (id, callback, once, _) =>
        {
            if (once && Storage.hasTutorialBeenShown(id))
                return false;
            Storage.tutorialShown(id);
            Tutorials.Add(id);
            if (callback != null)
                Tweens.After(0.1f, callback);
            return true;
        };
        MapLinks.ShowSmallTutorial = (id, _, _, _, _) => Tutorials.Add(id);
    }

    public static Portal Portal(TestGame game, int index) =>
        game.Find<Portal>(p => p.SceneIndex == index && p.IsCurrentLand);

    /// <summary>Taps a portal, then the level start screen's start when it opens.</summary>
    public static void PlayPortal(TestGame game, int index)
    {
        TapPortal(game, index);
        game.Wait(0.6);
        var start = SceneController.Inst!.levelStartScreen;
        if (start.IsShown)
            game.Tap(start.Find("frame/startButton")!);
        game.Wait(2.5);
    }

    public static void TapPortal(TestGame game, int index)
    {
        var portal = Portal(game, index);
        MapController.Inst!.centerOnPortal(index, false, -1, null);
        game.Step();
        game.Tap(portal.Find("collider")!);
    }

    /// <summary>Collects the reward screen's reward, stopping the reel first; returns the reward.</summary>
    public static string CollectReward(TestGame game)
    {
        game.Wait(1.5);
        var screen = RewardScreen.Inst!;
        Assert.True(screen.IsShown, "the reward screen is open");
        var reward = screen.Reward;
        if (screen.IsSpinning)
        {
            game.TapAt(new System.Numerics.Vector2(540, 300));
            game.Step();
        }
        game.Tap(screen.CloseButton);
        game.Wait(1.5);
        return reward;
    }

    /// <summary>After a reward: the bar, the flight and the unlock animation have time to finish.</summary>
    public static void Settle(TestGame game) => game.Wait(6);

    sealed class WonRound(int coins) : Screen(Round)
    {
        protected override void OnStart()
        {
            var scene = CoreGameData.CurrentScene;
            Storage.addScenePlay(scene);
            Storage.ScenesStarted += 1;
            CoreGameData.StarAdded = Storage.StarPoints.Contains(Storage.getScenePlays(scene));
            CoreGameData.LastGameWasWon = true;
            CoreGameData.CoinsWon = coins;
            Screens.Load(SceneController.ScreenName);
        }
    }
}
