using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// After the last land: the offer to travel the lands again from the first, with the progress on the
/// lands cleared and the loop counter raised. Coins, energy, play counts, potions and cards stay.
/// </summary>
public sealed class RestartGame : Popup
{
    public const string PanelID = "RestartGame";

    /// <summary>The screen a new loop starts on.</summary>
    public const string MapScreen = "map";

    static readonly Vector2 PanelSize = new(700, 760);

    public static RestartGame? Inst { get; set; }

    public RestartGame() : base("RestartGame")
    {
        var panel = Theme.Panel(PanelSize, "restart panel");
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Translations.translate("restart_game_title"), "title")).Position = new Vector2(0, top + 10);
        var text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 300));
        text.Text = Translations.translate("restart_game_text");
        text.Position = new Vector2(0, 90);
        panel.Add(new Column(gap: 16, name: "buttons")
        {
            Theme.Button("restart_game_restart_button", onRestart, main: true, name: "start again"),
            Theme.Button("restart_game_close_button", onClose, ButtonColour.Red, name: "not yet"),
        }).Position = new Vector2(0, -top + 180);
        Content = panel;
    }

    public void Show()
    {
        PopIn();
        GlobalUICanvas.PanelIsOpen(PanelID);
    }

    public void onClose()
    {
        SoundController.playSound("click");
        GlobalUICanvas.PanelIsClosed(PanelID);
        PopOut();
    }

    public void onRestart()
    {
        onClose();
        Storage.CurrentLand = 0;
        Storage.LockAllLands();
        Storage.LockAllScenes();
        Storage.EmptyAllPortals();
        // Everything below reaches the disk in the one save at the end, never half done.
        Storage.ClearInventory(save: false);
        Storage.ClearMissionProgress();
        PopupLinks.CheckForLoopMissions();
        Storage.ClearCollections();
        ItemsAndCollections.land_id = 0;
        ItemsAndCollections.Init(force: true);
        // As every reload of the catalogue does: without it the next chest is not found.
        GameController.addSpecialItems();
        ItemsAndCollections.loadItemsToPortals(force: true);
        Storage.Loop += 1;
        CoreGameData.CurrentScene = 0;
        Storage.Data?.Save(forceCloud: true);
        // Where no map is registered (the developer page alone) the popup just closes.
        if (Screens.Exists(MapScreen))
            Screens.Load(MapScreen);
        var loop = Storage.Loop.ToString(CultureInfo.InvariantCulture);
        Track.Event("game_looped", new Dictionary<string, string> { ["loop"] = loop });
        PopupLinks.TrackGameLoop(Storage.Loop);
    }
}
