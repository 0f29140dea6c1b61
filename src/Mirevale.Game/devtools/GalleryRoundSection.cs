/*
 * Lays out twenty numbered buttons that start hidden-object rounds, with search mode tabs, a
 * mirror toggle and a button that adds rings to storage. The mode and mirror choices live in
 * static fields, which the play buttons read when tapped, so a change applies to the next round
 * without rebuilding the page.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Rounds;
using Mirevale.Game.Ui;

namespace Mirevale.Game.DevTools;

/// <summary>Starts a hidden-object round of any scene of the current land, until the map does it.</summary>
public static class GalleryRoundSection
{
    const int Scenes = 20, PerRow = 4;
    /// <summary>
    /// Static, so the choice outlives the page, whose nodes GalleryScreen builds again at every
    /// visit; the controls start from these values.
    /// </summary>
    static bool mirrored;
    static SearchMode search = SearchMode.images;

    public static Node Build()
    {
        var root = new Node("rounds") { Size = new Vector2(780, 1280) };
        root.Add(Theme.Panel(new Vector2(760, 1100), "panel"));
        root.Add(Theme.Ribbon("Play  a  scene", "ribbon")).Position = new Vector2(0, 540);
        for (var i = 0; i < Scenes; i++)
        {
            // A copy per pass: the lambda would otherwise see the loop's final i, 20, in every
            // button.
            var scene = i;
            var label = "Play scene " + (i + 1).ToString(CultureInfo.InvariantCulture);
            var button = root.Add(new Button(Theme.Caption((i + 1).ToString(CultureInfo.InvariantCulture), 44), () => RoundScreens.Play(scene, mirrored ? PlayMode.mirror : null, search), label)
            {
                Background = new KitPlate("button_plum"),
                FitContent = false,
                Size = new Vector2(140, 100),
                Padding = default,
            });
            // Centres the columns: scene 0 sits at (-255, 380) and scene 19, column 3 of row 4, at
            // (255, -220).
            button.Position = new Vector2((i % PerRow - (PerRow - 1) / 2f) * 170, 380 - i / PerRow * 150);
        }
        var options = root.Add(new Row(gap: 16, name: "options") { Position = new Vector2(0, -410) });
        var tabs = new List<ThemedTab>();
        foreach (var mode in new[] { SearchMode.images, SearchMode.shadows, SearchMode.words })
        {
            // Declared first because the tap handler compares against the tab that is still being
            // made.
            ThemedTab? tab = null;
            tab = options.Add(new ThemedTab(mode.ToString(), () =>
            {
                search = mode;
                foreach (var t in tabs)
                    t.Selected = t == tab;
            }, mode == search, "mode " + mode));
            tabs.Add(tab);
        }
        var mirror = root.Add(new Row(gap: 40, name: "mirror row") { Position = new Vector2(0, -490) });
        mirror.Add(Theme.Body("Mirrored", 30));
        mirror.Add(Theme.Toggle(mirrored, on => mirrored = on, "mirror"));
        root.Add(Theme.Button("Rings  +1", () =>
        {
            // Comes first, since the loop goes straight to storage.
            RoundStartup.InitFoundation();
            foreach (var id in GameRingPanelController.RingIds)
                Foundation.Storage.AddInventoryItem(id);
        }, ButtonColour.Teal, name: "give rings")).Position = new Vector2(0, -300);
        return root;
    }
}
