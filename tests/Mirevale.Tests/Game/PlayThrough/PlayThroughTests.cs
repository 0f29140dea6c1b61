using System.Globalization;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.PlayThrough;

/// <summary>
/// A new save played by taps alone, with no cheats and no purchases, through every land, the update and the
/// end titles into the second loop. Each stretch is one launch of the game on the same data folder; between
/// them the game quits (or, once, is killed just after a save) and the next launch must find the progress kept.
/// </summary>
public class PlayThroughTests
{
    /// <summary>Set to play every stretch; without it only the first one runs.</summary>
    public const string LongRun = "MIREVALE_PLAY_TO_THE_END";

    static readonly DateTime ClockStart = new(2026, 6, 1, 10, 0, 0, DateTimeKind.Local);

    // What each stretch plays to, and whether it ends with the process killed rather than quit.
    static readonly (string name, bool kill)[] Stretches =
    [
        ("the first portals", false),
        ("the meadow's middle", true),
        ("the meadow", false),
        ("the coast", false),
        ("the sands and the update", false),
        ("the peaks and the end titles", false),
        ("a chest of the second loop", false),
    ];

    static bool Reached(int stretch, Player player) => stretch switch
    {
        0 => Storage.Loop == 1 && Storage.getHighestUnlockedScene(0) >= 4,
        1 => Storage.CurrentLand > 0 || Storage.getHighestUnlockedScene(0) >= 8,
        2 => Storage.CurrentLand == 1,
        3 => Storage.CurrentLand == 2,
        4 => Storage.CurrentLand == 3 && MapController.IsgameComplete,
        5 => Storage.Loop == 2,
        _ => player.ChestsInLaterLoops > 0,
    };

    [Fact]
    public void ANewSavePlaysItsFirstPortalsByTapsAndKeepsThemOverARelaunch() => PlayStretches(2);

    [LongFact]
    public void ANewSaveIsPlayedByTapsThroughEveryLandAndTheUpdateIntoAChestOfTheSecondLoop() => PlayStretches(Stretches.Length);

    sealed class LongFactAttribute : FactAttribute
    {
        public LongFactAttribute()
        {
            if (Environment.GetEnvironmentVariable(LongRun) is not { Length: > 0 })
                Skip = $"a long run of several minutes: set {LongRun}=1";
        }
    }

    /// <summary>"FOLDER STRETCH": goes on from a long run's folder, kept when it failed, at the stretch that failed.</summary>
    public const string Resume = "MIREVALE_PLAY_RESUME";

    static void PlayStretches(int count)
    {
        var folder = Path.Combine(Path.GetTempPath(), "mirevale-playthrough-" + Guid.NewGuid().ToString("N")[..12]);
        var first = 0;
        if (count == Stretches.Length && Environment.GetEnvironmentVariable(Resume) is { Length: > 0 } resume)
        {
            // A copy of the kept stretch, so that it can be gone on from again.
            CopyFolder(resume.Split(' ')[0], folder);
            File.Copy(resume.Split(' ')[0] + ".progress", folder + ".progress");
            first = int.Parse(resume.Split(' ')[1], CultureInfo.InvariantCulture);
        }
        var record = folder + ".progress";
        var passed = false;
        try
        {
            for (var stretch = first; stretch < count; stretch++)
            {
                var kept = File.Exists(record) ? File.ReadAllText(record) : "";
                var kill = Stretches[stretch].kill && stretch < count - 1;
                var started = DateTime.UtcNow;
                Console.WriteLine($"play-through: {Stretches[stretch].name} from {folder}");
                Playtest.Run(game => PlayStretch(game, stretch, kept, kill, record), new TestOptions(DataFolder: folder, KeepData: true));
                Console.WriteLine($"play-through: {Stretches[stretch].name} in {(DateTime.UtcNow - started).TotalSeconds:0} s; "
                    + File.ReadAllText(record).Split('\n').Last());
                // Each stretch is kept beside the folder, to go on from when a later one fails.
                CopyFolder(folder, $"{folder}.{stretch + 1}");
                File.Copy(record, $"{folder}.{stretch + 1}.progress", overwrite: true);
            }
            passed = true;
        }
        finally
        {
            if (passed || count < Stretches.Length)
                foreach (var path in Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(folder)!, Path.GetFileName(folder) + "*"))
                {
                    try
                    {
                        if (Directory.Exists(path))
                            Directory.Delete(path, recursive: true);
                        else
                            File.Delete(path);
                    }
                    catch (IOException)
                    {
                        // Left for the system's temp cleaning.
                    }
                }
        }
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    static void PlayStretch(TestGame game, int stretch, string kept, bool kill, string record)
    {
        // The clock goes on from where the last launch left it, as it would for a player.
        var lines = kept.Split('\n');
        if (kept.Length > 0)
            game.TurnClock(TimeSpan.FromSeconds(double.Parse(lines[0], CultureInfo.InvariantCulture) + 60));
        Boot.Start();
        var player = new Player(game);
        player.PlayUntil(() => Screens.Top?.Name == SceneController.ScreenName && SceneController.initComplete, "the map");
        if (kept.Length > 0)
            Assert.Equal(lines[1], Progress());
        player.PlayUntil(() => Reached(stretch, player), Stretches[stretch].name);
        if (kill)
            // Killed just after a save: the start of a round writes it.
            player.PlayUntil(() => Screens.Top?.Name == SceneController.RoundScreen, "a round's start");
        var progress = Progress();
        if (!kill)
            Loop.Quit();
        var elapsed = (game.Now - ClockStart).TotalSeconds.ToString("0", CultureInfo.InvariantCulture);
        File.WriteAllText(record, elapsed + "\n" + progress + "\n" + player.Summary());
    }

    /// <summary>What a relaunch must find as it was: the loop, the lands, the portals, the coins and what is held.</summary>
    static string Progress() => string.Join(" ",
        "loop", Storage.Loop, "land", Storage.CurrentLand, "open", Storage.UnlockedLands,
        "portals", string.Join(",", Enumerable.Range(0, 4).Select(l => Storage.getHighestUnlockedScene(l))),
        "coins", Storage.Coins, "items", Storage.Data!.playerInventory.Count);
}
