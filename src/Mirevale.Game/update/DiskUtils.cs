using Mirevale.Engine;

namespace Mirevale.Game.Update;

/// <summary>
/// The data folder's side of installing content. Every archive is unpacked into "temp" and then moved
/// over the data folder file by file (the slipstream), so an archive only adds or replaces files; an archive
/// that is refused, or a move that something stands in the way of, leaves the data folder as it was.
/// </summary>
public static class DiskUtils
{
    /// <summary>One folder of the move and where it goes.</summary>
    public readonly record struct Folders(string Source, string Target);

    /// <summary>The data folder, with a trailing separator.</summary>
    public static string PersistentDataPath { get; private set; } = "";

    public static string TempPath { get; private set; } = "";

    /// <summary>
    /// Replaces one file by a single move over it, never a delete first: a failure leaves the old file in
    /// place rather than none. A test may fail it.
    /// </summary>
    public static Action<string, string> MoveFile { get; set; } = (from, to) => File.Move(from, to, overwrite: true);

    public static void Init()
    {
        PersistentDataPath = Platform.Folders.Data + "/";
        TempPath = PersistentDataPath + "temp";
    }

    static string Temp => TempPath.Length > 0 ? TempPath : Path.Combine(Platform.Folders.Data, "temp");

    /// <summary>Deletes the temporary folder with what is in it, and makes it anew, empty.</summary>
    public static void CleanTempFolder()
    {
        removeTempFolder();
        Directory.CreateDirectory(Temp);
    }

    public static void removeTempFolder()
    {
        if (Directory.Exists(Temp))
            Directory.Delete(Temp, recursive: true);
    }

    /// <summary>
    /// Unpacks a downloaded archive on a worker thread into the temporary folder, then deletes the archive.
    /// The record goes to DECOMPRESS_READY or DECOMPRESS_ERROR; <paramref name="progress"/> hears the archive
    /// bytes worked through.
    /// </summary>
    public static void Unzip(DownloadFile a_downloadFile, Action<int> progress)
    {
        a_downloadFile.State = DownloadFile.FileState.DECOMPRESSING;
        new Thread(() => UnzipWorker(a_downloadFile, progress)) { IsBackground = true, Name = "Unzip" }.Start();
    }

    static void UnzipWorker(DownloadFile file, Action<int> progress)
    {
        var ready = false;
        try
        {
            CleanTempFolder();
            var archive = file.TargetFile;
            MainThread.Post(() => Log.Info("UNZIP: " + archive));
            file.DecompressedSize = new FileInfo(archive).Length;
            file.Unpacked = UnpackToTemp(archive, progress: (_, bytes) => progress((int)Math.Min(bytes, int.MaxValue)));
            ready = true;
        }
        catch (Exception e) when (e is ArchiveRefusedException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // Logged by the screen when it sees the state, so that the line comes with the error shown.
            file.Error = e.Message;
            TryRemoveTemp();
        }
        TryDelete(file.TargetFile);
        file.State = ready ? DownloadFile.FileState.DECOMPRESS_READY : DownloadFile.FileState.DECOMPRESS_ERROR;
    }

    /// <summary>
    /// Unpacks the archive's files, or those <paramref name="wanted"/>, into the emptied temporary folder,
    /// after checking every entry. Gives each unpacked file's data-folder path with its CRC;
    /// <paramref name="progress"/> hears files unpacked and archive bytes worked through. Throws
    /// <see cref="ArchiveRefusedException"/>, leaving the temporary folder to be cleaned.
    /// </summary>
    public static Dictionary<string, uint> UnpackToTemp(string archive, Func<ContentArchive.Member, bool>? wanted = null, Action<int, long>? progress = null)
    {
        CleanTempFolder();
        using var zip = ContentArchive.Open(archive);
        var members = ContentArchive.Members(zip);
        var unpacked = new Dictionary<string, uint>(StringComparer.Ordinal);
        long done = 0;
        var files = 0;
        foreach (var member in members)
        {
            if (wanted != null && !wanted(member))
                continue;
            var entry = member.Entry;
            var share = entry.Length > 0 ? (double)entry.CompressedLength / entry.Length : 0;
            long read = 0;
            ContentArchive.Extract(member, Path.Combine(Temp, member.Path), n =>
            {
                read += n;
                progress?.Invoke(files, done + (long)(read * share));
            });
            done += entry.CompressedLength;
            unpacked[member.Path] = entry.Crc32;
            progress?.Invoke(++files, done);
        }
        return unpacked;
    }

    /// <summary>
    /// Moves the temporary folder's tree over the data folder and records each file as coming from
    /// <paramref name="from"/>. An error is logged and reported and gives false; the temporary folder is
    /// removed in every case.
    /// </summary>
    public static bool SlipstreamTempFolderToDataFolder(IReadOnlyDictionary<string, uint> unpacked, string from, InstalledFiles? installed = null)
    {
        var record = installed ?? InstalledFiles.Load();
        try
        {
            var data = Path.TrimEndingDirectorySeparator(PersistentDataPath.Length > 0 ? PersistentDataPath : Platform.Folders.Data + "/");
            CheckMove(Temp, data);
            MoveDirectory(Temp, data, moved: path =>
            {
                if (unpacked.TryGetValue(path, out var crc))
                    record.Record(path, crc, from);
            });
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("slipstreamTempFolder error: " + e.Message);
            UpdateHandler.Inst?.TrackUpdate(false, "Slipstream error: " + e.Message);
            return false;
        }
        finally
        {
            if (installed == null)
                record.Save();
            TryRemoveTemp();
        }
    }

    /// <summary>
    /// Moves every file of <paramref name="source"/>'s tree to the same place under <paramref name="target"/>,
    /// replacing files of the same name, then deletes the source. Files the tree does not hold stay.
    /// <paramref name="moved"/> hears each file's path relative to the target, with "/" between folders.
    /// </summary>
    public static void MoveDirectory(string source, string target, Action<string>? moved = null)
    {
        var work = new Stack<Folders>();
        work.Push(new Folders(source, target));
        while (work.Count > 0)
        {
            var (from, to) = work.Pop();
            Directory.CreateDirectory(to);
            foreach (var file in Directory.GetFiles(from))
            {
                var into = Path.Combine(to, Path.GetFileName(file));
                MoveFile(file, into);
                moved?.Invoke(Path.GetRelativePath(target, into).Replace('\\', '/'));
            }
            foreach (var folder in Directory.GetDirectories(from))
                work.Push(new Folders(folder, Path.Combine(to, Path.GetFileName(folder))));
        }
        Directory.Delete(source, recursive: true);
    }

    /// <summary>Fails before anything moves when a folder stands where a file goes, or a file where a folder goes.</summary>
    static void CheckMove(string source, string target)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(source, file);
            var into = Path.Combine(target, relative);
            if (Directory.Exists(into))
                throw new IOException($"a folder stands where {relative.Replace('\\', '/')} goes");
            for (var parent = Path.GetDirectoryName(into); parent != null && parent.Length > target.Length; parent = Path.GetDirectoryName(parent))
                if (File.Exists(parent))
                    throw new IOException($"a file stands where the folder {Path.GetRelativePath(target, parent).Replace('\\', '/')} goes");
        }
    }

    static void TryRemoveTemp()
    {
        try
        {
            removeTempFolder();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Emptied again before the next unpacking.
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
