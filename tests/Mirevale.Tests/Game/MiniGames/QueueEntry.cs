using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames;
using Mirevale.Game.Rewards;
using Mirevale.Platform;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Game.MiniGames;

/// <summary>Reaches a mini-game as a player does: the map's queue offers it, and a tap on its button opens it.</summary>
static class QueueEntry
{
    /// <summary>Boots to the map with only this game due, and taps its button in the queue; <paramref name="before"/> runs on the map first.</summary>
    public static void Enter(TestGame game, MiniGameInfo info, Action? before = null)
    {
        MapPlay.Launch(game, tutorials: false);
        before?.Invoke();
        Storage.ScenesStarted = 100;
        foreach (var (_, _, preference, _) in MissionQueueController.MiniGames)
            Preferences.SetInt(preference, preference == info.LastPlayedKey ? 0 : Storage.ScenesStarted);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        game.Tap(MissionPlay.Button(info.MissionId));
        game.Step(2);
        Assert.Equal(info.Screen, game.Top.Name);
    }

    /// <summary>Back on the map, the treasure chest of a won game opens, drawn from the game's pool.</summary>
    public static void ChestOpensOnTheMap(TestGame game, MiniGameInfo info)
    {
        game.Wait(3);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
        var chest = SceneController.Inst!.RevodoveChestPopup;
        Assert.True(chest.Active, "the won chest did not open on the map");
        Assert.Equal(info.ChestType, (int)RevodoveChestReward.Type);
        Assert.Equal("", SceneController.rewardOnLoadMap);
        NothingOfTheGamePlaysOn();
    }

    /// <summary>Back on the map, no music or loop that a game started plays on: only what the map plays for ever itself.</summary>
    public static void NothingOfTheGamePlaysOn()
    {
        var endless = SoundController.PlayingAudios.Where(a => a.loops == 0 && !a._isFadingOut).Select(a => a.clip.name).ToList();
        Assert.True(endless.All(n => n == "music"), "still playing on the map: " + string.Join(", ", endless));
    }
}
