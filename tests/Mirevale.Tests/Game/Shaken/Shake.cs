using System.Globalization;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames;
using Mirevale.Tests.Game.MiniGames;

namespace Mirevale.Tests.Game.Shaken;

/// <summary>
/// Shakes the game with a seeded random player, from a save at a chosen stage, across kills and relaunches. A run
/// fails, naming its seed and its latest inputs, on a logged exception, on a save that cannot be read or went back
/// across a kill or a quit, and when the map cannot be reached again afterwards.
/// </summary>
static class Shake
{
    // How often the walk back to the map is tried in the middle of a run.
    const int RecoverEvery = 1000;

    // What crosses from one life to the next: plain values only.
    const int Done = 0, HasBaseline = 1, Coins = 2, Loop = 3, Lands = 4, Scenes = 5, Plays = 6, Lives = 7, Kills = 8, Recoveries = 9;

    /// <summary>Runs <paramref name="inputs"/> random inputs from the stage's save; returns a line on what was done.</summary>
    public static string Run(int seed, int inputs, ShakeStage stage, int[]? inputsRun = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"mirevale-shake-{seed}-{Guid.NewGuid():N}"[..40]);
        StageSaves.CopyInto(stage, folder);
        var history = new List<string>();
        var shared = new long[10];
        try
        {
            for (var life = 0; shared[Done] < inputs; life++)
            {
                var s = (int)stage;
                var l = life;
                Playtest.Run(game => Life(game, seed, l, s, inputs, history, shared), new TestOptions(DataFolder: folder, KeepData: true));
            }
        }
        finally
        {
            if (inputsRun != null)
                inputsRun[0] = (int)shared[Done];
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
        return $"seed {seed} from {stage}: {shared[Done]} inputs, {shared[Lives]} launches, {shared[Kills]} kills, {shared[Recoveries]} walks back to the map";
    }

    static void Life(TestGame game, int seed, int life, int stage, int inputs, List<string> history, long[] shared)
    {
        var player = new RandomPlayer(game, new Random(unchecked(seed * 7919 + life)), history);
        shared[Lives]++;
        try
        {
            CheckDisk(shared, "at launch");
            Time.Seed = unchecked(seed + life * 31);
            if (life == 0 && (ShakeStage)stage == ShakeStage.InMiniGame)
                EnterMiniGame(game, seed);
            else
                Launch(game, player, shared);
            while (shared[Done] < inputs)
            {
                var ending = player.Next();
                shared[Done]++;
                if (ending == Ending.Kill)
                {
                    shared[Kills]++;
                    Remember(shared, "killed");
                    return;
                }
                if (ending == Ending.Quit)
                {
                    // Asking for the record before the game has loaded it would load it early.
                    var before = GlobalUICanvas.IsStorageInitialized ? Record(Storage.Data!) : null;
                    game.Quit();
                    Remember(shared, "quit");
                    if (before != null)
                        Expect(before, Record(ReadDisk() ?? throw new PlaytestFailure("Quitting left no save.")), "the save written on quitting is behind the game", exact: false);
                    return;
                }
                if (shared[Done] % RecoverEvery == 0 || shared[Done] == inputs)
                {
                    if (!player.ReachMap())
                        throw new PlaytestFailure($"The map cannot be reached: '{TopName}' is in front, panels open: {string.Join(", ", GlobalUICanvas.OpenPanels)}.\n{Popups(game)}\nThe walk back:\n{player.Walk}");
                    shared[Recoveries]++;
                }
            }
            game.Quit();
        }
        catch (Exception e)
        {
            try
            {
                game.Screenshot($"shaken-{seed}");
            }
            catch (Exception)
            {
                // The picture only helps; the failure is what counts.
            }
            throw new PlaytestFailure($"Shaken with seed {seed} from {(ShakeStage)stage}, launch {life + 1}, input {shared[Done]}: {e.Message}\n" +
                $"Log:\n{string.Join("\n", game.LogLines.TakeLast(400).Where(l => !l.Contains("SAVING") && !l.Contains("cloud save too short") && !l.Contains("Portal Rewards Count")))}\n" +
                $"Latest inputs (screen: input):\n{RandomPlayer.Latest(history)}\n{e.StackTrace}");
        }
    }

    /// <summary>Boots as a launch does; the map must come up, and the save must hold all the last life wrote.</summary>
    static void Launch(TestGame game, RandomPlayer player, long[] shared)
    {
        Boot.Start();
        for (var i = 0; i < 200 && !(TopName == SceneController.ScreenName && MapController.Inst != null); i++)
            game.Wait(0.1);
        if (TopName != SceneController.ScreenName && !player.ReachMap())
            throw new PlaytestFailure($"A launch did not reach the map: '{TopName}' is in front.");
        if (shared[HasBaseline] == 1)
            Expect([shared[Coins], shared[Loop], shared[Lands], shared[Scenes], shared[Plays]], Record(Storage.Data!), "the game after a relaunch is behind the save it left", exact: false);
    }

    /// <summary>The queue's button opens a mini-game, chosen by the seed, and the shaking starts inside it.</summary>
    static void EnterMiniGame(TestGame game, int seed)
    {
        MiniGameInfo[] games = [MiniGameInfo.Jigsort, MiniGameInfo.Digging, MiniGameInfo.Match3, MiniGameInfo.Mahjong, MiniGameInfo.FishBingo];
        QueueEntry.Enter(game, games[(seed & int.MaxValue) % games.Length]);
        game.Wait(1);
    }

    // Every popup still live, as far as it shows: what a stuck screen is stuck behind.
    static string Popups(TestGame game) => "Popups: " + string.Join("; ", game.All<Popup>().Select(p =>
        $"{p} (closing {p.IsClosing}, panel {p.PanelRoot.Scale.X:0.00}, backdrop {p.Effect.black?.Alpha ?? -1:0.00}, {(p.Effect.black?.Active == true ? "on" : "off")})"));

    static string TopName => Screens.Top?.Name ?? "nothing";

    // Coins, loop, lands, portals opened and rounds played: what a player must never lose.
    static long[] Record(StorageData r) =>
        [r.coins, r.loop, r.unlockedLands, r.unlockedScenes.Sum(), r.scenePlays.Sum()];

    static readonly string[] Names = ["coins", "loop", "lands open", "portals open", "rounds played"];

    static void Expect(long[] before, long[] now, string what, bool exact)
    {
        // A new loop starts the lands again; only the coins carry over.
        var count = now[1] > before[1] ? 1 : before.Length;
        for (var i = 0; i < count; i++)
            if (exact ? now[i] != before[i] : now[i] < before[i])
                throw new PlaytestFailure($"{what}: {Names[i]} {before[i].ToString(CultureInfo.InvariantCulture)} became {now[i].ToString(CultureInfo.InvariantCulture)}.");
    }

    /// <summary>The save on disk must be readable whenever it exists; on a kill it is the baseline for the next launch.</summary>
    static void Remember(long[] shared, string how)
    {
        var disk = ReadDisk();
        if (disk == null)
        {
            if (File.Exists(StorageData.SAVE_DATA_FILE))
                throw new PlaytestFailure($"The save on disk cannot be read after the game was {how}.");
            shared[HasBaseline] = 0;
            return;
        }
        var r = Record(disk);
        shared[HasBaseline] = 1;
        (shared[Coins], shared[Loop], shared[Lands], shared[Scenes], shared[Plays]) = (r[0], r[1], r[2], r[3], r[4]);
    }

    static void CheckDisk(long[] shared, string when)
    {
        if (File.Exists(StorageData.SAVE_DATA_FILE) && ReadDisk() == null)
            throw new PlaytestFailure($"The save on disk cannot be read {when}.");
        if (shared[HasBaseline] == 1 && ReadDisk() is { } disk)
            Expect([shared[Coins], shared[Loop], shared[Lands], shared[Scenes], shared[Plays]], Record(disk), $"the save on disk {when} is behind what was written", exact: true);
    }

    static StorageData? ReadDisk()
    {
        var path = StorageData.SAVE_DATA_FILE;
        if (!File.Exists(path))
            return null;
        try
        {
            return StorageData.Load(Convert.FromBase64String(File.ReadAllText(path)));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>The number of inputs and seeds a long run asks for, from MIREVALE_SHAKE_INPUTS and MIREVALE_SHAKE_SEED.</summary>
    public static (int Inputs, int Seed)? LongRun()
    {
        var inputs = Environment.GetEnvironmentVariable("MIREVALE_SHAKE_INPUTS");
        if (string.IsNullOrEmpty(inputs))
            return null;
        var seed = Environment.GetEnvironmentVariable("MIREVALE_SHAKE_SEED");
        return (int.Parse(inputs, CultureInfo.InvariantCulture), string.IsNullOrEmpty(seed) ? 1 : int.Parse(seed, CultureInfo.InvariantCulture));
    }
}
