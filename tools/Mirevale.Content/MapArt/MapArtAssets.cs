using System.Text;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Ui;

namespace Mirevale.Content.MapArt;

/// <summary>
/// The map's own pictures in assets/map/ (portals, marks, sky, clouds, end titles, the chest in parts) and the
/// flying decorations in assets/deco/, painted with the interface kit.
/// </summary>
public sealed class MapArtAssets : IAssetSource
{
    /// <summary>Raise when a painting changes.</summary>
    public const int Version = 4;

    public static IReadOnlyList<KitPiece> Pieces() =>
        [.. PortalArt.Pieces(), .. MarkArt.Pieces(), .. SkyArt.Pieces(), .. ChestArt.Pieces()];

    public IEnumerable<Asset> Assets(Sources sources)
    {
        foreach (var piece in Pieces())
            yield return Picture("assets/map", piece);
        yield return Picture("assets/deco", DecoArt.Butterfly());
        yield return new Asset("assets/deco/deco.xml", "deco v" + Version + " " + Fingerprint.Of(Encoding.UTF8.GetBytes(DecoArt.File)), () => Encoding.UTF8.GetBytes(DecoArt.File));
    }

    public IEnumerable<string> Check(Sources sources)
    {
        foreach (var g in Pieces().GroupBy(p => p.Name).Where(g => g.Count() > 1))
            yield return $"assets/map: two pictures named {g.Key}";
    }

    static Asset Picture(string folder, KitPiece piece) =>
        new($"{folder}/{piece.Name}.png", $"map art v{Version} kit v{UiAssets.Version} {piece.Name} {piece.Width}x{piece.Height}", () => piece.Render());
}
