/*
 * Guards the player's save: its format on disk, repair of older or damaged files, atomic writing,
 * the cloud copy and the upgrade of old record versions. A StorageData record is written by Save
 * through the replaceable SaveFile.Steps and read back by Load or GenerateFromData, while
 * Storage.TryInit adds the handling of unreadable and outdated saves. The file holds gzipped JSON
 * as Base64 text, and the tests work on it directly in the game's data folder. StateFixture.Use
 * comes before any record is saved or loaded.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

public class SaveFileTests
{
    static string SavePath(TestGame game) => Path.Combine(game.DataFolder, StorageData.FileName);

    [Fact]
    public void ARecordRoundTripsAndTheSystemToolsReadItsKeysInOrder() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        // CardData is set to null on purpose: it must come back as an empty list, not as null.
        var record = new StorageData { coins = 1500, CardData = null, missionProgress = ["7-3"], elementInventory = [1, 2, 3, 4, 5] };
        record.playerInventory.Add("old-key_mission");
        record.Save();

        var back = StorageData.GenerateFromData(File.ReadAllText(SavePath(game)))!;
        Assert.Equal(record.UUID, back.UUID);
        Assert.Equal(36, back.UUID.Length);
        // Only coins was set above; the other four values are the defaults of a new record. A
        // version of -1 therefore survives a plain save and load.
        Assert.Equal((1500, 100, 1, -1, true), (back.coins, back.energy, back.loop, back.storageVersion, back.isFresh));
        Assert.Equal(["old-key_mission"], back.playerInventory);
        Assert.Equal(["7-3"], back.missionProgress);
        Assert.Equal([1, 2, 3, 4, 5], back.elementInventory);
        Assert.Empty(back.portalrewards);
        Assert.Equal([], back.CardData!);

        // Unpacking with outside tools proves that the file is ordinary Base64 and gzip, not just
        // something this code can read back itself.
        var json = SystemTools.Unpack(SavePath(game));
        if (json == null)
            return; // no gzip or base64 on this machine
        using var doc = JsonDocument.Parse(json);
        // Comparing lists checks the order of the keys as well as their names. A new field has to
        // go into StorageData.Keys, and the count below changes with it.
        Assert.Equal(StorageData.Keys, doc.RootElement.EnumerateObject().Select(p => p.Name).ToList());
        Assert.Equal(48, StorageData.Keys.Count);
        // A line break in the text shows that the JSON is written indented.
        Assert.Contains('\n', json);
    });

    [Fact]
    public void ASaveWrittenByTheSystemToolsLoadsWithDefaultsAndRepairs() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        // The stored file was packed outside this code and lacks some of the present keys, so it
        // stands in for a save that Save itself could not produce.
        var fixture = Path.Combine(TestGame.RepositoryRoot, "tests", "Mirevale.Tests", "Fixtures", "older-save.data.bin");
        File.Copy(fixture, SavePath(game));

        var r = StorageData.Load();
        Assert.False(Storage.IsNewPlayer);
        Assert.Equal("0b7e3c7a-5d1f-4c3e-9a55-2f1d8e6b4a10", r.UUID);
        Assert.Equal((1234, 42, 2), (r.coins, r.energy, r.loop));
        // Keys the older save lacks keep the new-record defaults; the unknown key is ignored.
        Assert.Equal((0, true, 0, false), (r.sessioncount, r.isFresh, r.InterstitialAdsSeen, r.SendProgressEvents));
        // Damage that still parses is repaired.
        Assert.Empty(r.hatchingCards);
        Assert.Equal([2, 1, 0, 0, 0], r.elementInventory);
        Assert.Empty(r.activepotions);
        Assert.Equal(["ring_fire", "old-key", "compass_mission"], r.playerInventory);
    });

    /// <summary>
    /// Both cases end with a fresh save, but the player counts as new only in some: text that is
    /// not Base64 gives false, while valid Base64 without gzip inside gives true.
    /// </summary>
    [Theory]
    [InlineData("this is not base64 at all!", false)]
    [InlineData("aGVsbG8gd29ybGQ=", true)] // Base64 of text that is no gzip
    [InlineData("", true)]
    public void AnUnreadableSaveIsSetAsideBeforeAFreshOneIsWritten(string content, bool newPlayer) => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        File.WriteAllText(SavePath(game), content);
        Storage.TryInit();
        Assert.Equal(newPlayer, Storage.IsNewPlayer);
        // The suffix after "unreadable-" varies, hence the wildcard. Exactly one copy must exist,
        // with its content untouched, so that the old save could still be recovered.
        var aside = Directory.GetFiles(game.DataFolder, StorageData.FileName + ".unreadable-*");
        Assert.Equal(content, File.ReadAllText(Assert.Single(aside)));
        Assert.Contains(game.LogLines, l => l.Contains("could not be read"));
        // The fresh record has already been written to disk at the current version, 6, not just
        // created in memory.
        Assert.Equal(6, StorageData.GenerateFromData(File.ReadAllText(SavePath(game)))!.storageVersion);
    });

    [Fact]
    public void ASaveCutShortReadsAsNone() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var bytes = new StorageData { coins = 5 }.ToBytes(false);
        // Six bytes is less than the eight-byte gzip trailer, so the packed record itself may be
        // complete. It must still be refused, since its checksum can no longer be verified.
        Assert.Null(StorageData.GenerateFromData(bytes[..(bytes.Length - 6)]));
        Assert.Null(StorageData.GenerateFromData(bytes[..(bytes.Length / 2)]));
        // Plain JSON without the gzip layer is refused too, even though it would parse.
        Assert.Null(StorageData.GenerateFromData(System.Text.Encoding.UTF8.GetBytes("{}")));
    });

    [Fact]
    public void UnpackingStopsAtTheCapWhateverTheTrailerSays()
    {
        var zeros = new MemoryStream();
        // Disposing the gzip stream writes its last block and trailer, so ToArray has to come
        // after this statement; leaveOpen keeps the memory stream usable.
        using (var gzip = new GZipStream(zeros, CompressionLevel.SmallestSize, leaveOpen: true))
            gzip.Write(new byte[StorageData.MaxUnpackedBytes + 1]);
        var bomb = zeros.ToArray();
        Assert.True(bomb.Length < 100_000);
        Playtest.Run(game =>
        {
            StateFixture.Use(game);
            Assert.Null(StorageData.GenerateFromData(bomb));
            // The log text tells a refusal at the cap apart from ordinary damage, which also
            // returns null.
            Assert.Contains(game.LogLines, l => l.Contains("more than"));
        });
    }

    [Fact]
    public void OnlyTheCloudCopyIsMarkedAsCloud() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var record = new StorageData();
        var cloud = record.ToBytes(true);
        // The cloud mark belongs in the packed bytes only. If ToBytes left it on the record, the
        // next local save would be marked as cloud as well.
        Assert.False(record.isCloud);
        Assert.True(StorageData.Load(cloud)!.isCloud);
        Assert.False(StorageData.Load(record.ToBytes(false))!.isCloud);
    });

    [Theory]
    [InlineData("create")]
    [InlineData("write")]
    [InlineData("flush")]
    [InlineData("replace")]
    public void ASaveThatFailsAtAnyStepLeavesTheOldSaveWhole(string step) => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var record = new StorageData { coins = 1 };
        record.Save();
        var before = File.ReadAllText(SavePath(game));

        // The failing steps go in only after one good save, so there is an old file to protect.
        SaveFile.Steps = new FailingSteps(step);
        record.coins = 2;
        Assert.Throws<IOException>(() => record.Save());
        Assert.Equal(before, File.ReadAllText(SavePath(game)));
        // The pattern would also match a temporary file beside the save, so a failed attempt has
        // to clean up after itself.
        Assert.Equal([StorageData.FileName], Directory.GetFiles(game.DataFolder, "*data.bin*").Select(Path.GetFileName));

        // With working steps back in place the same record saves normally, which shows that a
        // failure leaves nothing behind that blocks the next save.
        SaveFile.Steps = new SaveFileSteps();
        record.Save();
        Assert.Equal(2, StorageData.Load().coins);
    });

    /// <summary>
    /// Fails at the one step named in the constructor and passes the others on to the real file
    /// system.
    /// </summary>
    sealed class FailingSteps(string step) : SaveFileSteps
    {
        public override Stream Create(string path) => step == "create" ? throw new IOException("disk full") : base.Create(path);

        public override void Write(Stream stream, ReadOnlySpan<byte> bytes)
        {
            // Half the bytes reach the file before the disk fills up.
            base.Write(stream, bytes[..(bytes.Length / 2)]);
            if (step == "write")
                throw new IOException("disk full");
            base.Write(stream, bytes[(bytes.Length / 2)..]);
        }

        public override void Flush(Stream stream)
        {
            if (step == "flush")
                throw new IOException("device error");
            base.Flush(stream);
        }

        public override void Replace(string temp, string path)
        {
            // Thrown before the base call: the temporary file is complete by now, but the old save
            // has not been touched.
            if (step == "replace")
                throw new IOException("killed before the rename");
            base.Replace(temp, path);
        }
    }

    /// <summary>
    /// Skips the flush to disk, whose time depends on the machine's drive and not on this code.
    /// </summary>
    sealed class NoFlush : SaveFileSteps
    {
        public override void Flush(Stream stream) { }
    }

    [Fact]
    public void ASaveOfARealisticRecordTakesUnderFiveMillisecondsBesidesTheFlush() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var r = new StorageData { unlockedLands = 4, scenePlays = [.. Enumerable.Range(0, 100)], unlockedScenes = [19, 19, 19, 19, 7] };
        // Five lands with twenty portals each: a "*" separates the rewards of one portal and a "|"
        // ends the portal.
        for (var land = 0; land < 5; land++)
            r.portalrewards.Add(string.Concat(Enumerable.Range(0, 20).Select(p => $"item:compass*item:ring_fire*coins:{p * 5}*item:rune_stone|")));
        for (var i = 0; i < 300; i++)
            r.playerInventory.Add(i % 3 == 0 ? "ring_fire" : "item-number-" + i);
        for (var i = 0; i < 60; i++)
            r.missionProgress.Add($"{i}-{i % 5}");
        r.cardsCollected.AddRange(Enumerable.Range(0, 80));
        r.completedCollections.AddRange(Enumerable.Range(0, 30).Select(i => "collection_" + i));

        SaveFile.Steps = new NoFlush();
        // Five unmeasured saves first, so that one-time costs such as compiling the methods stay
        // out of the measured forty.
        for (var i = 0; i < 5; i++)
            r.Save();
        var times = new List<double>();
        for (var i = 0; i < 40; i++)
        {
            var watch = Stopwatch.StartNew();
            r.Save();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        // The lower quartile: other tests run beside this one, and a slow save is slow every time.
        var typical = times[times.Count / 4];
        Assert.True(typical < 5, $"A save took {typical:0.00} ms (lower quartile of 40; median {times[times.Count / 2]:0.00}).");
    });

    [Fact]
    public void TheCloudCopyWaitsTenMinutesUnlessForced() => Playtest.Run(game =>
    {
        StateFixture.Use(game, gameServices: true);
        var uploads = 0;
        StorageLinks.SaveToCloud = () => uploads++;
        var record = new StorageData(); // stamps the throttle
        record.Save();
        Assert.Equal(0, uploads);
        game.TurnClock(TimeSpan.FromMinutes(11));
        record.Save();
        record.Save();
        // The first save after eleven minutes uploads and sets a new stamp, so the second one
        // right behind it is held back: one upload, not two. The forced save below ignores the
        // stamp and makes two.
        Assert.Equal(1, uploads);
        record.Save(forceCloud: true);
        Assert.Equal(2, uploads);

        // A stamp ahead of the clock counts as now, so only a forced save uploads until a new stamp ages.
        PrefsEx.SetDate("last_cloud_save", game.Now.AddDays(1));
        game.TurnClock(TimeSpan.FromMinutes(11));
        record.Save();
        Assert.Equal(2, uploads);
        // The forced save makes three and replaces the future stamp with the present time. Eleven
        // minutes later a plain save is allowed again and makes four.
        record.Save(forceCloud: true);
        game.TurnClock(TimeSpan.FromMinutes(11));
        record.Save();
        Assert.Equal(4, uploads);
    });

    [Fact]
    public void DateTextIsCultureFreeAndFutureOrBrokenReadsAsZero() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var moment = new DateTime(2024, 3, 7, 18, 5, 9, DateTimeKind.Local);
        // The month comes first: 03/07 is the 7th of March. The format must not follow the
        // machine's language, or a save could be misread after moving to another one.
        Assert.Equal("03/07/2024 18:05:09", StorageData.StringFromDate(moment));
        Assert.Equal(moment, StorageData.DateFromString("03/07/2024 18:05:09"));
        // The last two are real dates that must be refused as well: one in another layout, one a
        // day ahead of the game's clock.
        foreach (var text in new[] { "", "not a date", "2024-03-07 18:05:09", StorageData.StringFromDate(game.Now.AddDays(1)) })
            Assert.Equal(DateTime.MinValue, StorageData.DateFromString(text));
    });

    [Fact]
    public void OldRecordVersionsAreWipedOrGetNewFillers() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Preferences.SetInt("musicVolume", 1);
        // Version 1 is too old to upgrade: the 500 coins are lost, the stored music volume goes
        // too, and the player starts as new at version 6.
        new StorageData { storageVersion = 1, coins = 500 }.Save();
        Storage.TryInit();
        Assert.Equal((0, 6), (Storage.Coins, Storage.Data!.storageVersion));
        Assert.True(Storage.IsNewPlayer);
        Assert.False(Preferences.HasKey("musicVolume"));

        // A relaunch separates the two cases, so the second starts up from its own save and not
        // from the state the first left in Storage.
        game.Relaunch(again =>
        {
            StateFixture.Use(again);
            var r = new StorageData { storageVersion = 3 };
            // Two filled portals and eighteen empty ones make the twenty "|" of one land. The
            // first mixes real items with coins:20 and potion_coins, the old fillers; the second
            // holds nothing but an old filler.
            r.portalrewards.Add("item:ring_fire*coins:20*item:compass*item:potion_coins|item:energy_50|" + new string('|', 18));
            r.Save();
            Storage.TryInit();
            Assert.Equal(6, Storage.Data!.storageVersion);
            var portal0 = Storage.getPortalRewards(0, 0);
            Assert.Contains("item:compass", portal0);
            Assert.DoesNotContain(portal0, p => p.Contains("coins:") || p == "item:potion_coins");
            // The old fillers are gone and new ones have been added, so the count lies in a range
            // rather than at a fixed number.
            Assert.InRange(portal0.Count, 3, 6);
            // A portal that held only old fillers is left empty.
            Assert.Empty(Storage.getPortalRewards(1, 0));
        });
    });
}
