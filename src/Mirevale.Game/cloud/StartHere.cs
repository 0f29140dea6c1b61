using Mirevale.Engine;

namespace Mirevale.Game.Cloud;

/// <summary>The cloud screen's routing when it starts: the sign-in offer, the conflict panel, or a listing and on to the update screen.</summary>
public sealed class StartHere(Authenticate authentication, LoadData loadData) : Node(nameof(StartHere))
{
    /// <summary>Set by the map's cloud button before it opens the screen.</summary>
    public static bool IsCalledFromMap;

    /// <summary>Set by the listing when saved games of another identity wait to be settled.</summary>
    public static bool ResolveConflict;

    public const string UpdateScreen = "update";

    public readonly Authenticate Authentication = authentication;
    public readonly LoadData LoadData = loadData;

    protected override void OnStart()
    {
        Log.Info("StartHere.Start()");
        if (IsCalledFromMap)
        {
            IsCalledFromMap = false;
            Authentication.Begin(this);
            Log.Info("Authenticate");
        }
        else if (ResolveConflict)
        {
            ResolveConflict = false;
            LoadData.Begin();
            Log.Info("LoadData");
        }
        else
        {
            FetchSaveData.Fetch();
            Screens.Load(UpdateScreen);
        }
    }
}
