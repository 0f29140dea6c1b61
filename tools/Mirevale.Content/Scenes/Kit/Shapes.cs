using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>Path builders for the kit's solids. Coordinates are scene pixels, y down.</summary>
public static class Shapes
{
    public static float F(double v) => (float)v;

    public static SKPoint Pt(double x, double y) => new(F(x), F(y));

    public static SKRect Box(double x, double y, double w, double h) => SKRect.Create(F(x), F(y), F(w), F(h));

    public static SKPath Rect(double x, double y, double w, double h, double corner = 0)
    {
        var b = new SKPathBuilder();
        b.AddRoundRect(Box(x, y, w, h), F(corner), F(corner));
        return b.Detach();
    }

    public static SKPath Oval(double x, double y, double rx, double ry = 0)
    {
        if (ry == 0)
            ry = rx;
        var b = new SKPathBuilder();
        b.AddOval(Box(x - rx, y - ry, rx * 2, ry * 2));
        return b.Detach();
    }

    /// <summary>An SVG path; numbers are always written with a point.</summary>
    public static SKPath PathOf(FormattableString data) => SvgText(FormattableString.Invariant(data));

    public static SKPath SvgText(string data) => SKPath.ParseSvgPathData(data) ?? throw new ArgumentException("Bad path: " + data);

    /// <summary>Straight segments through x,y pairs; closed when it has three points or more.</summary>
    public static SKPath Poly(params double[] p)
    {
        var b = new SKPathBuilder();
        b.MoveTo(Pt(p[0], p[1]));
        for (int i = 2; i < p.Length; i += 2)
            b.LineTo(Pt(p[i], p[i + 1]));
        if (p.Length > 4)
            b.Close();
        return b.Detach();
    }

    /// <summary>A smooth curve through x,y pairs (Catmull-Rom as cubics).</summary>
    public static SKPath Curve(bool closed, params double[] p)
    {
        int n = p.Length / 2;
        var b = new SKPathBuilder();
        SKPoint at(int i)
        {
            i = closed ? (i + n) % n : Math.Clamp(i, 0, n - 1);
            return Pt(p[2 * i], p[2 * i + 1]);
        }
        b.MoveTo(at(0));
        for (int i = 0; i < (closed ? n : n - 1); i++)
        {
            SKPoint u = at(i + 1) - at(i - 1), v = at(i + 2) - at(i);
            b.CubicTo(at(i) + Pt(u.X / 6, u.Y / 6), at(i + 1) - Pt(v.X / 6, v.Y / 6), at(i + 1));
        }
        if (closed)
            b.Close();
        return b.Detach();
    }

    /// <summary>Points on a jittered ellipse.</summary>
    public static double[] Ring(Random random, double x, double y, double rx, double ry, double jitter, int n)
    {
        var p = new double[n * 2];
        double start = random.NextDouble() * 6;
        for (int i = 0; i < n; i++)
        {
            double a = start + i * 2 * Math.PI / n, k = 1 + (random.NextDouble() * 2 - 1) * jitter;
            p[2 * i] = x + Math.Cos(a) * rx * k;
            p[2 * i + 1] = y + Math.Sin(a) * ry * k;
        }
        return p;
    }

    public static SKPath Blob(Random random, double x, double y, double rx, double ry, double jitter = .12, int n = 9) =>
        Curve(true, Ring(random, x, y, rx, ry, jitter, n));

    /// <summary>Rounds the corners of a path.</summary>
    public static SKPath Soft(SKPath p, double radius)
    {
        using var paint = new SKPaint { PathEffect = SKPathEffect.CreateCorner(F(radius)) };
        return paint.GetFillPath(p);
    }

    /// <summary>The outline of a stroke of the given width, as a fillable shape.</summary>
    public static SKPath Thick(SKPath p, double width)
    {
        using var paint = new SKPaint { IsStroke = true, StrokeWidth = F(width), StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        return paint.GetFillPath(p).Simplify() ?? p;
    }

    /// <summary>A round-topped arch; <paramref name="point"/> above zero makes it gothic.</summary>
    public static SKPath Arch(double x, double y, double w, double h, double point = 0) =>
        PathOf($"M{x} {y + h}V{y + w * .55}C{x} {y + w * .22} {x + w * .25} {y + w * point} {x + w / 2} {y}C{x + w * .75} {y + w * point} {x + w} {y + w * .22} {x + w} {y + w * .55}V{y + h}Z");

    /// <summary>A turned profile standing on (x, y): <paramref name="radii"/> are the widths from foot to top, as fractions of w.</summary>
    public static SKPath Lathe(double x, double y, double w, double h, params double[] radii)
    {
        int n = radii.Length;
        var p = new List<double>();
        for (int i = 0; i < n; i++)
            p.AddRange([x - radii[i] * w / 2, y - h * i / (n - 1) - (i == 0 ? w * .03 : 0)]);
        for (int i = n - 1; i >= 0; i--)
            p.AddRange([x + radii[i] * w / 2, y - h * i / (n - 1) - (i == 0 ? w * .03 : 0)]);
        p.AddRange([x, y + w * .03]);
        return Curve(true, [.. p]);
    }

    /// <summary>Walks a path every <paramref name="step"/> pixels: x, y, tangent angle, fraction walked.</summary>
    public static void Along(SKPath p, double step, Action<double, double, double, double> visit)
    {
        using var m = new SKPathMeasure(p);
        for (double d = 0; d <= m.Length; d += step)
        {
            m.GetPositionAndTangent(F(d), out var q, out var t);
            visit(q.X, q.Y, Math.Atan2(t.Y, t.X), d / m.Length);
        }
    }

    /// <summary>A tapering body around a spine, its half-width given by fraction along it.</summary>
    public static SKPath Limb(SKPath spine, Func<double, double> radius)
    {
        List<double> left = [], right = [];
        using var m = new SKPathMeasure(spine);
        Along(spine, Math.Max(2, m.Length / 24.01), (x, y, n, t) =>
        {
            double w = radius(t);
            left.AddRange([x - Math.Sin(n) * w, y + Math.Cos(n) * w]);
            right.InsertRange(0, [x + Math.Sin(n) * w, y - Math.Cos(n) * w]);
        });
        return Curve(true, [.. left, .. right]);
    }

    public static SKPath Star(double x, double y, double r, double inner = .52, int points = 5)
    {
        var p = new double[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            double k = i % 2 == 0 ? 1 : inner;
            p[2 * i] = x + Math.Sin(i * Math.PI / points) * r * k;
            p[2 * i + 1] = y - Math.Cos(i * Math.PI / points) * r * k;
        }
        return Poly(p);
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? a;

    /// <summary>The top face of a box seen from the front, receding towards the scene's middle.</summary>
    public static SKPath Top(double x, double y, double w, double depth, double vanishX = 600)
    {
        double k = depth / 800;
        return Poly(x, y, x + (vanishX - x) * k, y - depth, x + w + (vanishX - x - w) * k, y - depth, x + w, y);
    }
}
