/*
 * Checks how StarterPack unpacks the starter and extra archives into the player's data folder: a
 * bad archive changes nothing, a failed move keeps the old file, and later starts restore only
 * what is damaged or missing. Each test points the game at a temporary assets folder through
 * ContentFixture.Use, writes an archive there with Zips, calls StarterPack.Extract and compares
 * the data folder with what was there before or with the archive's entries. Extract(false) handles
 * the starter pack and Extract(true) the extra one.
 */
using System.Diagnostics;
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Game.Update;
using Mirevale.Tests.Game.Foundation;

namespace Mirevale.Tests.Game.Update;

public class ContentPackTests
{
    /// <summary>
    /// A Unix file mode: 0xA000 marks a symbolic link and 0x1FF grants all permissions.
    /// </summary>
    const int Link = 0xA1FF;
    /// <summary>
    /// 2,415,919,104 bytes, more than the 2,147,483,648 of 2 GB. The archive only claims this size,
    /// so the test needs no large file.
    /// </summary>
    const uint Claimed = 0x90000000;

    [Theory]
    [InlineData("/tmp/evil.txt", "is an absolute path")]
    [InlineData("C:/evil.txt", "is an absolute path")]
    [InlineData("../evil.txt", "climbs out of the data folder")]
    [InlineData("land0\\..\\..\\evil.txt", "climbs out of the data folder")]
    [InlineData("link:land0/shortcut.png", "is a link")]
    [InlineData("data.bin", "would replace the player's own file")]
    [InlineData("prefs.json", "would replace the player's own file")]
    [InlineData("Settings.json", "would replace the player's own file")]
    [InlineData("data.bin/inside.txt", "would replace the player's own file")]
    [InlineData("crc:", "fails its CRC check")]
    [InlineData("claim:", "takes the archive past 2 GB")]
    public void AnArchiveWithOneBadEntryIsRefusedWholeAndTheDataFolderIsLeftAsItWas(string bad, string why) => Playtest.Run(game =>
    {
        var assets = ContentFixture.Use(game);
        var data = game.DataFolder;
        ContentFixture.Write(data, "data.bin", "the player's save");
        ContentFixture.Write(data, "prefs.json", "{}");
        ContentFixture.Write(data, "settings.json", "{}");
        ContentFixture.Write(data, "land0/bg0.jpg", "old picture");
        var entries = new List<Zips.Entry> { Zips.Text("land0/bg0.jpg", "new picture"), Zips.Text("land0/1.xml", "<scene />") };
        // Decodes the test's first argument. "link:" adds an entry marked as a link, "crc:" and
        // "claim:" add nothing and alter the finished archive below, and anything else is itself
        // the entry's name. "C:/evil.txt" needs its own check because it contains a colon as well.
        if (bad.StartsWith("link:"))
            entries.Add(Zips.Text(bad[5..], "/etc/passwd") with { UnixMode = Link });
        else if (!bad.Contains(':') || bad.StartsWith("C:"))
            entries.Add(Zips.Text(bad, "sneaky"));
        var pack = Zips.Write(Path.Combine(assets, StarterPack.StarterFile), [.. entries]);
        // Done after writing, so the stored CRC still describes the undamaged bytes.
        if (bad == "crc:")
            Zips.Damage(pack, "<scene />");
        if (bad == "claim:")
            Zips.Claim(pack, "land0/1.xml", Claimed);
        // Taken once the player's files are in place. Two good entries stand in the archive beside
        // the bad one, so an equal snapshot afterwards shows that they were held back too.
        var before = Zips.Snapshot(data);

        Assert.False(StarterPack.Extract(false));
        Assert.Equal(before, Zips.Snapshot(data));
        Assert.Contains(game.LogLines, l => l.Contains("StarterPack.zip could not be unpacked") && l.Contains(why));
        Assert.False(File.Exists(Path.Combine(Path.GetTempPath(), "evil.txt")));
    });

    [Fact]
    public void AFileIsReplacedByOneMoveOverItSoAFailedMoveLeavesTheOldFile() => Playtest.Run(game =>
    {
        var assets = ContentFixture.Use(game);
        Zips.Write(Path.Combine(assets, StarterPack.StarterFile), Zips.Text("land0/bg0.jpg", "new picture"), Zips.Text("land0/0.xml", "<scene />"));
        var picture = Path.Combine(game.DataFolder, "land0", "bg0.jpg");
        ContentFixture.Write(game.DataFolder, "land0/bg0.jpg", "old picture");
        // DiskUtils.MoveFile is a static delegate. The real one is kept for the other files to
        // pass through and is put back before the second attempt.
        var move = DiskUtils.MoveFile;
        DiskUtils.MoveFile = (from, to) =>
        {
            if (to == picture)
                throw new IOException("the disk went away");
            move(from, to);
        };

        Assert.False(StarterPack.Extract(false));
        // Had the old picture been deleted before the move, nothing would be left here.
        Assert.Equal("old picture", File.ReadAllText(picture));
        Assert.Contains(game.LogLines, l => l.Contains("slipstreamTempFolder error: the disk went away"));
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "temp")));

        DiskUtils.MoveFile = move;
        Assert.True(StarterPack.Extract(false));
        Assert.Equal("new picture", File.ReadAllText(picture));
    });

    [Fact]
    public void EachStartPutsBackOnlyWhatIsMissingOrChangedAndKeepsWhatAnUpdateReplaced() => Playtest.Run(game =>
    {
        var assets = ContentFixture.Use(game);
        var data = game.DataFolder;
        // A fixed seed gives the same bytes on each run, and random bytes hardly compress, so the
        // archive stays close to its full size.
        var random = new Random(7);
        byte[] Bytes(int length)
        {
            var b = new byte[length];
            random.NextBytes(b);
            return b;
        }
        // Three lands laid out as the game has them, at about the sizes the painted lands reach.
        var entries = new List<Zips.Entry> { Zips.Text("Translations.xml", "<data />"), Zips.Text("ItemsAndCollections.xml", "<data />") };
        // Each land holds about 13 MB: 1 MB of map, 2 MB of music and 20 pairs of pictures at 0.5
        // MB.
        for (var land = 0; land < 3; land++)
        {
            entries.Add(new($"land{land}/map.png", Bytes(1_000_000)));
            entries.Add(new($"land{land}/music.mp3", Bytes(2_000_000)));
            for (var i = 0; i < 20; i++)
            {
                entries.Add(new($"land{land}/bg{i}.jpg", Bytes(300_000)));
                entries.Add(new($"land{land}/Scene{i}.png", Bytes(200_000)));
                entries.Add(Zips.Text($"land{land}/{i}.xml", $"<scene land=\"{land}\" i=\"{i}\" />"));
                entries.Add(Zips.Text($"land{land}/Scene{i}.xml", $"<atlas land=\"{land}\" i=\"{i}\" />"));
            }
        }
        Zips.Write(Path.Combine(assets, StarterPack.StarterFile), [.. entries]);
        var shipped = entries.ToDictionary(e => e.Name, e => e.Bytes);
        string At(string path) => Path.Combine(data, path);
        // Skips files that are missing, so it can be called after one has been deleted.
        Dictionary<string, DateTime> Written() => shipped.Keys.Where(p => File.Exists(At(p))).ToDictionary(p => p, p => File.GetLastWriteTimeUtc(At(p)));

        Assert.True(StarterPack.Extract(false));
        Assert.All(shipped, e => Assert.Equal(e.Value, File.ReadAllBytes(At(e.Key))));

        // The second start finds 248 files in place and must settle that quickly. The single log
        // line, left by the first start, shows that nothing was written again.
        var watch = Stopwatch.StartNew();
        Assert.True(StarterPack.Extract(false));
        watch.Stop();
        Assert.True(watch.ElapsedMilliseconds <= 300, $"checking three installed lands took {watch.ElapsedMilliseconds} ms");
        Assert.Single(game.LogLines, l => l.Contains("file(s) of StarterPack.zip"));

        // An update replaces one file; then one file goes missing and two are changed, one keeping its length.
        Directory.CreateDirectory(Path.Combine(data, "temp", "land1"));
        File.WriteAllText(Path.Combine(data, "temp", "land1", "3.xml"), "<scene from=\"update\" />");
        var crc = ContentArchive.CrcOf(Path.Combine(data, "temp", "land1", "3.xml"));
        // The CRC handed over here is recorded for the file, so later starts accept the update's
        // version although it differs from the pack's.
        Assert.True(DiskUtils.SlipstreamTempFolderToDataFolder(new Dictionary<string, uint> { ["land1/3.xml"] = crc }, "update_1.zip"));
        File.Delete(At("land0/bg3.jpg"));
        // As long as the shipped picture, so only its content gives it away.
        File.WriteAllBytes(At("land2/Scene5.png"), Bytes(200_000));
        File.AppendAllText(At("land1/0.xml"), " ");
        // File times tick coarsely: dated well back, whatever is written again stands out. The record's
        // times no longer match either, so every file is read and judged by its CRC.
        var longAgo = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        foreach (var path in Written().Keys)
            File.SetLastWriteTimeUtc(At(path), longAgo);

        Assert.True(StarterPack.Extract(false));
        // The three touched files alone carry a new time. The updated land1/3.xml is not among
        // them, which shows that it was left in place.
        Assert.Equal(["land0/bg3.jpg", "land1/0.xml", "land2/Scene5.png"], Written().Where(w => w.Value != longAgo).Select(w => w.Key).Order());
        Assert.All(shipped.Where(e => e.Key != "land1/3.xml"), e => Assert.Equal(e.Value, File.ReadAllBytes(At(e.Key))));
        Assert.Equal("<scene from=\"update\" />", File.ReadAllText(At("land1/3.xml")));
        Assert.False(PrefsEx.GetBool(RestartHandler.CorruptDataKey));

        // The update's file damaged: the pack's copy stands in, and the updates are to be fetched again.
        File.WriteAllText(At("land1/3.xml"), "broken");
        Assert.True(StarterPack.Extract(false));
        Assert.Equal(shipped["land1/3.xml"], File.ReadAllBytes(At("land1/3.xml")));
        // The starter pack cannot bring the update's version back, so the flag is raised to have
        // the updates downloaded again.
        Assert.True(PrefsEx.GetBool(RestartHandler.CorruptDataKey));
    });

    [Fact]
    public void TheExtraPackGoesOverTheStarterPackAndABuildWithoutOneSucceeds() => Playtest.Run(game =>
    {
        var assets = ContentFixture.Use(game);
        var data = game.DataFolder;
        Zips.Write(Path.Combine(assets, StarterPack.StarterFile), Zips.Text("land0/0.xml", "starter"), Zips.Text("land0/1.xml", "starter"));
        Assert.True(StarterPack.Extract(true));
        Assert.Contains(game.LogLines, l => l.Contains("Couldn't find ExtraPack"));

        // A folder left by an interrupted run goes before the next unpacking.
        ContentFixture.Write(data, "temp/land0/0.xml", "half of something");
        Assert.True(StarterPack.Extract(false));
        Assert.False(Directory.Exists(Path.Combine(data, "temp")));
        Zips.Write(Path.Combine(assets, StarterPack.ExtraFile), Zips.Text("land0/0.xml", "extra"), Zips.Text("land9/0.xml", "extra"));
        Assert.True(StarterPack.Extract(true));
        int Writes() => game.LogLines.Count(l => l.Contains(" file(s) of "));
        // Counted once both packs are installed, so any later write by either would raise the
        // number.
        var writes = Writes();

        // Every start checks both packs in turn; neither undoes the other, and neither writes anything.
        Assert.True(StarterPack.Extract(false));
        Assert.True(StarterPack.Extract(true));
        Assert.Equal(writes, Writes());
        // The starter pack also ships this file, so a starter check that ignored the extra pack
        // would turn it back to "starter".
        Assert.Equal("extra", File.ReadAllText(Path.Combine(data, "land0", "0.xml")));
        Assert.Equal("starter", File.ReadAllText(Path.Combine(data, "land0", "1.xml")));
        Assert.Equal("extra", File.ReadAllText(Path.Combine(data, "land9", "0.xml")));
    });
}
