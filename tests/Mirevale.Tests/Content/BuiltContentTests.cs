using Mirevale.Content.Checks;
using Mirevale.Content.Pipeline;
using Mirevale.Driver;
using Mirevale.Platform;

namespace Mirevale.Tests.Content;

/// <summary>The content the build of the game made, as the game and its tests find it.</summary>
public class BuiltContentTests
{
    [Fact]
    public void TheGameFindsTheBuiltAssets() => Playtest.Run(game =>
    {
        Assert.True(File.Exists(Path.Combine(Folders.Assets, "licences", "Baloo2-OFL.txt")), $"no built assets in {Folders.Assets}");
        Assert.Equal(Path.Combine(Path.GetDirectoryName(Folders.Assets)!, "updates"), Folders.Updates);
    });

    [Fact]
    public void TheBuiltContentPassesTheCheck()
    {
        var sources = Sources.Find(AppContext.BaseDirectory);
        // Until designers add the content folder there is nothing the game could load to check.
        if (!Directory.Exists(sources.Content))
            return;
        var problems = Checker.Run(sources, Path.GetDirectoryName(Folders.Assets)!, AssetSources.In(typeof(Checker).Assembly));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
