namespace Mirevale.Game.Foundation;

/// <summary>
/// The disk steps of replacing the save file. Each is its own call so that a test can fail any one of
/// them and see that the old save or the new one survives, never a mix.
/// </summary>
public class SaveFileSteps
{
    public virtual Stream Create(string path) =>
        new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096);

    public virtual void Write(Stream stream, ReadOnlySpan<byte> bytes) => stream.Write(bytes);

    public virtual void Flush(Stream stream)
    {
        if (stream is FileStream file)
            file.Flush(flushToDisk: true);
        else
            stream.Flush();
    }

    public virtual void Replace(string temp, string path) => File.Move(temp, path, overwrite: true);
}
