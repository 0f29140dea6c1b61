using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Tests.Game.Rounds;
using Mirevale.Game.Rewards;

namespace Mirevale.Tests.Game.Map;

/// <summary>
/// Plays the map as a player would. Rounds are played elsewhere; here a won round is what it leaves behind
/// for the map: the play counted, the coins won, and the won flag. Tutorials close as soon as they show.
/// </summary>
static class MapPlay
{
    public const string Round = "round";

    /// <summary>Tutorial ids in the order the player read them.</summary>
    public static readonly List<string> Tutorials = [];

    // The map's tutorials and hint bubbles, known by their texts.
    static readonly string[] TutorialIds =
    [
        "tutorial_show_first_portal", "tutorial_first_level_win", "tutorial_first_portal_unlock", "tutorial_show_second_portal",
        "tutorial_second_portal_start", "tutorial_zuvir", "tutorial_non_rune_portal", "motivational_star_tut", "tutorial_bonus_item",
        "unlock_land_message", "unlock_last_land_message", "unlock_last_land_message_download", "unlock_final_land_message",
        "tutorial_first_collection_open", "tutorial_second_collection_open",
    ];

    /// <summary>
    /// Boots to the map. Without tutorials the player has seen them all before, so the map starts as it would on a
    /// later visit; with them, they show as to a new player and <see cref="ReadTutorials"/> reads them. Without the
    /// story, the land's first mission counts as told.
    /// </summary>
    public static void Launch(TestGame game, bool tutorials = true, int coinsWon = 25, bool realRounds = false, bool story = false)
    {
        Boot.Start();
        // In place of the round itself: registered after the game's own screens, so it wins.
        if (!realRounds)
            Screens.Register(Round, () => new WonRound(coinsWon));
        if (!story)
            MapLinks.ShowFirstMission = _ =>
            {
                Missions.getMission(Storage.CurrentLand, 0)?.ForceComplete();
                return false;
            };
        game.Wait(2.5);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
        if (tutorials)
        {
            ReadTutorials(game);
            return;
        }
        foreach (var id in TutorialIds.Where(id => id.StartsWith("tutorial_", StringComparison.Ordinal)))
            Storage.tutorialShown(id);
        TutorialPopupSmall.Inst?.Close();
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
    }

    static string IdOf(string text) => TutorialIds.FirstOrDefault(id => Translations.translate(id) == text) ?? text;

    /// <summary>Reads every tutorial popup showing, tapping on until it closes, and notes the hint bubble; returns what was read.</summary>
    public static List<string> ReadTutorials(TestGame game)
    {
        var read = new List<string>();
        for (var guard = 0; guard < 6; guard++)
        {
            var bubble = TutorialPopupSmall.Inst;
            if (bubble is { IsShown: true } && !Tutorials.LastOrDefault("").Equals(IdOf(bubble.Text.Text), StringComparison.Ordinal))
            {
                Tutorials.Add(IdOf(bubble.Text.Text));
                read.Add(Tutorials[^1]);
            }
            var popup = TutorialPopup.Inst;
            if (popup is not { IsShown: true })
                break;
            // The page on show is the one label that reads as one of the map's tutorials.
            var shown = popup.Descendants().OfType<Label>().Select(l => l.Text).FirstOrDefault(t => IdOf(t) != t) ?? "?";
            Tutorials.Add(IdOf(shown));
            read.Add(Tutorials[^1]);
            for (var page = 0; page < 8 && popup.IsShown; page++)
            {
                game.Tap(popup.Find("layout/tutorial panel/buttons/tutorial next")!);
                game.Wait(0.5);
            }
            game.Wait(1.2);
        }
        return read;
    }

    public static Portal Portal(TestGame game, int index) =>
        game.Find<Portal>(p => p.SceneIndex == index && p.IsCurrentLand);

    /// <summary>Plays the round that has just started, as a player does: every listed object found, then back to the map.</summary>
    public static void PlayRound(TestGame game)
    {
        game.Wait(1);
        Assert.Equal(Round, game.Top.Name);
        RoundPlay.DismissIntro(game);
        RoundPlay.FindEverything(game);
        game.Wait(4.5);
        RoundPlay.CloseTutorials(game);
        game.Tap("next");
        game.Wait(2.5);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
    }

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
        ReadTutorials(game);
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
    public static void Settle(TestGame game)
    {
        game.Wait(6);
        ReadTutorials(game);
        game.Wait(1);
    }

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
