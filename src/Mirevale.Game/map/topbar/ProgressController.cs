/*
 * Counts the player's progress and shows it as rows, a bar and a percent. The constructor builds
 * the rows and files their value labels by name; Init then fills each through Set, which also adds
 * to the weighted sums behind TotalProgress. The bottom bar's button calls Init without opening
 * the popup, so counting must not depend on it being shown. Open and OnClose take over the back
 * button and hand it back.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Map;

/// <summary>The progress popup: portals, items, quests and stars of this land and of all lands, and the total.</summary>
public sealed class ProgressController : Popup
{
    public const string PanelId = "progress";

    /// <summary>Quests of a land (-2 every land): all and completed. The missions fill it in once they exist.</summary>
    public static Func<int, (int all, int done)> Quests { get; set; } = _ => (0, 0);

    /// <summary>
    /// Value labels by full row name. Set looks its name up here, so each name it is given needs a
    /// Row built in the constructor.
    /// </summary>
    readonly Dictionary<string, Label> rows = [];
    readonly Node Creatures;
    readonly ProgressBar TotalCompleteBar = Theme.Bar(0, new Vector2(520, 46), BarColour.Green, "TotalCompleteBar");
    readonly Label totalLabel = Theme.Title("", 40, name: "total");
    float _totalToBeDone;
    float _totalDone;
    /// <summary>
    /// The back button's handler from before opening, restored on close.
    /// </summary>
    Action? previousBack;

    public ProgressController() : base("ProgressPopup")
    {
        var frame = new Node("frame") { Size = new Vector2(660, 900) };
        frame.Add(Theme.Panel(frame.Size));
        frame.Add(Theme.Ribbon(Theme.Text("progress_caption"))).Position = new Vector2(0, 430);
        // Runs down the frame as rows are added: the first heading is at 300, its rows at 246 to
        // 84, the second heading at 24.
        var y = 300f;
        frame.Add(Theme.Heading("progress_this_land")).Position = new Vector2(0, y);
        foreach (var name in new[] { "ThisLandPortals", "ThisLandItems", "ThisLandQuests", "ThisLandStars" })
            frame.Add(Row(name, y -= 54));
        y -= 30;
        frame.Add(Theme.Heading("progress_all_lands")).Position = new Vector2(0, y -= 30);
        foreach (var name in new[] { "AllLandsPortals", "AllLandsItems", "AllLandsQuests", "AllLandsStars" })
            frame.Add(Row(name, y -= 54));
        Creatures = frame.Add(Row("AllLandsCreatures", y -= 54));
        // Renames only the node; its label stays filed under "AllLandsCreatures".
        Creatures.Name = "Creatures";
        frame.Add(TotalCompleteBar).Position = new Vector2(0, -330);
        frame.Add(totalLabel).Position = new Vector2(0, -330);
        frame.Add(Theme.CloseButton(OnClose)).Position = new Vector2(300, 420);
        Content = frame;
    }

    Node Row(string name, float y)
    {
        var row = new Node(name + " row") { Position = new Vector2(0, y) };
        // Both sections name their rows alike: "AllLandsStars" is shown as "Stars".
        var kind = name.Replace("ThisLand", "").Replace("AllLands", "").ToLowerInvariant();
        row.Add(Theme.Body(Theme.Text("progress_" + kind), 28, name: "name")).Position = new Vector2(-120, 0);
        var value = row.Add(Theme.Body("", 28, name: name));
        value.Position = new Vector2(200, 0);
        rows[name] = value;
        return row;
    }

    public float TotalProgress { get; private set; }

    /// <summary>
    /// The weight scales both sums alike: 60 of 120 at 0.33 adds 19.8 done to 39.6 wanted. Weight 0
    /// shows a row without counting it.
    /// </summary>
    void Set(string name, int all, int current, float weight)
    {
        rows[name].Text = current.ToString(CultureInfo.InvariantCulture) + " / " + all.ToString(CultureInfo.InvariantCulture);
        _totalToBeDone += all * weight;
        _totalDone += current * weight;
    }

    public void Init()
    {
        // Init can run many times, so the sums must start from zero or earlier counts would pile
        // up.
        _totalToBeDone = _totalDone = 0;
        var lands = MapController.LandCount;
        // The highest portal is an index from 0, hence the + 1. This land's rows weigh 0 because
        // the rows for all lands already include them.
        Set("ThisLandPortals", PortalInventory.PortalCount, Storage.getHighestUnlockedScene() + 1, 0);
        Set("ThisLandItems", ItemsAndCollections.getCollectionItemsCount(false), ItemsAndCollections.getCollectionItemsCount(true), 0);
        var (landQuests, landDone) = Quests(Storage.CurrentLand);
        Set("ThisLandQuests", landQuests, landDone, 0);
        Set("ThisLandStars", 60, Storage.StarsForLand(), 0);
        Set("AllLandsPortals", lands * PortalInventory.PortalCount, Storage.getUnlockedSceneCount(), 1);
        Set("AllLandsItems", ItemsAndCollections.getCollectionItemsCount(false, -2), ItemsAndCollections.getCollectionItemsCount(true, -2), 1);
        var (allQuests, allDone) = Quests(-2);
        Set("AllLandsQuests", allQuests, allDone, 1);
        Set("AllLandsStars", lands * 60, Storage.TotalStars, 0.33f);
        Creatures.Active = ReleaseConfig.UseCreatureGame;
        // Without the creature game the row is hidden and adds nothing, so cards do not hold the
        // total below 100%.
        if (ReleaseConfig.UseCreatureGame)
            Set("AllLandsCreatures", StorageLinks.CardTableCount(), Storage.CardCount(-1), 0.33f);
        // Guards against dividing by zero, and the clamp keeps the bar full if more is done than
        // was counted as available.
        TotalProgress = _totalToBeDone > 0 ? Math.Clamp(_totalDone / _totalToBeDone, 0, 1) : 0;
        TotalCompleteBar.Value = TotalProgress;
        totalLabel.Text = Math.Round(TotalProgress * 100).ToString(CultureInfo.InvariantCulture) + "%";
    }

    public void Open()
    {
        Init();
        GlobalUICanvas.PanelIsOpen(PanelId);
        previousBack = SoftKeys.BackButtonCallback;
        SoftKeys.BackButtonCallback = OnClose;
        PopIn();
    }

    public void OnClose()
    {
        // A repeated close must not restore the old back handler or report the panel closed a
        // second time.
        if (!IsShown)
            return;
        SoundController.playSound("click");
        SoftKeys.BackButtonCallback = previousBack;
        GlobalUICanvas.PanelIsClosed(PanelId);
        PopOut();
    }
}
