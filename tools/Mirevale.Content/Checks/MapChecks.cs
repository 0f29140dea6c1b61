/*
 * Checks the map pictures of the packed lands, then the flying decorations listed in deco.xml. Run
 * takes the land numbers from the file names in the pack view and hands over to Decorations, which
 * reads the list from the output root but the strips it names from the assets folder. Problems go
 * to the CheckContext, and a bad entry does not stop the ones after it.
 */
using System.Globalization;
using Mirevale.Content.Formats;
using Mirevale.Content.Packs;
using SkiaSharp;

namespace Mirevale.Content.Checks;

/// <summary>The map: a readable picture for every land, and flying decorations whose frame strips cut evenly.</summary>
public static class MapChecks
{
    public const string DecorationFile = "assets/deco/deco.xml";

    public static void Run(CheckContext c)
    {
        foreach (var land in c.View.Files.Keys.Select(PackRule.LandOf).OfType<int>().Distinct().Order())
            if (c.DataFile($"land{land}/map.png") is string map && !IsPicture(map))
                c.Report($"land{land}/map.png", "is not a picture");
        Decorations(c);
    }

    static void Decorations(CheckContext c)
    {
        var file = Path.Combine(c.OutputRoot, DecorationFile);
        // Without a decoration list there is nothing to check, so its absence is not reported.
        if (!File.Exists(file))
            return;
        System.Xml.Linq.XElement root;
        try
        {
            root = Xml.Root(file, "data");
        }
        catch (System.Xml.XmlException e)
        {
            c.Report(DecorationFile, $"cannot be read: {e.Message}");
            return;
        }
        foreach (var flying in root.Section("map", "flying"))
        {
            var entry = $"flying \"{flying.Attr("pngfile")}\" (line {flying.Line()})";
            foreach (var number in new[] { "framelength", "transparency", "speed", "scale", "amplitude" })
                if (!float.TryParse(flying.Attr(number), NumberStyles.Float, CultureInfo.InvariantCulture, out _))
                    c.Report(DecorationFile, $"{entry}: {number} \"{flying.Attr(number)}\" is not a number with a point");
            var picture = Path.Combine(c.Assets, "deco", flying.Attr("pngfile") + ".png");
            // The codec is null both for an absent file and for one Skia cannot read; the frame
            // checks below need its width, so either case ends this entry.
            using var codec = File.Exists(picture) ? SKCodec.Create(picture) : null;
            if (codec == null)
            {
                c.Report(DecorationFile, $"{entry}: the picture assets/deco/{flying.Attr("pngfile")}.png is missing");
                continue;
            }
            // Zero is ruled out before the remainder is taken, which would otherwise divide by
            // zero. A 512 px strip passes with width 128 (four frames) and fails with 130, which
            // leaves 122 px over.
            if (!int.TryParse(flying.Attr("width"), NumberStyles.None, CultureInfo.InvariantCulture, out var width) || width == 0 || codec.Info.Width % width != 0)
                c.Report(DecorationFile, $"{entry}: width \"{flying.Attr("width")}\" does not cut the {codec.Info.Width} px strip into whole frames");
            else if (flying.Attr("loop") == "yoyo" && codec.Info.Width / width < 2)
                c.Report(DecorationFile, $"{entry}: a \"yoyo\" loop needs at least two frames");
        }
    }

    static bool IsPicture(string file)
    {
        using var codec = SKCodec.Create(file);
        return codec != null;
    }
}
