using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Map;

public class IntegrityTests
{
    [Fact]
    public void WhatASaveLostComesBackAtTheNextMapLoad() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        // A fresh land has everything in place.
        Assert.Empty(GameIntegrity.LastLostItems);
        Assert.StartsWith("P:0-P:1-", GameIntegrity.RuneLocations);
        var reports = new List<string>();
        GameIntegrity.SendReport = (condition, stack) => reports.Add(condition + " " + stack);

        Storage.removeRewardFromPortal("item:rune_stone", 2);
        Storage.removeRewardFromPortal("item:telescope", 1);
        Storage.removeRewardFromPortal("item:backpack", 1);
        Storage.Data!.Save();
        Screens.Load(SceneController.ScreenName);
        game.Wait(2);

        Assert.Equal(["telescope", "rune_stone", "backpack_mission"], GameIntegrity.LastLostItems);
        // Only portal 0 is open, so everything goes back there, the mission item as the item itself.
        foreach (var reward in new[] { "item:rune_stone", "item:telescope", "item:backpack" })
            Assert.Contains(reward, Storage.getPortalRewards(0));
        Assert.Equal(["GameIntegrity check found lost items! land: 0|missing items: 3|SceneController.nextReward: |missing items: telescope&rune_stone&backpack_mission"], reports);

        // Put back, nothing is lost on the next load.
        Screens.Load(SceneController.ScreenName);
        game.Wait(2);
        Assert.Empty(GameIntegrity.LastLostItems);
        Assert.Single(reports);
    });

    [Fact]
    public void HeldAndHandedOverItemsAreAccountedFor() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        MissionPlay.OpenUpTo(1);
        var pack = Missions.getMission(0, 1)!;
        // The pack was found and handed over: the mission no longer needs it, nor is it anywhere.
        Storage.removeRewardFromAllPortals("item:backpack");
        pack.CurrentStep = 4;
        // A single rune stone in the inventory stands for every one not found elsewhere.
        foreach (var p in Enumerable.Range(0, 20))
            Storage.removeRewardFromPortal("item:rune_stone", p);
        Storage.AddInventoryItem("rune_stone");
        Screens.Load(SceneController.ScreenName);
        game.Wait(2);
        Assert.Empty(GameIntegrity.LastLostItems);
        Assert.Contains("M:" + pack.id + "-", GameIntegrity.RuneLocations);
    });
}
