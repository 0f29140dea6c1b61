using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Cards;

/// <summary>
/// The card screen's own pieces: the card's five element faces, its gold frame, the outline of a card not yet
/// won, the strength marks, the egg nest of a slot, the Easter egg, and the prize wheel with its pointer, plate
/// and veil. Painted in interface units at <see cref="PixelsPerUnit"/>, sharp enough to zoom a card to three times.
/// </summary>
public static class CardPieces
{
    public const int Version = 1;
    public const float PixelsPerUnit = 3;

    public const float CardW = 180, CardH = 250;

    /// <summary>The picture window, from the card's top left.</summary>
    public static readonly SKRect Window = SKRect.Create(14, 18, 152, 130);

    public sealed record Piece(string Name, float Width, float Height, Action<Painter> Draw)
    {
        public byte[] Render()
        {
            var w = (int)MathF.Ceiling(Width * PixelsPerUnit);
            var h = (int)MathF.Ceiling(Height * PixelsPerUnit);
            using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(PixelsPerUnit);
            Draw(new Painter(canvas, Name.Length * 7919 + 5));
            canvas.Flush();
            using var image = surface.Snapshot();
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
    }

    static readonly (string Element, SKColor Colour)[] ElementColours =
    [
        ("air", Hex(0x6CA8D8)), ("earth", Hex(0x4F8C3E)), ("fire", Hex(0xC8402C)), ("void", Hex(0x4A2C84)), ("water", Hex(0x2478B8)),
    ];

    public static IEnumerable<Piece> All()
    {
        foreach (var (element, colour) in ElementColours)
            yield return new Piece("card_bg_" + element, CardW, CardH, p => Face(p, colour));
        yield return new Piece("card_frame", CardW, CardH, Frame);
        yield return new Piece("card_unknown", CardW, CardH, Unknown);
        yield return new Piece("card_shine", CardW + 24, CardH + 24, Shine);
        for (var n = 1; n <= 5; n++)
        {
            var count = n;
            yield return new Piece("strength_" + count, 120, 26, p => Strength(p, count));
        }
        yield return new Piece("nest", CardW, CardH, p => Nest(p, empty: false));
        yield return new Piece("nest_empty", CardW, CardH, p => Nest(p, empty: true));
        yield return new Piece("egg_easter", 110, 130, EasterEgg);
        yield return new Piece("wheel_plate", CardW, CardH, WheelPlate);
        yield return new Piece("wheel", 160, 160, Wheel);
        yield return new Piece("wheel_pointer", 34, 44, Pointer);
        yield return new Piece("wheel_veil", 164, 164, Veil);
    }

    static SKPath Body(float inset = 0, float r = 14) => Shape.Box(inset, inset, CardW - inset * 2, CardH - inset * 2, r);

    /// <summary>The card's face in its element's colour, with cloth grain and a lighter band under the name.</summary>
    static void Face(Painter p, SKColor k)
    {
        using var body = Body(6, 12);
        p.Drop(body, 4, 5, .5f);
        p.Form(body, k, Grain.Cloth, 5, 1.6f, () =>
        {
            p.Halo(CardW / 2, CardH * .3f, 120, Light(k, .5f), .35f);
            for (var i = 0; i < 6; i++)
            {
                using var swirl = Shape.Oval(CardW / 2, CardH * .72f, 20 + i * 16, 8 + i * 6);
                p.Line(swirl, Alpha(Light(k, .6f), .12f), 1.5f);
            }
        });
    }

    /// <summary>The gold frame: outer rim, the window's fillet, the name plate and the number's medallion.</summary>
    static void Frame(Painter p)
    {
        using var outer = Body(2, 16);
        using var inner = Body(9, 10);
        using var rim = Shape.Minus(outer, inner);
        p.Gold(rim, drop: false);
        using var winOuter = Shape.Box(Window.Left - 4, Window.Top - 4, Window.Width + 8, Window.Height + 8, 9);
        using var winInner = Shape.Box(Window.Left, Window.Top, Window.Width, Window.Height, 6);
        using var fillet = Shape.Minus(winOuter, winInner);
        p.Gold(fillet, drop: false);
        p.Inset(winInner, 6, .5f);
        using var plate = Shape.Box(20, 178, CardW - 40, 34, 10);
        p.Drop(plate, 2, 3, .45f);
        p.Parchment(plate, 8);
        p.Line(plate, Hex(0xA86018), 1.6f);
        using var medal = Shape.Oval(28, 22, 17);
        p.Drop(medal, 2, 3, .5f);
        p.Gold(medal, drop: false);
        using var medalFace = Shape.Oval(28, 22, 13);
        p.Form(medalFace, Hex(0x6A3C9C), Grain.None, 2, 1.2f);
        foreach (var (x, y) in new[] { (12f, 236f), (CardW - 12, 236), (CardW - 12, 14) })
        {
            using var gem = Shape.Poly(x, y - 5, x + 4, y, x, y + 5, x - 4, y);
            p.Form(gem, Hex(0xE04858), Grain.None, 1, 1);
        }
    }

    /// <summary>A card not won yet: a dusky back with a dashed gold outline and a question mark.</summary>
    static void Unknown(Painter p)
    {
        using var body = Body(6, 12);
        p.Drop(body, 4, 5, .4f);
        p.Form(body, Hex(0x3A2458), Grain.Cloth, 4, 1.6f, () => p.Halo(CardW / 2, CardH * .4f, 110, Hex(0x8C6CC8), .3f));
        using var dash = Body(14, 9);
        using var effect = SKPathEffect.CreateDash([8, 6], 0);
        using (var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.2f, Color = Alpha(Hex(0xFCD050), .75f), PathEffect = effect })
            p.Canvas.DrawPath(dash, paint);
        using var mark = Shape.Svg("M72 70C72 50 108 50 108 70C108 84 92 86 92 102V110M92 124V126");
        p.Line(mark, Alpha(Ink, .8f), 16);
        p.Line(mark, Hex(0xCCB8F0), 9);
        using var plate = Shape.Box(20, 178, CardW - 40, 34, 10);
        p.Fill(plate, Alpha(Ink, .45f));
        p.Line(plate, Alpha(Hex(0xCCB8F0), .5f), 1.4f);
    }

    /// <summary>The glow round a freshly hatched card.</summary>
    static void Shine(Painter p)
    {
        using var outline = Shape.Box(12, 12, CardW, CardH, 16);
        p.Line(outline, Alpha(Hex(0xFFE070), .9f), 9, 8);
        p.Line(outline, Alpha(Hex(0xFFFFF0), .95f), 3, 1);
    }

    /// <summary>How strong a creature is: one to five gold stars on a dark strip.</summary>
    static void Strength(Painter p, int count)
    {
        const float step = 22;
        var start = 60 - (count - 1) * step / 2;
        using var strip = Shape.Box(start - 15, 2, (count - 1) * step + 30, 22, 11);
        p.Fill(strip, Alpha(Ink, .55f));
        for (var i = 0; i < count; i++)
        {
            using var star = Shape.Star(start + i * step, 13, 9.5f, .48f, 5);
            p.Form(star, Hex(0xFCD050), Grain.None, 1.5f, 1.2f);
        }
    }

    /// <summary>An egg slot: a woven nest on a wooden stand, bare when the slot is empty.</summary>
    static void Nest(Painter p, bool empty)
    {
        using var board = Body(6, 14);
        p.Drop(board, 4, 5, .5f);
        p.Form(board, empty ? Hex(0x5A3A2C) : Hex(0x96663E), Grain.Wood, 5, 1.6f, () => p.Halo(CardW / 2, 90, 110, Hex(0xFFC870), empty ? .12f : .3f));
        using var fillet = Body(12, 10);
        p.Line(fillet, Alpha(Hex(0xE0A63C), .7f), 2);
        for (var i = 0; i < 9; i++)
        {
            using var twig = Shape.Oval(CardW / 2, 150 + (i % 3) * 4, 56 - i * 2, 16 - (i % 3) * 2);
            p.Line(twig, i % 2 == 0 ? Hex(0x6E4028) : Hex(0xC98A34), 3.2f);
        }
        if (empty)
        {
            using var ghost = Shape.Oval(CardW / 2, 110, 34, 44);
            using var effect = SKPathEffect.CreateDash([6, 5], 0);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Alpha(Hex(0xFCECC4), .5f), PathEffect = effect };
            p.Canvas.DrawPath(ghost, paint);
        }
    }

    /// <summary>The egg of the spring edition: painted bands and dots.</summary>
    static void EasterEgg(Painter p)
    {
        using var egg = Shape.Svg("M55 8C82 8 102 52 102 82A47 42 0 0 1 8 82C8 52 28 8 55 8Z");
        p.Drop(egg, 4, 5, .5f);
        p.Round(egg, Hex(0xF8B8D0), Grain.None, .6f, () =>
        {
            foreach (var (y, k) in new[] { (48f, Hex(0x5CBC24)), (78f, Hex(0x2090B0)), (104f, Hex(0x6A3C9C)) })
            {
                using var band = Shape.Svg($"M0 {y}Q27 {y - 10} 55 {y}T110 {y}");
                p.Line(band, k, 7);
            }
            for (var i = 0; i < 8; i++)
            {
                using var dot = Shape.Oval(20 + i * 10, 62 + (i % 2) * 4, 3);
                p.Fill(dot, Hex(0xFFF4B0));
            }
        });
    }

    /// <summary>The wheel's card: a plum plate with a gold rim and a place for the caption.</summary>
    static void WheelPlate(Painter p)
    {
        using var body = Body(6, 14);
        p.Drop(body, 4, 5, .5f);
        p.Form(body, Hex(0x6A3C9C), Grain.Cloth, 5, 1.6f, () => p.Halo(CardW / 2, 100, 120, Hex(0xFFD880), .3f));
        using var outer = Body(2, 16);
        using var inner = Body(9, 10);
        using var rim = Shape.Minus(outer, inner);
        p.Gold(rim, drop: false);
        using var plate = Shape.Box(16, 192, CardW - 32, 38, 10);
        p.Drop(plate, 2, 3, .45f);
        p.Fill(plate, Alpha(Ink, .5f));
        p.Line(plate, Hex(0xE0A63C), 1.6f);
    }

    static readonly SKColor[] Segments = [Hex(0xD8383C), Hex(0xFCECC4), Hex(0x2090B0), Hex(0xFCECC4), Hex(0x5CBC24), Hex(0xFCECC4), Hex(0x6A3C9C), Hex(0xFCD050)];

    /// <summary>
    /// Eight segments of 45 degrees; segment i spans 45 i to 45 (i + 1) degrees, counted anticlockwise from the
    /// right as the game turns it, so its label sits at 45 i + 22.5. The last one is the gold jackpot.
    /// </summary>
    static void Wheel(Painter p)
    {
        const float c = 80, r = 74;
        using var disc = Shape.Oval(c, c, r + 4);
        p.Drop(disc, 4, 6, .5f);
        p.Gold(disc, drop: false);
        for (var i = 0; i < 8; i++)
        {
            // Skia's y runs down, so the game's anticlockwise angle a is -a here.
            var points = new List<float> { c, c };
            for (var k = 0; k <= 12; k++)
            {
                var a = -(45 * i + 45 * k / 12f) * MathF.PI / 180;
                points.Add(c + MathF.Cos(a) * r);
                points.Add(c + MathF.Sin(a) * r);
            }
            using var seg = Shape.Poly([.. points]);
            p.Form(seg, Segments[i], Grain.None, 2, 1.2f);
        }
        for (var i = 0; i < 16; i++)
        {
            var a = MathF.Tau * i / 16;
            using var stud = Shape.Oval(c + MathF.Cos(a) * (r + 0.5f), c + MathF.Sin(a) * (r + 0.5f), 2.6f);
            p.Fill(stud, Hex(0xFFF8E0));
        }
        using var hub = Shape.Oval(c, c, 14);
        p.Gold(hub, drop: true);
        p.Spark(c, c, 5);
    }

    /// <summary>The pointer at the top that reads the prize: a gold drop pointing down.</summary>
    static void Pointer(Painter p)
    {
        using var drop = Shape.Svg("M17 42L4 16A14 14 0 1 1 30 16Z");
        p.Drop(drop, 2, 3, .5f);
        p.Gold(drop, drop: false);
        using var gem = Shape.Oval(17, 14, 5);
        p.Form(gem, Hex(0xD8383C), Grain.None, 1.5f, 1);
    }

    /// <summary>The veil over a wheel that cannot be spun yet: a dark glass disc with a padlock.</summary>
    static void Veil(Painter p)
    {
        using var disc = Shape.Oval(82, 82, 80);
        p.Fill(disc, Painter.Radial(82, 82, 80, Hex(0x2A1440, .72f), Hex(0x1C0C30, .9f)));
        p.Line(disc, Alpha(Hex(0xCCB8F0), .4f), 2);
        using var shackle = Shape.Svg("M68 80V66A14 14 0 0 1 96 66V80");
        p.Line(shackle, Hex(0x9C8A84), 7);
        using var body = Shape.Box(60, 78, 44, 36, 6);
        p.Form(body, Hex(0xE0A63C), Grain.None, 3, 1.4f);
        using var hole = Shape.Oval(82, 94, 4.5f);
        p.Fill(hole, Ink);
    }
}
