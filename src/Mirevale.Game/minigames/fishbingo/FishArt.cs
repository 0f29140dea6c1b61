using System.Numerics;
using System.Text.Json;
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>The fish bingo's pictures, painted by the content tool and read once from the assets folder.</summary>
public static class FishArt
{
    public const string Folder = "minigames/fishbingo";

    /// <summary>Pictures are painted at 1.5 pixels a unit; in the sea 100 of those units make one world unit.</summary>
    public const float PixelsPerWorldUnit = 150;

    static readonly Dictionary<string, Picture> pictures = [];
    static (Vector2 Body, Vector2[] Eyes, Vector2[] Fins)? layout;

    public static Picture Get(string name, float pixelsPerUnit = PixelsPerWorldUnit)
    {
        var key = name + "@" + pixelsPerUnit;
        if (pictures.TryGetValue(key, out var known))
            return known;
        var path = Path.Combine(Folders.Assets, Folder, name);
        var picture = Picture.Load(path, pixelsPerUnit) ?? throw new FileNotFoundException("The fish bingo pictures are missing: build the content first.", path);
        return pictures[key] = picture;
    }

    public static Picture Body(int kind) => Get($"fish_{kind}_body.png");

    public static Picture Eye(int kind) => Get($"fish_{kind}_eye.png");

    public static Picture Fin(int kind) => Get($"fish_{kind}_fin.png");

    public static Picture Garbage(int index) => Get($"garbage_{index}.png");

    public const int GarbageCount = 5;

    /// <summary>The body's size and, per kind, where the eye's and the fin root's centres lie from the body's centre (world units, y up).</summary>
    public static (Vector2 Body, Vector2[] Eyes, Vector2[] Fins) Layout => layout ??= ReadLayout();

    static (Vector2, Vector2[], Vector2[]) ReadLayout()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folders.Assets, Folder, "fish.json")));
        var body = doc.RootElement.GetProperty("body");
        var size = new Vector2(body[0].GetSingle(), body[1].GetSingle());
        var parts = doc.RootElement.GetProperty("parts").EnumerateArray().ToList();
        // Painted units (y down from the top left) to world units from the middle.
        Vector2 World(float x, float y) => new Vector2(x - size.X / 2, size.Y / 2 - y) * 1.5f / PixelsPerWorldUnit;
        return (size * 1.5f / PixelsPerWorldUnit,
            [.. parts.Select(p => World(p[0].GetSingle(), p[1].GetSingle()))],
            [.. parts.Select(p => World(p[2].GetSingle(), p[3].GetSingle()))]);
    }
}
