using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Cards;

/// <summary>The card screen's own pictures in <c>assets/cards/</c>, painted three pixels to a unit so a zoomed card stays sharp.</summary>
public static class CardArt
{
    public const float PixelsPerUnit = 3;

    static readonly Dictionary<string, Picture> pictures = [];

    public static Picture Piece(string name)
    {
        if (pictures.TryGetValue(name, out var picture))
            return picture;
        var path = Path.Combine(Folders.Assets, "cards", name + ".png");
        return pictures[name] = Picture.Load(path, PixelsPerUnit) ?? throw new FileNotFoundException("The card screen has no " + name + ": build the content first.", path);
    }

    public static Sprite Sprite(string name, string? nodeName = null)
    {
        var picture = Piece(name);
        return new Sprite(picture, nodeName ?? name) { Size = picture.UnitSize };
    }
}
