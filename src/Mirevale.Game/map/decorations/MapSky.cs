using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>The sky above the top land: a painted dawn with mountains, and a halo turning slowly behind the sun.</summary>
public static class MapSky
{
    public static void Dress(Node sky)
    {
        sky.Add(new Sprite(MapArt.Standing("sky"), "sky picture"));
        var sun = sky.Add(new Sprite(MapArt.Get("sun_rays"), "sun rays") { Position = new Vector2(6.5f, 15.5f), Alpha = 0.55f, Blend = SkiaSharp.SKBlendMode.Screen });
        sun.Add(new Rotate(6f));
    }
}
