using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>
/// The panel that opens a round: which portal, how many objects, and any special mode. A tap anywhere
/// closes it, even before it has swung in; that tap is never taken as a tap on the picture.
/// </summary>
public sealed class Intro : Node
{
    public const string PanelId = "intro";
    const float StartDelay = 0.5f, ShowSeconds = 4f;

    public readonly Label PortalText, FindText, SpecialText;
    readonly Node panel, specialFrame, board;
    public bool doShow;
    public bool killed;
    bool reported;
    Tween? MainAnimation;

    public Intro() : base("Intro")
    {
        Anchor = Anchoring.Stretch();
        Touchable = true;
        Active = false;
        panel = Add(new Node("panel") { Scale = Vector2.Zero, Position = new Vector2(0, 120) });
        board = panel.Add(Theme.Panel(new Vector2(620, 400), "board"));
        panel.Add(Theme.Ribbon("", "ribbon")).Position = new Vector2(0, 196);
        PortalText = panel.Add(Theme.Title("", 60, name: "PortalText"));
        PortalText.Position = new Vector2(0, 202);
        FindText = panel.Add(Theme.Body("", 40, name: "FindText"));
        FindText.Position = new Vector2(0, 60);
        specialFrame = panel.Add(new KitPlate("tag_plate", new Vector2(460, 70), "special"));
        specialFrame.Position = new Vector2(0, -70);
        SpecialText = specialFrame.Add(Theme.Caption("", 28, name: "SpecialText"));
    }

    public bool IsShowing => Active && !killed;

    public void Show(string portalText, string findText, string specialText)
    {
        if (panel.Find("ribbon") is TitleRibbon ribbon)
        {
            ribbon.Destroy();
            panel.Add(Theme.Ribbon(portalText, "ribbon")).Position = new Vector2(0, 196);
            PortalText.Active = false;
        }
        PortalText.Text = portalText;
        FindText.Text = findText;
        SpecialText.Text = specialText;
        specialFrame.Active = specialText != "";
        // Without a special mode the panel holds one line and is that much shorter.
        board.Size = new Vector2(620, specialText != "" ? 400 : 300);
        board.Position = new Vector2(0, specialText != "" ? 0 : 50);
        FindText.Position = new Vector2(0, specialText != "" ? 60 : 40);
        Active = true;
        doShow = true;
    }

    protected override void OnUpdate()
    {
        if (killed || !doShow || GlobalUICanvas.AnyPanelsOpen)
            return;
        doShow = false;
        this.After(StartDelay, Animate, realTime: true);
    }

    void Animate()
    {
        if (killed)
            return;
        SoundController.playSound("wobble");
        reported = true;
        GlobalUICanvas.PanelIsOpen(PanelId);
        MainAnimation = panel.ScaleTo(1, 0.6f, Ease.OutBack).SetRealTime();
        this.After(ShowSeconds, () =>
        {
            if (!killed)
                panel.ScaleTo(0, 0.3f, Ease.InBack).SetRealTime().Then(Kill);
        }, realTime: true);
    }

    protected override bool OnPointerDown(PointerEvent e)
    {
        Kill();
        return true;
    }

    // A round left while its intro shows must not leave the panel open on the next screen (the golden goose
    // does not clear the registry when it starts).
    protected override void OnDestroy()
    {
        if (reported && !killed)
            GlobalUICanvas.PanelIsClosed(PanelId);
        killed = true;
    }

    /// <summary>Closes the intro at once.</summary>
    public void Kill()
    {
        if (killed)
            return;
        killed = true;
        MainAnimation?.Kill();
        if (reported)
            GlobalUICanvas.PanelIsClosed(PanelId);
        Active = false;
    }
}
