using System.Diagnostics;
using System.Text.Json;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Cloud;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Platform;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Cloud;

/// <summary>Installs that share one saved-games folder, as two computers under one sync client would.</summary>
static class CloudFixture
{
    /// <summary>A fresh folder under the temporary folder; the caller deletes it.</summary>
    public static string NewFolder(string kind) =>
        Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), $"mirevale-{kind}-{Guid.NewGuid():N}"[..40])).FullName;

    public static void Delete(params string[] folders)
    {
        foreach (var folder in folders)
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
    }

    /// <summary>Names this install's saved-games folder in its settings, as a player does by hand.</summary>
    public static void UseSavedGames(TestGame game, string shared) =>
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), JsonSerializer.Serialize(new Dictionary<string, string> { [Settings.SavedGamesFolder] = shared }));

    /// <summary>The saved games in the folder, by name.</summary>
    public static string[] Saves(string shared) =>
        [.. Directory.GetFiles(shared, "*" + FolderSavedGames.Extension).Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal)!];

    /// <summary>Boots as a player does, without waiting for the map: the saved games may take the screen first.</summary>
    public static void Boot(TestGame game)
    {
        Mirevale.Game.Boot.Start();
        MapLinks.ShowFirstMission = _ =>
        {
            Missions.getMission(Storage.CurrentLand, 0)?.ForceComplete();
            return false;
        };
    }

    /// <summary>Steps the game until <paramref name="done"/>; the saved games answer from other threads, so this is bounded by real time.</summary>
    public static void StepUntil(TestGame game, Func<bool> done, string what, double seconds = 20)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(seconds))
                throw new PlaytestFailure($"Still waiting for {what} after {seconds} s; on screen: {Screens.Top?.Name}. Last log lines:\n"
                    + string.Join("\n", game.LogLines.TakeLast(12)));
            game.Step();
        }
    }

    /// <summary>On a computer signed in to the shared folder: plays to portal <paramref name="portals"/> and uploads the save.</summary>
    public static void PlayAndUpload(TestGame game, string shared, int portals)
    {
        UseSavedGames(game, shared);
        MapPlay.Launch(game, tutorials: false);
        StepUntil(game, () => PlayService.IsSignedIn, "the sign-in");
        for (var p = 1; p <= portals; p++)
            Storage.unlockScene(p);
        Storage.Data!.Save(forceCloud: true);
        StepUntil(game, () => Saves(shared).Length == 1, "the upload");
    }

    /// <summary>A save's bytes as the cloud copy holds them.</summary>
    public static byte[] CopyOf(int loop, int portal, string uuid)
    {
        var record = new StorageData { loop = loop, unlockedScenes = [portal], UUID = uuid };
        return record.ToBytes(false);
    }
}
