using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mirevale.Content.Pipeline;

namespace Mirevale.Content.Ui;

/// <summary>
/// The interface kit: every piece the screens are built from, the fixed item pictures, the
/// character portraits and the two fonts.
/// <list type="bullet">
/// <item><c>assets/ui/NAME.png</c>: a kit piece; <c>assets/ui/kit.json</c> gives each piece's size,
/// nine-slice borders and shadow pad in pixels.</item>
/// <item><c>assets/ui/items/ID.png</c>: the picture of the item with that id; listed under "items" in kit.json.</item>
/// <item><c>assets/questcharacters/NAME.png</c>: a character portrait, standing on its bottom edge.</item>
/// <item><c>assets/fonts/</c>: the title and body fonts.</item>
/// </list>
/// </summary>
public sealed class UiAssets : IAssetSource
{
    /// <summary>Raise when a painting changes, so that every kit picture is made again.</summary>
    public const int Version = 5;

    public const string KitFolder = "assets/ui";
    public const string ItemFolder = "assets/ui/items";
    public const string PortraitFolder = "assets/questcharacters";
    public const string FontFolder = "assets/fonts";

    static readonly (string file, string source)[] FontFiles =
    [
        ("LilitaOne-Regular.ttf", KitFonts.TitleFile),
        ("Baloo2-ExtraBold.ttf", KitFonts.BodyFile),
    ];

    /// <summary>The pieces screens are built from.</summary>
    public static IReadOnlyList<KitPiece> KitPieces() =>
    [
        .. Buttons.Pieces(), PanelPiece.Piece(), RibbonPiece.Piece(), .. Bars.Pieces(), .. Plates.Pieces(),
        .. Controls.Pieces(), .. Marks.Pieces(), .. Icons.Pieces(), .. Flourish.Pieces(),
    ];

    public static IReadOnlyList<KitPiece> ItemPieces() => [.. Items.Pieces()];

    public static IReadOnlyList<KitPiece> PortraitPieces() => [.. Portraits.Pieces(), .. Lands.LandRegistry.All.SelectMany(l => l.Portraits)];

    public IEnumerable<Asset> Assets(Sources sources)
    {
        KitFonts.Use(sources);
        KitEmoji.Use(sources);
        var kit = KitPieces();
        var items = ItemPieces();
        foreach (var piece in kit)
            yield return Picture(KitFolder, piece);
        foreach (var piece in items)
            yield return Picture(ItemFolder, piece);
        foreach (var piece in PortraitPieces())
            yield return Picture(PortraitFolder, piece);
        var index = Index(kit, items);
        yield return new Asset(KitFolder + "/kit.json", $"kit index v{Version} {Hash(index)}", () => index);
        foreach (var (file, source) in FontFiles)
        {
            var path = KitFonts.PathOf(source);
            var stamp = File.Exists(path) ? new FileInfo(path).Length.ToString() : "missing";
            yield return new Asset(FontFolder + "/" + file, $"font {source} {stamp}", () => File.ReadAllBytes(path));
        }
    }

    public IEnumerable<string> Check(Sources sources)
    {
        KitFonts.Use(sources);
        KitEmoji.Use(sources);
        foreach (var (_, source) in FontFiles)
            if (!File.Exists(KitFonts.PathOf(source)))
                yield return $"{KitFonts.PathOf(source)}: font missing (run npm ci in tools/Mirevale.Content)";
        foreach (var head in new[] { "raccoon", "lion", "fox", "frog", "bear" })
            if (!File.Exists(KitEmoji.PathOf(head)))
                yield return $"{KitEmoji.PathOf(head)}: portrait head missing";
        var names = KitPieces().Concat(ItemPieces()).GroupBy(p => p.Name).Where(g => g.Count() > 1);
        foreach (var g in names)
            yield return $"{KitFolder}: two kit pieces named {g.Key}";
    }

    static Asset Picture(string folder, KitPiece piece) =>
        new($"{folder}/{piece.Name}.png", $"kit v{Version} {piece.Name} {piece.Width}x{piece.Height} {piece.Slice} {piece.Pad}", () => piece.Render());

    /// <summary>kit.json: sizes, nine-slice borders and pads in pixels, by piece name.</summary>
    public static byte[] Index(IEnumerable<KitPiece> kit, IEnumerable<KitPiece> items)
    {
        static JsonObject Describe(KitPiece p)
        {
            var o = new JsonObject { ["size"] = new JsonArray(p.PixelWidth, p.PixelHeight) };
            if (p.Sliced)
                o["slice"] = new JsonArray([.. p.SlicePixels.Select(v => (JsonNode)v)]);
            if (p.Pad != default)
                o["pad"] = new JsonArray([.. p.PadPixels.Select(v => (JsonNode)v)]);
            return o;
        }
        var pieces = new JsonObject();
        foreach (var p in kit)
            pieces[p.Name] = Describe(p);
        var itemPads = new JsonObject();
        foreach (var p in items)
            itemPads[p.Name] = Describe(p);
        var root = new JsonObject
        {
            ["pixelsPerInterfaceUnit"] = KitPiece.Scale,
            ["pieces"] = pieces,
            ["items"] = itemPads,
        };
        return JsonSerializer.SerializeToUtf8Bytes(root, new JsonSerializerOptions { WriteIndented = true });
    }

    static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes))[..16];
}
