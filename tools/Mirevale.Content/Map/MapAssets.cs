/*
 * Yields one lazily painted map picture per registered land, then the shared portal layout;
 * nothing is painted or encoded until an asset's delegate runs.
 */
using System.Text;
using Mirevale.Content.Items;
using Mirevale.Content.Lands;
using Mirevale.Content.Pipeline;
using Mirevale.Content.Scenes.Kit;

namespace Mirevale.Content.Map;

/// <summary>Each land's map picture and the portal layout that all lands share.</summary>
public sealed class MapAssets : IAssetSource
{
    public static int Lands => LandRegistry.Count;

    public IEnumerable<Asset> Assets(Sources sources)
    {
        var sprites = new EmojiLibrary(sources.NodeModules);
        for (int land = 0; land < Lands; land++)
        {
            // Land 0 paints with seed 101, land 1 with 102. Seed and theme are locals of the loop
            // body, so each delegate keeps its own; the loop variable itself would have moved on
            // by then.
            int seed = 101 + land;
            var theme = LandRegistry.All[land].Map;
            yield return new($"updates/land{land}/map.png", $"map {land} v{MapPicture.Version}.{theme.Version} kit {KitVersion.Number}", () =>
            {
                using var picture = MapPicture.Paint(seed, theme, sprites);
                return Images.Png(picture);
            });
        }
        yield return new("assets/map/portals.json", $"portals v{MapPicture.Version}", () => Encoding.UTF8.GetBytes(PortalLayout.Json()));
    }
}
