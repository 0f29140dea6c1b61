namespace Mirevale.Platform;

/// <summary>Where the game reads and writes: the read-only assets folder and the persistent data folder.</summary>
public static class Folders
{
    /// <summary>The player's data: save, preferences, settings, downloaded content, logs.</summary>
    public static string Data { get; private set; } = DefaultData();

    /// <summary>What ships with the game, read-only.</summary>
    public static string Assets { get; private set; } = Built("assets");

    /// <summary>The content server's files as the build lays them out, served in-process by default.</summary>
    public static string Updates { get; private set; } = Built("updates");

    public static void Use(string? data = null, string? assets = null, string? updates = null)
    {
        if (updates != null)
            Updates = Path.GetFullPath(updates);
        if (data != null)
            Data = Path.GetFullPath(data);
        if (assets != null)
            Assets = Path.GetFullPath(assets);
        Directory.CreateDirectory(Data);
    }

    /// <summary>The system's own place for application data.</summary>
    public static string DefaultData()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Mirevale");
    }

    /// <summary>
    /// A built folder: beside the binary when the game ships with it, else the repository's build
    /// output, which every build of the game (Debug or Release) and the tests share.
    /// </summary>
    static string Built(string name)
    {
        var beside = Path.Combine(AppContext.BaseDirectory, name);
        if (Directory.Exists(beside))
            return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Mirevale.slnx")))
                return Path.Combine(dir.FullName, "artifacts", "build", name);
        return beside;
    }
}
