using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// The settings popup: music and sound volumes, the game-services player, links to more games, the
/// feedback form and the privacy page, restoring purchases on Apple devices, and quitting. The game is
/// told to pause while it is open.
/// </summary>
public sealed class SettingsScreen : Popup
{
    public delegate void SetPause(bool paused);

    public const string PanelID = "settings";
    public const string PrivacyPolicyLinkID = "settings_privacy_policy_link";

    const float PanelWidth = 720;
    const float RowWidth = 600;
    const float LinkButtonWidth = 440;
    // Room the ribbon and the frame take above and below the content.
    const float TopRoom = 120, BottomRoom = 70;
    const float MaxPanelHeight = 1180;

    public static SettingsScreen? Inst { get; private set; }

    /// <summary>Raised true when the screen opens and false when it closes.</summary>
    public static event SetPause? Event_SetPause;

    readonly KitPlate panel;
    readonly TitleRibbon ribbon;
    readonly Button closeX;
    readonly Column column;
    public readonly Slider Music, Sfx;
    public readonly Button Close, RestorePurchases;
    readonly Button moreGames, feedback, privacy, exit;
    public readonly Label LabelUserName, WarningMessage;
    readonly Node gameServices;
    readonly ResetConsentButton consent;
    bool sfxMoved;
    Action? previousBack;

    public SettingsScreen() : base("Settings")
    {
        panel = Theme.Panel(new Vector2(PanelWidth, 900), "settings panel");
        ribbon = panel.Add(Theme.Ribbon(Translations.translate("settings_title"), "title"));
        closeX = panel.Add(Theme.CloseButton(onClose, name: "settings close x"));
        column = panel.Add(new Column(gap: 22, name: "settings content"));

        Music = Theme.Slider(1, _ => { }, 330, "music slider");
        Sfx = Theme.Slider(1, _ => { }, 330, "sound slider");
        column.Add(VolumeRow("music", "settings_music", Music));
        column.Add(VolumeRow("sound", "settings_sound", Sfx));
        WarningMessage = column.Add(PopupParts.Text(RowWidth, 70, Theme.BodySize - 5, "warning"));
        WarningMessage.Text = Translations.translate("settings_warning");

        gameServices = column.Add(new Column(gap: 10, name: "settings game services"));
        LabelUserName = gameServices.Add(PopupParts.Text(RowWidth, 44, name: "user name"));
        gameServices.Add(LinkButton("settings_game_services_button", OnGameServices, "settings game services button"));

        moreGames = column.Add(LinkButton("settings_more_games_button", MoreGames, "settings more games"));
        feedback = column.Add(LinkButton("settings_feedback_button", OnFeedback, "settings feedback"));
        privacy = column.Add(LinkButton("settings_privacy_policy_button", OnPrivacyPolicy, "settings privacy"));
        RestorePurchases = column.Add(LinkButton("settings_restore_purchases_button", RestorePurchasesIos, "settings restore purchases"));
        consent = column.Add(new ResetConsentButton());
        consent.Button.MinSize = new Vector2(LinkButtonWidth, consent.Button.MinSize.Y);
        exit = column.Add(LinkButton("settings_exit_button", OnExit, "settings exit", ButtonColour.Red));
        Close = column.Add(Theme.Button("settings_close_button", onClose, main: true, name: "settings done"));
        Content = panel;
    }

    /// <summary>The stored sound-effect volume, or the sound group's current factor.</summary>
    public static float StoredSfxVolume => Preferences.GetFloat(SoundController.SfxVolumeKey, GroupVolume("sfx"));

    public static float StoredMusicVolume => Preferences.GetFloat(SoundController.MusicVolumeKey, GroupVolume("music"));

    static float GroupVolume(string group) => SoundController.GetGroupVolume(group) is var v and >= 0 ? v : 1;

    /// <summary>Registers the screen with the layer, which keeps it for the whole run.</summary>
    public static void Init(SettingsScreen screen)
    {
        Inst = screen;
        screen.WarningMessage.Color = ColorEx.red;
    }

    public void Show()
    {
        RestorePurchases.Active = ReleaseConfig.IsIos;
        var player = PopupLinks.GameServicesPlayerName();
        gameServices.Active = player != null;
        if (player != null)
            LabelUserName.Text = Translations.translate("settings_signed_in_as", [player]);
        // A link that is not configured has no button.
        moreGames.Active = WebLink.FromText(MoreGamesLinkID) != null;
        privacy.Active = WebLink.FromText(PrivacyPolicyLinkID) != null;
        feedback.Active = PopupLinks.ShowFeedback != null;
        // Outside the consent region the row takes no room at all.
        consent.Refresh();
        consent.Active = consent.Button.Active;
        FitPanel();
        // The back key closes the page, as it does every other popup; closing gives it back.
        if (SoftKeys.BackButtonCallback != (Action)onClose)
            previousBack = SoftKeys.BackButtonCallback;
        SoftKeys.BackButtonCallback = onClose;
        PopIn();
        Event_SetPause?.Invoke(true);
    }

    protected override void OnEnable()
    {
        Sfx.SetWithoutNotify(StoredSfxVolume);
        Music.SetWithoutNotify(StoredMusicVolume);
        Sfx.Changed += SfxChanged;
        Music.Changed += MusicChanged;
        GlobalUICanvas.PanelIsOpen(PanelID);
    }

    protected override void OnDisable()
    {
        Sfx.Changed -= SfxChanged;
        Music.Changed -= MusicChanged;
    }

    void SfxChanged(float volume)
    {
        SoundController.SetGroupVolume("sfx", volume);
        sfxMoved = true;
    }

    protected override void OnUpdate()
    {
        // The sample plays once the player lets go of the sound slider, not at every step of a drag.
        if (sfxMoved && !Input.Touches.Any(t => t.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary))
        {
            sfxMoved = false;
            onSfxReleased();
        }
    }

    static void MusicChanged(float volume) => SoundController.SetGroupVolume("music", volume);

    public void onClose()
    {
        Preferences.SetFloat(SoundController.SfxVolumeKey, Sfx.Value);
        Preferences.SetFloat(SoundController.MusicVolumeKey, Music.Value);
        SoundController.playSound("click");
        if (SoftKeys.BackButtonCallback == (Action)onClose)
            SoftKeys.BackButtonCallback = previousBack;
        PopOut();
        Event_SetPause?.Invoke(false);
        GlobalUICanvas.PanelIsClosed(PanelID);
    }

    /// <summary>A sample of the new sound volume.</summary>
    public void onSfxReleased() => SoundController.playSound("coin");

    public void MoreGames()
    {
        OpenMoreGames();
        onClose();
    }

    /// <summary>The text id of this platform's more-games link.</summary>
    public static string MoreGamesLinkID =>
        ReleaseConfig.IsAmazon ? "settings_more_games_link_amazon"
        : ReleaseConfig.IsIos ? "settings_more_games_link_ios"
        : "settings_more_games_link_google";

    public static void OpenMoreGames() => WebLink.Open(WebLink.FromText(MoreGamesLinkID));

    public void OnFeedback()
    {
        onClose();
        PopupLinks.ShowFeedback?.Invoke();
    }

    public void OnPrivacyPolicy() => WebLink.Open(WebLink.FromText(PrivacyPolicyLinkID));

    public void OnExit()
    {
        Preferences.Save();
        App.Quit();
    }

    public void RestorePurchasesIos() => PopupLinks.RestorePurchases();

    void OnGameServices() => PopupLinks.OpenGameServices();

    static Button LinkButton(string textId, Action onTap, string name, ButtonColour colour = ButtonColour.Teal)
    {
        var button = Theme.Button(textId, onTap, colour, name: name);
        button.MinSize = new Vector2(LinkButtonWidth, button.MinSize.Y);
        return button;
    }

    static Node VolumeRow(string icon, string textId, Slider slider)
    {
        var badge = new KitPlate("disc_plum", new Vector2(76), icon + " badge");
        badge.Add(Theme.Mark("icon_" + icon, 0.55f, "mark"));
        var caption = Theme.Body(Translations.translate(textId), name: icon + " caption");
        caption.Size = new Vector2(130, 50);
        caption.Fit = TextFit.Shrink;
        return new Row(gap: 16, name: icon + " row") { badge, caption, slider };
    }

    /// <summary>Sizes the panel to what it shows, shrinking the content when the screen is short.</summary>
    void FitPanel()
    {
        column.Measure();
        var room = MaxPanelHeight - TopRoom - BottomRoom;
        var scale = Math.Min(1, room / Math.Max(1, column.Size.Y));
        column.Scale = new Vector2(scale);
        var height = column.Size.Y * scale + TopRoom + BottomRoom;
        panel.Size = new Vector2(PanelWidth, height);
        var top = height / 2;
        ribbon.Position = new Vector2(0, top + 10);
        closeX.Position = new Vector2(PanelWidth / 2 - 26, top - 24);
        column.Position = new Vector2(0, (BottomRoom - TopRoom) / 2);
    }
}
