namespace Mirevale.Content.Pipeline;

/// <summary>Writes a file whole or not at all, so an interrupted build never leaves half a picture.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var partial = path + ".partial";
        using (var stream = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: false);
        }
        File.Move(partial, path, overwrite: true);
    }
}
