/*
 * Yields the listed package licences as assets, each renamed on the way because two of them share
 * the source name LICENSE_FONT.
 */
using Mirevale.Content.Pipeline;

namespace Mirevale.Content.Files;

/// <summary>The licences of the fonts and pictures the game ships, from the packages they come in.</summary>
public sealed class Licences : IAssetSource
{
    static readonly (string From, string To)[] Files =
    [
        ("@expo-google-fonts/baloo-2/LICENSE_FONT", "Baloo2-OFL.txt"),
        ("@expo-google-fonts/lilita-one/LICENSE_FONT", "LilitaOne-OFL.txt"),
        ("fluentui-emoji/LICENSE", "FluentEmoji-MIT.txt"),
    ];

    public IEnumerable<Asset> Assets(Sources sources)
    {
        foreach (var (from, to) in Files)
        {
            var file = Path.Combine(sources.NodeModules, from);
            // Throws while the sequence is being enumerated, so a missing licence stops the run at
            // its entry, after the earlier ones have been yielded, and is not silently left out.
            if (!File.Exists(file))
                throw new FileNotFoundException($"{from} is missing from node_modules; run npm ci --ignore-scripts in tools/Mirevale.Content.");
            yield return new Asset("assets/licences/" + to, Fingerprint.OfFile(file), () => File.ReadAllBytes(file));
        }
    }
}
