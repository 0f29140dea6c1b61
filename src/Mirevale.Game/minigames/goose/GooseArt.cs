using Mirevale.Engine;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.MiniGames.Goose;

/// <summary>The golden goose's pictures the content tool paints, read once from the assets folder.</summary>
public static class GooseArt
{
    public const string Folder = "minigames/goose";

    /// <summary>The backdrops of the start, the middle steps and the end, by step screen.</summary>
    public static readonly string[] Backdrops = ["minigames/goose/meadow.jpg", "minigames/goose/sky.jpg", "minigames/goose/cloudtop.jpg"];

    static readonly Dictionary<string, Picture> pictures = [];

    public static Picture Get(string name)
    {
        if (pictures.TryGetValue(name, out var known))
            return known;
        var path = Path.Combine(Folders.Assets, Folder, name + ".png");
        var picture = Picture.Load(path, Kit.PixelsPerUnit)
            ?? throw new FileNotFoundException($"The golden goose has no {Folder}/{name}.png: build the content first.", path);
        return pictures[name] = picture;
    }

    /// <summary>A sprite of a piece at its natural size.</summary>
    public static Sprite Sprite(string name, string? nodeName = null)
    {
        var picture = Get(name);
        return new Sprite(picture, nodeName ?? name) { Size = picture.UnitSize };
    }
}
