/*
 * Shows each memory card design as a column holding its back and then its front, with a button
 * under them that enters the game through MiniGame.Enter.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.Memory;
using Mirevale.Game.Ui;

namespace Mirevale.Game.DevTools;

/// <summary>The memory game's card designs, and a button that enters the game as the map's queue does.</summary>
public static class GalleryMemorySection
{
    public static Node Build()
    {
        GlobalUICanvas.Create();
        var root = new Node("memory") { Size = new Vector2(780, 1280) };
        root.Add(Theme.Title("Memory", 52, name: "heading")).Position = new Vector2(0, 560);
        var designs = root.Add(new Row(gap: 40, name: "designs") { Position = new Vector2(0, 300) });
        for (var d = 0; d < MemoryArt.DesignCount; d++)
        {
            var pair = designs.Add(new Column(gap: 16, name: "design " + d));
            // MemoryArt gives the picture's name for each side, and that name both fetches the
            // picture and names the sprite.
            foreach (var side in new[] { MemoryArt.BackCard(d), MemoryArt.FrontCard(d) })
            {
                var picture = MemoryArt.Get(side);
                // The size follows the picture's own units, enlarged by a tenth, so the card's
                // proportions are kept.
                pair.Add(new Sprite(picture, side) { Size = picture.UnitSize * 1.1f });
            }
        }
        var play = root.Add(Theme.Button("Play memory", () => MiniGame.Enter(MiniGameInfo.Memory), main: true, name: "play memory"));
        play.Position = new Vector2(0, -200);
        return root;
    }
}
