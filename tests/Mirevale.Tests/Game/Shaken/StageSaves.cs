using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames;
using Mirevale.Platform;
using Mirevale.Tests.Cards;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Game.Shaken;

/// <summary>
/// The saves a shaking starts from, each made once a test run and copied for every seed: the first portals played
/// by taps, and later stages laid out the way the other tests lay them out.
/// </summary>
static class StageSaves
{
    static readonly Dictionary<ShakeStage, string> made = [];
    static readonly Lock gate = new();

    /// <summary>Puts the stage's save into an empty data folder.</summary>
    public static void CopyInto(ShakeStage stage, string folder)
    {
        Directory.CreateDirectory(folder);
        if (stage is ShakeStage.NewSave or ShakeStage.InMiniGame)
            return;
        string template;
        lock (gate)
        {
            if (!made.TryGetValue(stage, out template!))
                made[stage] = template = Make(stage);
        }
        foreach (var file in Directory.GetFiles(template, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(folder, Path.GetRelativePath(template, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
    }

    static string Make(ShakeStage stage)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"mirevale-stage-{stage}-{Guid.NewGuid():N}"[..44]);
        Directory.CreateDirectory(folder);
        Action<TestGame> body = stage switch
        {
            ShakeStage.FirstPortals => FirstPortals,
            ShakeStage.CardsAndGoose => CardsAndGoose,
            _ => LateInLastLand,
        };
        Playtest.Run(body, new TestOptions(DataFolder: folder, KeepData: true));
        return folder;
    }

    /// <summary>A new player's first two portals, by taps: their rounds found object by object and their rune stones collected.</summary>
    static void FirstPortals(TestGame game)
    {
        MapPlay.Launch(game, realRounds: true);
        MapPlay.TapPortal(game, 1);
        game.Step(3);
        MapPlay.TapPortal(game, 0);
        game.Step(2);
        MapPlay.PlayRound(game);
        MapPlay.ReadTutorials(game);
        game.Wait(1);
        MapPlay.CollectReward(game);
        MapPlay.Settle(game);
        MapPlay.TapPortal(game, 1);
        game.Wait(0.6);
        MapPlay.ReadTutorials(game);
        game.Wait(0.6);
        game.Tap(SceneController.Inst!.levelStartScreen.Find("frame/startButton")!);
        game.Step(2);
        MapPlay.PlayRound(game);
        MapPlay.CollectReward(game);
        MapPlay.Settle(game);
        Assert.False(Storage.isSceneLocked(2));
        game.Quit();
    }

    /// <summary>The second land, its creature cards open with elements to spend, and the goose due in the queue.</summary>
    static void CardsAndGoose(TestGame game)
    {
        CardPlay.LaunchInSecondLand(game, coins: 900);
        CardPlay.GiveAllElements(3);
        MissionPlay.OpenUpTo(6);
        Storage.Loop = 2;
        Storage.ScenesStarted = 40;
        foreach (var (_, _, preference, _) in MissionQueueController.MiniGames)
            Preferences.SetInt(preference, 40);
        Storage.saveInventory();
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        game.Quit();
    }

    /// <summary>The last land reached, most of its portals open, coins in hand.</summary>
    static void LateInLastLand(TestGame game)
    {
        MapPlay.Launch(game, tutorials: false);
        var last = MapController.LandCount - 1;
        Storage.UnlockLand(last);
        Storage.CurrentLand = last;
        MissionPlay.OpenUpTo(16);
        Storage.Coins = 1500;
        Storage.saveInventory();
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        Assert.Equal(last, LandNameController.Inst!.Index);
        game.Quit();
    }
}
