/*
 * Answers pixel questions about sprites in one decoded atlas: how much of an object is hidden, and
 * whether two sprites are identical. Covered walks an object's scene pixels and asks OpaqueAt
 * about it and the objects in front, while Same compares atlas rows directly. Both index the raw
 * bytes, so sprites must lie inside an atlas of four bytes per pixel with alpha last.
 */
using Mirevale.Content.Formats;
using SkiaSharp;

namespace Mirevale.Content.Checks;

/// <summary>Which scene pixels an object's atlas picture covers.</summary>
sealed class Pixels(SKBitmap atlas, int scale)
{
    const byte Opaque = 128;

    readonly byte[] rgba = atlas.Bytes;

    bool OpaqueAt(SceneObject o, AtlasSprite s, int sceneX, int sceneY)
    {
        var x = (sceneX - o.X) / scale;
        var y = (sceneY - o.Y) / scale;
        // Integer division rounds towards zero, so at scale 2 an offset of -1 becomes atlas pixel
        // 0; comparing the scene coordinates themselves keeps such points out.
        if (sceneX < o.X || sceneY < o.Y || x >= (int)s.W || y >= (int)s.H)
            return false;
        return rgba[((((int)s.Y + y) * atlas.Width) + (int)s.X + x) * 4 + 3] >= Opaque;
    }

    /// <summary>The share of the object's visible pixels that the others cover.</summary>
    public double Covered(SceneObject o, AtlasSprite s, IEnumerable<(SceneObject, AtlasSprite)> inFront)
    {
        var box = SKRectI.Create(o.X, o.Y, (int)s.W * scale, (int)s.H * scale);
        var front = inFront.Where(f => SKRectI.Create(f.Item1.X, f.Item1.Y, (int)f.Item2.W * scale, (int)f.Item2.H * scale).IntersectsWith(box)).ToList();
        int shown = 0, hidden = 0;
        for (var y = o.Y; y < o.Y + (int)s.H * scale; y++)
            for (var x = o.X; x < o.X + (int)s.W * scale; x++)
            {
                if (!OpaqueAt(o, s, x, y))
                    continue;
                shown++;
                // The break counts a pixel once, however many objects cover it.
                foreach (var (other, sprite) in front)
                    if (OpaqueAt(other, sprite, x, y))
                    {
                        hidden++;
                        break;
                    }
            }
        // A fully transparent sprite has no visible pixels and counts as uncovered, which also
        // avoids dividing by zero.
        return shown == 0 ? 0 : (double)hidden / shown;
    }

    /// <summary>Whether two atlas pictures hold the same pixels.</summary>
    public bool Same(AtlasSprite a, AtlasSprite b)
    {
        if ((int)a.W != (int)b.W || (int)a.H != (int)b.H)
            return false;
        var row = (int)a.W * 4;
        for (var y = 0; y < (int)a.H; y++)
        {
            var ra = rgba.AsSpan((((int)a.Y + y) * atlas.Width + (int)a.X) * 4, row);
            var rb = rgba.AsSpan((((int)b.Y + y) * atlas.Width + (int)b.X) * 4, row);
            if (!ra.SequenceEqual(rb))
                return false;
        }
        return true;
    }
}
