/*
 * Builds the panel once in its constructor: ribbon, three sample tiles, the rules text and the
 * play button. Show must come first, because it stores the callback that Play hands on when the
 * button is pressed. The panel knows nothing of the board; starting the game is left to that
 * callback.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Mahjong;

/// <summary>
/// How mahjong is played, shown before a player's first game: two matching tiles with a higher one between them,
/// the rules, and the button that starts play.
/// </summary>
public sealed class MahjongTutorialPanel : Popup
{
    static readonly Vector2 PanelSize = new(680, 860);

    Action? onPlay;

    public MahjongTutorialPanel() : base("TutorialPopup")
    {
        var panel = Theme.Panel(PanelSize, "tutorial panel");
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Theme.Text("mahjong_tutorial_title"), "title")).Position = new Vector2(0, top + 10);
        var sample = panel.Add(new Node("sample") { Position = new Vector2(0, 190) });
        foreach (var (x, level, item) in new[] { (-170f, 0, "red-paper-lantern"), (0f, 1, "teapot"), (170f, 0, "red-paper-lantern") })
        {
            var tile = MahjongArt.Tile(level, shadow: true);
            var face = sample.Add(new Sprite(tile, "sample tile") { Size = tile.UnitSize * 0.9f });
            // The sample tile is drawn at 0.9 size, so half the slab depth becomes 0.45 of it;
            // this shift puts the tile's face, not its whole picture, centred on x, where the item
            // goes.
            face.Position = new Vector2(x + MahjongArt.Slab.X * 0.45f, -MahjongArt.Slab.Y * 0.45f);
            if (ItemsInAtlas.GetTexture(item) is { } picture)
                sample.Add(new Sprite(picture, "sample item") { Size = Theme.FitInto(picture.UnitSize, 90), Position = new Vector2(x, 0) });
        }
        var text = panel.Add(Theme.Body(Theme.Text("mahjong_tutorial_text"), Theme.BodySize, PanelSize.X - 2 * Theme.PanelBorder - 60, "tutorial text"));
        text.Position = new Vector2(0, -110);
        text.Size = new Vector2(PanelSize.X - 2 * Theme.PanelBorder - 60, 300);
        text.Fit = TextFit.Shrink;
        panel.Add(Theme.Button("mahjong_play_button", Play, main: true, name: "tutorial play")).Position = new Vector2(0, -top + 100);
        Content = panel;
    }

    public void Show(Action play)
    {
        onPlay = play;
        PopIn();
    }

    public void Play()
    {
        SoundController.playSound("click");
        // The callback is taken out and cleared before closing, so a second press finds null and
        // cannot start the game twice.
        var then = onPlay;
        onPlay = null;
        PopOut(then);
    }
}
