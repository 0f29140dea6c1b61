/*
 * Builds a page of working controls from the theme and, below them, a grid of the kit's painted
 * pieces. Controls report through one local function, Say, which writes to the status caption at
 * the top, so a tap or a drag can be checked by eye. All state lives in the nodes and in the
 * closures made here; each call to Build starts afresh.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.DevTools;

/// <summary>The developer page's interface kit: the themed controls as screens build them, then every kit piece as painted.</summary>
public static class GalleryKitSection
{
    public static Node Build()
    {
        var root = new Node("kit") { Size = new Vector2(780, 1280) };
        var status = root.Add(Theme.Caption("Tap anything: its name shows here.", name: "status"));
        status.Position = new Vector2(0, 612);
        // The handlers below capture the caption through this function, so it has to exist before
        // them.
        void Say(string text) => status.Text = text;

        root.Add(new Row(gap: 16, name: "buttons")
        {
            Theme.Button("Play", () => Say("Play"), ButtonColour.Green, main: true, name: "play"),
            Theme.Button("Quit", () => Say("Quit"), ButtonColour.Red, name: "quit"),
        }).Position = new Vector2(0, 504);
        root.Add(new Row(gap: 14, name: "more buttons")
        {
            Theme.Button("Shop", () => Say("Shop"), ButtonColour.Plum, name: "shop"),
            Theme.Button("Map", () => Say("Map"), ButtonColour.Teal, name: "map"),
            new Button(Theme.Title("Off", Theme.ButtonSize, Theme.EdgeOf(ButtonColour.Grey)), () => Say("never"), "off")
            {
                // This button is made directly and not through Theme.Button, so its plate and
                // smallest size are set by hand, along with the flag that turns it off.
                Background = new KitPlate("button_green"),
                MinSize = new Vector2(160, 92),
                Interactable = false,
            },
        }).Position = new Vector2(0, 378);

        var icons = new Row(gap: 10, name: "icons");
        (string icon, ButtonColour colour)[] marks =
        [
            ("settings", ButtonColour.Plum), ("sound", ButtonColour.Teal), ("music", ButtonColour.Teal), ("help", ButtonColour.Green),
            ("info", ButtonColour.Teal), ("shop", ButtonColour.Plum), ("map", ButtonColour.Green), ("back", ButtonColour.Red),
        ];
        // The loop variables are new on each pass, so each handler keeps its own icon name and not
        // the last one.
        foreach (var (icon, colour) in marks)
            icons.Add(Theme.IconButton(icon, () => Say(icon), colour, size: 84));
        root.Add(icons).Position = new Vector2(0, 272);

        var counters = root.Add(new Node("counters") { Position = new Vector2(0, 180) });
        counters.Add(Theme.Counter("energy", "85/100", () => Say("more energy"), fill: 0.85f, name: "energy")).Position = new Vector2(-220, 0);
        counters.Add(Theme.Counter("coin", "1,250", () => Say("more coins"), name: "coins")).Position = new Vector2(70, 0);
        var news = counters.Add(Theme.IconButton("settings", () => Say("settings"), ButtonColour.Plum, size: 90, name: "with badge"));
        news.Position = new Vector2(310, 0);
        // The badge is a child of the button, so its offset counts from the button and it moves
        // along with it.
        news.Add(Theme.Badge("3")).Position = new Vector2(32, 30);

        var bar = root.Add(Theme.Bar(0.43f, new Vector2(480, 42), name: "progress"));
        bar.Position = new Vector2(-120, 96);
        // The tween reads the bar's starting value through the first function and writes through
        // the second, swinging between 0.43 and 1 with 3 seconds for each way.
        bar.Animate(() => bar.Value, v => bar.Value = v, 1, 3f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        root.Add(Theme.Bar(0.7f, new Vector2(200, 34), BarColour.Blue, name: "energy bar")).Position = new Vector2(250, 96);

        // Both tabs are declared before either is made because each handler sets the two of them.
        // The first handler refers to the second tab while that is still null, so it must not run
        // until both assignments are done. Only these handlers keep a single tab selected.
        ThemedTab? first = null, second = null;
        first = Theme.Tab("Rings", () => { first!.Selected = true; second!.Selected = false; Say("Rings"); }, selected: true, name: "tab rings");
        second = Theme.Tab("Potions", () => { first.Selected = false; second!.Selected = true; Say("Potions"); }, name: "tab potions");
        root.Add(new Row(gap: 6, name: "tabs") { first, second }).Position = new Vector2(-170, 4);
        root.Add(Theme.Toggle(true, on => Say(on ? "on" : "off"), name: "toggle")).Position = new Vector2(130, 4);
        root.Add(Theme.Toggle(false, on => Say(on ? "on" : "off"), name: "toggle off")).Position = new Vector2(270, 4);

        // The slider's value is shown as a whole percentage: 0.6 becomes "60%".
        root.Add(Theme.Slider(0.6f, v => Say($"{MathF.Round(v * 100)}%"), 340, name: "slider")).Position = new Vector2(-190, -96);
        root.Add(Theme.Tooltip("Tap a portal to play it.", 340, name: "tooltip")).Position = new Vector2(200, -84);

        var row = root.Add(new Row(gap: 10, name: "marks") { Position = new Vector2(0, -214) });
        foreach (var piece in new[] { "star_on", "star_off", "lock", "check", "arrow_left", "arrow_right" })
            row.Add(Theme.Mark(piece, 0.95f));
        row.Add(Theme.Slot("gem_3", new Vector2(100, 94), name: "slot"));
        row.Add(Theme.Tag("Quests"));

        // Every piece as painted, small, so that a missing or broken one shows.
        var grid = new Grid(columns: 12, cellSize: new Vector2(60, 60), gap: 4, name: "all pieces");
        foreach (var name in Kit.PieceNames)
        {
            // Each piece is sized from its own measurements to fit 58 units, which leaves a small
            // margin in the 60-unit cell.
            var picture = Kit.Piece(name);
            grid.Add(new Sprite(picture, name) { Size = Theme.FitInto(picture.UnitSize, 58) });
        }
        root.Add(grid).Position = new Vector2(0, -470);
        return root;
    }
}
