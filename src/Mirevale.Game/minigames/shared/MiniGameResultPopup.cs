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
    readonly KitPlate panel;
    readonly Node party;

    Sprite? picture;
    Node? extra;
    Action? onClose;

    public MiniGameResultPopup() : base("minigame result")
    {
        panel = Theme.Panel(PanelSize, "result panel");
        title = panel.Add(Theme.Ribbon("", "title"));
        panel.Add(stage);
        glow = stage.Add(new Sprite(Kit.Piece("glow"), "glow") { Size = new Vector2(380), Color = Color.Hex(0xFFE38A) });
        stage.Add(sparkles);
        text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 150));
        button = panel.Add(Theme.Button("minigame_continue_button", Close, main: true, name: "result button"));
        party = panel.Add(new Node("party") { Order = 5 });
        party.Add(confetti);
        sparkles.PlayOnStart = confetti.PlayOnStart = false;
        Content = panel;
        LayOut(0);
    }

    /// <summary>Lays the panel out, taller by <paramref name="extraHeight"/> for a row between the picture and the text.</summary>
    void LayOut(float extraHeight)
    {
        panel.Size = PanelSize + new Vector2(0, extraHeight);
        var top = panel.Size.Y / 2;
        title.Position = new Vector2(0, top + 10);
        stage.Position = new Vector2(0, top - 260);
        if (extra != null)
            extra.Position = new Vector2(0, top - 400 - extraHeight / 2);
        text.Position = new Vector2(0, -top + 270);
        button.Position = new Vector2(0, -top + 100);
        party.Position = new Vector2(0, top + 120);
    }

    public Label Title => title.Title;

    public Label Text => text;

    public bool IsWin { get; private set; }

    /// <summary>The row a game added under the picture for this showing, such as its goals.</summary>
    public Node? Extra => extra;

    /// <summary>
    /// A win: with <paramref name="chest"/> the treasure chest stands on its glow and the button collects it.
    /// <paramref name="extra"/>, when given, stands between the picture and the text, and the panel grows to hold it.
    /// </summary>
    public void ShowWin(string titleId, string textId, bool chest, Action? then, Node? extra = null)
    {
        IsWin = true;
        Open(titleId, textId, then, chest ? Theme.Item("revodove_chest", 250, "chest") : Theme.Star(true, 2.2f, "star"),
            chest ? "minigame_collect_button" : "minigame_continue_button", extra);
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

    void Open(string titleId, string textId, Action? then, Sprite shown, string buttonId, Node? row = null)
    {
        extra?.Destroy();
        extra = row == null ? null : panel.Add(row);
        LayOut(row?.Size.Y ?? 0);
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
