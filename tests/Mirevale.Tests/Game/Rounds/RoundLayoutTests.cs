/*
 * Checks that the round's controls stay off the picture at two screen sizes, and that rounds in
 * the shadow and word modes can be won by taps. Both tests start through RoundPlay and read the
 * screen only after DismissIntro has let the panel fill. The layout test converts the picture's
 * frame and each control's rectangle to screen coordinates and compares them there.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Rounds;

namespace Mirevale.Tests.Game.Rounds;

public class RoundLayoutTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void NoControlCoversThePicture(int width, int height) => Playtest.Run(game =>
    {
        var round = RoundPlay.Start(game, 7);
        RoundPlay.DismissIntro(game);
        game.Screenshot($"round-layout-{width}x{height}");
        var camera = round.screen.Camera;
        var frame = ScenePlacement.PictureArea;
        var min = camera.WorldToScreen(new Vector2(frame.XMin, frame.YMin));
        var max = camera.WorldToScreen(new Vector2(frame.XMax, frame.YMax));
        // Every control of the round's interface lies outside the picture's frame (a pixel of overlap at most).
        foreach (var control in round.screen.Ui.Descendants().Where(n => n.Touchable && n.IsLive && n.Size != Vector2.Zero))
        {
            // Two opposite corners are converted; either may come out as the smaller one, hence
            // the Min and Max below.
            var a = control.LocalToScreen(new Vector2(control.LocalRect.XMin, control.LocalRect.YMin));
            var b = control.LocalToScreen(new Vector2(control.LocalRect.XMax, control.LocalRect.YMax));
            // Both axes must overlap by more than two units. With the picture's left edge at 100,
            // a control reaching to 102 passes and one reaching to 103 fails if it also overlaps
            // vertically.
            var overlaps = Math.Min(a.X, b.X) < max.X - 2 && Math.Max(a.X, b.X) > min.X + 2 && Math.Min(a.Y, b.Y) < max.Y - 2 && Math.Max(a.Y, b.Y) > min.Y + 2;
            Assert.False(overlaps, $"{control} at {a}..{b} covers the picture at {min}..{max}");
        }
        // The picture keeps its shape and fills its band one way or the other.
        Assert.Equal(1200f / 1648f, (max.X - min.X) / (max.Y - min.Y), 2);
        Assert.True(max.X - min.X >= width - 1 || max.Y - min.Y >= ScenePlacement.UpperSceneLimitY - ScenePlacement.LowerSceneLimitY - 1);
    }, new TestOptions(width, height));
}

public class SearchModeTests
{
    [Theory]
    [InlineData(SearchMode.shadows)]
    [InlineData(SearchMode.words)]
    public void EveryModeListsWhatItAsksForAndIsWonByTaps(SearchMode mode) => Playtest.Run(game =>
    {
        var round = RoundPlay.Start(game, 9, search: mode);
        Assert.Equal(mode, round.difficultySettings.searchMode);
        RoundPlay.DismissIntro(game);
        var listed = round.itemsPanelController!.currentSearchItems.Keys.ToList();
        // Words have their own limit; shadows share the one for images.
        Assert.Equal(mode == SearchMode.words ? ItemsPanelController.MaxWords : ItemsPanelController.MaxImages, listed.Count);
        Assert.All(listed, id => Assert.NotNull(round.itemsPanelController.EntryOf(id)));
        game.Screenshot("round-search-" + mode);
        RoundPlay.FindEverything(game);
        Assert.True(round.IsWon);
    });
}
