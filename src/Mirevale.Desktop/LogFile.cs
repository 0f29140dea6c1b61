using Mirevale.Engine;

namespace Mirevale.Desktop;

/// <summary>The log in the data folder, kept under a size cap by rolling to one older file.</summary>
sealed class LogFile : IDisposable
{
    const long MaxBytes = 2 * 1024 * 1024;
    readonly string path;
    readonly object gate = new();
    StreamWriter writer;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "mirevale.log");
        writer = Open();
        Log.Written += Write;
    }

    StreamWriter Open()
    {
        if (File.Exists(path) && new FileInfo(path).Length > MaxBytes)
            File.Move(path, path + ".1", overwrite: true);
        return new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            try
            {
                writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-9} {line}");
                if (writer.BaseStream.Length > MaxBytes)
                {
                    writer.Dispose();
                    writer = Open();
                }
            }
            catch (IOException)
            {
                // A full disk must not stop the game; the line is lost.
            }
        }
        if (level >= LogLevel.Error)
            Console.Error.WriteLine(line);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            writer.Dispose();
    }
}
