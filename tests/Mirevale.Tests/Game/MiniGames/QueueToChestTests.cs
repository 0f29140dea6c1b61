using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.Match3;
using Mirevale.Game.Rewards;
using Mirevale.Platform;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Game.MiniGames;

/// <summary>
/// A mini-game as the player meets it: its button in the map's queue, the game played to a win by taps and drags,
/// and its chest opened on the map it returns to.
/// </summary>
public class QueueToChestTests
{
    [Theory]
    [InlineData(Mission.MATCH3_GAME_MISSION_ID)]
    [InlineData(Mission.MEMORY_GAME_MISSION_ID)]
    [InlineData(Mission.WORD_SEARCH_MISSION_ID)]
    public void FromTheQueueButtonToTheChestOnTheMap(int missionId) => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        MissionPlay.OpenUpTo(3);
        // Forty rounds played, and only this game due: the queue offers it alone.
        Storage.ScenesStarted = 40;
        var (_, screenName, preference, _) = MissionQueueController.MiniGames.First(g => g.id == missionId);
        foreach (var (_, _, other, _) in MissionQueueController.MiniGames)
            Preferences.SetInt(other, other == preference ? -1000 : Storage.ScenesStarted);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        var button = MissionPlay.Button(missionId);
        game.Screenshot($"queue-{screenName}");
        game.Tap(button);
        game.Wait(1.5);

        switch (missionId)
        {
            case Mission.MATCH3_GAME_MISSION_ID:
                MiniGamePlay.PlayMatch3(game);
                break;
            case Mission.MEMORY_GAME_MISSION_ID:
                MiniGamePlay.PlayMemory(game);
                break;
            default:
                MiniGamePlay.PlayWordSearch(game);
                break;
        }

        // Back on the map, the chest waits; its open button (or, with no ad to double it, a tap) opens it, and a tap hands its rewards to the reward screen.
        game.Wait(3);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
        Assert.Equal(Storage.ScenesStarted, MiniGame.LastPlayed(MiniGameInfo.All.First(i => i.Screen == screenName)));
        var chest = SceneController.Inst!.RevodoveChestPopup;
        Assert.True(chest.Active, "no chest on the map after the won game");
        game.Screenshot($"queue-{screenName}-chest");
        var coins = Storage.Coins;
        var rewards = chest.rewards.ToList();
        if (chest.ButtonsOffered)
        {
            game.Tap(chest.Find("stage/OpenButton")!);
            game.Wait(0.5);
        }
        if (chest.state == RevodoveChestReward.State.BeforeOpen)
            game.TapAt(new System.Numerics.Vector2(540, 1200));
        game.Wait(2.7);
        Assert.Equal(RevodoveChestReward.State.RewardReady, chest.state);
        game.TapAt(new System.Numerics.Vector2(540, 1200));
        var screen = RewardScreen.Inst!;
        for (var i = 0; i < 10 && (screen.IsShown || i == 0); i++)
        {
            game.Wait(0.8);
            if (screen.IsShown)
                game.Tap(screen.CloseButton);
        }
        game.Wait(1.5);
        Assert.False(screen.IsShown);
        Assert.False(chest.Active);
        // Three rewards of the drawn six, undoubled.
        var paid = rewards.Take(3).Where(RewardParser.IsCoins).Sum(r => int.Parse(r[6..], System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(coins + paid == Storage.Coins, $"chest {string.Join(", ", rewards)}: coins {coins} then {Storage.Coins}");
        Assert.False(GlobalUICanvas.AnyPanelsOpen);
        // Nothing of the game plays on over the map.
        Assert.DoesNotContain(Mirevale.Game.Foundation.Sound.SoundController.PlayingAudios, a => a.clip.name.StartsWith(screenName, StringComparison.Ordinal));
    });
}
