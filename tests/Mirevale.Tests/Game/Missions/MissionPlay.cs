using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Map;

/// <summary>Plays missions by taps: the story moves on with a tap on the land behind the dialogue.</summary>
static class MissionPlay
{
    static readonly Vector2 Backdrop = new(540, 900);

    /// <summary>Taps the land behind the text until the step asks for more than a tap.</summary>
    public static void TapThroughText(TestGame game, int most = 12)
    {
        var popup = MissionPopup.Inst!;
        for (var i = 0; i < most && popup.IsOpen && popup.TapToContinue.Active; i++)
        {
            game.Wait(1.1);
            game.TapAt(Backdrop);
            game.Step(2);
        }
    }

    /// <summary>The welcome and the missions before this portal done, and the portals up to it open.</summary>
    public static void OpenUpTo(int portal)
    {
        for (var p = 1; p <= portal; p++)
            Storage.unlockScene(p);
        foreach (var m in Missions.getLandMissions(-1).Where(m => m.StartPortal < Math.Max(portal, 1)))
            m.ForceComplete();
        Storage.tutorialShown("tutorial_show_first_portal");
    }

    public static MissionQueueItem Button(int missionId) =>
        MissionQueueController.Inst!.Buttons.First(b => b.Mission.id == missionId);
}
