using Mirevale.Content.Pipeline;
using Mirevale.Content.Ui;

namespace Mirevale.Content.Daily;

/// <summary>
/// The pictures in assets/daily/: the coin globe in layers (stand, glass, coin pile, shine), the crack of a broken
/// streak, and the pictures of the rating and more-games requests, painted with the interface kit.
/// </summary>
public sealed class DailyAssets : IAssetSource
{
    /// <summary>Raise when a painting changes.</summary>
    public const int Version = 1;

    public static IReadOnlyList<KitPiece> Pieces() => [.. GlobeArt.Pieces(), .. DailyMarks.Pieces()];

    public IEnumerable<Asset> Assets(Sources sources)
    {
        foreach (var piece in Pieces())
            yield return new Asset($"assets/daily/{piece.Name}.png", $"daily art v{Version} kit v{UiAssets.Version} {piece.Name} {piece.Width}x{piece.Height}", () => piece.Render());
    }

    public IEnumerable<string> Check(Sources sources)
    {
        foreach (var g in Pieces().GroupBy(p => p.Name).Where(g => g.Count() > 1))
            yield return $"assets/daily: two pictures named {g.Key}";
    }
}
