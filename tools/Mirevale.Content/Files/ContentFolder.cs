/*
 * Walks the content folder in ordinal path order and yields an asset per file, skipping paths with
 * a dot-led part and those LandTexts composes, since it yields their assets itself.
 */
using Mirevale.Content.Pipeline;

namespace Mirevale.Content.Files;

/// <summary>What designers edit as text, copied as it stands to the same place under assets.</summary>
public sealed class ContentFolder : IAssetSource
{
    public IEnumerable<Asset> Assets(Sources sources)
    {
        if (!Directory.Exists(sources.Content))
            yield break;
        foreach (var file in Directory.EnumerateFiles(sources.Content, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Forward slashes serve the split below and IsComposed's "lands/" test.
            var relative = Path.GetRelativePath(sources.Content, file).Replace('\\', '/');
            if (relative.Split('/').Any(part => part.StartsWith('.')) || Lands.LandTexts.IsComposed(relative))
                continue;
            yield return new Asset("assets/" + relative, Fingerprint.OfFile(file), () => File.ReadAllBytes(file));
        }
    }
}
