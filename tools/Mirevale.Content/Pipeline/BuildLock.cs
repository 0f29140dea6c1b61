namespace Mirevale.Content.Pipeline;

/// <summary>One build at a time per output folder: a Debug and a Release build may start together.</summary>
public sealed class BuildLock : IDisposable
{
    readonly FileStream stream;

    BuildLock(FileStream stream) => this.stream = stream;

    public static BuildLock Take(string outputRoot)
    {
        Directory.CreateDirectory(outputRoot);
        var path = Path.Combine(outputRoot, ".lock");
        for (var waited = 0; ; waited++)
        {
            try
            {
                return new BuildLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException) when (waited < 1200)
            {
                Thread.Sleep(100);
            }
        }
    }

    public void Dispose() => stream.Dispose();
}
