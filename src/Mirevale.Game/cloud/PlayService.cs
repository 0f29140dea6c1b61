using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Cloud;

/// <summary>
/// The game's side of the saved-games service: sign-in, the listing, and one saved game a save identity, named by
/// the live record's UUID and holding its gzip bytes. Every answer comes back later on the main thread; each call
/// keeps its own completions, so a second call never takes over the first one's.
/// </summary>
public static class PlayService
{
    /// <summary>The saved games of the last listing.</summary>
    public static IReadOnlyList<SavedGameInfo> FetchedGames { get; private set; } = [];

    /// <summary>True while a listing runs.</summary>
    public static bool IsFetching { get; private set; }

    static ISavedGames? Platform => SavedGames.Service;

    /// <summary>Whether the saved-games service answered the last call.</summary>
    public static bool IsSignedIn => Platform?.IsSignedIn == true;

    /// <summary>The name of this install's own saved game: the live record's UUID.</summary>
    public static string CloudSaveName => Storage.Data?.UUID ?? "";

    /// <summary>Signs in when not signed in yet, then runs the success or error completion; signed in already, only the error one.</summary>
    public static async void SignIn(Action? success, Action? error = null)
    {
        if (Platform is not { } platform)
        {
            Log.Info("SignIn: no platform");
            error?.Invoke();
            return;
        }
        if (platform.IsSignedIn)
        {
            error?.Invoke();
            return;
        }
        var signedIn = await platform.SignIn();
        Log.Info("SignIn: " + (signedIn ? "success" : "failed"));
        if (signedIn)
            success?.Invoke();
        else
            error?.Invoke();
    }

    /// <summary>Lists every saved game by name; a request while a listing runs is dropped.</summary>
    public static async void FetchSavedGames(Action<List<string>> completion)
    {
        Log.Info("FetchSavedGames");
        if (IsFetching || Platform is not { } platform)
            return;
        IsFetching = true;
        var games = await platform.List();
        IsFetching = false;
        FetchedGames = games ?? [];
        completion(FetchedGames.Select(g => g.Name).ToList());
    }

    /// <summary>Opens a saved game (empty: the own one); the completion hears whether it opened and its moment.</summary>
    public static async void OpenCloudSave(Action<bool, string> completion, Action<PlayServiceError>? error, string name = "")
    {
        if (name == "")
            name = CloudSaveName;
        Log.Info("OpenCloudSave: " + name);
        var problem = PlayServiceError.None;
        if (!IsSignedIn)
            problem |= PlayServiceError.NotAuthenticated;
        if (string.IsNullOrWhiteSpace(name))
            problem |= PlayServiceError.CloudSaveNameNotSet;
        if (problem != PlayServiceError.None)
        {
            error?.Invoke(problem);
            return;
        }
        if (Platform is not { } platform)
        {
            Log.Info("no platform");
            error?.Invoke(PlayServiceError.None);
            return;
        }
        var opened = await platform.Open(name);
        completion(opened != null, opened?.Description ?? "");
    }

    /// <summary>Uploads the live record as it is when the own saved game has opened.</summary>
    public static void SaveToCloud(Action<PlayServiceError>? error = null, Action? completion = null)
    {
        if (!IsSignedIn)
        {
            Log.Info("SaveToCloud - Exit, not authenticated (yet?)");
            error?.Invoke(PlayServiceError.NotAuthenticated);
            return;
        }
        Log.Info("SaveToCloud");
        var name = CloudSaveName;
        OpenCloudSave(async (opened, _) =>
        {
            if (!opened || Platform is not { } platform || Storage.Data is not { } record)
            {
                Log.Info("OnSaveResponse FAILED");
                completion?.Invoke();
                return;
            }
            Log.Info("OnSaveResponse SUCCESS");
            if (!await platform.Commit(name, record.ToBytes(false)))
                Log.Info("SaveToCloud: the saved game could not be written");
            completion?.Invoke();
        }, error, name);
    }

    /// <summary>Reads a saved game's bytes; a failed open or read runs the error completion.</summary>
    public static void LoadFromCloud(Action? error, Action<byte[]> completion, string name)
    {
        Log.Info("LoadFromCloud");
        OpenCloudSave(async (opened, _) =>
        {
            var bytes = opened && Platform is { } platform ? await platform.Read(name) : null;
            if (bytes == null)
                error?.Invoke();
            else
                completion(bytes);
        }, _ => error?.Invoke(), name);
    }

    /// <summary>Deletes a saved game; the completion runs whether or not it went, the error completion too when it did not.</summary>
    public static void Delete(string name, Action? completion, Action? error = null)
    {
        OpenCloudSave(async (opened, _) =>
        {
            var deleted = opened && Platform is { } platform && await platform.Delete(name);
            if (!deleted)
                error?.Invoke();
            completion?.Invoke();
        }, _ =>
        {
            error?.Invoke();
            completion?.Invoke();
        }, name);
    }
}
