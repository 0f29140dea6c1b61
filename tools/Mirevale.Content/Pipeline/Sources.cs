namespace Mirevale.Content.Pipeline;

/// <summary>Where the tool reads from.</summary>
public sealed class Sources(string repository)
{
    /// <summary>The repository's root.</summary>
    public string Repository { get; } = Path.GetFullPath(repository);

    /// <summary>What designers edit as text: config, texts, items, missions, word lists, layouts.</summary>
    public string Content => Path.Combine(Repository, "content");

    /// <summary>The npm packages the tool builds from (fonts, emoji pictures, the MP3 encoder).</summary>
    public string NodeModules => Path.Combine(Repository, "tools", "Mirevale.Content", "node_modules");

    /// <summary>Finds the repository root by walking up from <paramref name="start"/> to the solution file.</summary>
    public static Sources Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Mirevale.slnx")))
                return new Sources(dir.FullName);
        throw new DirectoryNotFoundException($"No Mirevale.slnx above {start}.");
    }
}
