/*
 * Checks that what is drawn, what is hit and what a tap finds all agree, for both picture formats,
 * mirrored or not, at rest and after zooming and panning. The fixture's flat colours make this
 * testable: Check renders a frame, takes each object's hit rectangle to the screen and compares
 * the pixels there with the colours SceneFixture painted. The fixture has to be written before the
 * round starts, because the round loads its files.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Rounds;
using SkiaSharp;

namespace Mirevale.Tests.Game.Rounds;

public class SceneDrawingTests
{
    /// <summary>The colour drawn at a virtual screen point (y up) of a rendered frame.</summary>
    static SKColor PixelAt(SKBitmap frame, Vector2 screen, Vector2 size) =>
        frame.GetPixel((int)(screen.X / size.X * frame.Width), (int)((1 - screen.Y / size.Y) * frame.Height));

    /// <summary>
    /// Sums the differences of the three channels, which leaves room for compression and scaling.
    /// The fixture's colours lie far enough apart: its red and the grey backdrop differ by 92 + 88
    /// + 88 = 268.
    /// </summary>
    static bool Near(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 60;

    [Theory]
    [InlineData(false, false, 1080, 1920)]
    [InlineData(false, true, 1080, 1920)]
    [InlineData(true, false, 1080, 1920)]
    [InlineData(true, true, 1440, 1920)]
    public void EachObjectIsDrawnWhereItIsHit(bool half, bool mirrored, int width, int height) => Playtest.Run(game =>
    {
        SceneFixture.Write(game, half);
        var round = RoundPlay.Start(game, 0, mirrored ? PlayMode.mirror : PlayMode.normal);
        Assert.Equal(half ? HOGResolution.SD : HOGResolution.HD, Scene.HOGResolution);
        RoundPlay.DismissIntro(game);
        var scene = round.scene;
        // Largest first at difficulty 0; the black-listed, the picture-less and the unreadable are never asked for.
        Assert.Equal(["red-box", "blue-disc", "green-bar", "cup"], scene.searchItems.Select(i => i.id));

        // Outside this band a pixel or a tap may belong to the interface instead of the picture.
        static bool InBand(Vector2 p, Vector2 size) =>
            p.X > 0 && p.X < size.X && p.Y < ScenePlacement.UpperSceneLimitY && p.Y > ScenePlacement.LowerSceneLimitY;

        void Check(string when)
        {
            var checkedItems = 0;
            var size = game.Top.ScreenSize;
            // Rendered at half the screen's size; PixelAt scales each point to the frame and flips
            // y, as bitmap rows run downwards.
            using var image = Snapshot.Render(width / 2, height / 2);
            using var frame = SKBitmap.FromImage(image);
            foreach (var item in scene.searchItems)
            {
                // The expected colours come from the fixture's own table, not from what the game
                // read out of the atlas.
                var thing = SceneFixture.Things.Single(t => t.Id == item.id);
                var r = item.sceneRect;
                // Left and right quarters of the hit rectangle show the object's two halves (swapped when mirrored).
                var left = scene.ScreenPointOf(new Vector2(r.XMin + r.Width * 0.25f, r.Center.Y));
                var right = scene.ScreenPointOf(new Vector2(r.XMin + r.Width * 0.75f, r.Center.Y));
                if (!InBand(left, size) || !InBand(right, size))
                    continue;
                checkedItems++;
                // Only green-bar has two different halves, so it is the one that shows a missing
                // swap. Unmirrored its quarters lie at x 620 and 740, green then yellow; mirrored
                // it starts at 400, with yellow at 460 and green at 580.
                var (l, rr) = mirrored ? (thing.Right, thing.Left) : (thing.Left, thing.Right);
                Assert.True(Near(PixelAt(frame, left, size), l), $"{when}: {item.id} left quarter is {PixelAt(frame, left, size)}, not {l}");
                Assert.True(Near(PixelAt(frame, right, size), rr), $"{when}: {item.id} right quarter is {PixelAt(frame, right, size)}, not {rr}");
                // Just outside the hit area the picture shows the backdrop.
                var outside = scene.ScreenPointOf(new Vector2(r.XMax + Item.HitMargin + 6, r.Center.Y));
                Assert.False(Near(PixelAt(frame, outside, size), rr), $"{when}: {item.id} spills outside its hit area");
            }
            // Objects out of view are skipped above, so without this a frame showing none of them
            // would pass.
            Assert.True(checkedItems >= 2, $"{when}: only {checkedItems} objects in view");
        }

        game.Screenshot($"round-fixture-{(half ? "sd" : "hd")}{(mirrored ? "-mirrored" : "")}", width / 2, height / 2);
        Check("at rest");
        // Zoomed about a point and dragged: what is drawn still lies over what is hit.
        var middle = new Vector2(game.Top.ScreenSize.X * 0.4f, 1100);
        game.Wheel(middle, 3);
        game.Drag(middle, middle + new Vector2(120, -80), steps: 8);
        game.Wait(1);
        // Makes sure the wheel took effect; otherwise the second Check would only repeat the
        // first.
        Assert.True(scene.Scale.X > scene.panAndZoom.InitialScale * 1.5f);
        game.Screenshot($"round-fixture-{(half ? "sd" : "hd")}{(mirrored ? "-mirrored" : "")}-zoomed", width / 2, height / 2);
        Check("zoomed and panned");

        // And a tap at each object's place finds it, whatever the zoom.
        foreach (var item in scene.searchItems.ToArray())
        {
            // While this is set, only the ring counts, so it is used first. An object the ring may
            // have found by itself still passes below, since only isFound is read.
            if (HiddenObjectGame.OnlyAllowFireRing)
            {
                game.Tap(round.RingPanelController.rings[0].button);
                RoundPlay.CloseTutorials(game);
                game.Wait(7.5);
            }
            // Worked out for each object just before its tap, from where the picture stands at
            // that moment.
            var at = RoundPlay.ScreenPointOf(item);
            if (!InBand(at, game.Top.ScreenSize))
                continue;
            game.TapAt(at);
            Assert.True(item.isFound, $"{item.id} not found at {at}");
            game.Wait(0.7);
        }
    }, new TestOptions(width, height));
}
