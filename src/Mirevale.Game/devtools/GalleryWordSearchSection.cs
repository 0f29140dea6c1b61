/*
 * Builds a gallery page with a title, a banner picture and one button; building only fetches the
 * banner from WordSearchArt, and the game is entered through MiniGame.Enter on the tap.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.WordSearchGame;
using Mirevale.Game.Ui;

namespace Mirevale.Game.DevTools;

/// <summary>Starts a word search as the map's queue would, and comes back here when it is left.</summary>
public static class GalleryWordSearchSection
{
    public static Node Build()
    {
        var root = new Node("word search") { Size = new Vector2(780, 1000) };
        root.Add(Theme.Title("Word search", 52, name: "heading")).Position = new Vector2(0, 400);
        var picture = WordSearchArt.Get("banner_picture");
        // Sized from the picture's own unit size, so a banner of other proportions needs no new
        // numbers here.
        root.Add(new Sprite(picture, "picture") { Size = Theme.FitInto(picture.UnitSize, 300) }).Position = new Vector2(0, 130);
        root.Add(Theme.Button("Play a word search", () => MiniGame.Enter(MiniGameInfo.WordSearch), main: true, name: "play word search"))
            .Position = new Vector2(0, -150);
        return root;
    }
}
