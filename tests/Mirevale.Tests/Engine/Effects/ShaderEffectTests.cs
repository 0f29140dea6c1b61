using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Tests.Engine.Widgets;
using SkiaSharp;

namespace Mirevale.Tests.Engine;

public class ShaderEffectTests
{
    static readonly Vector2 Window = new(540, 960);

    static Sprite RedSquare(CanvasRoot ui, SpriteEffect effect)
    {
        var red = Picture.Paint(64, 64, c => c.Clear(new SKColor(200, 40, 40)));
        return ui.Add(new Sprite(red) { Size = new Vector2(300, 300), Effect = effect });
    }

    static SKColor CentreOf(SKSurface surface)
    {
        Loop.Render(surface.Canvas, hardware: false, Window);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel((int)Window.X / 2, (int)Window.Y / 2);
    }

    /// <summary>
    /// An animated effect is a new shader each frame, made outside the managed heap: its band still sweeps
    /// across the picture as the clock runs, and the frames leave next to no garbage.
    /// </summary>
    [Fact]
    public void AnAnimatedEffectRedrawsAsItsClockRunsWithoutGarbage() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        RedSquare(ui, new ShineEffect { SweepTime = 1, Period = 1, Width = 0.2f, Angle = 0 });
        using var surface = SKSurface.Create(new SKImageInfo((int)Window.X, (int)Window.Y))!;
        var seen = new List<SKColor>();
        for (var i = 0; i < 60; i++)
        {
            game.Step();
            seen.Add(CentreOf(surface));
        }
        // The band crosses the centre once a second: bright there at some moment, plain red at others.
        Assert.Contains(seen, c => c.Green > 150);
        Assert.Contains(seen, c => c is { Red: > 180, Green: < 60 });

        const int frames = 120;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            Loop.Render(surface.Canvas, hardware: false, Window);
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Assert.True(perFrame <= 256, $"{perFrame} bytes of garbage a frame");
    });

    /// <summary>A still effect's parameter reaches its program, and a change of it is drawn at once.</summary>
    [Fact]
    public void AStillEffectDrawsItsParameterAndRedrawsWhenItChanges() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var grey = new DesaturateEffect { Amount = 1 };
        RedSquare(ui, grey);
        using var surface = SKSurface.Create(new SKImageInfo((int)Window.X, (int)Window.Y))!;
        game.Step();
        var c = CentreOf(surface);
        Assert.True(Math.Abs(c.Red - c.Green) <= 2 && Math.Abs(c.Green - c.Blue) <= 2, $"not grey: {c}");

        grey.Amount = 0;
        game.Step();
        c = CentreOf(surface);
        Assert.True(c is { Red: > 190, Green: < 50, Blue: < 50 }, $"not red again: {c}");
    });
}
