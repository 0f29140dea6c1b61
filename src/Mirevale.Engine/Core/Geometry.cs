using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>An axis-aligned rectangle, y up: (X, Y) is the bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Size => new(Width, Height);

    public static Rect FromCenter(Vector2 c, Vector2 size) => new(c.X - size.X / 2, c.Y - size.Y / 2, size.X, size.Y);

    public static Rect FromMinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>Min edges belong to the rectangle, max edges do not.</summary>
    public bool Contains(Vector2 p) => p.X >= XMin && p.X < XMax && p.Y >= YMin && p.Y < YMax;

    public bool Overlaps(Rect o) => XMin < o.XMax && o.XMin < XMax && YMin < o.YMax && o.YMin < YMax;

    public Rect Inflate(float by) => new(X - by, Y - by, Width + by * 2, Height + by * 2);

    /// <summary>The point at normalised coordinates within the rectangle.</summary>
    public Vector2 PointAt(Vector2 t) => new(X + Width * t.X, Y + Height * t.Y);

    public SKRect ToSk() => new(XMin, YMin, XMax, YMax);
}

public static class VectorExtensions
{
    public static SKPoint ToPoint(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToVector(this SKPoint p) => new(p.X, p.Y);
    public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);
    public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);
}

/// <summary>How a flat picture turned about x or y looks to a viewer at a distance.</summary>
public static class Perspective
{
    public static SKMatrix Turn(float degreesX, float degreesY, float distance)
    {
        var m = SKMatrix.Identity;
        if (degreesY != 0)
        {
            var a = degreesY * MathF.PI / 180f;
            // A point (x, y) on the plane turned about y sits at depth x sin a; divide by the viewer's distance.
            m = m.PostConcat(new SKMatrix(MathF.Cos(a), 0, 0, 0, 1, 0, -MathF.Sin(a) / distance, 0, 1));
        }
        if (degreesX != 0)
        {
            var a = degreesX * MathF.PI / 180f;
            m = m.PostConcat(new SKMatrix(1, 0, 0, 0, MathF.Cos(a), 0, 0, -MathF.Sin(a) / distance, 1));
        }
        return m;
    }
}

/// <summary>
/// A node's place in its parent's rectangle. With <see cref="Min"/> equal to <see cref="Max"/>
/// the node sits at that point plus <see cref="Offset"/>; otherwise it stretches between them,
/// less <see cref="Inset"/> on each side.
/// </summary>
public readonly record struct Anchoring(Vector2 Min, Vector2 Max, Vector2 Offset = default, Vector2 Inset = default)
{
    public static Anchoring At(Vector2 point, Vector2 offset = default) => new(point, point, offset);
    public static Anchoring At(float x, float y, float offsetX = 0, float offsetY = 0) => At(new Vector2(x, y), new Vector2(offsetX, offsetY));
    public static Anchoring Stretch(float inset = 0) => new(Vector2.Zero, Vector2.One, default, new Vector2(inset));
    public static Anchoring Stretch(Vector2 inset) => new(Vector2.Zero, Vector2.One, default, inset);

    public static Anchoring TopLeft(float x = 0, float y = 0) => At(0, 1, x, y);
    public static Anchoring Top(float x = 0, float y = 0) => At(0.5f, 1, x, y);
    public static Anchoring TopRight(float x = 0, float y = 0) => At(1, 1, x, y);
    public static Anchoring Left(float x = 0, float y = 0) => At(0, 0.5f, x, y);
    public static Anchoring Center(float x = 0, float y = 0) => At(0.5f, 0.5f, x, y);
    public static Anchoring Right(float x = 0, float y = 0) => At(1, 0.5f, x, y);
    public static Anchoring BottomLeft(float x = 0, float y = 0) => At(0, 0, x, y);
    public static Anchoring Bottom(float x = 0, float y = 0) => At(0.5f, 0, x, y);
    public static Anchoring BottomRight(float x = 0, float y = 0) => At(1, 0, x, y);

    /// <summary>Stretches along the top edge; the node keeps its own height, <paramref name="height"/>.</summary>
    public static Anchoring TopBar(float height) => new(new(0, 1), new(1, 1), new(0, -height / 2));

    /// <summary>Stretches along the bottom edge; the node keeps its own height, <paramref name="height"/>.</summary>
    public static Anchoring BottomBar(float height) => new(new(0, 0), new(1, 0), new(0, height / 2));

    internal void Apply(Node node, Rect parent)
    {
        var a = parent.PointAt(Min);
        var b = parent.PointAt(Max);
        if (Min == Max)
        {
            node.Position = a + Offset;
            return;
        }
        var size = new Vector2(Math.Max(0, b.X - a.X - Inset.X * 2), Math.Max(0, b.Y - a.Y - Inset.Y * 2));
        if (Min.X == Max.X)
            size.X = node.Size.X;
        if (Min.Y == Max.Y)
            size.Y = node.Size.Y;
        node.Size = size;
        var centre = (a + b) / 2 + Offset;
        node.Position = centre + (node.Pivot - new Vector2(0.5f)) * size;
    }
}
