/*
 * Turns placed findables and ghosts into sprites cut to their visible pixels and positioned in
 * scene coordinates. Paint yields the back part, if there is one, and then the item, so shadows
 * and cords come before the thing they belong to; PaintGhost makes an item alone. Both kinds of
 * part are drawn on a private surface, graded by the scene's light at their place and then
 * trimmed. The pens share the stage's random source, so the order in which sprites are painted
 * affects their random details.
 */
using SkiaSharp;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>
/// Grades a seated findable to sit in its scene, and paints its "_back" part: the shadows, cord, ripples and tufts
/// that belong to it and vanish with it.
/// </summary>
public static class FindableArt
{
    /// <summary>How far a back part may reach beyond its findable's box.</summary>
    const int Reach = 64;

    /// <summary>
    /// This is a lazy iterator: nothing is painted until the result is enumerated.
    /// </summary>
    public static IEnumerable<SceneSprite> Paint(Stage s, Placement p, byte[] light)
    {
        // Left and width are rounded apart so that the size does not vary with position: left 10.4
        // and width 20.4 give 10 to 30, whereas rounding the right edge would give 31.
        var box = new SKRectI((int)Math.Round(p.Box.Left), (int)Math.Round(p.Box.Top), (int)Math.Round(p.Box.Left) + (int)Math.Round(p.Box.Width), (int)Math.Round(p.Box.Top) + (int)Math.Round(p.Box.Height));
        var back = Back(s, p, box, light);
        if (back != null)
            yield return back;
        // Things in the air get a stronger lift, and things that stand get a darker base.
        yield return Item(s, p.Name, p.Picture, box, light, lift: p.Kind == SeatKind.Air ? .5 : .22, sits: p.Kind is SeatKind.Shelf or SeatKind.Ground or SeatKind.Perch, swims: p.Kind == SeatKind.Water, type: SceneSprite.Findable);
    }

    public static SceneSprite PaintGhost(Stage s, Ghost g, byte[] light)
    {
        var picture = s.Sprites.Sprite(g.Name, 0, g.Mirror);
        // The longest side is scaled to the ghost's size and the other follows: 400 by 200 at size
        // 100 becomes 100 by 50, centred on the ghost's point.
        double k = g.Size / Math.Max(picture.Width, picture.Height);
        int w = (int)Math.Round(picture.Width * k), h = (int)Math.Round(picture.Height * k);
        var box = new SKRectI((int)(g.X - w / 2.0), (int)(g.Y - h / 2.0), (int)(g.X - w / 2.0) + w, (int)(g.Y - h / 2.0) + h);
        return Item(s, "ghost_" + g.Name, picture, box, light, lift: .5, sits: false, swims: false, type: SceneSprite.GhostType);
    }

    /// <summary>
    /// Outline in its own darkened colours, brush and stone grain, a core shadow, a warm rim, darker at the base,
    /// then lit by the scene's light mixed towards white.
    /// </summary>
    static SceneSprite Item(Stage s, string id, SKImage picture, SKRectI box, byte[] light, double lift, bool sits, bool swims, string type)
    {
        // The margin leaves room for the outline, which reaches 1.4 px out. It is subtracted again
        // wherever the scene position is given.
        const int pad = 6;
        int w = box.Width + pad * 2, h = box.Height + pad * 2;
        using var surface = Images.Surface(w, h);
        var pen = new Pen(surface.Canvas, s.Random, s.LightX);
        var c = surface.Canvas;
        var q = Box(pad, pad, box.Width, box.Height);
        using (var outline = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x4a, 0x2c, 0x34), SKBlendMode.Modulate) })
            for (int i = 0; i < 8; i++)
                pen.At(Math.Cos(i * Math.PI / 4) * 1.4, Math.Sin(i * Math.PI / 4) * 1.4, () => c.DrawImage(picture, q, Images.Smooth, outline));
        c.DrawImage(picture, q, Images.Smooth);
        var whole = Rect(0, 0, w, h);
        // The silhouette, outline included, must be taken before the grain is added: it then cuts
        // the grain back to the shape and serves both edge passes below.
        using var mask = surface.Snapshot();
        pen.Texture(whole, Grain.Brush, .5);
        pen.Texture(whole, Grain.Stone, .3);
        using (var keep = new SKPaint { BlendMode = SKBlendMode.DstIn })
            c.DrawImage(mask, 0, 0, Images.Smooth, keep);
        // Each pass fills a layer with colour and cuts out a shifted, blurred silhouette, leaving
        // a crescent. Offset 7 moves the cut up and towards the light, so shadow remains below on
        // the far side; offset -3 moves it the other way and leaves a warm rim above on the lit
        // side.
        foreach (var (offset, colour) in new (double, Colour)[] { (7, new Colour(.25, .09, .22, .36)), (-3, new Colour(1, .91, .69, .3)) })
        {
            using var layer = new SKPaint { BlendMode = SKBlendMode.SrcATop };
            c.SaveLayer(layer);
            pen.Fill(whole, colour);
            double blur = Math.Abs(offset) * .6;
            using var cut = new SKPaint { BlendMode = SKBlendMode.DstOut, ImageFilter = SKImageFilter.CreateBlur(F(blur), F(blur)) };
            c.DrawImage(mask, F(s.LightX * offset * .7), F(-offset), Images.Smooth, cut);
            c.Restore();
        }
        pen.Fill(whole, Pen.Linear(q.MidX + s.LightX * q.Width * .4, q.Top, q.MidX - s.LightX * q.Width * .3, q.Bottom,
            new Colour(1, .88, .63, .08), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(sits ? .36 : .22)), 0, SKBlendMode.SrcATop);
        if (swims)
            pen.Fill(whole, Pen.Linear(0, q.Bottom - 13, 0, q.Bottom - 6, new Colour(0, 0, 0, 0), new Colour(0, 0, 0, 1)), 0, SKBlendMode.DstOut);
        using var painted = surface.Snapshot();
        var graded = Grade.Apply(Images.Rgba(painted), w, h, box.Left - pad, box.Top - pad, light, s.Width, s.Height, s.Daylight.ShadowTint, lift: lift, saturation: .94);
        return Trimmed(id, type, graded, w, h, box.Left - pad, box.Top - pad);
    }

    /// <summary>Shadows for standing things, an offset shadow on walls and shelves, cords for hanging ones, ripples for swimmers, tufts on green ground.</summary>
    static SceneSprite? Back(Stage s, Placement it, SKRectI box, byte[] light)
    {
        int left = box.Left - Reach, top = box.Top - Reach, w = box.Width + Reach * 2, h = box.Height + Reach * 2;
        using var surface = Images.Surface(w, h);
        var pen = new Pen(surface.Canvas, s.Random, s.LightX);
        var c = surface.Canvas;
        // From here on drawing uses scene coordinates, although the surface covers just the box
        // and its margin.
        c.Translate(-left, -top);
        var r = SKRect.Create(box.Left, box.Top, box.Width, box.Height);
        var img = it.Picture;
        bool sits = it.Kind is SeatKind.Shelf or SeatKind.Ground or SeatKind.Perch;
        if (it.Kind == SeatKind.Perch)
            pen.Fill(Oval(r.MidX, r.Bottom + 1, r.Width * .3, 3), Palette.Ink.WithAlpha(.6), 2);
        else if (sits)
        {
            // The silhouette squashed to 22% and skewed away from the light, a soft ellipse, and a tight contact line.
            using (var squash = Tint(Palette.Ink.WithAlpha(.5), 4))
                pen.At(r.MidX, r.Bottom - 3, () =>
                {
                    // The origin is at the foot, so the skew leaves the base in place and pushes
                    // the top away from the light. A 100 px picture casts a 22 px shadow whose far
                    // end shifts by 13 px times LightX.
                    c.Skew(F(s.LightX * .6), 0);
                    c.DrawImage(img, Box(-r.Width / 2, -r.Height * .22, r.Width, r.Height * .22), Images.Smooth, squash);
                });
            pen.Fill(Oval(r.MidX, r.Bottom - 5, r.Width * .48, it.Kind == SeatKind.Ground ? 11 : 5), Palette.Ink.WithAlpha(.55), 5);
            using var contact = Tint(Palette.Ink.WithAlpha(.85), 2.2);
            // The picture's lowest 12% is squeezed into a 13 px strip, 3 px wider on both sides,
            // so the contact shadow follows the real shape of the base.
            c.DrawImage(img, Box(0, img.Height * .88, img.Width, img.Height * .12), Box(r.Left - 3, r.Bottom - 9, r.Width + 6, 13), Images.Smooth, contact);
        }
        if (it.Kind is SeatKind.Nail or SeatKind.Shelf)
        {
            using var offset = Tint(Palette.Ink.WithAlpha(sits ? .4 : .55), 5);
            // The shadow slides 7 px away from the light. On a nail it also drops 8 px, but on a
            // shelf it stays level with the item.
            c.DrawImage(img, Box(r.Left - s.LightX * 7, r.Top + (sits ? 0 : 8), r.Width, r.Height), Images.Smooth, offset);
        }
        if (it.Kind is SeatKind.Hook or SeatKind.Nail)
        {
            double from = r.Top - (it.Kind == SeatKind.Hook ? 22 : 10);
            // The cord runs a quarter of the way into the picture; the item, painted later, covers
            // that end, so no gap shows at an uneven top.
            var cord = Poly(r.MidX, from, r.MidX, r.Top + r.Height * .25);
            pen.Line(cord, 0x3a2418, 3.5);
            pen.Line(cord, 0xb8925a, 1.6);
            if (it.Kind == SeatKind.Nail)
                pen.Form(Oval(r.MidX, r.Top - 10, 4.5), 0x9a8060, Grain.None, 2, 1);
        }
        if (it.Kind == SeatKind.Water)
        {
            using (var reflection = new SKPaint { Color = new Colour(0, 0, 0, .25), ImageFilter = SKImageFilter.CreateBlur(4, 1) })
                pen.At(r.Left, r.Bottom - 8, () => c.DrawImage(img, Box(0, -r.Height, r.Width, r.Height), Images.Smooth, reflection), 1, 0, -.45);
            for (int i = 0; i < 2; i++)
                pen.Line(Oval(r.MidX, r.Bottom - 9, r.Width * (.54 + i * .18), 8 + i * 6), new Colour(.88, 1, 1, .5 - i * .25), 2);
        }
        // Tufts need both a scene grass colour and green ground under the middle of the base.
        // There is about one blade per 7 px, so 70 px of width gets ten.
        if (it.Kind == SeatKind.Ground && s.Grass.A > 0 && GreenUnder(s, r.MidX, r.Bottom))
            for (int i = 0; i < r.Width / 7; i++)
                Foliage.Blade(pen, r.Left + pen.R(-6, r.Width + 6), r.Bottom + 4 + pen.J(3), pen.R(9, 20), -Math.PI / 2 + pen.J(.5), pen.Vary(s.Grass, .25));
        using var painted = surface.Snapshot();
        var graded = Grade.Apply(Images.Rgba(painted), w, h, left, top, light, s.Width, s.Height, s.Daylight.ShadowTint);
        var sprite = Trimmed(SceneSprite.BackOf(it.Name), SceneSprite.Background, graded, w, h, left, top);
        // Trimmed returns a single pixel for an empty drawing. A findable in the air draws nothing
        // here, so it ends up with no back part.
        return sprite.Picture.Width > 1 ? sprite : null;
    }

    static bool GreenUnder(Stage s, double x, double y)
    {
        var u = s.PixelOf(s.SeatingMiddle, x, y);
        return u.Green > u.Red;
    }

    /// <summary>
    /// SrcIn keeps the picture's alpha but replaces its colours with c, which turns any picture
    /// into a flat silhouette. The caller disposes the paint.
    /// </summary>
    static SKPaint Tint(Colour c, double blur) => new()
    {
        ColorFilter = SKColorFilter.CreateBlendMode(c, SKBlendMode.SrcIn),
        ImageFilter = blur > 0 ? SKImageFilter.CreateBlur(F(blur), F(blur)) : null,
    };

    static SceneSprite Trimmed(string id, string type, byte[] rgba, int w, int h, int left, int top)
    {
        var bounds = Images.OpaqueBounds(rgba, w, h, alpha: 3);
        using var image = Images.FromRgba(rgba, w, h);
        // Empty bounds become one pixel, since an image cannot be cut to no size; Back recognises
        // that result by its width.
        if (bounds.IsEmpty)
            bounds = new SKRectI(0, 0, 1, 1);
        var cut = image.Subset(bounds) ?? throw new InvalidOperationException("Empty cut for " + id);
        return new(id, type, left + bounds.Left, top + bounds.Top, cut.ToRasterImage());
    }
}
