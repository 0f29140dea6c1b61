using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;

namespace Mirevale.Tests.Game;

public class GalleryTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    [InlineData(1600, 1000)]
    public void EverySectionIsReachedByItsTab(int width, int height) => Playtest.Run(game =>
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        var tabs = game.All<Node>().Where(n => n.Name.StartsWith("tab ")).ToList();
        Assert.NotEmpty(tabs);
        foreach (var tab in tabs)
        {
            game.Tap(tab);
            game.Wait(0.7);
            game.Screenshot($"gallery-{tab.Name[4..].ToLowerInvariant()}-{width}x{height}");
        }
    }, new TestOptions(width, height));
}
