using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Map;

public class MapViewTests
{
    static Node Map => MapController.Inst!.map;

    [Fact]
    public void ADraggedMapStaysUnderThePointerGlidesAfterAFlickAndTheWheelScrolls() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        MapPanAndZoom.locked = false;
        // From the top of the land, where the view has room to move down towards the first portals.
        var portal = MapPlay.Portal(game, 6);
        Map.Position = MapPanAndZoom.Inst!.Limit(new Vector2(0, -1000));
        game.Step();
        var before = portal.ScreenPosition;
        game.Drag(new Vector2(540, 900), new Vector2(540, 1100), steps: 10, release: false);
        Assert.Equal(before.Y + 200, portal.ScreenPosition.Y, 1f);
        // Held still, then let go: no glide. A flick: the map moves on and slows.
        game.Step(3);
        Input.ReleaseAt(new Vector2(540, 1100));
        game.Step();
        var still = Map.Position;
        game.Step(10);
        Assert.Equal(still, Map.Position);
        game.Drag(new Vector2(540, 1100), new Vector2(540, 1040), steps: 4);
        var after = Map.Position;
        game.Step(5);
        var glided = Map.Position.Y - after.Y;
        Assert.True(glided < 0, "the flick carries on downwards");
        game.Step(60);
        var rest = Map.Position;
        game.Step(5);
        Assert.Equal(rest.Y, Map.Position.Y, 0.01f);

        // The wheel scrolls up the map towards the higher portals, and the limits hold at the bottom.
        var y = Map.Position.Y;
        game.Wheel(new Vector2(540, 900), 3);
        game.Step(40);
        Assert.True(Map.Position.Y < y);
        for (var i = 0; i < 10; i++)
        {
            game.Wheel(new Vector2(540, 900), -5);
            game.Step(30);
        }
        var lowest = Map.Position.Y;
        Assert.Equal(MapPanAndZoom.Inst!.Limit(new Vector2(0, 1000)).Y, lowest, 0.01f);
    });

    [Fact]
    public void AfterALostRoundTheMapIsFreeToPan() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        // The level start screen's panel locked the map as the round began; the round was lost.
        MapPanAndZoom.locked = true;
        CoreGameData.CurrentScene = 0;
        CoreGameData.LastGameWasWon = false;
        Screens.Load(SceneController.ScreenName);
        game.Wait(2.5);
        Assert.False(MapPanAndZoom.locked);
        Assert.False(RewardScreenShown());
    });

    static bool RewardScreenShown() => Mirevale.Game.Rewards.RewardScreen.Inst?.IsShown == true;

    [Fact]
    public void ADragThatStartsOnAPortalDoesNotOpenIt() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var collider = MapPlay.Portal(game, 0).Find("collider")!;
        game.Drag(collider.ScreenCenter, collider.ScreenCenter + new Vector2(0, 60), steps: 6);
        game.Wait(1);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
        Assert.Equal(0, Storage.getScenePlays(0));
    });

    [Fact]
    public void TheLandsStackAndTheSkyStandsAboveTheTopOne() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var map = MapController.Inst!;
        Assert.Equal(Vector2.Zero, map.Path.Position);
        Assert.Equal(new Vector2(0, MapController.SkyHeight), map.sky.Position);
        // The sky lies over the top land, which stands a land's height above the next one down.
        var top = MapController.LandCount - 1;
        if (top == 0)
            Assert.Same(map.Path, map.sky.Parent);
        else
            Assert.Equal("path_" + top, map.sky.Parent!.Name);
        Assert.Equal(MapController.LandHeight(top, 0), map.sky.Parent!.Position.Y);
        // The end titles stand in that sky too, whatever the current land.
        Assert.Same(map.map, map.EndTitles.Parent);
        Assert.Equal(MapController.SkyFoot(MapController.LandCount, 0), map.EndTitles.Position.Y, 3);
        Assert.True(map.EndTitles.Find("UpdateButton")!.WorldPosition.Y > map.sky.WorldPosition.Y);
        // The portals are built from the shared layout, on the current land and in order.
        Assert.Equal(20, map.portals.Length);
        Assert.All(Enumerable.Range(0, 20), i => Assert.Equal(map.PortalPlace(i), map.portals[i].Position));
        Assert.True(map.portals.Skip(1).All(p => p.IsLocked));
        Assert.Equal(0, LandNameController.Inst!.Index);
    });

    [Fact]
    public void EnteringTheTopLandNamesNoLandAboveIt() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var top = MapController.LandCount - 1;
        Storage.UnlockLand(top);
        Storage.CurrentLand = top - 1;
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        LandNameController.Inst!.autoSwapLand(top);
        game.Wait(3);
        // For the last moment of the old map the view stands a land above the new current one: in the sky.
        game.Tap(LandNameController.Inst!.Find("enter land")!);
        game.Wait(3);
        Assert.Equal(top, LandNameController.Inst!.Index);
        Assert.DoesNotContain(game.LogLines, l => l.Contains("Missing text id", StringComparison.Ordinal));
    });

    [Theory]
    // Three lands, the middle one current: land 0 below, land 2 above, the sky 15.25 over land 2's middle.
    [InlineData(3, 1, 0, -32.8f)]
    [InlineData(3, 1, 2, 32.8f)]
    [InlineData(1, 0, 0, 0f)]
    public void LandsStackByTheirDistanceFromTheCurrentOne(int lands, int current, int land, float height)
    {
        Assert.Equal(height, MapController.LandHeight(land, current), 3);
        Assert.Equal(MapController.LandHeight(lands - 1, current) + 15.25f, MapController.SkyFoot(lands, current), 3);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, -2)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, 2)]
    [InlineData(0.49f, 0)]
    [InlineData(-0.6f, 1)]
    public void TheBannerNamesTheNearestLandWithHalvesToTheEvenOne(float landsMoved, int shownRelative)
    {
        const float scale = 0.45f;
        Assert.Equal(shownRelative, MapController.BannerLand(0, landsMoved * MapController.MapSize * scale, scale));
    }

    [Fact]
    public void ThePlayThroughEmptiesEveryPortalOfTheLandWithoutARewardScreen() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        SceneController.isTestRun = true;
        SceneController.Inst!.showPopups();
        // The land's missions are told on the way, each in its dialogue.
        for (var waited = 0; waited < 120 && SceneController.isTestRun; waited++)
            game.Wait(1);
        game.Wait(2.5);
        Assert.False(SceneController.isTestRun);
        // Every open portal has given all it held, and each rune stone found opened one more.
        var open = Storage.getHighestUnlockedScene();
        Assert.True(open >= 18, $"only {open + 1} portals opened");
        Assert.All(Missions.getLandMissions(-1).Where(m => m.StartPortal <= open), m => Assert.True(m.IsCompleted, Translations.translate(m.Title)));
        Assert.All(Enumerable.Range(0, open + 1), p => Assert.Empty(Storage.getPortalRewards(p)));
        Assert.Contains(game.LogLines, l => l.Contains("Total plays:", StringComparison.Ordinal));
        Assert.False(Mirevale.Game.Rewards.RewardScreen.Inst!.IsShown);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
    });

    [Fact]
    public void AButterflyCrossesTheLandNowAndThen() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        Assert.True(Decoration.hasDecoConfig);
        Assert.NotEmpty(Decoration.MapFlying);
        // The first one sets off within half a minute, and a crossing can end before the next begins.
        for (var waited = 0; waited < 90 && game.All<FlyingEntity>().FirstOrDefault() == null; waited++)
            game.Wait(1);
        var flying = game.Find<FlyingEntity>();
        var x = flying.Position.X;
        game.Step(10);
        Assert.NotEqual(x, flying.Position.X);
        // Only one at a time; when it has crossed, it goes.
        Assert.Single(game.All<FlyingEntity>());
        game.Wait(20);
        Assert.True(flying.IsDestroyed);
    });

    [Theory]
    [InlineData("RLRLRLRLRL", 0.2, true)]
    [InlineData("RLRLRLRLRL", 0.6, false)]
    [InlineData("RLRLRLRLR", 0.2, false)]
    public void TenAlternatingTapsOpenTheDeveloperConsole(string taps, double gap, bool opens) => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var opened = false;
        MapLinks.ShowDeveloperConsole = () => opened = true;
        foreach (var side in taps)
        {
            // Taps on the open sky between portals, on the left or the right half.
            game.TapAt(new Vector2(side == 'R' ? 1000 : 80, 700));
            game.Wait(gap);
        }
        Assert.Equal(opens, opened);
    });

    [Fact]
    public void TheGameLoopStartsTheLandsAfreshInOneSave() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        Storage.unlockScene(1);
        Storage.unlockScene(2);
        Storage.UnlockLand(1);
        Storage.AddInventoryItem("compass");
        Storage.AddInventoryItem("potion_luck");
        Storage.addScenePlay(0);
        var rings = Storage.CountInventoryItem("ring_fire");
        var coins = Storage.Coins;
        var saves = 0;
        StorageData.OnSaveDisk += () => saves++;
        Mirevale.Game.Foundation.Ui.RestartGame.Inst!.onRestart();
        Assert.Equal(1, saves);
        Assert.Equal(2, Storage.Loop);
        Assert.Equal(0, Storage.UnlockedLands);
        Assert.Equal(0, Storage.getHighestUnlockedScene());
        Assert.False(Storage.HasInventoryItem("compass"));
        Assert.True(Storage.HasInventoryItem("potion_luck"));
        Assert.Equal(rings, Storage.CountInventoryItem("ring_fire"));
        Assert.Equal(coins, Storage.Coins);
        Assert.Equal(1, Storage.getScenePlays(0));
        Assert.NotEmpty(Storage.getPortalRewards(0));
        Assert.Single(ItemsAndCollections.collectionItems, i => i.id == "revodove_chest");
        game.Wait(2.5);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
        SceneController.ProcessReward(null, "item:revodove_chest");
        game.Step();
        Assert.True(SceneController.Inst!.RevodoveChestPopup.Active);
    });
}
