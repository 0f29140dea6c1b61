using Mirevale.Content.Pipeline;

namespace Mirevale.Content.Checks;

/// <summary>Runs every check over a build output, then each asset source's own.</summary>
public static class Checker
{
    /// <summary>Runs them all; <paramref name="report"/>, when given, hears how many findables each scene seats.</summary>
    public static IReadOnlyList<string> Run(Sources sources, string outputRoot, IReadOnlyList<IAssetSource> assetSources, TextWriter? report = null)
    {
        var context = Built(outputRoot);
        if (report != null)
            foreach (var land in context.Seated.GroupBy(s => s.Key.Land).OrderBy(g => g.Key))
                report.WriteLine($"land{land.Key} seats {string.Join(' ', land.OrderBy(s => s.Key.Scene).Select(s => s.Value))} findables (scenes in order)");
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
