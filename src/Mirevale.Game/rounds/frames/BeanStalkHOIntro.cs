/*
 * Slides a painted beanstalk and a caption ribbon in from opposite sides, holds them, slides them
 * back and destroys the node. Show drives it all with real-time tweens and timers, and registers
 * the panel as open for that time. Release takes the registration back, whether the sequence ends
 * by itself or the node is destroyed early.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;
using SkiaSharp;

namespace Mirevale.Game.Rounds;

/// <summary>The golden-goose round's opening: a beanstalk grows in from the side with its caption, then withdraws.</summary>
public sealed class BeanStalkHOIntro : Node
{
    public const string PanelId = "stalkintro";
    const float StalkX = 109, CaptionX = 0;

    public readonly Sprite Stalk;
    public readonly Node Caption;
    public float StalkStart, CaptionStart;
    /// <summary>
    /// True while this node has a panel registered as open, so that Release closes it only once.
    /// </summary>
    bool holding;

    public BeanStalkHOIntro() : base("BeanStalkHOIntro")
    {
        Anchor = Anchoring.Stretch();
        Active = false;
        Stalk = Add(new Sprite(StalkPicture(), "Stalk") { Size = new Vector2(300, 1100), Position = new Vector2(-700, 0) });
        Caption = Add(new Node("Caption") { Position = new Vector2(900, 300) });
        Caption.Add(Theme.Ribbon(Translations.translate("ho_intro_golden_goose"), "ribbon"));
    }

    public void Show()
    {
        Active = true;
        // The off-screen places set in the constructor are remembered as the targets of the way
        // back.
        StalkStart = Stalk.Position.X;
        CaptionStart = Caption.Position.X;
        GlobalUICanvas.PanelIsOpen(PanelId);
        holding = true;
        Stalk.MoveTo(new Vector2(StalkX, Stalk.Position.Y), 1).SetRealTime();
        Caption.MoveTo(new Vector2(CaptionX, Caption.Position.Y), 0.5f).SetRealTime();
        // Counted from the start of Show: both are in place after 1 second, leave at 3, the stalk
        // is gone at 4 and the node is destroyed at 5.
        this.After(3, () =>
        {
            Caption.MoveTo(new Vector2(CaptionStart, Caption.Position.Y), 0.5f).SetRealTime();
            // The panel is released from the stalk's tween because it takes 1 second, twice as
            // long as the caption's.
            Stalk.MoveTo(new Vector2(StalkStart, Stalk.Position.Y), 1).SetRealTime().Then(() =>
            {
                Release();
                this.After(1, Destroy, realTime: true);
            });
        }, realTime: true);
    }

    // A round left while the stalk grows goes back to the golden goose, which does not clear the registry when it
    // starts: the panel must close with the intro.
    protected override void OnDestroy() => Release();

    /// <summary>
    /// Runs at the end of the withdrawal and again from OnDestroy; the second call finds holding
    /// false and does nothing.
    /// </summary>
    void Release()
    {
        if (!holding)
            return;
        holding = false;
        GlobalUICanvas.PanelIsClosed(PanelId);
    }

    static Picture StalkPicture() => Picture.Paint(300, 1100, c =>
    {
        using var stem = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 38, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0x2A, 0x64, 0x38) };
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0x5C, 0x9C, 0x3C) };
        var path = new SKPathBuilder();
        path.MoveTo(150, 1100);
        path.CubicTo(40, 850, 260, 650, 150, 420);
        path.CubicTo(60, 240, 220, 120, 150, 20);
        using var p = path.Detach();
        c.DrawPath(p, stem);
        // The same path again, 12 wide over 38, which leaves a darker edge of 13 on each side.
        c.DrawPath(p, light);
        using var leaf = new SKPaint { IsAntialias = true, Color = new SKColor(0x5C, 0x9C, 0x3C) };
        using var vein = new SKPaint { IsAntialias = true, Color = new SKColor(0x12, 0x34, 0x2E), Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        for (var i = 0; i < 8; i++)
        {
            // Eight leaves climb from y 980 to y 105, even ones on the left and odd ones on the
            // right.
            var y = 980 - i * 125;
            var left = i % 2 == 0;
            c.Save();
            c.Translate(left ? 110 : 190, y);
            c.RotateDegrees(left ? -35 : 35);
            // The oval starts at the translated origin, so the leaf turns about its stem end. At
            // 35 degrees its tip lies about 90 pixels out and 63 lower, which keeps it inside the
            // 300-pixel width.
            var r = new SKRect(left ? -110 : 0, -28, left ? 0 : 110, 28);
            c.DrawOval(r, leaf);
            c.DrawLine(r.Left + 10, 0, r.Right - 10, 0, vein);
            c.Restore();
        }
    });
}
