using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;

namespace Mirevale.Game.Cloud;

/// <summary>
/// The conflict panel: each saved game of another identity is read in turn and the better of it and the live save
/// is kept; the other copy is deleted. A save taken from the cloud ends with the reset dialog, which starts the game
/// again on it.
/// </summary>
public sealed class LoadData(ResetDialog resetDialog) : CloudPanel("LoadData", "cloud_checking_title", "cloud_checking_text")
{
    /// <summary>Names of saved games still to check; the last is checked first.</summary>
    public static List<string> FilesToTest = [];

    static bool needsReset;

    public readonly ResetDialog ResetDialog = resetDialog;

    /// <summary>
    /// Whether a copy is further on than the live save: the loop through the lands decides, and the portal reached
    /// only between equal loops.
    /// </summary>
    public static bool CloudIsBetter(StorageData cloud, StorageData local) =>
        cloud.loop != local.loop ? cloud.loop > local.loop : cloud.HighestUnlockedPortalNumber > local.HighestUnlockedPortalNumber;

    public void Begin()
    {
        PopIn();
        Log.Info("LoadData SignIn");
        if (!PlayService.IsSignedIn)
        {
            Log.Info("LoadData SignIn Error");
            Screens.Load(StartHere.UpdateScreen);
            return;
        }
        Log.Info("LoadData SignIn Success");
        NextFile();
    }

    void NextFile()
    {
        if (FilesToTest.Count == 0)
        {
            Done();
            return;
        }
        var name = FilesToTest[^1];
        FilesToTest.RemoveAt(FilesToTest.Count - 1);
        Log.Info("Downloading: " + name);
        PlayService.LoadFromCloud(() => Screens.Load(StartHere.UpdateScreen), bytes => Compare(name, bytes), name);
    }

    void Compare(string name, byte[] bytes)
    {
        if (IsDestroyed)
            return;
        var local = Storage.Data!;
        if (StorageData.GenerateFromData(bytes) is not { } cloud)
        {
            Log.Info("temp = null");
            Log.Info("Local save is more current");
            OnDeleteDone();
            return;
        }
        Log.Info($"Cloud: loop={cloud.loop} HighestUnlockedPortalNumber={cloud.HighestUnlockedPortalNumber} -- Local: loop={local.loop} HighestUnlockedPortalNumber={local.HighestUnlockedPortalNumber}");
        string obsolete;
        if (CloudIsBetter(cloud, local))
        {
            Log.Info("Cloud save is more current");
            obsolete = local.UUID;
            // This install now carries the identity of the copy it read, whatever name the record itself holds.
            cloud.UUID = name;
            Storage.Data = cloud;
            cloud.Save();
            needsReset = true;
        }
        else
        {
            Log.Info("Local save is more current");
            // The copy that was listed and read goes, never a name taken from inside it.
            obsolete = name;
            Log.Info("Delete: " + obsolete);
        }
        PlayService.Delete(obsolete, OnDeleteDone, () => Log.Info("OnDeleteError()"));
    }

    void OnDeleteDone()
    {
        if (IsDestroyed)
            return;
        Log.Info("OnDeleteDone()");
        NextFile();
    }

    void Done()
    {
        Log.Info("done() -- needs reset: " + (needsReset ? "True" : "False"));
        if (!needsReset)
        {
            Screens.Load(SceneController.ScreenName);
            return;
        }
        needsReset = false;
        PopOut(() =>
        {
            ResetDialog.PopIn();
            Log.Info("LoadData Show Reset Dialog");
            Track.Event("cloud_restored");
        });
    }
}
