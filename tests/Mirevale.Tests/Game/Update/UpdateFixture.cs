using System.Diagnostics;
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Game.Update;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Update;

/// <summary>The installed content, a content server of numbered updates, and a player's save to keep an eye on.</summary>
static class UpdateFixture
{
    public const int Coins = 4321;

    /// <summary>Steps the game until <paramref name="done"/>; downloads and unpacking run on other threads, so this is bounded by real time.</summary>
    public static void StepUntil(TestGame game, Func<bool> done, Action? each = null, double seconds = 30)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(seconds))
                throw new PlaytestFailure($"The update screen did not get there in {seconds} s.");
            game.Step();
            each?.Invoke();
        }
    }

    /// <summary>Installs the shipped starter pack, creature pictures and all.</summary>
    public static void Installed(TestGame game)
    {
        Assert.True(StarterPack.Extract(false));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "qzmons", "0_0.png")));
    }

    /// <summary>The server's folder, kept in the data folder so that it goes with it.</summary>
    public static string ServerRoot(TestGame game) => Path.Combine(game.DataFolder, "_server");

    /// <summary>Lays out numbered updates 1, 2… in the server's folder where the installed content looks for them.</summary>
    public static void Publish(TestGame game, params Zips.Entry[][] updates)
    {
        var folder = Path.Combine(ServerRoot(game), new Uri(UpdateServer.ServerURL).AbsolutePath.TrimStart('/'));
        for (var i = 0; i < updates.Length; i++)
            Zips.Write(Path.Combine(folder, UpdateServer.UpdateFileName(i + 1)), updates[i]);
    }

    /// <summary>Where update N is published.</summary>
    public static string Published(TestGame game, int update) =>
        Path.Combine(ServerRoot(game), new Uri(UpdateServer.ServerURL).AbsolutePath.TrimStart('/'), UpdateServer.UpdateFileName(update));

    /// <summary>Points the game at a content server by its setting.</summary>
    public static void UseServer(TestGame game, string address) =>
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), $$"""{ "contentServer": "{{address}}/" }""");

    /// <summary>Saves a player with coins of their own, and gives the save's bytes.</summary>
    public static byte[] SavePlayer(TestGame game)
    {
        // A player who has played: a fresh record gets the new player's start when the game first loads it.
        Storage.IsFreshStorageData = false;
        Storage.Coins = Coins;
        Storage.Data!.Save();
        Storage.Dispose();
        return File.ReadAllBytes(SavePath(game));
    }

    /// <summary>The save's bytes as they stand.</summary>
    public static byte[] SaveBytes(TestGame game) => File.ReadAllBytes(SavePath(game));

    /// <summary>The save is the player's own, as it was written.</summary>
    public static void SaveIntact(TestGame game, byte[] save)
    {
        Assert.Equal(save, File.ReadAllBytes(SavePath(game)));
        Assert.Equal(Coins, StorageData.Load().coins);
    }

    static string SavePath(TestGame game) => Path.Combine(game.DataFolder, StorageData.FileName);

    /// <summary>The data folder's files, less the records the game keeps of itself as it runs.</summary>
    public static SortedDictionary<string, string> DataContent(TestGame game)
    {
        var all = Zips.Snapshot(game.DataFolder);
        foreach (var own in all.Keys.Where(k => k is Preferences.FileName or InstalledFiles.FileName || k.EndsWith(".jsonl", StringComparison.Ordinal) || k.EndsWith(".log", StringComparison.Ordinal)).ToList())
            all.Remove(own);
        return all;
    }

    public static string Analytics(TestGame game) =>
        File.Exists(Path.Combine(game.DataFolder, DesktopAnalytics.FileName)) ? File.ReadAllText(Path.Combine(game.DataFolder, DesktopAnalytics.FileName)) : "";
}
