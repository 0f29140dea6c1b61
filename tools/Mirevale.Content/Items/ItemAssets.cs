/*
 * Yields one PNG asset per loose catalogue name, drawn by Picture only when its bytes are asked
 * for, through one library shared by the whole run.
 */
using System.Security.Cryptography;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;
using SkiaSharp;

namespace Mirevale.Content.Items;

/// <summary>The loose item pictures for the inventory and the collections: tamed, trimmed, longest side 256 px.</summary>
public sealed class ItemAssets : IAssetSource
{
    public const int Size = 256;
    /// <summary>
    /// Part of each fingerprint, which otherwise covers only the SVG's bytes; a change in the
    /// drawing code leaves the fingerprint alone unless this number changes.
    /// </summary>
    const int Version = 1;

    public IEnumerable<Asset> Assets(Sources sources)
    {
        var library = new EmojiLibrary(sources.NodeModules);
        foreach (var name in ItemCatalogue.Loose)
        {
            var file = library.FileOf(name);
            // A missing SVG still gets a fingerprint, so listing does not fail; Check reports it,
            // and drawing it throws.
            string source = File.Exists(file) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))[..16] : "missing";
            yield return new($"assets/items/{name}.png", $"item v{Version} {source}", () => Picture(library, name));
        }
    }

    public IEnumerable<string> Check(Sources sources)
    {
        var library = new EmojiLibrary(sources.NodeModules);
        return ItemCatalogue.Loose.Where(n => !library.Has(n)).Select(n => $"items: no picture {library.FileOf(n)}");
    }

    public static byte[] Picture(EmojiLibrary library, string name)
    {
        using var trimmed = library.Sprite(name);
        // Scales the longer side to 256, enlarging where needed: 200 × 100 gives k = 1.28 and 256
        // × 128. The floor of 1 keeps a very thin picture from rounding to zero.
        double k = (double)Size / Math.Max(trimmed.Width, trimmed.Height);
        int w = Math.Max(1, (int)Math.Round(trimmed.Width * k)), h = Math.Max(1, (int)Math.Round(trimmed.Height * k));
        using var surface = Images.Surface(w, h);
        surface.Canvas.DrawImage(trimmed, SKRect.Create(0, 0, w, h), Images.Smooth);
        using var image = surface.Snapshot();
        return Images.Png(image);
    }
}
