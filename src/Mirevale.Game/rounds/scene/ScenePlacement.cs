using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Rounds;

/// <summary>
/// Fits the 1200 x 1648 picture into the band between two markers of the screen's interface, centred,
/// and covers what lies beside it (left and right on wide screens, above and below on narrow ones).
/// </summary>
public sealed class ScenePlacement : Node
{
    public const int sceneBackgroundWidth = 1200, sceneBackgroundHeight = 1648;
    const float Aspect = 1200f / 1648f;

    public enum MaskPlacement
    {
        horizontal = 0,
        vertical = 1,
    }

    /// <summary>Screen y (virtual pixels, y up) of the band's top and bottom; taps outside it are not the picture's.</summary>
    public static float UpperSceneLimitY = float.MaxValue, LowerSceneLimitY = float.MinValue;

    public Node? UpperSceneLimit, LowerSceneLimit, LowerSceneLimitWide;
    public MaskPlacement maskPlacement;

    public ScenePlacement() : base("ScenePlacement") { }

    public void Init(bool squareScreen)
    {
        var scene = Parent!;
        var camera = scene.Screen!.Camera;
        var lower = squareScreen && LowerSceneLimitWide != null ? LowerSceneLimitWide : LowerSceneLimit!;
        UpperSceneLimitY = UpperSceneLimit!.ScreenPosition.Y;
        LowerSceneLimitY = lower.ScreenPosition.Y;
        var a = camera.ScreenToWorld(new Vector2(0, LowerSceneLimitY)).Y;
        var b = camera.ScreenToWorld(new Vector2(0, UpperSceneLimitY)).Y;
        UpperSceneLimit.Destroy();
        LowerSceneLimit?.Destroy();
        LowerSceneLimitWide?.Destroy();

        var w = camera.HalfWidth * 2;
        var h = b - a;
        float d, c;
        if (w > h * Aspect)
        {
            d = h * Aspect;
            c = h;
            maskPlacement = MaskPlacement.horizontal;
        }
        else
        {
            d = w;
            c = w / Aspect;
            maskPlacement = MaskPlacement.vertical;
        }
        var s = c / Scene.Height;
        scene.Scale = new Vector2(s);
        scene.Position = new Vector2(camera.Position.X - Scene.Width / 2 * s, a + (h - c) / 2);

        // The masks stand still in the world in front of the picture, so a zoomed picture never reaches past its frame.
        PictureArea = new Rect(scene.Position.X, scene.Position.Y, d, c);
        var world = scene.Parent!;
        var mask = RoundArt.Mask;
        if (maskPlacement == MaskPlacement.vertical)
        {
            world.Add(Mask("mask1", new Vector2(PictureArea.Center.X, PictureArea.YMax + c / 2), new Vector2(d * 3, c), mask));
            world.Add(Mask("mask2", new Vector2(PictureArea.Center.X, PictureArea.YMin - c / 2), new Vector2(d * 3, c), mask));
        }
        else
        {
            world.Add(Mask("mask1", new Vector2(PictureArea.XMin - d / 2, PictureArea.Center.Y), new Vector2(d, c * 1.5f), mask));
            world.Add(Mask("mask2", new Vector2(PictureArea.XMax + d / 2, PictureArea.Center.Y), new Vector2(d, c * 1.5f), mask));
        }
    }

    /// <summary>The picture's frame in the world: where it stands at the start, which zooming never leaves.</summary>
    public static Rect PictureArea { get; private set; }

    static Sprite Mask(string name, Vector2 at, Vector2 size, Picture picture) => new(picture, name)
    {
        Mode = SpriteMode.Tiled,
        PictureScale = 0.6f,
        Size = size,
        Position = at,
        Order = 10,
    };
}
