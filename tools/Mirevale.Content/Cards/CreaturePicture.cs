/*
 * Paints one creature's card picture and returns it as PNG bytes. Paint works from back to front
 * on a single canvas: Backdrop fills the window according to the element, Grandeur adds light
 * behind the creature, then come the shadow, the creature, its crown, the sparks and a vignette.
 * Position, counted from 0 within the clan, sets the size, the number of small details and which
 * ornaments appear. The random placements come from one Painter seeded by the card number, so
 * adding, removing or reordering a draw shifts the ones after it in the same picture.
 */
using Mirevale.Content.Items;
using Mirevale.Content.Scenes.Kit;
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;
using Grain = Mirevale.Content.Ui.Grain;

namespace Mirevale.Content.Cards;

/// <summary>
/// One creature's picture: its element's backdrop, then the creature, grander the further along its clan it
/// stands (larger, then a halo, a ring of sparks, sun rays and at last a crown).
/// </summary>
public static class CreaturePicture
{
    public const int Version = 1;

    /// <summary>The picture window of a card, in pixels (3 pixels to a unit of the interface).</summary>
    public const int Width = 456, Height = 390;

    public static byte[] Paint(CreatureRoster.Creature c, EmojiLibrary emoji)
    {
        // Everything below is drawn into this one surface, and a later step covers an earlier one,
        // so the order of the calls is the order of the layers.
        using var surface = Images.Surface(Width, Height);
        var canvas = surface.Canvas;
        // The seed depends only on the card number (card 1 gives 990), which gives each card its
        // own scatter and repeats it on the next run.
        var p = new Painter(canvas, seed: c.Index * 977 + 13);
        Backdrop(p, c.Element, c.Position);
        Grandeur(p, c);
        // Cards with an even number are mirrored, so neighbours in a clan face opposite ways where
        // their sprites share a direction.
        using var creature = emoji.Sprite(c.Picture, mirror: c.Index % 2 == 0);
        // The target height grows from 195 pixels at position 0 to about 304 at position 4.
        var height = Height * (0.5f + 0.07f * c.Position);
        // A tall sprite is fitted by its height, a wide one by 85% of its width. A 200 by 100
        // sprite is measured as 170, so at position 4 it becomes about 358 pixels wide and still
        // fits the 456 of the window.
        var scale = height / Math.Max(creature.Height, creature.Width * 0.85f);
        var w = creature.Width * scale;
        var h = creature.Height * scale;
        var cx = Width / 2f;
        // The creature's feet rest here, at 351 of 390 pixels, whatever its size; the rectangle
        // below is measured upwards from this line.
        var floor = Height * 0.9f;
        // A soft contact shadow, then the creature standing on it.
        using (var shadow = Shape.Oval(cx, floor - 4, w * 0.42f, 14))
            p.Fill(shadow, Alpha(Ink, .45f), 8);
        var rect = SKRect.Create(cx - w / 2, floor - h, w, h);
        p.Outlined(creature, rect, Alpha(Ink, .8f), 3);
        // Only the last of the clan wears the crown. Its width follows the creature's drawn width,
        // and its own proportions are kept.
        if (c.Position == CreatureRoster.ClanSize - 1)
        {
            using var crown = emoji.Sprite("crown");
            var cw = w * 0.36f;
            var ch = crown.Height * cw / crown.Width;
            // The tilt must not reach the sparks and vignette drawn afterwards, so the canvas
            // state is saved here and restored after the crown.
            canvas.Save();
            // The pivot is the point on the creature's top edge, right of centre, where the crown
            // sits. The crown's rectangle starts 55% of its height above that edge, so the rest
            // overlaps the head.
            canvas.RotateDegrees(-12, cx + w * 0.18f, floor - h);
            p.Outlined(crown, SKRect.Create(cx + w * 0.18f - cw / 2, floor - h - ch * 0.55f, cw, ch), Alpha(Ink, .8f), 2);
            canvas.Restore();
        }
        // Sparks lie over the creature and stay in the upper 70% of the picture: 7 at position 2,
        // 9 at position 3 and 11 at position 4.
        if (c.Position >= 2)
            for (var i = 0; i < 3 + c.Position * 2; i++)
                p.Spark(p.Next(30, Width - 30), p.Next(24, Height * 0.7f), p.Next(4, 7 + c.Position));
        // A gentle vignette so every picture sits in the frame alike.
        using (var all = Shape.Box(0, 0, Width, Height))
            p.Fill(all, Painter.Radial(Width / 2f, Height / 2f, Width * 0.75f, SKColors.Transparent, SKColors.Transparent, Alpha(Ink, .45f)));
        canvas.Flush();
        using var image = surface.Snapshot();
        return Images.Png(image);
    }

    /// <summary>
    /// Adds the ornaments that belong behind the creature, so it has to run after the backdrop and
    /// before the sprite. The thresholds are cumulative: position 0 gets nothing, 1 a halo, 2 also
    /// the ring, 3 and 4 also the rays.
    /// </summary>
    static void Grandeur(Painter p, CreatureRoster.Creature c)
    {
        float cx = Width / 2f, cy = Height * 0.55f;
        var glow = ElementGlow(c.Element);
        if (c.Position >= 3)
        {
            // Sun rays turning slowly out from behind the creature.
            var rays = 10 + c.Position * 2;
            // Each ray is a triangle 0.18 radians (about 10 degrees) wide. With 16 or 18 rays the
            // spacing is 22.5 or 20 degrees, so gaps remain between them. Their reach of 420
            // exceeds the 313 or so from this centre to the farthest corner, which keeps the ray
            // ends out of sight.
            for (var i = 0; i < rays; i++)
            {
                var a = MathF.Tau * i / rays;
                using var ray = Shape.Poly(cx, cy, cx + MathF.Cos(a - .09f) * 420, cy + MathF.Sin(a - .09f) * 420, cx + MathF.Cos(a + .09f) * 420, cy + MathF.Sin(a + .09f) * 420);
                p.Fill(ray, Alpha(c.Position == 4 ? Hex(0xFFE070) : glow, .16f), 3, SKBlendMode.Screen);
            }
        }
        if (c.Position >= 1)
            p.Halo(cx, cy, 120 + c.Position * 30, glow, .25f + c.Position * .1f);
        if (c.Position >= 2)
        {
            using var ring = Shape.Oval(cx, cy, 110 + c.Position * 16, 60 + c.Position * 8);
            p.Line(ring, Alpha(Hex(0xFFE8A0), .35f + c.Position * .08f), 3 + c.Position, 2);
        }
    }

    /// <summary>
    /// The void clans have no case of their own and take the last colour, as would an element name
    /// not listed here. Backdrop falls through in the same way, so a new element needs a case in
    /// both.
    /// </summary>
    static SKColor ElementGlow(string element) => element switch
    {
        "fire" => Hex(0xFFA040),
        "water" => Hex(0x70E0FF),
        "air" => Hex(0xF0FAFF),
        "earth" => Hex(0xC8F070),
        _ => Hex(0xC890FF),
    };

    /// <summary>The element's place: embers, the deep, open sky, a meadow, or the starry void.</summary>
    static void Backdrop(Painter p, string element, int position)
    {
        // Each case first covers the whole window with this box, then scatters its details on top.
        // Most of the detail counts grow with position, so later clan members get a busier scene.
        using var all = Shape.Box(0, 0, Width, Height);
        switch (element)
        {
            case "fire":
                p.Fill(all, Painter.Linear(0, 0, 0, Height, Hex(0x3C1028), Hex(0xA8302C), Hex(0xF08830)));
                for (var i = 0; i < 7; i++)
                {
                    var x = p.Next(0, Width);
                    var hgt = p.Next(90, 200);
                    // A tongue stands on the bottom edge, 80 pixels wide at its base, and narrows
                    // to a tip 90 to 200 pixels up. Screen blending makes overlapping tongues
                    // brighter.
                    using var tongue = Shape.Svg($"M{x - 40} {Height}C{x - 30} {Height - hgt * .6f} {x + 10} {Height - hgt * .5f} {x} {Height - hgt}C{x + 30} {Height - hgt * .5f} {x + 50} {Height - hgt * .4f} {x + 40} {Height}Z");
                    p.Fill(tongue, Alpha(Hex(0xFFC850), .35f), 6, SKBlendMode.Screen);
                }
                for (var i = 0; i < 30 + position * 8; i++)
                    p.Halo(p.Next(0, Width), p.Next(0, Height), p.Next(2, 5), Hex(0xFFD070), .8f);
                break;
            case "water":
                p.Fill(all, Painter.Linear(0, 0, 0, Height, Hex(0x7ED8F0), Hex(0x2478B8), Hex(0x0C2C5C)));
                for (var i = 0; i < 5; i++)
                {
                    // The five wave lines run from 40 down to 176, which keeps them in the upper
                    // half of the water.
                    var y = 40 + i * 34;
                    using var wave = Shape.Svg($"M0 {y}Q{Width / 4f} {y - 14} {Width / 2f} {y}T{Width} {y}");
                    p.Line(wave, Alpha(Hex(0xE0FAFF), .18f), 5, 2);
                }
                for (var i = 0; i < 16 + position * 4; i++)
                {
                    using var bubble = Shape.Oval(p.Next(10, Width - 10), p.Next(10, Height - 10), p.Next(4, 12));
                    p.Line(bubble, Alpha(Hex(0xE8FCFF), .55f), 2);
                }
                using (var weed = Shape.Svg($"M30 {Height}Q60 {Height - 90} 36 {Height - 170}M{Width - 40} {Height}Q{Width - 70} {Height - 80} {Width - 46} {Height - 150}"))
                    p.Line(weed, Alpha(Hex(0x2A6438), .8f), 10);
                break;
            case "air":
                p.Fill(all, Painter.Linear(0, 0, 0, Height, Hex(0x4C88D8), Hex(0x9CCCF0), Hex(0xFCE8C8)));
                for (var i = 0; i < 5 + position; i++)
                {
                    var x = p.Next(-20, Width + 20);
                    var y = p.Next(30, Height - 60);
                    for (var k = 0; k < 4; k++)
                    {
                        // Four ovals make one cloud: the outer two are 25 wide in radius, the
                        // inner two 31, and every second one sits 12 pixels higher for an uneven
                        // outline.
                        using var puff = Shape.Oval(x + k * 26 - 40, y + (k % 2) * -12, 34 - Math.Abs(k - 1.5f) * 6, 22);
                        p.Fill(puff, Alpha(Hex(0xFFFFFF), .55f), 4);
                    }
                }
                for (var i = 0; i < 3; i++)
                {
                    var y = 70 + i * 90;
                    using var gust = Shape.Svg($"M{20 + i * 40} {y}H{Width - 120 + i * 20}q30 0 30 -22t-26 -22");
                    p.Line(gust, Alpha(Hex(0xFFFFFF), .4f), 4);
                }
                break;
            case "earth":
                p.Fill(all, Painter.Linear(0, 0, 0, Height, Hex(0xA8D8F0), Hex(0xF0E0B0)));
                // The far hill goes first because the near one has to cover its lower part.
                using (var far = Shape.Svg($"M0 {Height * .55f}Q{Width * .3f} {Height * .35f} {Width * .6f} {Height * .5f}T{Width} {Height * .42f}V{Height}H0Z"))
                    p.Fill(far, Hex(0x5C9C3C));
                using (var near = Shape.Svg($"M0 {Height * .75f}Q{Width * .4f} {Height * .6f} {Width} {Height * .72f}V{Height}H0Z"))
                    p.Form(near, Hex(0x2A6438), Grain.None, 4, 1.6f);
                for (var i = 0; i < 8 + position * 3; i++)
                    p.Leaf(p.Next(0, Width), p.Next(Height * .74f, Height), p.Next(14, 24), p.Next(-2.2f, -.9f), Hex(0x7CBC44), .3f);
                for (var i = 0; i < 3; i++)
                {
                    using var stone = Shape.Blob(p.Next(20, Width - 20), Height - p.Next(8, 30), p.Next(12, 22), p.Next(8, 14), p.Rng);
                    p.Form(stone, Hex(0x9C8A84), Grain.Stone, 3, 1.4f);
                }
                break;
            default:
                p.Fill(all, Painter.Radial(Width / 2f, Height * .55f, Width * .8f, Hex(0x6A3C9C), Hex(0x2A1440), Hex(0x140820)));
                for (var i = 0; i < 40 + position * 10; i++)
                    p.Halo(p.Next(0, Width), p.Next(0, Height), p.Next(1.5f, 3.5f), Hex(0xF0E0FF), .9f);
                // The swirl is a chain of half circles with radii 10, 40, 90 and 150. Each arc
                // starts where the last ended, at 10, -70, 110 and finally -190 pixels from the
                // centre, so changing one radius means changing its end offset too.
                using (var swirl = Shape.Thick(Shape.Svg($"M{Width / 2f} {Height * .55f}m-10 0a10 10 0 1 1 20 0a40 40 0 1 1 -80 0a90 90 0 1 1 180 0a150 150 0 1 1 -300 0"), 8))
                    p.Fill(swirl, Alpha(Hex(0xC890FF), .22f), 6, SKBlendMode.Screen);
                break;
        }
    }
}
