using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>Progress bars: a gold-rimmed well, glossy fills in three colours, and the slider's knob.</summary>
public static class Bars
{
    public static IEnumerable<KitPiece> Pieces()
    {
        yield return new KitPiece("bar_well", 200, 38, Well, new KitInsets(20, 18), new KitInsets(4, 3, 6, 9));
        foreach (var (name, k) in new[] { ("amber", KitColours.Amber), ("blue", KitColours.Sky), ("green", KitColours.Green) })
            yield return new KitPiece("bar_fill_" + name, 120, 26, p => p.Gloss(0, 0, 120, 26, 12, k), new KitInsets(13, 12));
        yield return new KitPiece("slider_knob", 56, 56, Knob, Pad: new KitInsets(4, 3, 6, 9));
    }

    static void Well(Painter p)
    {
        using var rim = Shape.Box(0, 0, 200, 38, 16);
        p.Gold(rim);
        p.Well(4, 4, 192, 30, 12, KitColours.BarWell);
    }

    /// <summary>A gold knob with a small ruby, shaped to be held.</summary>
    static void Knob(Painter p)
    {
        using var rim = Shape.Oval(28, 28, 28);
        p.Gold(rim);
        using var face = Shape.Oval(28, 28, 20);
        p.Round(face, Hex(0xF6C448), Grain.None, .6f);
        using var gem = Shape.Oval(28, 28, 9);
        p.Round(gem, KitColours.Red, Grain.None, .9f);
    }
}
