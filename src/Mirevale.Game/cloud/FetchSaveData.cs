using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;

namespace Mirevale.Game.Cloud;

/// <summary>After sign-in: lists the saved games and, when another save identity has one, opens the screen that settles it.</summary>
public static class FetchSaveData
{
    public const int NameLength = 36;
    public const string AutosavedName = "Autosaved";
    const float WaitSeconds = 0.5f;

    public static void Fetch()
    {
        Log.Info("Fetch");
        if (PlayService.IsSignedIn)
        {
            Log.Info("Fetch - Sign in Success");
            PlayService.FetchSavedGames(OnFetchReady);
        }
        else
            Log.Info("Fetch - Sign in Error");
    }

    public static void OnFetchReady(List<string> names)
    {
        Log.Info("OnFetchReady. Entry count: " + names.Count);
        names.Remove(Storage.Data?.UUID ?? "");
        foreach (var name in names.ToList())
        {
            Log.Info(name + " : " + name.Length);
            if (name.Length != NameLength)
            {
                Log.Info("REMOVE: " + name);
                names.Remove(name);
            }
        }
        Log.Info("Entry count after filtering: " + names.Count);
        names.Remove(AutosavedName);
        if (names.Count == 0)
            return;
        StartHere.ResolveConflict = true;
        LoadData.FilesToTest = [.. names];
        OpenWhenFree();
    }

    // A slow folder can answer after the player has gone into a round or a mini-game: the screen waits for the map.
    static void OpenWhenFree()
    {
        if (!StartHere.ResolveConflict)
            return;
        if (Screens.Top?.Name is SceneController.ScreenName or StartScreen.ScreenName)
            Screens.Load(CloudScreen.ScreenName);
        else
            Tweens.After(WaitSeconds, OpenWhenFree, realTime: true);
    }
}
