using System.Globalization;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>
/// Saved games as files in one folder, such as a folder a sync client shares between computers: "NAME.save" holds
/// a save's bytes and its time of writing is the saved game's moment. Reaching the folder is being signed in. Files
/// are replaced whole (a temporary file beside them, then a rename), so another install never reads half of one.
/// Only plain names are accepted, so no name reaches outside the folder. Nothing here logs a path.
/// </summary>
public sealed class FolderSavedGames(string folder) : ISavedGames
{
    public const string Extension = ".save";
    const int MaxNameLength = 64;
    const int MaxBytes = 16 * 1024 * 1024;
    const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    readonly string folder = Path.GetFullPath(folder);
    volatile bool signedIn;

    public bool IsSignedIn => signedIn;

    public string PlayerName => Path.GetFileName(folder.TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar));

    /// <summary>The folder as a file address, for the system's file manager.</summary>
    public string FolderUri => new Uri(folder).AbsoluteUri;

    /// <summary>Letters, digits, '-' and '_' only: no separator, no dots, nothing the file system reads specially.</summary>
    public static bool IsValidName(string name) =>
        name.Length is > 0 and <= MaxNameLength && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    public Task<bool> SignIn() => Run("sign in", () => Directory.Exists(folder), false);

    public Task<IReadOnlyList<SavedGameInfo>?> List() => Run<IReadOnlyList<SavedGameInfo>?>("list", () =>
    {
        if (!Directory.Exists(folder))
            return null;
        var games = new List<SavedGameInfo>();
        foreach (var path in Directory.EnumerateFiles(folder, "*" + Extension))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (IsValidName(name))
                games.Add(new SavedGameInfo(name, Moment(path)));
        }
        games.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return games;
    }, null);

    public Task<SavedGameInfo?> Open(string name) => Run("open", () =>
    {
        if (!IsValidName(name) || !Directory.Exists(folder))
            return null;
        var path = PathOf(name);
        return new SavedGameInfo(name, File.Exists(path) ? Moment(path) : "");
    }, (SavedGameInfo?)null);

    public Task<byte[]?> Read(string name) => Run("read", () =>
    {
        if (!IsValidName(name))
            return null;
        var path = PathOf(name);
        if (!File.Exists(path))
        {
            // A missing game in a folder that is there is no fault of the connection.
            if (!Directory.Exists(folder))
                throw new DirectoryNotFoundException();
            return null;
        }
        var info = new FileInfo(path);
        return info.Length > MaxBytes ? null : File.ReadAllBytes(path);
    }, (byte[]?)null);

    public Task<bool> Commit(string name, byte[] data) => Run("commit", () =>
    {
        if (!IsValidName(name))
            return false;
        if (!Directory.Exists(folder))
            throw new DirectoryNotFoundException();
        SafeFile.WriteAllBytes(PathOf(name), data);
        return true;
    }, false);

    public Task<bool> Delete(string name) => Run("delete", () =>
    {
        if (!IsValidName(name))
            return false;
        if (!Directory.Exists(folder))
            throw new DirectoryNotFoundException();
        var path = PathOf(name);
        if (!File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }, false);

    string PathOf(string name) => Path.Combine(folder, name + Extension);

    static string Moment(string path) => File.GetLastWriteTime(path).ToString(DateFormat, CultureInfo.InvariantCulture);

    // The work runs on the pool; whether the folder answered is the sign-in state. A fault is logged by its kind
    // only, since its message would name the folder.
    Task<T> Run<T>(string what, Func<T> work, T failed) => Task.Run(() =>
    {
        try
        {
            var result = work();
            signedIn = Directory.Exists(folder);
            return result;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            signedIn = Directory.Exists(folder);
            Log.Warning($"Saved games: {what} failed ({e.GetType().Name}).");
            return failed;
        }
    });
}
