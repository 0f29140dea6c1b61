using Mirevale.Content.Pipeline;

namespace Mirevale.Content.Checks;

/// <summary>Runs every check over a build output, then each asset source's own.</summary>
public static class Checker
{
    public static IReadOnlyList<string> Run(Sources sources, string outputRoot, IReadOnlyList<IAssetSource> assetSources)
    {
        var context = Built(outputRoot);
        foreach (var source in assetSources)
            foreach (var problem in source.Check(sources))
                context.Report(AssetSources.Name(source), problem);
        return [.. context.Problems.Order(StringComparer.Ordinal)];
    }

    /// <summary>The checks of the built files alone, whatever wrote them.</summary>
    public static CheckContext Built(string outputRoot)
    {
        var context = new CheckContext(outputRoot);
        FileChecks.Run(context);
        TextChecks.Run(context);
        CatalogueChecks.Run(context);
        SceneChecks.Run(context);
        MapChecks.Run(context);
        LandChecks.Run(context);
        return context;
    }
}
