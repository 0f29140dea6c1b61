using System.Text;
using System.Text.Json.Nodes;

namespace Mirevale.Platform;

/// <summary>
/// An append-only file of JSON objects, one a line, in the data folder. When a line would take the file past
/// its cap, the file rolls over to NAME.1 (replacing the older one), so two generations at most are kept.
/// </summary>
public sealed class JsonLinesFile(string fileName, long maxBytes)
{
    public string FileName { get; } = fileName;

    public long MaxBytes { get; } = maxBytes;

    public string FilePath => Path.Combine(Folders.Data, FileName);

    public void Append(JsonObject line)
    {
        var bytes = Encoding.UTF8.GetBytes(line.ToJsonString() + "\n");
        var path = FilePath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var info = new FileInfo(path);
        if (info.Exists && info.Length > 0 && info.Length + bytes.Length > MaxBytes)
            File.Move(path, path + ".1", overwrite: true);
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(bytes);
    }
}
