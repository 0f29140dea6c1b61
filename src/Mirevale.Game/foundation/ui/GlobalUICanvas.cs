using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// The interface layer that lives for the whole run, above every screen: the shared popups, the
/// registry of open panels, the back key, and the save when the app is paused or quits.
/// </summary>
public sealed class GlobalUICanvas : Node
{
    public delegate void PanelEventHandler(string panelID);

    static readonly List<string> _openPanels = [];
    static bool _anyOpenPanelsCache;

    public static GlobalUICanvas? Inst { get; private set; }

    /// <summary>True while the saved state is live.</summary>
    public static bool IsStorageInitialized { get; set; }

    public static event PanelEventHandler? onPanelOpened;
    public static event PanelEventHandler? onPanelClosed;

    /// <summary>Asked when the last panel closes: true keeps the map locked (a reward screen that stays locked after closing sets it).</summary>
    public static Func<bool>? KeepMapLockedAfterClose { get; set; }

    /// <summary>Saves the live record; the saved state sets it when it starts.</summary>
    public static Action? SaveState { get; set; }

    GlobalUICanvas() : base("GlobalUICanvas")
    {
        Anchor = Anchoring.Stretch();
        Order = 100;
        Add(new SoftKeys());
    }

    /// <summary>Creates the layer once and keeps it across screens.</summary>
    public static GlobalUICanvas Create()
    {
        if (Inst != null)
            return Inst;
        Log.Info("Init Global UI Canvas Loader");
        Inst = new GlobalUICanvas().KeepAcrossScreens();
        Inst.AddSharedPopups();
        App.Paused += _ => SaveOnAppEvent("paused");
        App.Quitting += () => SaveOnAppEvent("quitting");
        return Inst;
    }

    /// <summary>The popups every screen shares, back to front; the damaged-content popup covers them all.</summary>
    void AddSharedPopups()
    {
        // The damaged-content popup paints its own pictures, so that it can still say so when the kit is gone.
        if (!Kit.IsInstalled)
        {
            Log.Warning("The interface kit is missing; only the damaged-content popup is ready.");
            RestartHandler.Inst = AddPopup(new RestartHandler());
            return;
        }
        SettingsScreen.Init(AddPopup(new SettingsScreen()));
        HelpScreen.Inst = AddPopup(new HelpScreen());
        RestartGame.Inst = AddPopup(new RestartGame());
        TutorialPopup.Inst = AddPopup(new TutorialPopup());
        MessagePopup.Inst = AddPopup(new MessagePopup());
        TutorialPopupSmall.Init(AddPopup(new TutorialPopupSmall()));
        RestartHandler.Inst = AddPopup(new RestartHandler());
    }

    /// <summary>Adds a shared popup to the layer, above what is there.</summary>
    public T AddPopup<T>(T popup) where T : Node
    {
        popup.Order = Children.Count + 1;
        return Add(popup);
    }

    public static IReadOnlyList<string> OpenPanels => _openPanels;

    public static bool AnyPanelsOpen => _anyOpenPanelsCache;

    public static void PanelIsOpen(string panelID)
    {
        if (!_openPanels.Contains(panelID))
            _openPanels.Add(panelID);
        _anyOpenPanelsCache = true;
        MapPanAndZoom.locked = true;
        onPanelOpened?.Invoke(panelID);
    }

    public static void PanelIsClosed(string panelID)
    {
        _openPanels.Remove(panelID);
        _anyOpenPanelsCache = _openPanels.Count > 0;
        if (_openPanels.Count == 0 && KeepMapLockedAfterClose?.Invoke() != true)
            MapPanAndZoom.locked = false;
        onPanelClosed?.Invoke(panelID);
    }

    public static bool IsPanelOpen(string panelID) => _openPanels.Contains(panelID);

    /// <summary>Forgets every open panel, as each screen does when it starts; the map's lock and the events are left alone.</summary>
    public static void ClearAllOpenPanels()
    {
        _openPanels.Clear();
        _anyOpenPanelsCache = false;
    }

    static void SaveOnAppEvent(string what)
    {
        // Paused and resumed alike: the record on disk should never lag what the player sees.
        Log.Info($"App {what}; saved state live: {IsStorageInitialized}");
        if (IsStorageInitialized)
            SaveState?.Invoke();
        // The preferences (volumes, answers to offers, marks of what was seen) go to disk with it, as a phone's
        // store does when its app goes away; else whatever changed since the map last started is lost.
        Platform.Preferences.Save();
    }
}
