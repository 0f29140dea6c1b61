using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Tests.Engine.Widgets;
using SkiaSharp;

namespace Mirevale.Tests.Engine;

public class FrameGarbageTests
{
    /// <summary>
    /// A settled screen of the usual pieces (labels in a layout group, sliced and tinted sprites, a rounded mask,
    /// a looping tween) steps and draws with next to no garbage: a frame's garbage is what makes the collector
    /// stop the game.
    /// </summary>
    [Fact]
    public void ASettledScreenStepsAndDrawsWithoutGarbage() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var plate = Picture.Paint(48, 48, c => c.Clear(SKColors.SteelBlue), border: new Thickness(12));
        var column = ui.Add(new Column(gap: 12));
        for (var i = 0; i < 6; i++)
            column.Add(new Label("Line " + i, 40) { Size = new Vector2(300, 50), Fit = TextFit.Shrink, OutlineWidth = 3 });
        column.Add(new Sprite(plate) { Mode = SpriteMode.Sliced, Size = new Vector2(300, 80) });
        var mask = ui.Add(new Mask(new Vector2(200, 200), cornerRadius: 30) { Position = new Vector2(0, -400) });
        var moving = mask.Add(new Sprite(plate) { Size = new Vector2(120, 120), Color = Color.Hex(0xFF8040) });
        moving.MoveBy(new Vector2(60, 0), 0.5f).SetLoops(-1, LoopType.Yoyo);
        // Off the screen, so skipped.
        ui.Add(new Sprite(plate) { Size = new Vector2(100, 100), Position = new Vector2(5000, 0) });

        using var surface = SKSurface.Create(new SKImageInfo(540, 960))!;
        void Frame()
        {
            game.Step();
            Loop.Render(surface.Canvas, hardware: false, new Vector2(540, 960));
        }
        for (var i = 0; i < 30; i++)
            Frame();
        const int frames = 120;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            Frame();
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        // The game aims at a quarter of a kilobyte a frame; a node, tween or label making garbage each step is far more.
        Assert.True(perFrame <= 256, $"{perFrame} bytes of garbage a frame");
    });
}
