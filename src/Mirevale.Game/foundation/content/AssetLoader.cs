using System.Collections;
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

/// <summary>
/// The one way the game reads content files, by a name without extension, from the data folder (unpacked and
/// downloaded content) or the read-only assets folder. A required file that cannot be read marks the content
/// as damaged and shows the restart popup; the caller gets the empty string or null and goes on.
/// Names come from downloadable content, so a name never reaches outside its folder, and a backslash
/// separates folders on every system.
/// </summary>
public sealed class AssetLoader : Node
{
    public const string landFolderPrefix = "land";
    public const string QUEST_CHARACTER_FOLDER = "questcharacters";

    /// <summary>World units are 100 pixels of a loaded picture.</summary>
    public const float PixelsPerUnit = 100f;

    static AssetLoader? inst;

    AssetLoader() : base(nameof(AssetLoader)) { }

    /// <summary>The loader kept for the whole process; pending asynchronous loads belong to it.</summary>
    public static AssetLoader Inst
    {
        get
        {
            if (inst is { IsDestroyed: false })
                return inst;
            inst = Screens.Persistent.Descendants().OfType<AssetLoader>().FirstOrDefault(l => !l.IsDestroyed)
                ?? new AssetLoader().KeepAcrossScreens();
            return inst;
        }
    }

    /// <summary>
    /// The file a name stands for in the chosen folder, or null when the name would reach outside it
    /// (a ".." part, a rooted or drive path).
    /// </summary>
    public static string? GetFullPath(string name, string extension, bool fromAssets = false) =>
        Contain(fromAssets ? Folders.Assets : Folders.Data, name + extension);

    internal static string? Contain(string folder, string relative)
    {
        var parts = relative.Replace('\\', '/').Split('/');
        if (relative.Length == 0 || relative.Contains(':') || relative.Contains('\0') || parts[0].Length == 0 || parts.Contains(".."))
            return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var full = Path.GetFullPath(Path.Combine([root, .. parts]));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    public static string LoadXML_Sync(string name, bool a_mightNotExist = false, bool fromAssets = false) =>
        ReadText(name, ".xml", a_mightNotExist, fromAssets);

    public static string LoadText_Sync(string name, bool a_mightNotExist = false, bool fromAssets = false) =>
        ReadText(name, ".txt", a_mightNotExist, fromAssets);

    public static Picture? LoadPNG_Sync(string name, bool a_mightNotExist = false, bool fromAssets = false) =>
        ReadPicture(name, ".png", a_mightNotExist, fromAssets);

    public static Picture? LoadJpeg_Sync(string name, bool a_mightNotExist = false, bool fromAssets = false) =>
        ReadPicture(name, ".jpg", a_mightNotExist, fromAssets);

    /// <summary>A PNG as a picture with its pivot in fractions of its size (0.5, 0.5 is the middle).</summary>
    public static Picture? LoadSprite_Sync(string name, float pivotX, float pivotY, bool a_mightNotExist = false, bool fromAssets = false) =>
        ReadPicture(name, ".png", a_mightNotExist, fromAssets) is { } p ? new Picture(p.Image, pivot: new(pivotX, pivotY), pixelsPerUnit: PixelsPerUnit) : null;

    public static Picture? LoadSprite_Sync(string name, bool a_mightNotExist = false, bool fromAssets = false) =>
        LoadSprite_Sync(name, 0.5f, 0.5f, a_mightNotExist, fromAssets);

    /// <summary>
    /// Reads and decodes a PNG off the main thread and calls back on it, in a later step. A file that cannot be
    /// read never calls back.
    /// </summary>
    public static Routine LoadPNG_Async(string name, Action<Picture> callback, bool a_mightNotExist = false, bool fromAssets = false) =>
        Inst.Run(LoadAsync(name, callback, a_mightNotExist, fromAssets));

    /// <summary>The MP3 file of a name in the data folder, for the audio player to stream; null when missing.</summary>
    public static string? FindAudio_Sync(string name, bool a_mightNotExist = false)
    {
        var path = GetFullPath(name, ".mp3");
        if (path != null && File.Exists(path))
            return path;
        Failed(name, path, a_mightNotExist);
        return null;
    }

    /// <summary>Whether the data folder holds the file (the assets folder is not looked at).</summary>
    public static bool doesFileExist(string name, string extension) =>
        GetFullPath(name, extension) is { } path && File.Exists(path);

    /// <summary>A required file is missing: log it, note it in the action history, report it and show the restart popup.</summary>
    public static void FileNotFound(string name)
    {
        Log.Warning($"asset not found: {name}");
        GameIntegrity.LogToHistory($"FILE_NOT_FOUND: {name}");
        Track.Event("asset_not_found", new Dictionary<string, string> { ["filename"] = name });
        RestartHandler.Inst.Show();
    }

    static string ReadText(string name, string extension, bool mightNotExist, bool fromAssets)
    {
        var path = GetFullPath(name, extension, fromAssets);
        if (path != null)
        {
            try
            {
                return File.ReadAllText(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
        Failed(name, path, mightNotExist);
        return "";
    }

    static Picture? ReadPicture(string name, string extension, bool mightNotExist, bool fromAssets)
    {
        var path = GetFullPath(name, extension, fromAssets);
        var picture = path != null && File.Exists(path) ? Picture.Load(path, PixelsPerUnit) : null;
        if (picture == null)
            Failed(name, path, mightNotExist);
        return picture;
    }

    static IEnumerator LoadAsync(string name, Action<Picture> callback, bool mightNotExist, bool fromAssets)
    {
        var path = GetFullPath(name, ".png", fromAssets);
        var reading = Task.Run(() => path != null && File.Exists(path) ? Picture.Load(path, PixelsPerUnit) : null);
        yield return reading;
        if (reading.IsCompletedSuccessfully && reading.Result is { } picture)
            callback(picture);
        else
            Failed(name, path, mightNotExist);
    }

    static void Failed(string name, string? path, bool mightNotExist)
    {
        if (path == null)
            Log.Warning($"asset name refused, it reaches outside its folder: {name}");
        if (!mightNotExist)
            FileNotFound(name);
    }
}
