using Mirevale.Content.Formats;
using Mirevale.Content.Packs;

namespace Mirevale.Content.Checks;

/// <summary>The built content as the checks read it, with the problems they find.</summary>
public sealed class CheckContext
{
    readonly List<string> problems = [];

    public CheckContext(string outputRoot)
    {
        OutputRoot = Path.GetFullPath(outputRoot);
        View = DataView.OnDisk(OutputRoot);
        Texts = Load(TextTable.FileName, TextTable.Read);
        Catalogue = Load(Catalogue.FileName, Catalogue.Read);
        var config = Path.Combine(Assets, ConfigFile.FileName);
        Config = File.Exists(config) ? Read("assets/" + ConfigFile.FileName, config, ConfigFile.Read) : null;
        Pictures = Directory.Exists(Assets)
            ? Directory.EnumerateFiles(Assets, "*.png", SearchOption.AllDirectories).Select(f => Path.GetFileNameWithoutExtension(f)).ToHashSet(StringComparer.Ordinal)
            : [];
    }

    public string OutputRoot { get; }
    public string Assets => Path.Combine(OutputRoot, "assets");
    public DataView View { get; }
    public TextTable? Texts { get; }
    public Catalogue? Catalogue { get; }
    public ConfigFile? Config { get; }

    /// <summary>The names of every picture in the assets folder, for item pictures.</summary>
    public IReadOnlySet<string> Pictures { get; }

    public int LandCount => Texts?.LandCount ?? 0;

    public IReadOnlyList<string> Problems => problems;

    readonly Dictionary<(int Land, int Scene), int> seated = [];

    /// <summary>How many findables each scene seats, as a round would draw them, by land and scene.</summary>
    public IReadOnlyDictionary<(int Land, int Scene), int> Seated
    {
        get
        {
            lock (seated)
                return new Dictionary<(int Land, int Scene), int>(seated);
        }
    }

    public void RecordSeated(int land, int scene, int count)
    {
        lock (seated)
            seated[(land, scene)] = count;
    }

    /// <summary>Reports one problem; <paramref name="file"/> is the data-folder or output path that holds it.</summary>
    public void Report(string file, string problem)
    {
        lock (problems)
            problems.Add($"{file}: {problem}");
    }

    /// <summary>The full path of a data-folder file, or null when the build has none.</summary>
    public string? DataFile(string dataPath) => View.OutputPathOf(dataPath) is string p ? Path.Combine(OutputRoot, p) : null;

    /// <summary>Reads a data-folder file, reporting it when it cannot be read.</summary>
    public T? Load<T>(string dataPath, Func<string, T> read) where T : class =>
        DataFile(dataPath) is string file ? Read(dataPath, file, read) : null;

    T? Read<T>(string name, string file, Func<string, T> read) where T : class
    {
        try
        {
            return read(file);
        }
        catch (Exception e) when (e is System.Xml.XmlException or IOException)
        {
            Report(name, $"cannot be read: {e.Message}");
            return null;
        }
    }
}
