using System.Text.Json;
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Ui;

/// <summary>
/// The interface kit's pictures, read from the assets folder: <c>ui/NAME.png</c> for kit pieces,
/// <c>ui/items/ID.png</c> for item pictures and <c>questcharacters/NAME.png</c> for portraits.
/// <c>ui/kit.json</c> gives each piece's nine-slice borders and the pad of shadow around its body.
/// </summary>
public static class Kit
{
    /// <summary>Screen pixels per interface unit: the interface canvas is 800 units across 1080 pixels.</summary>
    public const float PixelsPerUnit = 1080f / 800f;

    static readonly Dictionary<string, Picture> pictures = [];
    static Dictionary<string, Entry>? index;

    readonly record struct Entry(Thickness Slice, Thickness Pad);

    /// <summary>The kit's folder inside the assets.</summary>
    public static string Folder => Path.Combine(Folders.Assets, "ui");

    /// <summary>Whether the kit's pictures are in the assets folder.</summary>
    public static bool IsInstalled => File.Exists(Path.Combine(Folder, "kit.json"));

    /// <summary>A kit piece by name (button_green, panel, icon_settings…), with its nine-slice borders.</summary>
    public static Picture Piece(string name) => Load("ui/" + name + ".png", name);

    /// <summary>The picture of an item, by its item id.</summary>
    public static Picture Item(string id) => Load("ui/items/" + id + ".png", id);

    public static bool HasItem(string id) => File.Exists(Path.Combine(Folders.Assets, "ui", "items", id + ".png"));

    /// <summary>A character's portrait, its pivot at the bottom centre.</summary>
    public static Picture Portrait(string name)
    {
        var key = "questcharacters/" + name + ".png";
        if (pictures.TryGetValue(key, out var p))
            return p;
        var loaded = Picture.Load(Path.Combine(Folders.Assets, key), PixelsPerUnit) ?? throw Missing(key);
        return pictures[key] = new Picture(loaded.Image, pivot: new System.Numerics.Vector2(0.5f, 0), pixelsPerUnit: PixelsPerUnit);
    }

    /// <summary>Every kit piece's name, in the order the kit lists them.</summary>
    public static IReadOnlyList<string> PieceNames => Names("pieces");

    /// <summary>Every item id that has a picture.</summary>
    public static IReadOnlyList<string> ItemIds => Names("items");

    static List<string> Names(string section)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Folder, "kit.json")));
        return doc.RootElement.TryGetProperty(section, out var list) ? [.. list.EnumerateObject().Select(p => p.Name)] : [];
    }

    /// <summary>How far a piece's picture reaches past its body (its shadow and glow), in interface units.</summary>
    public static Thickness Pad(string name) => Index.TryGetValue(name, out var e) ? e.Pad : default;

    static Picture Load(string key, string name)
    {
        if (pictures.TryGetValue(key, out var p))
            return p;
        var picture = Picture.Load(Path.Combine(Folders.Assets, key), PixelsPerUnit) ?? throw Missing(key);
        if (Index.TryGetValue(name, out var e) && !e.Slice.IsZero)
            picture = picture.WithBorder(e.Slice);
        return pictures[key] = picture;
    }

    static FileNotFoundException Missing(string key) =>
        new($"The interface kit has no {key}: build the content first.", Path.Combine(Folders.Assets, key));

    static Dictionary<string, Entry> Index => index ??= ReadIndex();

    static Dictionary<string, Entry> ReadIndex()
    {
        var path = Path.Combine(Folder, "kit.json");
        if (!File.Exists(path))
            throw Missing("ui/kit.json");
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var entries = new Dictionary<string, Entry>();
        foreach (var section in new[] { "pieces", "items" })
        {
            if (!doc.RootElement.TryGetProperty(section, out var list))
                continue;
            foreach (var piece in list.EnumerateObject())
                entries[piece.Name] = new Entry(
                    Edges(piece.Value, "slice", pixels: true),
                    Edges(piece.Value, "pad", pixels: false));
        }
        return entries;
    }

    /// <summary>Reads [left, top, right, bottom] pixels; as a picture border in pixels, or as units.</summary>
    static Thickness Edges(JsonElement piece, string key, bool pixels)
    {
        if (!piece.TryGetProperty(key, out var v) || v.GetArrayLength() != 4)
            return default;
        var k = pixels ? 1 : 1 / PixelsPerUnit;
        float At(int i) => v[i].GetSingle() * k;
        return new Thickness(At(0), At(3), At(2), At(1));
    }
}
