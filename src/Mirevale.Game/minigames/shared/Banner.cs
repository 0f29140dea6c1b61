using System.Collections;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames;

/// <summary>
/// The mini-games' intro and result banner: a picture on its glow over a ribbon with two lines, which
/// sweeps in, holds and sweeps out. The panel "banner" is open from <see cref="Show"/> until it has gone.
/// </summary>
public sealed class Banner : Node
{
    public const string PanelId = "banner";

    /// <summary>The sweep in, the hold and the sweep out, in seconds; the word search waits 3 s on it.</summary>
    public const float InSeconds = 0.45f, HoldSeconds = 1.9f, OutSeconds = 0.4f;

    readonly Node body = new("body");
    readonly Sprite glow;
    Action? callback;
    bool showing;

    public Banner() : base("banner")
    {
        Anchor = Anchoring.Stretch();
        Active = false;
        Add(body);
        glow = body.Add(new Sprite(Kit.Piece("glow"), "glow") { Size = new Vector2(420), Color = Color.Hex(0xFFE9A0) });
        glow.Position = new Vector2(0, 150);
        Image = body.Add(new Sprite(null, "Image") { Size = new Vector2(220) });
        Image.Position = new Vector2(0, 150);
        var ribbon = body.Add(Theme.Ribbon("", "ribbon"));
        UpperText = ribbon.Title;
        UpperText.Name = "UpperText";
        // A dark band keeps the lower line readable over any game.
        var band = body.Add(new Panel(Color.Hex(0x1C0C30).WithAlpha(0.78f), cornerRadius: 26, name: "band") { Size = new Vector2(700, 96) });
        band.Position = new Vector2(0, -110);
        LowerText = body.Add(Theme.Caption("", 46, name: "LowerText"));
        LowerText.Position = new Vector2(0, -110);
        LowerText.Size = new Vector2(640, 70);
        LowerText.Fit = TextFit.Shrink;
    }

    public Label UpperText { get; }

    public Label LowerText { get; }

    public Sprite Image { get; }

    /// <summary>The running sweep, while the banner shows.</summary>
    public Routine? MainAnimation { get; private set; }

    /// <summary>Shows the two texts (text ids or plain text) and the picture, then sweeps; the callback runs once it has gone.</summary>
    public void Show(string upper, string lower, Picture? picture, Action? onDone)
    {
        UpperText.Text = Theme.Text(upper);
        LowerText.Text = Theme.Text(lower);
        Image.Picture = picture;
        Image.Active = glow.Active = picture != null;
        if (picture != null)
            Image.Size = Theme.FitInto(picture.UnitSize, 220);
        callback = onDone;
        showing = true;
        Active = true;
        if (IsLive)
            GlobalUICanvas.PanelIsOpen(PanelId);
        MainAnimation?.Stop();
        MainAnimation = this.Run(Sweep());
    }

    // The panel is held only while the banner shows in a live tree. One shown by a late callback after its game
    // was left never shows, and one gone before its sweep ended (its screen unloaded) lets go: otherwise the
    // screens that wait for no panel to be open would wait for ever.
    protected override void OnEnable()
    {
        if (showing)
            GlobalUICanvas.PanelIsOpen(PanelId);
    }

    protected override void OnDisable()
    {
        if (GlobalUICanvas.IsPanelOpen(PanelId))
            GlobalUICanvas.PanelIsClosed(PanelId);
    }

    /// <summary>The moment the banner lands: its fanfare.</summary>
    public void OnPlayLogo() => SoundController.playSound("dig_logo");

    /// <summary>The end of the sweep: the panel closes, then the callback runs.</summary>
    public void onComplete()
    {
        showing = false;
        Active = false;
        MainAnimation = null;
        if (GlobalUICanvas.IsPanelOpen(PanelId))
            GlobalUICanvas.PanelIsClosed(PanelId);
        var done = callback;
        callback = null;
        done?.Invoke();
    }

    IEnumerator Sweep()
    {
        var width = CanvasRoot.ReferenceWidth * 1.4f;
        body.Position = new Vector2(-width, 0);
        body.Alpha = 1;
        body.Scale = Vector2.One;
        yield return body.MoveTo(Vector2.Zero, InSeconds, Ease.OutBack);
        OnPlayLogo();
        glow.ScaleTo(1.12f, 0.6f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        yield return Wait.Seconds(HoldSeconds);
        glow.KillTweens();
        body.MoveTo(new Vector2(width, 0), OutSeconds, Ease.InBack);
        yield return body.FadeTo(0, OutSeconds);
        onComplete();
    }
}
