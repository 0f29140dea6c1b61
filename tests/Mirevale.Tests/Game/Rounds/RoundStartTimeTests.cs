using System.Diagnostics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.DevTools;
using Mirevale.Game.Rounds;

namespace Mirevale.Tests.Game.Rounds;

public class RoundStartTimeTests
{
    [Fact]
    public void FromTheStartToTheRoundsFirstFrame() => Playtest.Run(game =>
    {
        // The first round of a run readies the saved state and the texts; later ones start from the map.
        RoundPlay.Start(game, 0);
        game.Load(GalleryScreen.ScreenName);
        var times = new List<double>();
        foreach (var portal in new[] { 5, 11, 17 })
        {
            var watch = Stopwatch.StartNew();
            RoundScreens.Play(portal);
            game.Step();
            Snapshot.Render(540, 960).Dispose();
            times.Add(watch.Elapsed.TotalMilliseconds);
            Assert.NotNull(HiddenObjectGame.Inst);
            game.Load(GalleryScreen.ScreenName);
        }
        TestGame.Note("round-start-times.txt", string.Join(", ", times.Select(t => t.ToString("0", System.Globalization.CultureInfo.InvariantCulture) + " ms")));
        // Generous here, as the machine is shared; the figure itself is what to read.
        Assert.True(times.Min() < 1000, $"start took {times.Min():0} ms");
    });
}
