using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>
/// Chooses where a findable sits: of 900 tries on the seats of its kind, the one farthest from the findables already
/// seated, penalised where it would melt into a backdrop of like colour, favoured beside furniture on the ground.
/// </summary>
public static class Seating
{
    public const int Tries = 900;
    public const double Gap = 4, SideMargin = 14, BottomMargin = 36, MinContrast = 80;

    /// <summary>Seats a findable on the stage, or answers null (and says so) when no seat takes it.</summary>
    // The side of the square a findable covers at least, with room for trimming to its pixels.
    const double SmallestSquare = 56;

    public static Placement? Seat(Stage s, SeatKind kind, Findable f)
    {
        bool mirror = f.Turn == 0 && kind is SeatKind.Ground or SeatKind.Air or SeatKind.Perch or SeatKind.Water && s.Chance(.45);
        var picture = s.Sprites.Sprite(f.Name, f.Turn, mirror);
        var own = Samples(picture);
        var shape = Images.Rgba(picture);
        var under = s.SeatingMiddle;
        var over = s.SeatingFront;
        var seats = s.Seats.Where(q => q.Kind == kind).ToArray();
        SKRect best = default;
        double bestScore = -1;
        for (int i = 0; i < Tries && seats.Length > 0; i++)
        {
            var seat = s.Pick(seats);
            double y = s.R(seat.Y0, seat.Y1);
            double size = f.Size * (kind == SeatKind.Ground ? Math.Clamp(.9 + (y - 1150) / 2000, .8, 1.12) : 1);
            double k = Math.Clamp(size, 60, 170) / Math.Max(picture.Width, picture.Height);
            // Thin things (pens, crayons) grow until their area is a fair target for a finger.
            k = Math.Max(k, SmallestSquare / Math.Sqrt((double)picture.Width * picture.Height));
            if (picture.Height * k > seat.MaxHeight)
            {
                if (picture.Height * k * .82 > seat.MaxHeight)
                    continue;
                k = seat.MaxHeight / picture.Height;
            }
            double w = picture.Width * k, h = picture.Height * k;
            double x = seat.X1 - seat.X0 > w * .8 ? s.R(seat.X0 + w * .4, seat.X1 - w * .4) : (seat.X0 + seat.X1) / 2;
            bool hangs = kind is SeatKind.Hook or SeatKind.Nail;
            var box = Shapes.Box(x - w / 2, hangs ? y : y - h, w, h);
            if (!Fits(s, kind, seat, box, f.Leans))
                continue;
            int hidden = Hidden(s, over, box);
            if (hidden > 5 || CoveredShare(s, over, box, shape, picture.Width, picture.Height) > MostCovered)
                continue;
            double contrast = Contrast(s, own, under, box);
            double nearest = s.Placements.Select(o => (double)SKPoint.Distance(new(o.Box.MidX, o.Box.MidY), new(box.MidX, box.MidY))).DefaultIfEmpty(260).Min();
            bool besideFurniture = kind == SeatKind.Ground && s.Blocks.Any(b => b.Box.IntersectsWith(SKRect.Inflate(box, 20, 20)));
            double score = Math.Pow(Math.Min(1, contrast / MinContrast), 6) * Math.Min(260, nearest) * s.R(.7, 1)
                * (besideFurniture ? 1.5 : 1) * (hidden > 1 ? 1.25 : 1);
            if (score > bestScore)
            {
                bestScore = score;
                best = box;
            }
        }
        if (bestScore < 0)
        {
            Console.Error.WriteLine($"  no seat for {f.Name} ({kind})");
            return null;
        }
        return new(f.Name, kind, picture, best);
    }

    /// <summary>Inside the margins, apart from other findables, out of banned boxes and not behind later pieces.</summary>
    static bool Fits(Stage s, SeatKind kind, Seat seat, SKRect box, bool leans)
    {
        if (box.Left < SideMargin || box.Right > s.Width - SideMargin || box.Top < SideMargin || box.Bottom > s.Height - BottomMargin)
            return false;
        var padded = SKRect.Inflate(box, (float)Gap, (float)Gap);
        if (s.Placements.Any(o => o.Box.IntersectsWith(padded)))
            return false;
        if (kind != SeatKind.Water && s.Bans.Any(b => b.IntersectsWith(box)))
            return false;
        for (int i = seat.BlocksBefore; i < s.Blocks.Count; i++)
        {
            var b = s.Blocks[i].Box;
            if (b.IntersectsWith(box) && (kind != SeatKind.Ground || box.Bottom < b.Bottom + 14))
                return false;
        }
        // Brooms and banjos lean only on something solid standing on the same ground.
        return !leans || s.Blocks.Any(b => !b.Hollow && b.Box.Contains(box.MidX, box.MidY) && box.Bottom - b.Box.Bottom < 34);
    }

    /// <summary>How much of the box the front layer covers: 5x5 samples, the top three rows counting nine times.</summary>
    static int Hidden(Stage s, byte[] front, SKRect box)
    {
        int hidden = 0;
        for (int j = 0; j < 25; j++)
        {
            int x = (int)(box.Left + box.Width * (j % 5 + .5) / 5), y = (int)(box.Top + box.Height * (j / 5 + .5) / 5);
            if (s.PixelOf(front, x, y).Alpha > 128)
                hidden += j < 15 ? 9 : 1;
        }
        return hidden;
    }

    // The foreground may hide a fifth of what is seen of an object, counted on its own pixels.
    const double MostCovered = .2;

    /// <summary>The share of the object's opaque pixels, on a 12 x 12 grid, that the front layer hides.</summary>
    static double CoveredShare(Stage s, byte[] front, SKRect box, byte[] shape, int w, int h)
    {
        int opaque = 0, covered = 0;
        for (int j = 0; j < 144; j++)
        {
            double u = (j % 12 + .5) / 12, v = (j / 12 + .5) / 12;
            if (shape[((int)(v * h) * w + (int)(u * w)) * 4 + 3] < 128)
                continue;
            opaque++;
            if (s.PixelOf(front, (int)(box.Left + box.Width * u), (int)(box.Top + box.Height * v)).Alpha > 128)
                covered++;
        }
        return opaque == 0 ? 0 : covered / (double)opaque;
    }

    static SKColor[] Samples(SKImage picture)
    {
        var pixels = Images.Rgba(picture);
        var own = new SKColor[49];
        for (int j = 0; j < 49; j++)
        {
            int i = (picture.Height * (j / 7 * 2 + 1) / 14 * picture.Width + picture.Width * (j % 7 * 2 + 1) / 14) * 4;
            own[j] = new(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
        }
        return own;
    }

    /// <summary>Mean RGB distance between the findable's opaque samples and the backdrop under them.</summary>
    static double Contrast(Stage s, SKColor[] own, byte[] under, SKRect box)
    {
        double sum = 0;
        int n = 0;
        for (int j = 0; j < own.Length; j++)
        {
            var p = own[j];
            if (p.Alpha <= 200)
                continue;
            var q = s.PixelOf(under, box.Left + box.Width * (j % 7 + .5) / 7, box.Top + box.Height * (j / 7 + .5) / 7);
            sum += q.Alpha < 128 ? 100 : Math.Sqrt(Math.Pow(p.Red * .88 - q.Red, 2) + Math.Pow(p.Green * .85 - q.Green, 2) + Math.Pow(p.Blue * .8 - q.Blue, 2));
            n++;
        }
        return n == 0 ? 100 : sum / n;
    }
}
