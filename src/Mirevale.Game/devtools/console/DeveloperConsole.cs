/*
 * Drives test switches and save resets from one popup. Show builds the console on the top screen
 * and calls Open, which brings the labels and the switch in line with the current state before
 * popping in. Most cheat buttons change state held by other classes, then go through MarkCheat,
 * which flags and saves the player's data and reports in the status line. Clearing progress,
 * asking for the beta and applying a pasted save end in Quit instead, so the game must be started
 * again. Closing loads SceneController's screen rather than popping out.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;
using Mirevale.Game.Update;
using Mirevale.Platform;

namespace Mirevale.Game.DevTools;

/// <summary>
/// The hidden developer menu over the map: a check that the downloaded content is complete, cheats and test modes
/// (each marks the save as touched), a clean start or one from a pasted save, and the beta updates. Made anew each
/// time the map's secret taps open it.
/// </summary>
public sealed class DeveloperConsole : Popup
{
    public const string PanelId = "DeveloperConsole";
    static readonly Vector2 PanelSize = new(720, 1180);
    static readonly Vector2 ButtonSize = new(292, 88);
    static readonly Color Warning = Color.Hex(0xB0281C);

    public readonly Label Notification;
    public readonly Label MissingFiles;
    public readonly Label Status;
    public readonly Toggle CardsComplete;
    public readonly CodeInputScreen CodeInputScreen;
    public readonly Button MediationDebuggerButton;
    /// <summary>
    /// Result of the latest CheckFiles; replaced whole by each check.
    /// </summary>
    List<string> _missingFiles = [];

    public DeveloperConsole() : base(PanelId)
    {
        var panel = Theme.Panel(PanelSize, "console panel");
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Translations.translate("console_title"), "title")).Position = new Vector2(0, top + 10);
        panel.Add(Theme.CloseButton(onClose, name: "console close")).Position = new Vector2(PanelSize.X / 2 - 26, top - 24);

        Notification = Line("console_cheat_notice", "cheat notice");
        Notification.Color = Warning;
        MissingFiles = Line("", "missing files");
        Status = Line("", "status");
        Status.Text = " ";
        MediationDebuggerButton = Action("console_ad_debugger", onMediationDebugger);
        var grid = new Grid(2, ButtonSize, gap: 16, name: "actions")
        {
            Action("console_unlock_portals", onUnlockAllPortals),
            Action("console_unlock_lands", onUnlockAllLands),
            Action("console_skip_rounds", onSkipHO),
            Action("console_play_land", onPlayThisLand),
            Action("console_quest_test", onQuestTestMode),
            Action("console_minigame_test", onDiggerTestMode),
            Action("console_remove_ads", onRemoveAds),
            Action("console_download_beta", onDownloadBeta, ButtonColour.Plum),
            Action("console_paste_save", OnCodeInput, ButtonColour.Plum),
            Action("console_clear_progress", onClearProgress, ButtonColour.Red),
            MediationDebuggerButton,
        };
        CardsComplete = Theme.Toggle(false, onCardsComplete, "cards complete");
        var cardsCaption = Theme.Body(Translations.translate("console_cards_complete"), name: "cards caption");
        cardsCaption.Size = new Vector2(360, 62);
        cardsCaption.Fit = TextFit.Shrink;
        cardsCaption.Align = TextAlign.Right;
        var cards = new Row(gap: 56, name: "cards row") { cardsCaption, CardsComplete };
        panel.Add(new Column(gap: 20, name: "content")
        {
            Notification,
            MissingFiles,
            grid,
            cards,
            Status,
            Theme.Button("console_close", onClose, main: true, name: "console done"),
        }).Position = new Vector2(0, -10);
        Content = panel;
        // The paste page is a child of the console and reports back through OnApply. Open hides
        // it, and OnCodeInput brings it up.
        CodeInputScreen = Add(new CodeInputScreen(OnApply));
        CodeInputScreen.Order = 2;
    }

    /// <summary>
    /// Fixes the label at 600 by 44 and shrinks the text to fit, so a long translation cannot push
    /// the column apart. An empty id skips the translation lookup.
    /// </summary>
    static Label Line(string textId, string name)
    {
        var label = Theme.Body(textId == "" ? "" : Translations.translate(textId), maxWidth: 600, name: name);
        label.Size = new Vector2(600, 44);
        label.Fit = TextFit.Shrink;
        label.Align = TextAlign.Center;
        return label;
    }

    /// <summary>
    /// The text id doubles as the button's name. Content fitting is turned off so that every grid
    /// cell keeps ButtonSize whatever its caption.
    /// </summary>
    static Button Action(string textId, Action onTap, ButtonColour colour = ButtonColour.Teal)
    {
        var button = Theme.Button(textId, onTap, colour, name: textId);
        button.FitContent = false;
        button.Size = ButtonSize;
        if (button.Content is Label caption)
        {
            // Leaves a margin inside the button: 292 by 88 gives the caption 252 by 58, and longer
            // texts shrink into that.
            caption.Size = ButtonSize - new Vector2(40, 30);
            caption.Fit = TextFit.Shrink;
        }
        return button;
    }

    /// <summary>Joins the console to the map's secret taps.</summary>
    public static void Attach() => MapLinks.ShowDeveloperConsole = () => Show();

    /// <summary>Lays a new console over the map screen.</summary>
    public static DeveloperConsole Show()
    {
        // Needs a screen to sit on and throws without one. Each call adds another console; none is
        // reused.
        var console = (Screens.Top ?? throw new InvalidOperationException("No screen to show the console on.")).Ui.Add(new DeveloperConsole());
        console.Order = 50;
        console.Open();
        return console;
    }

    /// <summary>
    /// Runs after the console has joined the screen's tree, and refreshes everything shown before
    /// the popup appears.
    /// </summary>
    void Open()
    {
        CodeInputScreen.Active = false;
        // The hint bubble lives above every screen; it would lie over the console and take its taps.
        MapLinks.CloseSmallTutorial();
        Track.Event("dev_menu_open");
        RefreshNotice();
        CheckFiles();
        // The card switch may still be on from an earlier console. Setting it without notice keeps
        // onCardsComplete from running, which would click and write a status line the player did
        // not ask for.
        CardsComplete.SetWithoutNotify(Cards.CardsInfo.IsCheat);
        MediationDebuggerButton.Active = ReleaseConfig.AdPlatform == 2;
        PopIn();
    }

    /// <summary>
    /// Reports under the same id as OnDisable, so the two calls pair up.
    /// </summary>
    protected override void OnEnable() => GlobalUICanvas.PanelIsOpen(PanelId);

    protected override void OnDisable() => GlobalUICanvas.PanelIsClosed(PanelId);

    public void CheckFiles()
    {
        // The arguments are evaluated before Missing runs, so its own check for the characters
        // file comes too late to stop the list being read. This test does that, and Missing then
        // reports the absent file.
        var characters = AssetLoader.doesFileExist(ContentFileCheck.CharactersFile, ".xml") ? MissionCharactersConfig.Characters : [];
        // With 3 lands this asks for 2 + 3 * 82 + 1 = 249 files, plus the character pictures.
        _missingFiles = ContentFileCheck.Missing(SetCounter.getSetCount(), AssetLoader.doesFileExist, characters);
        foreach (var name in _missingFiles)
            Log.Warning("Missing file: " + name);
        MissingFiles.Text = "Missing Data Files: " + _missingFiles.Count.ToString(CultureInfo.InvariantCulture);
        MissingFiles.Color = _missingFiles.Count > 0 ? Warning : Theme.BodyInk;
    }

    // Hidden by its alpha, so that the buttons keep their places when it shows.
    void RefreshNotice() => Notification.Alpha = Storage.IsCheat ? 1 : 0;

    /// <summary>
    /// Call it after the cheat has made its change, so that the save written here includes it. With
    /// no player data loaded the save is skipped, but the notice and status still update.
    /// </summary>
    void MarkCheat(string doneId)
    {
        Storage.IsCheat = true;
        Storage.Data?.Save();
        RefreshNotice();
        Done(doneId);
    }

    void Done(string doneId)
    {
        SoundController.playSound("click");
        Status.Text = Translations.translate(doneId);
    }

    /// <summary>
    /// Wipes the stored state and ends the app at once, without asking for confirmation here.
    /// </summary>
    public void onClearProgress()
    {
        Storage.ClearAll();
        Quit();
    }

    public void onUnlockAllPortals()
    {
        // Starts at 1, so portal 0 is left as it is.
        for (var portal = 1; portal < PortalInventory.PortalCount; portal++)
            Storage.unlockScene(portal);
        MarkCheat("console_unlock_portals_done");
    }

    public void onUnlockAllLands()
    {
        // Land indices start at 0, so 12 lands unlock up to index 11; a count of 0 is held at
        // index 0.
        Storage.UnlockLand(Math.Max(0, SetCounter.getSetCount() - 1));
        MarkCheat("console_unlock_lands_done");
    }

    public void onRemoveAds() => MarkCheat("console_remove_ads_done");

    public void onSkipHO()
    {
        CoreGameData.SkipCoreGame = true;
        MarkCheat("console_skip_rounds_done");
    }

    /// <summary>
    /// Nothing in the console turns this mode off again; the same holds for the mini-game test, the
    /// skipped rounds and the test run.
    /// </summary>
    public void onQuestTestMode()
    {
        MissionQueueController.TestMode = true;
        MarkCheat("console_quest_test_done");
    }

    public void onDiggerTestMode()
    {
        MissionQueueController.DiggerTestMode = true;
        MarkCheat("console_minigame_test_done");
    }

    public void onPlayThisLand()
    {
        SceneController.isTestRun = true;
        MarkCheat("console_play_land_done");
    }

    public void onDownloadBeta()
    {
        PrefsEx.SetBool(UpdateHandler.DownloadBetaKey, true);
        // Flags and saves directly instead of through MarkCheat, because the app quits next and a
        // status line would go unseen.
        Storage.IsCheat = true;
        Storage.Data?.Save();
        Quit();
    }

    public void onCardsComplete(bool on)
    {
        // The card part's own switch: every card counts as collected, for the run.
        Cards.CardsInfo.IsCheat = on;
        // Reports through Done, not MarkCheat, so this handler does not set Storage.IsCheat.
        Done(on ? "console_cards_on" : "console_cards_off");
    }

    public void onMediationDebugger()
    {
        SoundController.playSound("click");
        Ads.Service.ShowDebugger();
    }

    public void onClose()
    {
        SoundController.playSound("click");
        Screens.Load(SceneController.ScreenName);
    }

    public void OnCodeInput()
    {
        SoundController.playSound("click");
        CodeInputScreen.Show();
    }

    /// <summary>A clean start from the pasted save; a text that holds no save changes nothing and says so.</summary>
    public void OnApply(string text)
    {
        // Trimmed because pasted text often brings blanks or line breaks along. False means the
        // text was not accepted: the page stays open with its warning and the app keeps running.
        if (!Storage.ClearAll(text.Trim()))
        {
            CodeInputScreen.Refuse();
            return;
        }
        Quit();
    }

    /// <summary>
    /// Preferences are written first, since nothing in this class runs after the app is told to
    /// quit.
    /// </summary>
    static void Quit()
    {
        Preferences.Save();
        App.Quit();
    }
}
