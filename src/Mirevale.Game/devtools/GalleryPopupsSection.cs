/*
 * Builds the gallery page that opens the shared popups with sample text keys, plus a coin counter,
 * flying coins and an outlined gem. Build creates the canvas and sound controller first, then
 * hangs the hint targets, the button grid and the coin demo under one root, which GalleryScreen
 * adds to its page. Popups and hint positions are looked up on tap, not while building; WorldOf
 * and LayerOf turn a target's screen centre into the coordinates the hint is given.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.DevTools;

/// <summary>The shared popups of the interface layer, each opened with sample texts, and the coin and outline helpers.</summary>
public static class GalleryPopupsSection
{
    public const float HintSeconds = 5, HintTapDelay = 2;

    public static Node Build()
    {
        GlobalUICanvas.Create();
        SoundController.Create();
        var root = new Node("popups") { Size = new Vector2(780, 1280) };
        root.Add(Theme.Title("Shared popups", 52, name: "heading")).Position = new Vector2(0, 560);

        // Something for the hints to point at.
        var star = root.Add(Theme.Star(true, 1.2f, "hint target"));
        star.Position = new Vector2(-250, 400);
        var pair = root.Add(new Row(gap: 40, name: "hint pair") { Theme.Item("potion_luck", 110), Theme.Item("ring_fire", 110) });
        pair.Position = new Vector2(150, 400);

        var grid = root.Add(new Grid(2, new Vector2(360, 96), gap: 18, name: "popup buttons"));
        grid.Position = new Vector2(0, -30);
        void Add(string caption, Action open, ButtonColour colour = ButtonColour.Teal)
        {
            // The lower-cased caption also names the node, so "Small hole" becomes "open small
            // hole" and a new caption means a new name.
            var button = grid.Add(Theme.Button(caption, open, colour, name: "open " + caption.ToLowerInvariant()));
            // Evens out the buttons' width inside the 360-wide cells and keeps the height the
            // theme chose.
            button.MinSize = new Vector2(330, button.MinSize.Y);
        }

        Add("Tutorial", () => TutorialPopup.Inst?.show("gallery_tutorial", a_char: "Zuvir"), ButtonColour.Green);
        Add("Dedide", () => TutorialPopup.Inst?.show("gallery_dedide", a_char: "Dedide"), ButtonColour.Green);
        // The star's position is worked out inside the lambda, so it is current at the tap; when
        // Inst is null, ?. skips these arguments as well as the call.
        Add("Hint", () => TutorialPopupSmall.Inst?.show("gallery_hint", HintSeconds, a_tapToClose: true,
            a_highlightPosX: WorldOf(star).X, a_highlightPosY: WorldOf(star).Y, a_tapToCloseDelay: HintTapDelay));
        Add("Small hole", () => TutorialPopupSmall.Inst?.show("gallery_hint", a_tapToClose: true,
            a_highlightPosX: WorldOf(star).X, a_highlightPosY: WorldOf(star).Y, a_highlightMini: true));
        Add("Wide hole", () =>
        {
            // This hint takes canvas coordinates where the star hints take world ones; aiming at
            // the row's centre lets one point serve both items.
            var at = LayerOf(pair);
            TutorialPopupSmall.Inst?.show("gallery_hint", a_tapToClose: true, a_highlightPosX: at.X, a_highlightPosY: at.Y, a_highlightDouble: true);
        });
        Add("Plain hint", () => TutorialPopupSmall.Inst?.show("gallery_hint", HintSeconds, a_tapToClose: true));
        Add("Help", () => HelpScreen.Inst?.show("gallery_help"), ButtonColour.Plum);
        Add("Help pages", () => HelpScreen.Inst?.show("gallery_help_pages"), ButtonColour.Plum);
        Add("Message", () => MessagePopup.Inst?.show("gallery_message_title", "gallery_message_text"), ButtonColour.Plum);
        Add("Settings", () => SettingsScreen.Inst?.Show(), ButtonColour.Plum);
        Add("Start again", () => RestartGame.Inst?.Show(), ButtonColour.Red);
        Add("Damaged", () => RestartHandler.Inst.Show(), ButtonColour.Red);

        Coins(root);
        return root;
    }

    /// <summary>A coin counter that follows the purse, coins that fly into it, and a pulsing outline.</summary>
    static void Coins(Node root)
    {
        var counter = root.Add(Theme.Counter("coin", "0", name: "coin counter"));
        counter.Position = new Vector2(-170, -470);
        // First throws if the counter holds no Label, so the theme's counter must keep one for
        // CoinLabel.
        var label = counter.Descendants().OfType<Label>().First();
        counter.Add(new CoinLabel(label, counter.Icon));
        var fly = root.Add(Theme.Button("Fly a coin", () =>
        {
            var coin = root.Add(new FlyingCoin());
            var from = new Vector2(200, -330);
            var to = counter.Position;
            // The four points come to (200, -330), (260, -110), (-210, -210) and (-170, -470), the
            // middle two higher than either end.
            coin.Init(from, from + new Vector2(60, 220), to + new Vector2(-40, 260), to);
        }, ButtonColour.Green, name: "fly a coin"));
        fly.Position = new Vector2(190, -470);

        var outlined = root.Add(Theme.Item("gem_5", 120, "outlined gem"));
        outlined.Position = new Vector2(0, -600);
        outlined.Add(new SpriteOutlineEffect { _ColorX = Color.Hex(0xFCD050), _OutLineSpread = 0.04f });
    }

    /// <summary>
    /// Gives the origin when no screen is on top, so callers need no null check.
    /// </summary>
    static Vector2 WorldOf(Node node) => Screens.Top?.Camera.ScreenToWorld(node.ScreenCenter) ?? Vector2.Zero;

    static Vector2 LayerOf(Node node) => GlobalUICanvas.Inst?.ScreenToLocal(node.ScreenCenter) ?? Vector2.Zero;
}
