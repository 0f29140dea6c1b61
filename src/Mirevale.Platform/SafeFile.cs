namespace Mirevale.Platform;

/// <summary>Writes a file so that a crash or a full disk leaves either the old file or the new one, never half of one.</summary>
public static class SafeFile
{
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Moves an unreadable file aside under a dated name, so that nothing overwrites it.</summary>
    public static string SetAside(string path, DateTime now)
    {
        var aside = $"{path}.unreadable-{now:yyyyMMdd-HHmmss}";
        for (var i = 1; File.Exists(aside); i++)
            aside = $"{path}.unreadable-{now:yyyyMMdd-HHmmss}-{i}";
        File.Move(path, aside);
        return aside;
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
