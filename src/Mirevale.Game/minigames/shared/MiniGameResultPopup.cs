using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames;

/// <summary>
/// A mini-game's end: the win, with the treasure chest it earned glowing above the text, or the loss.
/// One button closes it and runs the game's follow-up (usually leaving for the map).
/// </summary>
public sealed class MiniGameResultPopup : Popup
{
    static readonly Vector2 PanelSize = new(680, 760);

    readonly TitleRibbon title;
    readonly Label text;
    readonly Node stage = new("stage");
    readonly Sprite glow;
    readonly Button button;
    readonly ParticleSystem sparkles = Particles.Sparkles(150);
    readonly ParticleSystem confetti = Particles.Confetti(760, 140);

    Sprite? picture;
    Action? onClose;

    public MiniGameResultPopup() : base("minigame result")
    {
        var panel = Theme.Panel(PanelSize, "result panel");
        var top = PanelSize.Y / 2;
        title = panel.Add(Theme.Ribbon("", "title"));
        title.Position = new Vector2(0, top + 10);
        panel.Add(stage).Position = new Vector2(0, 120);
        glow = stage.Add(new Sprite(Kit.Piece("glow"), "glow") { Size = new Vector2(380), Color = Color.Hex(0xFFE38A) });
        stage.Add(sparkles);
        text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 150));
        text.Position = new Vector2(0, -110);
        button = panel.Add(Theme.Button("minigame_continue_button", Close, main: true, name: "result button"));
        button.Position = new Vector2(0, -top + 100);
        var party = panel.Add(new Node("party") { Order = 5 });
        party.Position = new Vector2(0, top + 120);
        party.Add(confetti);
        sparkles.PlayOnStart = confetti.PlayOnStart = false;
        Content = panel;
    }

    public Label Title => title.Title;

    public Label Text => text;

    public bool IsWin { get; private set; }

    /// <summary>A win: with <paramref name="chest"/> the treasure chest stands on its glow and the button collects it.</summary>
    public void ShowWin(string titleId, string textId, bool chest, Action? then)
    {
        IsWin = true;
        Open(titleId, textId, then, chest ? Theme.Item("revodove_chest", 250, "chest") : Theme.Star(true, 2.2f, "star"),
            chest ? "minigame_collect_button" : "minigame_continue_button");
        glow.Active = true;
        glow.ScaleTo(1.15f, 0.9f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetRealTime();
        picture!.RotateTo(-4, 0.7f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetRealTime();
        sparkles.Play();
        confetti.Play();
        SoundController.playSound("win");
    }

    /// <summary>A loss: a dimmed star, the text and a button that goes on.</summary>
    public void ShowLose(string titleId, string textId, Action? then)
    {
        IsWin = false;
        var star = Theme.Star(false, 2.2f, "star");
        Open(titleId, textId, then, star, "minigame_continue_button");
        glow.Active = false;
        sparkles.Stop(clear: true);
        confetti.Stop(clear: true);
        SoundController.playSound("wobble");
    }

    void Open(string titleId, string textId, Action? then, Sprite shown, string buttonId)
    {
        onClose = then;
        title.Title.Text = Theme.Text(titleId);
        text.Text = Theme.Text(textId);
        PopupParts.SetCaption(button, buttonId);
        picture?.Destroy();
        picture = stage.Add(shown);
        PopIn();
    }

    public void Close()
    {
        SoundController.playSound("click");
        var then = onClose;
        onClose = null;
        // The backdrop stays dark while the game leaves, so the board never flashes back.
        PopOut(() => then?.Invoke(), keepBlack: then != null);
    }
}
