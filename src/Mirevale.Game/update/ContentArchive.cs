using System.Buffers;
using System.IO.Compression;
using System.IO.Hashing;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Update;

/// <summary>
/// Reads a content archive with the care due to anything downloaded. Every entry's name and kind is looked
/// at before a byte is written, and each file's length and CRC are checked as it is unpacked (the zip
/// reader checks neither): one bad entry refuses the archive whole.
/// </summary>
public static class ContentArchive
{
    /// <summary>The most an archive may unpack to, claimed or real.</summary>
    public const long MaxUnpackedBytes = 2L * 1024 * 1024 * 1024;

    /// <summary>
    /// The player's own files in the data folder, which content never replaces: the save, the preferences, the
    /// settings, the record of installed files, what the store owes, and the game's records.
    /// </summary>
    static readonly string[] Protected =
    [
        StorageData.FileName, Preferences.FileName, Settings.FileName, InstalledFiles.FileName, DesktopStore.FileName,
        DesktopAnalytics.FileName, DesktopAttribution.FileName, DesktopCrashReporter.FileName, DesktopPushNotifications.FileName,
        DesktopWebForms.FileName,
    ];

    // The kind of an entry made on a Unix system, in the high half of its external attributes.
    const int KindMask = 0xF000, RegularFile = 0x8000, Folder = 0x4000, Link = 0xA000;

    const int BufferSize = 1 << 16;

    /// <summary>One file of an archive at its data-folder path.</summary>
    public readonly record struct Member(string Path, ZipArchiveEntry Entry);

    /// <summary>Whether a file's first four bytes start a zip archive (a local entry, or the end of an empty one).</summary>
    public static bool LooksLikeArchive(ReadOnlySpan<byte> start) =>
        start.Length >= 4 && start[0] == 'P' && start[1] == 'K' && ((start[2] == 3 && start[3] == 4) || (start[2] == 5 && start[3] == 6));

    /// <summary>Opens an archive for reading; an unreadable one is refused.</summary>
    public static ZipArchive Open(string path)
    {
        try
        {
            return ZipFile.OpenRead(path);
        }
        catch (InvalidDataException e)
        {
            throw new ArchiveRefusedException($"{Path.GetFileName(path)} is not a readable archive ({e.Message})");
        }
    }

    /// <summary>The archive's files, from its directory alone. Throws <see cref="ArchiveRefusedException"/>.</summary>
    public static List<Member> Members(ZipArchive zip)
    {
        var files = new List<Member>();
        long total = 0;
        foreach (var entry in zip.Entries)
        {
            var name = entry.FullName;
            var path = name.Replace('\\', '/');
            var kind = (entry.ExternalAttributes >> 16) & KindMask;
            if (path.StartsWith('/') || path.Contains(':'))
                throw Refused(name, "is an absolute path");
            var isFolder = path.EndsWith('/') || kind == Folder;
            var parts = path.TrimEnd('/').Split('/');
            if (parts.Contains(".."))
                throw Refused(name, "climbs out of the data folder");
            if (parts.Any(p => p is "" or ".") || path.Contains('\0'))
                throw Refused(name, "has an unusable path");
            if (kind == Link)
                throw Refused(name, "is a link");
            if (kind != 0 && kind != RegularFile && kind != Folder)
                throw Refused(name, "is not a plain file");
            if (Protected.Any(p => string.Equals(parts[0], p, StringComparison.OrdinalIgnoreCase)))
                throw Refused(name, "would replace the player's own file");
            if (isFolder)
                continue;
            total += entry.Length;
            if (entry.Length < 0 || total > MaxUnpackedBytes)
                throw Refused(name, "takes the archive past 2 GB");
            files.Add(new Member(string.Join('/', parts), entry));
        }
        return files;
    }

    /// <summary>
    /// Unpacks one file to <paramref name="target"/>, checking its length and CRC; <paramref name="read"/>
    /// hears of each run of bytes unpacked. A file that fails is deleted and the archive refused.
    /// </summary>
    public static void Extract(Member file, string target, Action<long>? read = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var entry = file.Entry;
        var crc = new Crc32();
        long written = 0;
        var buffer = ArrayPool<byte>.Shared.Rent(BufferSize);
        try
        {
            using (var from = entry.Open())
            using (var to = new FileStream(target, FileMode.Create, FileAccess.Write, FileShare.None, BufferSize))
            {
                int n;
                while ((n = from.Read(buffer, 0, BufferSize)) > 0)
                {
                    written += n;
                    // A header may lie about the length: never unpack more than it claimed.
                    if (written > entry.Length)
                        throw Refused(entry.FullName, "holds more than it claims");
                    crc.Append(buffer.AsSpan(0, n));
                    to.Write(buffer, 0, n);
                    read?.Invoke(n);
                }
            }
            if (written != entry.Length || crc.GetCurrentHashAsUInt32() != entry.Crc32)
                throw Refused(entry.FullName, "fails its CRC check");
        }
        catch (InvalidDataException e)
        {
            File.Delete(target);
            throw Refused(entry.FullName, $"is damaged ({e.Message})");
        }
        catch
        {
            File.Delete(target);
            throw;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>The CRC of a file on disk, as an archive states it.</summary>
    public static uint CrcOf(string path)
    {
        var crc = new Crc32();
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, BufferSize);
        crc.Append(stream);
        return crc.GetCurrentHashAsUInt32();
    }

    static ArchiveRefusedException Refused(string entry, string why) => new($"the entry \"{entry}\" {why}");
}
