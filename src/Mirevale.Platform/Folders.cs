namespace Mirevale.Platform;

/// <summary>Where the game reads and writes: the read-only assets folder and the persistent data folder.</summary>
public static class Folders
{
    /// <summary>The player's data: save, preferences, settings, downloaded content, logs.</summary>
    public static string Data { get; private set; } = DefaultData();

    /// <summary>What ships with the game, read-only.</summary>
    public static string Assets { get; private set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static void Use(string? data = null, string? assets = null)
    {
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
}
