using static Mirevale.Content.Ui.Tone;

namespace Mirevale.Content.Ui;

/// <summary>Gold coins: one coin, and the coin packs, which grow from a few coins to a heaped chest of them.</summary>
public static class Coins
{
    /// <summary>A coin seen face on: a dark edge below, the gold rim, a warm face and a raised star.</summary>
    public static void Coin(Painter p, float x, float y, float r)
    {
        using var edge = Shape.Oval(x, y + r * .12f, r);
        p.Fill(edge, Hex(0x8A4C10));
        using var rim = Shape.Oval(x, y, r);
        p.Gold(rim, drop: false);
        using var face = Shape.Oval(x, y, r * .72f);
        p.Fill(face, Painter.Linear(0, y - r, 0, y + r, Hex(0xD88818), Hex(0xFFD040)));
        using var star = Shape.Soft(Shape.Star(x, y, r * .6f), r * .1f);
        p.At(0, r * .07f, () => p.Fill(star, Hex(0xA86010)));
        p.Fill(star, Hex(0xFFF0A0));
    }

    /// <summary>A coin standing on its edge, seen a little from the side, for piles.</summary>
    public static void Tilted(Painter p, float x, float y, float r, float degrees) => p.At(x, y, () => Coin(p, 0, 0, r), 1, degrees, .78f);

    /// <summary>A heap of coins: <paramref name="count"/> coins in rows that narrow towards the top.</summary>
    public static void Heap(Painter p, float cx, float baseY, float r, int count, int seed)
    {
        var rng = new Random(seed);
        var rows = new List<(float x, float y)>();
        var width = (int)MathF.Ceiling(MathF.Sqrt(count * 2));
        var row = 0;
        while (rows.Count < count)
        {
            var n = Math.Max(1, width - row);
            for (var i = 0; i < n && rows.Count < count; i++)
                rows.Add((cx + (i - (n - 1) / 2f) * r * 1.2f + (float)(rng.NextDouble() - .5) * r * .3f, baseY - row * r * .95f));
            row++;
        }
        foreach (var (x, y) in rows.OrderBy(c => c.y))
            Tilted(p, x, y, r, (float)(rng.NextDouble() - .5) * 30);
    }

    public static IEnumerable<KitPiece> Pieces()
    {
        // The single coin of counters and prices.
        yield return Items.Item("coin", p => Coin(p, 64, 60, 54));
        yield return Items.Item("gold", p =>
        {
            p.Halo(64, 64, 62, Hex(0xFFD060), .5f);
            Coin(p, 48, 78, 26);
            Coin(p, 84, 76, 26);
            Coin(p, 66, 52, 30);
        });
        (string id, int coins, float r)[] packs = [("coins_2000", 5, 20), ("coins_5000", 9, 18), ("coins_20000", 14, 16), ("coins_50000", 20, 14), ("coins_150000", 30, 12)];
        var n = 0;
        foreach (var (id, coins, r) in packs)
        {
            var level = n++;
            yield return Items.Item(id, p =>
            {
                p.Halo(64, 70, 50 + level * 6, Hex(0xFFD060), .35f + level * .08f);
                if (level >= 3)
                    Sack(p, level == 4);
                Heap(p, 64, 104, r, coins, id.Length * 31 + coins);
                if (level >= 2)
                    p.Spark(96, 40, 7 + level);
                if (level >= 4)
                    p.Spark(30, 56, 9);
            });
        }
        yield return Items.Item("coins_ad", p =>
        {
            Coin(p, 46, 70, 30);
            Coin(p, 70, 84, 26);
            // A play mark: the coins come from watching a short film.
            p.Disc(90, 42, 24, KitColours.Teal);
            using var play = Shape.Soft(Shape.Poly(84, 30, 102, 42, 84, 54), 2);
            p.Mark(play, KitColours.Teal);
        });
    }

    /// <summary>A brown cloth sack behind the larger heaps; the largest also gets a gold tie.</summary>
    static void Sack(Painter p, bool tied)
    {
        using var sack = Shape.Svg("M34 104C14 100 14 60 40 42L46 30Q64 24 82 30L88 42C114 60 114 100 94 104Z");
        p.Drop(sack, 5, 4, .4f);
        p.Form(sack, Hex(0xA8743C), Grain.Cloth, 5, 1.6f);
        using var neck = Shape.Box(46, 26, 36, 10, 5);
        p.Form(neck, tied ? Hex(0xF6C448) : Hex(0x8A5A2C), Grain.None, 2, 1.4f);
    }
}
