using System.Numerics;
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.Rounds;

/// <summary>
/// One object of a scene: where it sits in scene pixels (1200 x 1648, y down), its cut-out in the atlas,
/// and its hit area. A findable object may have a background part drawn and removed with it.
/// </summary>
public sealed class Item
{
    /// <summary>How far outside its picture a tap still finds an object, in scene pixels.</summary>
    public const float HitMargin = 10;

    public string id = "";
    public int sortOrder;

    /// <summary>The cut-out in atlas pixels, y counted from the atlas's bottom edge.</summary>
    public Rect atlasRect;

    /// <summary>Stored a quarter turn clockwise in the atlas.</summary>
    public bool rotated;

    public int x, y;
    public string type = "";
    public Picture? texture;
    public Item? backgroundItem;
    public bool isMirror;
    public bool isFound;

    /// <summary>The resolution the scene rectangle is measured in; the loader sets it.</summary>
    public HOGResolution resolution = HOGResolution.Unknown;

    Rect rect;

    public Rect sceneRect
    {
        get => rect;
        set
        {
            rect = value;
            sceneRectExtended = Rect.FromMinMax(value.XMin - HitMargin, value.YMin - HitMargin, value.XMax + HitMargin, value.YMax + HitMargin);
        }
    }

    /// <summary>The hit area: the picture's rectangle grown on every side. Its right and bottom edges are outside.</summary>
    public Rect sceneRectExtended { get; private set; }

    public float size => atlasRect.Width * atlasRect.Height;

    /// <summary>The picture's size in atlas pixels as it stands in the scene (a turned entry stands the other way).</summary>
    public Vector2 UprightAtlasSize => rotated ? new(atlasRect.Height, atlasRect.Width) : new(atlasRect.Width, atlasRect.Height);

    /// <summary>Scene pixels per atlas pixel.</summary>
    public float AtlasScale => resolution == HOGResolution.SD ? 2 : 1;

    /// <summary>True when the scene point lies in the hit area.</summary>
    public bool Hits(Vector2 scenePoint)
    {
        var r = sceneRectExtended;
        return texture != null && scenePoint.X >= r.XMin && scenePoint.X < r.XMax && scenePoint.Y >= r.YMin && scenePoint.Y < r.YMax;
    }

    public void Mirror(bool mirror)
    {
        isMirror = mirror;
        if (mirror)
        {
            var w = (int)UprightAtlasSize.X;
            if (resolution == HOGResolution.HD)
                x = 1200 - x - w;
            else if (resolution == HOGResolution.SD)
                x = 1200 - x - 2 * w;
        }
        updateSceneRect();
    }

    public void updateSceneRect()
    {
        if (resolution == HOGResolution.Unknown)
            return;
        // The rectangle covers the picture as drawn, so a turned entry's rectangle is turned too.
        var s = UprightAtlasSize * AtlasScale;
        sceneRect = new Rect(x, y, s.X, s.Y);
    }

    /// <summary>The atlas cut-out as a picture, with its pivot at the centre or the top-left corner.</summary>
    public Picture? rawSprite(bool centrePivot)
    {
        if (texture == null)
            return null;
        var top = texture.Image.Height - atlasRect.YMax;
        var cut = new SKRectI((int)MathF.Round(atlasRect.XMin), (int)MathF.Round(top), (int)MathF.Round(atlasRect.XMax), (int)MathF.Round(top + atlasRect.Height));
        return new Picture(texture.Image, cut, centrePivot ? new Vector2(0.5f, 0.5f) : new Vector2(0, 1), 100f / AtlasScale, rotated: rotated);
    }

    /// <summary>
    /// A new sprite named by the id that draws the object upright at its scene size, with its pivot at the
    /// centre or at the top-left corner; a mirrored object is drawn flipped.
    /// </summary>
    public Sprite ItemSprite(bool centrePivot)
    {
        var picture = rawSprite(centrePivot);
        var sprite = new Sprite(picture, id) { FlipX = isMirror };
        if (picture == null)
            sprite.Active = false;
        return sprite;
    }
}
