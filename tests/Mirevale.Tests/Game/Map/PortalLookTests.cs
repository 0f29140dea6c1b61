using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Map;

public class PortalLookTests
{
    static PortalPicture? Overlay(Portal portal) =>
        portal.Descendants().OfType<PortalPicture>().FirstOrDefault(p => p.Name == "topLayer");

    [Fact]
    public void EachPortalShowsItsStateAndAnUnlockFlickersOpenThroughSteam() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        Storage.unlockScene(1);
        Storage.unlockScene(2);
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        var map = MapController.Inst!;
        // The last reward taken from a portal empties it, as the reward screen does.
        foreach (var reward in Storage.getPortalRewards(1))
            Storage.removeRewardFromPortal(reward, 1);
        map.UpdatePortalStates();
        // Open, emptied, locked, and in a land not reached yet.
        Assert.Equal(PortalLook.OnWithEffect, map.portals[0].picture.Look);
        Assert.Equal(PortalLook.Empty, map.portals[1].picture.Look);
        Assert.Equal(PortalLook.OnWithEffect, map.portals[2].picture.Look);
        Assert.Equal(PortalLook.Off, map.portals[3].picture.Look);
        var far = map.map.Descendants().OfType<Portal>().First(p => p.LandIndex == 1);
        Assert.Equal(PortalLook.Grey, far.picture.Look);
        game.Screenshot("portal-looks");

        // The unlock: the portal is open underneath a locked-looking copy, which flickers away; until the
        // steam rises a second into it, the portal still answers as a locked one.
        map.tryUnlockNextLevel();
        var portal = map.portals[3];
        Assert.False(Storage.isSceneLocked(3));
        Assert.Equal(PortalLook.On, portal.picture.Look);
        Assert.True(portal.IsLocked);
        Assert.Equal(PortalLook.Off, Overlay(portal)!.Look);
        game.Wait(2.2);
        Assert.True(portal.IsLocked);
        game.Wait(0.6);
        Assert.False(portal.IsLocked);
        Assert.NotNull(Overlay(portal));
        game.Screenshot("portal-unlocking");
        game.Wait(3);
        Assert.Null(Overlay(portal));
        Assert.Equal(PortalLook.OnWithEffect, portal.picture.Look);
    });
}
