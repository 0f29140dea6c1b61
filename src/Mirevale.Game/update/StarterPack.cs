using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Update;

/// <summary>
/// The packs shipped in the assets folder: "StarterPack.zip", the base content, and the optional
/// "ExtraPack.zip". Each start checks a pack against the data folder and puts back whatever is missing or
/// changed; a file that is already right is not written again, and a file that a downloaded update
/// replaced keeps the update's copy. The pack is read where it ships: the assets folder is a plain folder.
/// </summary>
public static class StarterPack
{
    public const string StarterFile = "StarterPack.zip", ExtraFile = "ExtraPack.zip";

    /// <summary>The names the installed-files record gives the two packs.</summary>
    public const string StarterName = "starterpack", ExtraName = "extrapack";

    /// <summary>
    /// Checks and repairs the starter pack (false) or the extra pack (true); true when the data folder now
    /// holds the pack. A build without the extra pack succeeds. <paramref name="progress"/> hears the files written.
    /// </summary>
    public static bool Extract(bool a_DoExtraPack, Action<int>? progress = null)
    {
        var name = a_DoExtraPack ? ExtraFile : StarterFile;
        var from = a_DoExtraPack ? ExtraName : StarterName;
        Log.Info(a_DoExtraPack ? "Trying to extract EXTRA pack..." : "Trying to extract starter pack...");
        var source = Path.Combine(Folders.Assets, name);
        if (!File.Exists(source))
        {
            if (a_DoExtraPack)
            {
                Log.Info("Couldn't find ExtraPack " + name);
                return true;
            }
            Log.Warning("Error while reading " + name + ": it is not in the assets folder");
            return false;
        }
        try
        {
            var installed = InstalledFiles.Load();
            var updateFileLost = false;
            var unpacked = DiskUtils.UnpackToTemp(source, m =>
            {
                var (write, lost) = NeedsWriting(m, installed, from);
                updateFileLost |= lost;
                return write;
            }, (files, _) => progress?.Invoke(files));
            var ok = true;
            if (unpacked.Count == 0)
                DiskUtils.removeTempFolder();
            else
            {
                Log.Info($"Extracted {unpacked.Count} file(s) of {name}.");
                ok = DiskUtils.SlipstreamTempFolderToDataFolder(unpacked, from, installed);
            }
            installed.Save();
            if (updateFileLost)
            {
                // The pack's older copy stands in for now; the damaged mark has the updates fetched again.
                Log.Warning("A file of a downloaded update was damaged; the updates will be fetched again.");
                PrefsEx.SetBool(RestartHandler.CorruptDataKey, true);
            }
            return ok;
        }
        catch (Exception e) when (e is ArchiveRefusedException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"{name} could not be unpacked: {e.Message}");
            try
            {
                DiskUtils.removeTempFolder();
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
            }
            return false;
        }
    }

    // Starter pack, then extra pack, then anything downloaded: a later archive's copy of a file wins.
    static int Rank(string from) => from switch
    {
        StarterName => 0,
        ExtraName => 1,
        _ => 2,
    };

    /// <summary>Whether the pack's copy must be written, and whether that loses a downloaded update's copy.</summary>
    static (bool Write, bool LostUpdate) NeedsWriting(ContentArchive.Member member, InstalledFiles installed, string from)
    {
        var file = new FileInfo(Path.Combine(Folders.Data, member.Path));
        var entry = member.Entry;
        var record = installed[member.Path];
        if (record != null && Rank(record.From) > Rank(from))
        {
            if (InstalledFiles.Unchanged(record, file))
                return (false, false);
            if (file.Exists && file.Length == record.Size && ContentArchive.CrcOf(file.FullName) == record.Crc)
            {
                installed.Record(member.Path, record.Crc, record.From);
                return (false, false);
            }
            return (true, Rank(record.From) == 2);
        }
        if (record != null && record.Crc == entry.Crc32 && InstalledFiles.Unchanged(record, file))
            return (false, false);
        if (file.Exists && file.Length == entry.Length && ContentArchive.CrcOf(file.FullName) == entry.Crc32)
        {
            installed.Record(member.Path, entry.Crc32, from);
            return (false, false);
        }
        return (true, false);
    }
}
