using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Platform;

namespace Mirevale.Game.Cloud;

/// <summary>Joins the saved games to the start-up, the save, the mission queue's cloud button and the settings screen.</summary>
public static class CloudParts
{
    public static void Attach()
    {
        GameController.OnceARun += SignInOnce;
        StorageLinks.SaveToCloud = () => PlayService.SaveToCloud();
        MissionLinks.IsSignedIn = () => PlayService.IsSignedIn;
        MissionLinks.CloudFromMap = () => StartHere.IsCalledFromMap = true;
        PopupLinks.GameServicesPlayerName = () => PlayService.IsSignedIn ? SavedGames.Service?.PlayerName : null;
        // The settings screen's button shows the saved-games folder in the system's file manager.
        PopupLinks.OpenGameServices = () =>
        {
            if (SavedGames.Service is FolderSavedGames folder)
                App.OpenUrl(folder.FolderUri);
        };
    }

    static void SignInOnce()
    {
        if (!ReleaseConfig.UseGameServices)
            return;
        Log.Info("SignIn from GameController");
        PlayService.SignIn(Fetch);
    }

    /// <summary>After a sign-in: the queue loses its cloud button, and the saved games are listed.</summary>
    public static void Fetch()
    {
        MissionQueueController.Inst?.updateMissions();
        FetchSaveData.Fetch();
    }
}
