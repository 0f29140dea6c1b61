/*
 * Carries one decoration across the land and then removes itself. InitCross cuts the picture strip
 * into frames and picks a height and side; from then on OnUpdate moves the node and steps the
 * frames. The item field doubles as the running flag: while it is null, OnUpdate does nothing.
 * Leaving the far side destroys the node and then calls the callback given to InitCross.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using SkiaSharp;

namespace Mirevale.Game.Map;

/// <summary>A flying decoration crossing the land: a frame strip played as a flip-book while it drifts on a wave.</summary>
public sealed class FlyingEntity : Node
{
    const float Edge = 9f;
    const float PhaseStep = 0.01f;
    const float FramePixelsPerUnit = 100f;

    readonly Sprite sprite = new(name: "frame");
    readonly List<Picture> frames = [];
    MapFlyingItem? item;
    Action? done;
    float speed;
    float baseHeight;
    float phase;
    float wait;
    int index;
    int direction = 1;

    public FlyingEntity() : base("FlyingItem") => Add(sprite);

    /// <summary>Starts a crossing; false when its picture is missing, which ends the decorations of this map.</summary>
    public bool InitCross(MapFlyingItem flying, Action onDone)
    {
        var strip = AssetLoader.LoadPNG_Sync("deco\\" + flying.pngfile, a_mightNotExist: true, fromAssets: true);
        if (strip == null || flying.width <= 0)
            return false;
        item = flying;
        done = onDone;
        // A strip 400 pixels wide with width 100 gives 4 frames. Leftover pixels are dropped, and
        // a strip narrower than one frame still counts as 1.
        var count = Math.Max(1, (int)strip.PixelSize.X / flying.width);
        for (var i = 0; i < count; i++)
            frames.Add(new Picture(strip.Image, new SKRectI(i * flying.width, 0, (i + 1) * flying.width, (int)strip.PixelSize.Y), pixelsPerUnit: FramePixelsPerUnit));
        index = 0;
        sprite.Picture = frames[0];
        sprite.Color = Color.White.WithAlpha(flying.transparency);
        // The base height falls between -17 and just under 10.
        baseHeight = -17 + Time.Random.NextSingle() * 27;
        phase = 0;
        if (Time.Random.NextSingle() < 0.5f)
        {
            Position = new Vector2(-Edge, baseHeight);
            speed = flying.speed;
            Scale = new Vector2(flying.scale);
        }
        else
        {
            Position = new Vector2(Edge, baseHeight);
            speed = -flying.speed;
            // The negative x scale mirrors the picture so that it faces left on the way back.
            Scale = new Vector2(-flying.scale, flying.scale);
        }
        return true;
    }

    protected override void OnUpdate()
    {
        if (item == null)
            return;
        // speed and PhaseStep are applied per update, while framelength is measured in seconds.
        var x = Position.X + speed;
        var y = baseHeight + MathF.Cos(phase) * item.amplitude;
        phase += PhaseStep;
        Position = new Vector2(x, y);
        if (x < -Edge || x > Edge)
        {
            // Clearing item stops further updates. The callback runs last, when this node is
            // already destroyed, so it can start another crossing.
            item = null;
            frames.Clear();
            var then = done;
            Destroy();
            then?.Invoke();
            return;
        }
        wait += Time.DeltaTime;
        if (wait >= item.framelength)
        {
            // Subtracting instead of zeroing carries the spare time over to the next frame.
            wait -= item.framelength;
            NextFrame();
        }
    }

    void NextFrame()
    {
        if (frames.Count < 2)
            return;
        if (item!.loop == "yoyo")
        {
            // Turns round at both ends without repeating the end frame: four frames play 0, 1, 2,
            // 3, 2, 1, 0, 1.
            index += direction;
            if (index <= 0 || index >= frames.Count - 1)
            {
                index = Math.Clamp(index, 0, frames.Count - 1);
                direction = -direction;
            }
        }
        else
            index = (index + 1) % frames.Count;
        sprite.Picture = frames[index];
    }
}
