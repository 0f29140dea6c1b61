using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>Small controls: tabs, the on/off switch, the count badge and the tooltip bubble.</summary>
public static class Controls
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return new KitPiece("tab_on", 180, 72, p => Tab(p, KitColours.Teal, lit: true), new KitInsets(36, 34), new KitInsets(4, 3, 6, 2));
        yield return new KitPiece("tab_off", 180, 72, p => Tab(p, Shade(KitColours.Plum, .25f), lit: false), new KitInsets(36, 34), new KitInsets(4, 3, 6, 2));
        yield return new KitPiece("toggle_on", 104, 56, p => Switch(p, on: true), Pad: new KitInsets(4, 3, 6, 9));
        yield return new KitPiece("toggle_off", 104, 56, p => Switch(p, on: false), Pad: new KitInsets(4, 3, 6, 9));
        yield return new KitPiece("badge", 42, 42, p => p.Disc(21, 21, 21, KitColours.Red), Pad: new KitInsets(3, 2, 5, 7));
        yield return new KitPiece("tooltip", 200, 90, Bubble, new KitInsets(30), new KitInsets(8, 6, 12, 16));
        yield return new KitPiece("tooltip_tail", 40, 26, Tail, Pad: new KitInsets(4, 0, 8, 10));
    }

    /// <summary>A tab rounded at the top only; the lit one is brighter and taller in its face.</summary>
    static void Tab(Painter p, SKColor k, bool lit)
    {
        using var rim = Shape.Svg("M0 72V26Q0 0 26 0H154Q180 0 180 26V72Z");
        p.Gold(rim);
        var top = lit ? 6f : 10f;
        using var face = Shape.Svg($"M6 72V{top + 22}Q6 {top} 28 {top}H152Q174 {top} 174 {top + 22}V72Z");
        p.Fill(face, Shade(k, .5f));
        p.Clip(face, () =>
        {
            using var body = Shape.Box(6, top, 168, 80, 22);
            p.Fill(body, Painter.Linear(0, top, 0, 72, Light(k, lit ? .5f : .25f), k, Shade(k, .15f)));
            using var shine = Shape.Box(18, top + 3, 144, 24, 12);
            p.Fill(shine, Painter.Linear(0, top, 0, top + 28, Hex(0xFFFFFF, lit ? .6f : .3f), Hex(0xFFFFFF, .06f)));
        });
        p.Line(face, Shade(k, .85f), 2);
    }

    /// <summary>A pill-shaped switch: a sunken well, green when on, with a gold knob at the chosen end.</summary>
    static void Switch(Painter p, bool on)
    {
        using var rim = Shape.Box(0, 0, 104, 56, 28);
        p.Gold(rim);
        p.Well(5, 5, 94, 46, 23, on ? Shade(KitColours.Green, .25f) : KitColours.BarWell);
        if (on)
        {
            using var tick = Shape.Thick(Shape.Svg("M20 28l8 8l14 -16"), 6);
            p.Mark(tick, KitColours.Green);
        }
        var x = on ? 76f : 28f;
        using var knobRim = Shape.Oval(x, 28, 22);
        p.Gold(knobRim);
        using var knob = Shape.Oval(x, 28, 17);
        p.Round(knob, on ? KitColours.Green : Hex(0xB49A78), Grain.None, .7f);
    }

    /// <summary>A parchment speech bubble with a gold edge; its tail is a piece of its own.</summary>
    static void Bubble(Painter p)
    {
        using var rim = Shape.Box(0, 0, 200, 90, 26);
        p.Gold(rim);
        using var paper = Shape.Box(4, 4, 192, 82, 22);
        p.Parchment(paper, 16);
    }

    static void Tail(Painter p)
    {
        using var rim = Shape.Svg("M0 0H40L22 25Q20 28 18 25Z");
        p.Drop(rim, 5, 4, .5f);
        p.Line(rim, Hex(0x5A2C10), 3);
        p.Fill(rim, Hex(0xE09C28));
        using var paper = Shape.Svg("M5 0H35L21 19Q20 21 19 19Z");
        p.Fill(paper, Hex(0xF6DCA8));
    }
}
