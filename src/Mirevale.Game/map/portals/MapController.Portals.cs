using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Map;

// The map's portals: creating them on every land, pointing one out, and unlocking the next.
public sealed partial class MapController
{
    const int PortalOrder = 2;

    public Portal[] portals = new Portal[PortalInventory.PortalCount];
    public IReadOnlyList<PortalTemplate> portalTemplates = [];

    /// <summary>Where a portal of the shared layout stands, in its land's units.</summary>
    public Vector2 PortalPlace(int index) =>
        index >= 0 && index < portalTemplates.Count ? portalTemplates[index].Position : Vector2.Zero;

    public void loadPortals()
    {
        portalTemplates = PortalLayoutFile.Read();
        portals = new Portal[PortalInventory.PortalCount];
        var n = Storage.CurrentLand;
        for (var land = 0; land < LandCount; land++)
        {
            var segment = land == n ? Path : map.Find("path_" + land.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (segment == null)
                continue;
            for (var i = 0; i < portalTemplates.Count && i < PortalInventory.PortalCount; i++)
            {
                var template = portalTemplates[i];
                // Lower portals stand in front of higher ones.
                var portal = segment.Add(new Portal { Position = template.Position, Scale = new Vector2(template.Scale), Order = PortalOrder + 100 - i });
                portal.Init(land, i, sceneController);
                if (land == n)
                    portals[i] = portal;
                portal.setFlipped(template.Flipped);
            }
        }
        HighLightPortal(-1, false, -1, false, null);
    }

    public void HighLightPortal(int a_arrowPortal, bool a_centerOnPortal, int a_land, bool a_forever, Action? a_callbackWhenDoneCentering)
    {
        Log.Info("HighLightPortal");
        if (a_land == -1)
            a_land = Storage.CurrentLand;
        for (var i = 0; i < portals.Length; i++)
        {
            if (portals[i] is not { } portal)
                continue;
            if (a_centerOnPortal && i == a_arrowPortal)
                centerOnPortal(a_arrowPortal, true, a_land, a_callbackWhenDoneCentering);
            portal.HighLight(i == a_arrowPortal, a_forever);
        }
    }

    public Portal? GetPortal(int a_index) => portals.Length == 0 ? null : portals[Math.Clamp(a_index, 0, portals.Length - 1)];

    /// <summary>The screen point of a portal's opening, where tutorials point and hint bubbles open their hole.</summary>
    public Vector2 GetPortalPositionForCanvas(int a_index)
    {
        if (GetPortal(a_index) is not { } portal)
            return Vector2.Zero;
        // The middle of the arch, so that the hole shows the whole portal rather than the sky above it.
        return portal.LocalToScreen(new Vector2(0, portal.PictureHeight / 2));
    }

    public void UpdatePortalStates()
    {
        foreach (var portal in portals)
            portal?.updateEmptyState();
    }

    public void addCoinsAgain()
    {
        foreach (var portal in portals)
            portal?.AddCoins(true);
    }

    /// <summary>Sizes follow which portal is the one to play next.</summary>
    public void RefreshPortalSizes()
    {
        foreach (var portal in portals)
            portal?.UpdateSize();
    }

    public static int NextPortalToUnlock => Storage.getHighestUnlockedScene() + 1;

    public void tryUnlockNextLevel()
    {
        var p = NextPortalToUnlock;
        GameIntegrity.LogToHistory("UNL_PORT:" + p);
        if (!Storage.unlockScene(p) || SceneController.isTestRun)
            return;
        showUnlockAnim(p, a_delayed: true);
        MapLinks.UpdateCollectionScreen();
        MapLinks.PortalUnlocked();
    }

    public void showUnlockAnim(int a_index, bool a_delayed)
    {
        if (GetPortal(a_index) is not { } portal)
            return;
        portal.prepareForUnlockAnim();
        if (a_delayed)
        {
            this.After(0.5f, () => centerOnPortal(a_index, true, -1, null));
            this.After(1.5f, portal.doUnlockAnim);
        }
        else
            this.After(1f, portal.doUnlockAnim);
    }
}
