using System.Globalization;
using System.Text;
using Mirevale.Driver;
using SkiaSharp;

namespace Mirevale.Tests.Game.Rounds;

/// <summary>
/// A small scene 0 of land 0 written into a playtest's data folder: flat-coloured objects on a grey
/// picture, in the full-size or the half-size format, one of them stored turned in its atlas.
/// </summary>
static class SceneFixture
{
    public static readonly SKColor Backdrop = new(128, 128, 128);
    public static readonly SKColor Red = new(220, 40, 40), Blue = new(40, 60, 220), Green = new(40, 200, 60), Yellow = new(240, 220, 30), Magenta = new(210, 40, 200), Dark = new(40, 30, 30);

    /// <summary>An object of the fixture: id, scene place and size (scene pixels), colours of its left and right halves.</summary>
    public sealed record Thing(string Id, int X, int Y, int W, int H, SKColor Left, SKColor Right, string Type = "item", bool Turned = false, string? Extra = null);

    public static readonly Thing[] Things =
    [
        new("red-box", 100, 200, 200, 150, Red, Red),
        new("green-bar", 560, 260, 240, 80, Green, Yellow, Turned: true),
        new("blue-disc", 700, 900, 160, 160, Blue, Blue),
        new("cup_back", 190, 1090, 140, 40, Dark, Dark, "background"),
        new("cup", 200, 1000, 120, 100, Magenta, Magenta),
        new("Spider", 900, 300, 100, 100, Dark, Dark),
        new("FOREGROUND_BACK", 0, 1560, 120, 88, Dark, Dark, "background"),
        new("wisp", 1000, 1300, 100, 100, Dark, Dark, "ghost"),
        new("no-picture", 400, 700, 100, 100, Dark, Dark),
        new("bad-number", 400, 800, 100, 100, Dark, Dark, Extra: "w=\"wide\""),
    ];

    /// <summary>Writes the four files of land0 scene 0; <paramref name="half"/> writes the half-size set.</summary>
    public static void Write(TestGame game, bool half)
    {
        var folder = Path.Combine(game.DataFolder, "land0");
        Directory.CreateDirectory(folder);
        var k = half ? 0.5f : 1f;
        using (var bg = Surface(half ? 1024 : 1200, half ? 1024 : 1648))
        {
            bg.Canvas.Clear(Backdrop);
            File.WriteAllBytes(Path.Combine(folder, "bg0.jpg"), Encode(bg, SKEncodedImageFormat.Jpeg));
        }

        var scene = new StringBuilder("<scene>\n");
        var atlas = new StringBuilder("<TextureAtlas imagePath=\"atlas.png\" width=\"1024\" height=\"1024\">\n");
        using var sheet = Surface(1024, 1024);
        sheet.Canvas.Clear(SKColors.Transparent);
        var x = 2;
        foreach (var t in Things)
        {
            scene.Append(CultureInfo.InvariantCulture, $"  <item name=\"{t.Id}\" x=\"{t.X}\" y=\"{t.Y}\" type=\"{t.Type}\" />\n");
            if (t.Id == "no-picture")
                continue;
            int w = (int)(t.W * k), h = (int)(t.H * k);
            // A turned entry is stored a quarter turn clockwise: its upright left half is at the top.
            int cw = t.Turned ? h : w, ch = t.Turned ? w : h;
            using (var left = new SKPaint { Color = t.Left })
            using (var right = new SKPaint { Color = t.Right })
            {
                if (t.Turned)
                {
                    sheet.Canvas.DrawRect(SKRect.Create(x, 2, cw, ch / 2f), left);
                    sheet.Canvas.DrawRect(SKRect.Create(x, 2 + ch / 2f, cw, ch / 2f), right);
                }
                else
                {
                    sheet.Canvas.DrawRect(SKRect.Create(x, 2, cw / 2f, ch), left);
                    sheet.Canvas.DrawRect(SKRect.Create(x + cw / 2f, 2, cw / 2f, ch), right);
                }
            }
            var size = t.Extra ?? $"w=\"{cw}\"";
            atlas.Append(CultureInfo.InvariantCulture, $"  <sprite n=\"{t.Id}.png\" x=\"{x}\" y=\"2\" {size} h=\"{ch}\"{(t.Turned ? " r=\"y\"" : "")} />\n");
            x += cw + 4;
        }
        atlas.Append("  <sprite n=\"stray.png\" x=\"0\" y=\"0\" w=\"1\" h=\"1\" />\n");
        File.WriteAllText(Path.Combine(folder, "0.xml"), scene.Append("</scene>\n").ToString());
        File.WriteAllText(Path.Combine(folder, "Scene0.xml"), atlas.Append("</TextureAtlas>\n").ToString());
        File.WriteAllBytes(Path.Combine(folder, "Scene0.png"), Encode(sheet, SKEncodedImageFormat.Png));
    }

    static SKSurface Surface(int w, int h) => SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));

    static byte[] Encode(SKSurface surface, SKEncodedImageFormat format)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(format, 95);
        return data.ToArray();
    }
}
