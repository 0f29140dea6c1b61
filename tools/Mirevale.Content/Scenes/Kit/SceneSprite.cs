using SkiaSharp;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>One cut-out of a scene: a findable, a findable's "_back" part, the foreground layer or a ghost.</summary>
public sealed record SceneSprite(string Id, string Type, int X, int Y, SKImage Picture)
{
    public const string Findable = "item", Background = "background", GhostType = "ghost", ForegroundId = "Foreground_back";

    public static string BackOf(string id) => id + "_back";
}
