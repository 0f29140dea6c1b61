namespace Mirevale.Content.Ui;

/// <summary>Pressable faces: rounded buttons, pills and discs in each face colour, each in its gold rim.</summary>
public static class Buttons
{
    // Room for the rim's drop shadow, which falls below and to the right.
    static readonly KitInsets ShadowPad = new(6, 4, 8, 12);

    public static IEnumerable<KitPiece> Pieces()
    {
        foreach (var (name, k) in KitColours.Faces)
        {
            yield return new KitPiece("button_" + name, 150, 100, p => Face(p, 150, 100, 28, 6, k), new KitInsets(40, 40), ShadowPad);
            yield return new KitPiece("pill_" + name, 200, 106, p => Face(p, 200, 106, 53, 8, k), new KitInsets(58, 44), ShadowPad);
            yield return new KitPiece("disc_" + name, 96, 96, p => p.Disc(48, 48, 48, k), Pad: ShadowPad);
        }
        yield return new KitPiece("rim", 100, 100, p => { using var s = Shape.Box(0, 0, 100, 100, 24); p.Gold(s); }, new KitInsets(32), ShadowPad);
        yield return new KitPiece("frame", 160, 120, Frame, new KitInsets(26), ShadowPad);
        yield return new KitPiece("close", 74, 74, Close, Pad: ShadowPad);
        yield return new KitPiece("plus", 42, 42, Plus, Pad: ShadowPad);
    }

    /// <summary>Gold rim, then the glossy face inset by the rim's width.</summary>
    public static void Face(Painter p, float w, float h, float r, float rim, SkiaSharp.SKColor k)
    {
        using var s = Shape.Box(0, 0, w, h, r);
        p.Gold(s);
        p.Gloss(rim, rim, w - rim * 2, h - rim * 2, r - rim * .8f, k);
    }

    /// <summary>A gold frame around a hole, for pictures set into the parchment.</summary>
    static void Frame(Painter p)
    {
        using var outer = Shape.Box(0, 0, 160, 120, 20);
        using var inner = Shape.Box(7, 7, 146, 106, 15);
        using var ring = Shape.Minus(outer, inner);
        p.Gold(ring);
        p.Clip(inner, () => p.Inset(inner, 6, .6f));
    }

    static void Close(Painter p)
    {
        p.Disc(37, 37, 37, KitColours.Red);
        using var x = Shape.Thick(Shape.Svg("M25 25l24 24M49 25l-24 24"), 9);
        p.Mark(x, KitColours.Red);
    }

    static void Plus(Painter p)
    {
        p.Disc(21, 21, 21, KitColours.Green);
        using var bar = Shape.Box(11, 17.5f, 20, 7, 2);
        using var post = Shape.Box(17.5f, 11, 7, 20, 2);
        using var plus = Shape.Union(bar, post);
        p.Mark(plus, KitColours.Green);
    }
}
