/*
 * Plays a timed chain on the map: unlock, wait a second, pan to the portal, fly the stone into it,
 * then clean up and perhaps show one tutorial. Init hangs the node on the icon, or on the flights
 * layer when there is no live icon. From there each step schedules the next, handing on the
 * portal's index.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Map;

/// <summary>
/// A rune stone applied on the map: the next portal unlocks, the map glides to it, the stone flies into
/// it, and the first time the tutorials point the way to the second portal.
/// </summary>
public sealed class RuneStonePortalUnlock : Node
{
    readonly Node? icon;

    RuneStonePortalUnlock(Node? icon) : base(nameof(RuneStonePortalUnlock)) => this.icon = icon;

    /// <summary>Starts the sequence on the flying icon; without one the portal still unlocks.</summary>
    public static void Init(Node? icon)
    {
        var host = icon is { IsDestroyed: false } ? icon : SceneController.Inst?.screen.flights;
        if (host == null)
        {
            // With nothing to host the timers, the unlock happens at once and the animation and
            // tutorials are skipped.
            MapController.Inst?.tryUnlockNextLevel();
            return;
        }
        host.Add(new RuneStonePortalUnlock(icon is { IsDestroyed: false } ? icon : null));
    }

    protected override void OnStart()
    {
        // Must come before MoveMap, which takes the highest unlocked portal as the one to pan to.
        MapController.Inst?.tryUnlockNextLevel();
        this.After(1, MoveMap);
    }

    void MoveMap()
    {
        var map = MapController.Inst;
        if (map == null)
            return;
        var portal = Storage.getHighestUnlockedScene();
        var seconds = map.centerOnPortal(portal, true, -1, null);
        this.After(seconds, () => MoveRune(portal));
    }

    void MoveRune(int index)
    {
        var first = !Storage.hasTutorialBeenShown("tutorial_first_portal_unlock");
        // Holds the map still during the first flight; CleanUp releases it.
        if (first)
            MapPanAndZoom.locked = true;
        if (icon != null && MapController.Inst?.GetPortal(index) is { } portal)
        {
            var target = portal.LocalToScreen(PortalPicture.OpeningCentre);
            // Positions are relative to the parent, so the screen point is converted into the
            // parent's space first.
            var at = icon.Parent?.ScreenToLocal(target) ?? icon.Position;
            icon.MoveTo(at, 2f);
            icon.ScaleTo(0, 2f);
            icon.FadeTo(0.2f, 2f);
        }
        var host = SceneController.Inst?.screen.flights;
        // The clean-up outlives the icon, which it removes.
        (host ?? (Node)this).After(first ? 3f : 2f, CleanUp);
    }

    void CleanUp()
    {
        // When the icon is the host, this node goes with it; only a node without an icon destroys
        // itself.
        icon?.Destroy();
        if (IsLive && icon == null)
            Destroy();
        MapPanAndZoom.locked = false;
        // At most one message appears: each tutorial that reports being shown ends the method, and
        // the last is a 30% chance on the first lands.
        if (MapLinks.ShowTutorial("tutorial_first_portal_unlock", PointAtSecondPortal, true, "Zuvir"))
            return;
        if (Storage.getHighestUnlockedScene() > 1 && MapLinks.ShowTutorial("tutorial_zuvir", null, true, "Zuvir"))
            return;
        if (Storage.CurrentLand <= 1 && Time.Random.NextSingle() < 0.3f)
            MapLinks.ShowSmallTutorial("motivational_messages", 3, true, true, null);
    }

    static void PointAtSecondPortal()
    {
        var scene = SceneController.Inst;
        var map = MapController.Inst;
        if (scene == null || map == null)
            return;
        // Portal indexes start at 0, so 1 is the second portal.
        map.HighLightPortal(1, true, -1, true, () =>
        {
            Storage.tutorialShown("tutorial_show_second_portal");
            MapLinks.ShowSmallTutorial("tutorial_show_second_portal", 0, false, true, map.GetPortalPositionForCanvas(1));
        });
        scene.mapControlsInput = false;
        scene.OnlyAllowedToTapSecondPortal = true;
    }
}
