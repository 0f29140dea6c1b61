using Mirevale.Content.Scenes.Land0;
using Mirevale.Content.Scenes.Land1;
using Mirevale.Content.Scenes.Land2;
using Mirevale.Content.Scenes.Land3;

namespace Mirevale.Content.Lands;

/// <summary>Every land of the game, in land order: adding a land is one line here.</summary>
public static class LandRegistry
{
    public static IReadOnlyList<Land> All { get; } =
    [
        Land0Scenes.Land,
        Land1Scenes.Land,
        Land2Scenes.Land,
        Land3Scenes.Land,
    ];

    /// <summary>The lands shipped in the starter pack; the numbered update carries every land.</summary>
    public const int InStarterPack = 3;

    public static int Count => All.Count;
}
