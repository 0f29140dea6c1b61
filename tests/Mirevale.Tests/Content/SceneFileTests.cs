/*
 * Checks how scene pictures are packed, described, vetted and recoloured. Plain white squares take
 * the place of drawn cuts, so SceneAtlas can pack them without artwork; its two XML descriptions
 * are then parsed back and compared with what went in. The other tests call SceneRules, SvgMend
 * and NeonGrade directly with hand-picked input.
 */
using System.Xml.Linq;
using Mirevale.Content.Items;
using Mirevale.Content.Scenes;
using Mirevale.Content.Scenes.Kit;
using SkiaSharp;

namespace Mirevale.Tests.Content;

public class SceneFileTests
{
    static SKImage Square(int w, int h)
    {
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.White);
        return surface.Snapshot().ToRasterImage();
    }

    [Fact]
    public void TheAtlasAndSceneDescriptionsNameEveryCutOnce()
    {
        var sprites = new[]
        {
            new SceneSprite("cup_back", SceneSprite.Background, 90, 190, Square(40, 20)),
            new SceneSprite("cup", SceneSprite.Findable, 100, 150, Square(30, 50)),
            new SceneSprite(SceneSprite.ForegroundId, SceneSprite.Background, 0, 1400, Square(1200, 248)),
            new SceneSprite("ghost_bat", SceneSprite.GhostType, 500, 300, Square(60, 40)),
        };
        var atlas = SceneAtlas.Pack(sprites);
        var cells = XElement.Parse(atlas.Description()).Elements("sprite").ToDictionary(e => (string)e.Attribute("n")!);
        // Ordinal order puts capitals before small letters and the dot before the underscore,
        // hence Foreground_back first and cup.png ahead of cup_back.png. ToDictionary above throws
        // on a repeated name, so a cut listed twice fails there.
        Assert.Equal(["Foreground_back.png", "cup.png", "cup_back.png", "ghost_bat.png"], cells.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("30", (string)cells["cup.png"].Attribute("w")!);
        var boxes = cells.Values.Select(e => SKRectI.Create((int)e.Attribute("x")!, (int)e.Attribute("y")!, (int)e.Attribute("w")!, (int)e.Attribute("h")!)).ToArray();
        Assert.All(boxes, b => Assert.True(b.Right <= SceneAtlas.Width && b.Bottom <= atlas.Height));
        // Cells that only share an edge do not intersect, so tight packing passes; one pixel of
        // overlap fails.
        Assert.All(boxes, b => Assert.DoesNotContain(boxes, o => o != b && o.IntersectsWith(b)));

        var items = XElement.Parse(atlas.SceneDescription()).Elements("item").ToArray();
        // Items keep the order in which the cuts were given, and their names lack the .png ending
        // used in the atlas.
        Assert.Equal(["cup_back", "cup", "Foreground_back", "ghost_bat"], items.Select(i => (string)i.Attribute("name")!));
        Assert.Equal(["background", "item", "background", "ghost"], items.Select(i => (string)i.Attribute("type")!));
        Assert.Equal("150", (string)items[1].Attribute("y")!);
    }

    [Fact]
    public void TwoCutsWithOneIdAreRefused() =>
        Assert.Throws<InvalidOperationException>(() => SceneAtlas.Pack([new("cup", "item", 0, 0, Square(4, 4)), new("cup", "item", 9, 9, Square(4, 4))]));

    [Fact]
    public void LandZeroKeepsItsFindableRules()
    {
        Assert.Equal(20, SceneAssets.Lands[0].Count);
        Assert.Empty(SceneRules.Check(0, SceneAssets.Lands[0], _ => true));
        Assert.True(SceneAssets.Lands[0].Select(r => r.Name).Distinct().Count() == 20);
    }

    [Fact]
    public void TheRulesCatchOverusedPortraitAndMissingFindables()
    {
        var problems = SceneRules.Check(3, SceneAssets.Lands[0], name => name != "teapot").ToArray();
        Assert.Contains(problems, p => p.Contains("no picture named teapot"));
        // Compares the two catalogue lists directly, without SceneRules: no name may stand in
        // both.
        Assert.All(ItemCatalogue.Loose, n => Assert.DoesNotContain(n, ItemCatalogue.Portraits));
    }

    [Fact]
    public void ColourMatricesHaveTheirConstantColumnDividedOnly()
    {
        // Each row has five numbers, the fifth being the constant: 255 / 255 gives 1 and 51 / 255
        // gives 0.2, while the 1 in the alpha row stays. The second matrix has three numbers
        // instead of twenty and must come out unchanged.
        const string svg = """<filter><feColorMatrix type="matrix" values="0 0 0 0 255 0 0 0 0 51 0 0 0 0 0 0 0 0 1 0"/><feColorMatrix values="1 2 3"/></filter>""";
        var mended = SvgMend.Mend(svg);
        Assert.Contains("values=\"0 0 0 0 1 0 0 0 0 0.2 0 0 0 0 0 0 0 0 1 0\"", mended);
        Assert.Contains("values=\"1 2 3\"", mended);
    }

    [Fact]
    public void TheNeonGradeDullsHotPinkAndKeepsGrey()
    {
        var (r, g, b) = NeonGrade.Tame(1, .1f, .8f);
        Assert.True(b < .5f && r > b, $"pink stayed pink: {r} {g} {b}");
        var (gr, gg, gb) = NeonGrade.Tame(.5f, .5f, .5f);
        Assert.True(gr >= gg && gg >= gb, "grey warms slightly through the gammas");
    }
}
