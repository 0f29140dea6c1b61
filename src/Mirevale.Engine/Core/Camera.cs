using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// A screen's orthographic camera. World units per screen height are set by
/// <see cref="HalfHeight"/>; conversions go between world, virtual screen pixels and 0-to-1 viewport.
/// </summary>
public sealed class Camera
{
    readonly Screen screen;

    internal Camera(Screen screen) => this.screen = screen;

    /// <summary>The world point at the middle of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Half of the visible height, in world units.</summary>
    public float HalfHeight { get; set; } = 9.6f;

    /// <summary>A displacement in world units added for shakes; tweens drive it.</summary>
    public Vector2 ShakeOffset { get; set; }

    /// <summary>Strength of the dark vignette over the world, 0 to 1.</summary>
    public float Vignette { get; set; }

    /// <summary>What the world is cleared to before it is drawn; clear, so screens loaded on top show what is under them.</summary>
    public Color Background { get; set; } = Color.Clear;

    public Vector2 ScreenSize => screen.ScreenSize;

    /// <summary>Width over height.</summary>
    public float Aspect => ScreenSize.X / ScreenSize.Y;

    public float HalfWidth => HalfHeight * Aspect;

    /// <summary>Virtual pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenSize.Y / 2 / HalfHeight;

    internal SKMatrix ViewMatrix
    {
        get
        {
            var k = PixelsPerUnit;
            var eye = Position + ShakeOffset;
            return new SKMatrix(k, 0, ScreenSize.X / 2 - eye.X * k, 0, k, ScreenSize.Y / 2 - eye.Y * k, 0, 0, 1);
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => (world - Position - ShakeOffset) * PixelsPerUnit + ScreenSize / 2;

    public Vector2 ScreenToWorld(Vector2 screenPoint) => (screenPoint - ScreenSize / 2) / PixelsPerUnit + Position + ShakeOffset;

    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / ScreenSize;

    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * ScreenSize);

    public Vector2 ScreenToViewport(Vector2 screenPoint) => screenPoint / ScreenSize;

    public Vector2 ViewportToScreen(Vector2 viewport) => viewport * ScreenSize;

    /// <summary>The visible world rectangle.</summary>
    public Rect WorldView => Rect.FromCenter(Position, new Vector2(HalfWidth * 2, HalfHeight * 2));
}
