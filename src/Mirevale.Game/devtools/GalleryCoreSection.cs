/*
 * Builds a self-running sample board for checking by eye how the engine draws sprites, fits text
 * and plays tweens. Build lays everything out by fixed coordinates on a 780 by 1280 root, measured
 * from its centre with y growing upwards, and returns that root for the caller to place. Heading
 * and Item add the titles and the captioned samples, and the looping tweens need no further calls
 * once started.
 */
using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.DevTools;

/// <summary>The developer page's first section: sprites, labels and motion.</summary>
public static class GalleryCoreSection
{
    static readonly Color Ink = Color.Hex(0x6A3C1C);

    public static Node Build()
    {
        var root = new Node("core") { Size = new Vector2(780, 1280) };
        var panel = root.Add(new Sprite(GalleryPictures.Panel, "panel") { Size = new Vector2(780, 1280), Mode = SpriteMode.Sliced });

        Heading(root, "Sprites", 580);
        // Shared by the whole row; Item puts the captions 80 lower, at 390, so the next row at 300
        // has to leave room for them.
        var y = 470f;
        Item(root, "plain", -300, y, new Sprite(GalleryPictures.Gem) { Scale = new Vector2(0.7f) });
        Item(root, "tinted", -180, y, new Sprite(GalleryPictures.Gem) { Color = Color.Hex(0x9CF0A0), Scale = new Vector2(0.7f) });
        Item(root, "flipped", -60, y, new Sprite(GalleryPictures.Card) { FlipX = true, Scale = new Vector2(0.6f) });
        var bar = Item(root, "filled", 70, y, new Sprite(GalleryPictures.Tile) { Size = new Vector2(110, 40), Mode = SpriteMode.Tiled, FillMethod = FillMethod.Horizontal });
        // Item returns a plain Node, hence the casts. Yoyo runs the fill down to 0 and back up,
        // while the radial sample below uses Restart and jumps back to its start.
        bar.Animate(() => ((Sprite)bar).FillAmount, v => ((Sprite)bar).FillAmount = v, 0, 2f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        var clock = Item(root, "radial", 190, y, new Sprite(GalleryPictures.Gem) { FillMethod = FillMethod.Radial, Scale = new Vector2(0.7f) });
        clock.Animate(() => ((Sprite)clock).FillAmount, v => ((Sprite)clock).FillAmount = v, 0, 3f, Ease.Linear).SetLoops(-1, LoopType.Restart);
        var turning = Item(root, "turning", 310, y, new Sprite(GalleryPictures.Card) { Scale = new Vector2(0.6f) });
        // A full turn at linear speed ends where it began, so the repeat shows no jump or pause.
        turning.TurnYTo(360, 3f, Ease.Linear).SetLoops(-1);

        y = 300;
        Item(root, "nine-slice", -230, y, new Sprite(GalleryPictures.Panel) { Size = new Vector2(260, 110), Mode = SpriteMode.Sliced });
        Item(root, "tiled", 40, y, new Sprite(GalleryPictures.Tile) { Size = new Vector2(200, 110), Mode = SpriteMode.Tiled });
        var pulse = Item(root, "pulse", 250, y, new Sprite(GalleryPictures.Gem) { Scale = new Vector2(0.7f) });
        pulse.ScaleTo(0.85f, 0.6f, Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);

        Heading(root, "Labels", 170);
        root.Add(new Label("Portal  7", 60) { Position = new Vector2(-200, 100), OutlineWidth = 12, LipDrop = 5, OutlineColor = Color.Hex(0x3C1C14), Color = Color.Hex(0xFFF4D0) });
        root.Add(new Label("<color=#D8383C>Red</color>, <size=44>big</size> and plain, all in one line.", 26) { Position = new Vector2(150, 100), Color = Ink, MaxWidth = 330 });
        var box = root.Add(new Node("shrink box") { Position = new Vector2(-200, 0), Size = new Vector2(300, 70) });
        box.Add(new Sprite(GalleryPictures.Tile) { Size = box.Size, Alpha = 0.25f, Mode = SpriteMode.Tiled });
        // Has the same size as the tiled backing, so text that fails to shrink would be seen
        // running past the tiles.
        box.Add(new Label("This long caption shrinks to fit its box", 40) { Size = box.Size, Fit = TextFit.Shrink, Color = Ink });
        root.Add(new Label("A longer line of text wraps inside its width and stays centred under the one above it.", 24)
        {
            Position = new Vector2(170, -10),
            Size = new Vector2(340, 120),
            Fit = TextFit.Overflow,
            Color = Ink,
            ShadowDrop = 1.5f,
        });

        Heading(root, "Motion", -120);
        Ease[] eases = [Ease.Linear, Ease.InOutSine, Ease.OutBack, Ease.OutElastic, Ease.OutBounce, Ease.InOutExpo];
        for (var i = 0; i < eases.Length; i++)
        {
            // Rows run from -170 down to -450 for the six eases. A seventh would fit at -506, but
            // an eighth at -562 would land on the shaker's row at -560.
            var rowY = -170 - i * 56;
            root.Add(new Label(eases[i].ToString(), 22) { Position = new Vector2(-290, rowY), Color = Ink });
            var dot = root.Add(new Sprite(GalleryPictures.Gem, "dot " + eases[i]) { Position = new Vector2(-170, rowY), Scale = new Vector2(0.32f) });
            // The same distance and time for each dot, so the rows differ by their ease alone.
            dot.MoveTo(new Vector2(300, rowY), 1.6f, eases[i]).SetLoops(-1, LoopType.Yoyo);
        }
        var shaker = root.Add(new Sprite(GalleryPictures.Card, "shaker") { Position = new Vector2(200, -560), Scale = new Vector2(0.4f) });
        shaker.Every(2f, () => shaker.Shake(0.5f, 14));
        root.Add(new Label("shake every 2 s", 22) { Position = new Vector2(-100, -560), Color = Ink });
        _ = panel;
        return root;
    }

    /// <summary>
    /// The pivot on the left edge makes x = -360 the start of the text whatever its length, 30
    /// inside the panel's edge at -390.
    /// </summary>
    static void Heading(Node root, string text, float y) =>
        root.Add(new Label(text, 34) { Position = new Vector2(-360, y), Pivot = new Vector2(0, 0.5f), Align = TextAlign.Left, Color = Color.Hex(0x7C4626) });

    /// <summary>
    /// Places the sample, captions it and returns the same node so that the caller can animate it.
    /// The caption is added to root and not to the sample, so it stays still and unscaled while the
    /// sample turns or pulses.
    /// </summary>
    static Node Item(Node root, string caption, float x, float y, Node item)
    {
        item.Position = new Vector2(x, y);
        root.Add(item);
        root.Add(new Label(caption, 20) { Position = new Vector2(x, y - 80), Color = Ink });
        return item;
    }
}
