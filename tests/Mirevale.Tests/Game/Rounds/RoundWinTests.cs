/*
 * Plays every scene of every registered land to the end, once normal and once mirrored, by tapping
 * what the panel lists. Scenes supplies the cases, and RoundPlay starts, plays and finishes each
 * round.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Rounds;

namespace Mirevale.Tests.Game.Rounds;

public class RoundWinTests
{
    /// <summary>
    /// Twenty portals in two modes give 40 cases a land, so a newly registered land is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<int, int, bool> Scenes()
    {
        var data = new TheoryData<int, int, bool>();
        for (var land = 0; land < Mirevale.Content.Lands.LandRegistry.Count; land++)
            for (var i = 0; i < 20; i++)
            {
                data.Add(land, i, false);
                data.Add(land, i, true);
            }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryShippedSceneIsWonByTaps(int land, int portal, bool mirrored) => Playtest.Run(game =>
    {
        var round = RoundPlay.Start(game, portal, mirrored ? PlayMode.mirror : PlayMode.normal, land: land);
        Assert.Equal(land, round.scene.sceneLoader.Land);
        Assert.Equal(mirrored ? PlayMode.mirror : PlayMode.normal, round.difficultySettings.playMode);
        RoundPlay.DismissIntro(game);
        var asked = round.scene.searchItems.Count;
        Assert.Equal(12, asked);
        if (portal == 0)
            game.Screenshot((mirrored ? "round-search-mirrored" : "round-search") + (land > 0 ? "-land" + land : ""));
        // Taps on the fire ring are not in this count, so twelve objects must take exactly twelve
        // taps.
        var taps = RoundPlay.FindEverything(game);
        Assert.Equal(asked, taps);
        Assert.True(CoreGameData.LastGameWasWon);
        // Lets the fireworks run out, so the level end panel opens without a tap.
        game.Wait(4.2);
        Assert.True(round.LevelEndScreenController.IsOpened);
        if (portal == 0 && !mirrored && land == 0)
            game.Screenshot("round-level-end");
        Assert.Equal(1, Storage.getScenePlays(portal));
    });
}
