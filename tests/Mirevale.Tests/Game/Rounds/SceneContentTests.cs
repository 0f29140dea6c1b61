/*
 * Checks how a scene's files become objects, how mirroring, hit areas and the land 0 order work,
 * and how stored plays shape the next round. Some tests build a SceneLoader through Load, some use
 * Item or DifficultySettings directly, and the rest play real rounds through RoundPlay. Anything a
 * loader or round depends on, such as fixture files, the sort setting or stored plays, has to be
 * in place before it is created.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Rounds;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Rounds;

public class SceneContentTests
{
    /// <summary>
    /// The initialiser assigns in the order written, so Land and isMirror are set before Scene.
    /// Scene may read back another number than the portal given, when a sort order applies.
    /// </summary>
    static SceneLoader Load(TestGame game, int portal, bool mirror = false, string? sort = null)
    {
        Mirevale.Game.Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        if (sort != null)
            RemoteSettings.Service.SetDefaults(new Dictionary<string, object> { ["land_0_sort"] = sort });
        return new SceneLoader { Land = 0, isMirror = mirror, Scene = portal };
    }

    [Fact]
    public void TheFixtureSceneReadsAsItsFilesSay() => Playtest.Run(game =>
    {
        // Written before Load, which boots the game and creates the loader that reads these files.
        SceneFixture.Write(game, half: false);
        var loader = Load(game, 0);
        // Capitals become the foreground layer; every "_back" is cut when finding the owner.
        Assert.NotNull(loader.Foreground);
        Assert.Equal("cup_back", loader.itemsDictionary["cup"].backgroundItem?.id);
        Assert.Equal(["wisp"], loader.Ghosts.Select(g => g.id));
        // Black-listed in any case, without a picture, or with an unreadable number: never in the choice.
        Assert.Equal(["red-box", "blue-disc", "green-bar", "cup"], loader.items.Select(i => i.id));
        Assert.Contains(game.LogLines, l => l.Contains("stray not found"));
        Assert.Contains(game.LogLines, l => l.Contains("'bad-number.png' has an unreadable number"));
        Assert.Contains(game.LogLines, l => l.Contains("'no-picture' has no picture"));
        // A turned entry stands the other way in the scene.
        var bar = loader.itemsDictionary["green-bar"];
        Assert.True(bar.rotated);
        // The atlas holds the bar as 80 wide and 240 high; the scene rectangle must have the sides
        // swapped back.
        Assert.Equal(new Rect(560, 260, 240, 80), bar.sceneRect);
    });

    [Fact]
    public void MirroringMovesAnObjectByItsWholeWidth() => Playtest.Run(game =>
    {
        // 1200 - 100 - 50 = 1050: the fraction of the 50.7 width is dropped.
        var item = new Item { x = 100, y = 5, resolution = HOGResolution.HD, atlasRect = new Rect(0, 0, 50.7f, 20) };
        item.Mirror(true);
        Assert.Equal(1050, item.x);
        // Half-size pictures count double in the scene, so 50 becomes 100 and the result is 1200 -
        // 100 - 100 = 1000.
        var half = new Item { x = 100, y = 5, resolution = HOGResolution.SD, atlasRect = new Rect(0, 0, 50, 20) };
        half.Mirror(true);
        Assert.Equal(1000, half.x);
        Assert.Equal(new Rect(1000, 5, 100, 40), half.sceneRect);
        // The hit area reaches ten pixels round; its far edges are outside.
        Assert.True(half.Hits(new System.Numerics.Vector2(990, -5)) == false);
        half.texture = Picture.Paint(1, 1, _ => { });
        Assert.True(half.Hits(new System.Numerics.Vector2(990, -5)));
        Assert.False(half.Hits(new System.Numerics.Vector2(1110, 20)));
    });

    /// <summary>
    /// Only the first order is used, sending portal 0 to scene 19. A list of 19 entries, one with
    /// an unreadable entry and one with 20, which is out of range, are each ignored as a whole, and
    /// the portal keeps its own number.
    /// </summary>
    [Theory]
    [InlineData("19,18,17,16,15,14,13,12,11,10,9,8,7,6,5,4,3,2,1,0", 0, 19)]
    [InlineData("0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18", 3, 3)]
    [InlineData("19,18,17,16,15,14,13,12,11,10,9,8,7,6,5,4,3,2,1,x", 0, 0)]
    [InlineData("19,18,17,16,15,14,13,12,11,10,9,8,7,6,5,4,3,2,1,20", 1, 1)]
    public void TheLandZeroOrderPicksTheContentScene(string sort, int portal, int scene) => Playtest.Run(game =>
    {
        var loader = Load(game, portal, sort: sort);
        Assert.Equal(scene, loader.Scene);
    });

    [Fact]
    public void APortalPlayedInTheReorderedLandKeepsItsOwnPlays() => Playtest.Run(game =>
    {
        Mirevale.Game.Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        RemoteSettings.Service.SetDefaults(new Dictionary<string, object> { ["land_0_sort"] = "19,18,17,16,15,14,13,12,11,10,9,8,7,6,5,4,3,2,1,0" });
        RoundScreens.Play(0);
        game.Step(2);
        var round = HiddenObjectGame.Inst!;
        // Portal 0 shows content scene 19, yet the play must be stored under 0.
        Assert.Equal(19, round.scene.sceneLoader.Scene);
        RoundPlay.DismissIntro(game);
        RoundPlay.FindEverything(game);
        Assert.Equal(1, Storage.getScenePlays(0));
        Assert.Equal(0, Storage.getScenePlays(19));
    });

    /// <summary>
    /// Each play adds 0.1 up to a limit of 1, and land 7 starts at 0.5. The number of objects does
    /// not follow difficulty alone: 0.3 from plays gives 13, while 0.5 from the land still gives
    /// 12.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 12)]
    [InlineData(3, 0, 0.3f, 13)]
    [InlineData(10, 0, 1f, 15)]
    [InlineData(14, 0, 1f, 15)]
    [InlineData(0, 7, 0.5f, 12)]
    public void DifficultyGrowsWithPlaysAndLand(int plays, int land, float difficulty, int items) => Playtest.Run(game =>
    {
        Mirevale.Game.Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        // Comes before the plays are stored, and the plays before DifficultySettings is created,
        // since its result depends on them.
        RoundStartup.InitFoundation();
        for (var i = 0; i < plays; i++)
            Storage.addScenePlay(2, land);
        var settings = new DifficultySettings(2, land, false, false, false);
        Assert.Equal(difficulty, settings.difficulty, 3);
        Assert.Equal(items, settings.ItemsToSearch);
        Assert.Equal(SearchMode.images, settings.searchMode);
        if (plays <= 10)
            Assert.Equal(PlayMode.normal, settings.playMode);
    });

    [Fact]
    public void TheNextRoundLeavesOutAboutAThirdOfWhatWasAskedLastTime() => Playtest.Run(game =>
    {
        var first = RoundPlay.Start(game, 6);
        var asked = first.scene.searchItems.Select(i => i.id).ToList();
        Assert.Equal(12, asked.Count);
        // Difficulty 0 and no decoys: the largest candidates, nothing else drawn but their parts.
        Assert.Empty(first.scene.extraItems);
        // The largest object that was not asked for, or 0 if none is left over; no asked object
        // may be smaller.
        var sizes = first.scene.sceneLoader.items.Where(i => !asked.Contains(i.id)).Select(i => i.size).DefaultIfEmpty(0).Max();
        Assert.True(first.scene.searchItems.All(i => i.size >= sizes));
        RoundScreens.Play(6);
        game.Step(2);
        var second = HiddenObjectGame.Inst!;
        // Counts the objects held back: 0.7 x 12 = 8.4 rounds to 8, which leaves 4. Those four
        // must not even be drawn in the second round.
        var kept = asked.Count - (int)Math.Round(0.7 * asked.Count, MidpointRounding.ToEven);
        var left = second.scene.sceneLoader.items.Count(i => asked.Contains(i.id) && !second.scene.Drawn.ContainsKey(i.id));
        Assert.Equal(kept, left);
    });
}
