using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Cloud;

/// <summary>After sign-in: lists the saved games and, when another save identity has one, opens the screen that settles it.</summary>
public static class FetchSaveData
{
    public const int NameLength = 36;
    public const string AutosavedName = "Autosaved";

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
        Screens.Load(CloudScreen.ScreenName);
    }
}
