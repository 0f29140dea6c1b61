using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Update;

/// <summary>
/// The update screen's dialog for a player who wants to leave it or whom the server could not answer:
/// back (or try again) starts the screen afresh; where going on is allowed, a second button carries on
/// with what is installed.
/// </summary>
public sealed class CancelHandler : Popup
{
    public enum CancelState
    {
        UserCancelBlock = 0,
        UserCancelAllow = 1,
        ConnectivityErrorAllow = 2,
        ConnectivityErrorBlock = 3,
        NoStarterPackBlock = 4,
    }

    readonly TitleRibbon ribbon;
    readonly Button back;
    readonly Button skip;

    public CancelHandler() : base("CancelHandler")
    {
        var panel = PanelRoot.Add(Theme.Panel(new Vector2(660, 560), "dialog panel"));
        ribbon = panel.Add(Theme.Ribbon(Theme.Text("update_cancel_title")));
        ribbon.Position = new Vector2(0, panel.Size.Y / 2 + 10);
        Text = Theme.Body("", maxWidth: 540, name: "dialog text");
        Text.Align = TextAlign.Center;
        back = Theme.Button("update_cancel_back", Close, ButtonColour.Teal, name: "dialog back");
        skip = Theme.Button("update_cancel_skip", SkipUpdate, ButtonColour.Green, name: "dialog skip");
        var column = panel.Add(new Column(gap: 40, name: "dialog content") { Position = new Vector2(0, -20) });
        column.Add(Text);
        column.Add(new Row(gap: 20, name: "dialog buttons") { back, skip });
    }

    public Label Text { get; }

    /// <summary>The controller the dialog serves.</summary>
    public UpdateHandler? Owner { get; set; }

    /// <summary>The back button's caption.</summary>
    public Label BackButton => (Label)back.Content!;

    public CancelState State { get; private set; }

    public bool SkipShown => skip.Active;

    public void Show(CancelState state)
    {
        State = state;
        Text.Text = Translations.translate("update_cancel_" + state.ToString().ToLowerInvariant());
        var retry = state is CancelState.ConnectivityErrorAllow or CancelState.ConnectivityErrorBlock;
        ribbon.Title.Text = Translations.translate(retry ? "update_cancel_title_offline" : "update_cancel_title");
        BackButton.Text = Translations.translate(retry ? "update_button_retry" : "update_cancel_back");
        skip.Active = state is CancelState.UserCancelAllow or CancelState.ConnectivityErrorAllow;
        GlobalUICanvas.PanelIsOpen(Name);
        PopIn();
    }

    /// <summary>Back, or try again: the update screen starts from the beginning.</summary>
    public void Close()
    {
        SoundController.playSound("click");
        GlobalUICanvas.PanelIsClosed(Name);
        Screens.Load(UpdateHandler.ScreenName);
    }

    public void SkipUpdate()
    {
        SoundController.playSound("click");
        GlobalUICanvas.PanelIsClosed(Name);
        PopOut(() => Owner?.Skip());
    }
}
