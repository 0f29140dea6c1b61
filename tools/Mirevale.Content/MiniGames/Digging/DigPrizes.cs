using Mirevale.Content.Items;
using Mirevale.Content.Ui;
using SkiaSharp;
using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.MiniGames.Digging;

/// <summary>
/// What a tile can show: the key, the monster, two trees, and the shovel of the intro banner. The chest and
/// the gold are the kit's own pictures. Each stands on a soft contact shadow so it sits in the ground.
/// </summary>
public static class DigPrizes
{
    public const int Version = 1;
    const float Size = 150;

    public static IEnumerable<KitPiece> All(EmojiLibrary sprites)
    {
        yield return Emoji(sprites, "prize_key", "old-key", turn: -30);
        yield return Emoji(sprites, "prize_monster", "ogre");
        yield return Emoji(sprites, "prize_tree_0", "deciduous-tree");
        yield return Emoji(sprites, "prize_tree_1", "evergreen-tree");
        yield return new KitPiece("prize_shovel", Size, Size, Shovel);
    }

    static KitPiece Emoji(EmojiLibrary sprites, string name, string emoji, double turn = 0) => new(name, Size, Size, p =>
    {
        var image = sprites.Sprite(emoji, turn);
        var scale = Size * .86f / Math.Max(image.Width, image.Height);
        float w = image.Width * scale, h = image.Height * scale;
        float x = (Size - w) / 2, y = Size * .95f - h;
        using var shadow = Shape.Oval(Size / 2, Size * .93f, w * .38f, Size * .05f);
        p.Fill(shadow, Alpha(Ink, .4f), 4);
        p.Outlined(image, SKRect.Create(x, y, w, h), Hex(0x3C1C14), 2f);
    });

    /// <summary>A garden spade: an oak handle with a grip, an iron blade bright at its edge.</summary>
    static void Shovel(Painter p)
    {
        p.At(Size / 2, Size / 2, () =>
        {
            using var shaft = Shape.Box(-6, -68, 12, 86, 5);
            p.Drop(shaft, 6, 5, .45f);
            p.Form(shaft, Hex(0x96663E), Grain.Wood, 3, 1.6f);
            using var grip = Shape.Box(-20, -72, 40, 12, 6);
            p.Form(grip, Hex(0x6E4028), Grain.Wood, 3, 1.6f);
            using var neck = Shape.Box(-9, 10, 18, 14, 3);
            p.Form(neck, Hex(0x4C4658), Grain.None, 3, 1.6f);
            using var blade = Shape.Svg("M -30 22 L 30 22 C 32 48 24 66 0 76 C -24 66 -32 48 -30 22 Z");
            p.Drop(blade, 6, 6, .45f);
            p.Form(blade, Hex(0x8C8AA0), Grain.Brush, 5, 1.8f);
            using var edge = Shape.Svg("M -26 50 C -20 64 -10 70 0 73 C 10 70 20 64 26 50");
            p.Line(edge, Alpha(SKColors.White, .6f), 2.2f);
        }, degrees: 25);
    }
}
