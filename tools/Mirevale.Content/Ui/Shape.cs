using SkiaSharp;

namespace Mirevale.Content.Ui;

/// <summary>Paths the kit is built from, in interface units with y down.</summary>
public static class Shape
{
    public static SKPath Box(float x, float y, float w, float h, float r = 0)
    {
        var b = new SKPathBuilder();
        b.AddRoundRect(SKRect.Create(x, y, w, h), r, r);
        return b.Detach();
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry = 0)
    {
        if (ry == 0)
            ry = rx;
        var b = new SKPathBuilder();
        b.AddOval(SKRect.Create(cx - rx, cy - ry, rx * 2, ry * 2));
        return b.Detach();
    }

    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new ArgumentException("Bad path: " + data);

    /// <summary>Straight segments through x, y pairs; closed when there are more than two points.</summary>
    public static SKPath Poly(params float[] p)
    {
        var b = new SKPathBuilder();
        b.MoveTo(p[0], p[1]);
        for (var i = 2; i < p.Length; i += 2)
            b.LineTo(p[i], p[i + 1]);
        if (p.Length > 4)
            b.Close();
        return b.Detach();
    }

    /// <summary>A smooth curve through x, y pairs (Catmull-Rom as cubic pieces).</summary>
    public static SKPath Curve(bool closed, params float[] p)
    {
        var n = p.Length / 2;
        SKPoint At(int i)
        {
            i = closed ? (i + n) % n : Math.Clamp(i, 0, n - 1);
            return new SKPoint(p[2 * i], p[2 * i + 1]);
        }
        var b = new SKPathBuilder();
        b.MoveTo(At(0));
        for (var i = 0; i < (closed ? n : n - 1); i++)
        {
            SKPoint u = At(i + 1) - At(i - 1), v = At(i + 2) - At(i);
            b.CubicTo(At(i) + new SKPoint(u.X / 6, u.Y / 6), At(i + 1) - new SKPoint(v.X / 6, v.Y / 6), At(i + 1));
        }
        if (closed)
            b.Close();
        return b.Detach();
    }

    /// <summary>A wobbly closed loop around an ellipse.</summary>
    public static SKPath Blob(float x, float y, float rx, float ry, Random rng, float jitter = .12f, int points = 9)
    {
        var p = new float[points * 2];
        var start = (float)(rng.NextDouble() * 6);
        for (var i = 0; i < points; i++)
        {
            var a = start + i * 2 * MathF.PI / points;
            var k = 1 + (float)(rng.NextDouble() * 2 - 1) * jitter;
            p[2 * i] = x + MathF.Cos(a) * rx * k;
            p[2 * i + 1] = y + MathF.Sin(a) * ry * k;
        }
        return Curve(true, p);
    }

    public static SKPath Star(float x, float y, float r, float inner = .52f, int points = 5)
    {
        var p = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            var k = i % 2 == 0 ? r : r * inner;
            p[2 * i] = x + MathF.Sin(i * MathF.PI / points) * k;
            p[2 * i + 1] = y - MathF.Cos(i * MathF.PI / points) * k;
        }
        return Poly(p);
    }

    /// <summary>The same outline with its corners rounded.</summary>
    public static SKPath Soft(SKPath p, float r)
    {
        using var paint = new SKPaint { PathEffect = SKPathEffect.CreateCorner(r) };
        return paint.GetFillPath(p);
    }

    /// <summary>A stroke turned into a filled outline, round at its ends.</summary>
    public static SKPath Thick(SKPath p, float w)
    {
        using var paint = new SKPaint { IsStroke = true, StrokeWidth = w, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var fill = paint.GetFillPath(p);
        return fill.Simplify() ?? new SKPath(fill);
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? a;

    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? a;

    /// <summary>Calls <paramref name="at"/> every <paramref name="step"/> along the path with the point, its heading and the fraction done.</summary>
    public static void Along(SKPath p, float step, Action<float, float, float, float> at)
    {
        using var m = new SKPathMeasure(p);
        for (float d = 0; d <= m.Length; d += step)
        {
            m.GetPositionAndTangent(d, out var q, out var t);
            at(q.X, q.Y, MathF.Atan2(t.Y, t.X), d / m.Length);
        }
    }
}
