/*
 * Shows the engine's stock widgets on one panel, wired so that using them has a visible result.
 * Many callbacks write to a status label at the foot through the local Say; the volume slider
 * writes to its own label, and the fade button drives a group directly. Build creates these
 * targets before or beside the controls that change them, and Heading titles the blocks.
 */
using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.DevTools;

/// <summary>The developer page's widgets: layouts, buttons, toggles, sliders, scrolling, text entry, masks, fading.</summary>
public static class GalleryWidgetsSection
{
    static readonly Color Ink = Color.Hex(0x6A3C1C);

    public static Node Build()
    {
        var root = new Node("widgets") { Size = new Vector2(780, 1280) };
        root.Add(new Sprite(GalleryPictures.Panel, "panel") { Size = root.Size, Mode = SpriteMode.Sliced });
        var status = root.Add(new Label("Tap, drag and type: the last change shows here.", 22, name: "status")
        {
            Position = new Vector2(0, -600),
            Color = Ink,
        });
        void Say(string text) => status.Text = text;

        Heading(root, "Buttons", 580);
        root.Add(new Row(gap: 20, name: "buttons")
        {
            new Button("Play", () => Say("Play was tapped."), "play"),
            new Button("Stop", () => Say("Stop was tapped."), "stop") { Color = Color.Hex(0xD8383C) },
            new Button("Off", () => Say("A disabled button never answers."), "disabled") { Interactable = false, Color = Color.Hex(0x6A3C9C) },
        }).Position = new Vector2(0, 490);

        Heading(root, "Toggles and sliders", 390);
        var music = new Label("Music on", 24) { Color = Ink };
        root.Add(new Row(gap: 18, name: "toggles")
        {
            new Toggle(true, on => { music.Text = on ? "Music on" : "Music off"; Say(music.Text + "."); }, ToggleStyle.Switch, name: "music"),
            music,
            new Toggle(false, on => Say(on ? "Ticked." : "Unticked."), name: "tick"),
        }).Position = new Vector2(-170, 320);
        // The starting text repeats the slider's initial 0.5 by hand, so the two must be changed
        // together.
        var level = new Label("Volume 50%", 24) { Color = Ink };
        root.Add(new Column(gap: 10, name: "sliders")
        {
            new Slider(0.5f, v => level.Text = $"Volume {MathF.Round(v * 100)}%", name: "volume") { Size = new Vector2(300, 48) },
            level,
        }).Position = new Vector2(190, 310);

        Heading(root, "Scroll view and grid", 210);
        // Four columns put the 24 cells in six rows, 6 * 78 + 5 * 10 = 518 high before padding,
        // which overflows the 300-high view and gives it something to scroll.
        var grid = new Grid(columns: 4, cellSize: new Vector2(78, 78), gap: 10, padding: new Thickness(10, 10, 24, 10), name: "grid");
        for (var i = 0; i < 24; i++)
        {
            // Each pass has its own n, so every cell reports its own number; even cells are blue
            // and odd ones green.
            var n = i + 1;
            var cell = new Button($"{n}", () => Say($"Cell {n} was tapped."), $"cell {n}") { FitContent = false, Size = new Vector2(78, 78), Color = n % 2 == 0 ? Color.Hex(0x2090B0) : Color.Hex(0x5CBC24) };
            grid.Add(cell);
        }
        var scroll = root.Add(new ScrollView(new Vector2(380, 300), grid, name: "scroll") { Position = new Vector2(-170, 40) });
        _ = scroll;

        var masked = root.Add(new Mask(new Vector2(240, 200), cornerRadius: 40, name: "mask") { Position = new Vector2(230, 60) });
        // At any angle the 420 square spans more than the mask's diagonal, about 312, so no bare
        // corner shows while it turns about the middle.
        var big = masked.Add(new Sprite(GalleryPictures.Tile) { Size = new Vector2(420, 420), Mode = SpriteMode.Tiled });
        // A full turn at even speed ends where it began, so the repeats join without a jump.
        big.RotateTo(360, 12, Ease.Linear).SetLoops(-1);
        root.Add(new Label("masked", 20) { Position = new Vector2(230, -60), Color = Ink });

        Heading(root, "Text entry", -150);
        var name = root.Add(new TextInput("Your name", maxLength: 24, name: "name") { Position = new Vector2(-150, -230), Size = new Vector2(400, 76) });
        // The text is read at the tap, not when the button is made; an empty field gets a prompt
        // instead of a greeting.
        root.Add(new Button("Say hello", () => Say(name.Text.Length == 0 ? "Type a name first." : $"Hello, {name.Text}!"), "hello")).Position = new Vector2(220, -230);

        Heading(root, "Fading group", -330);
        var group = root.Add(new FadingGroup(name: "fading") { Position = new Vector2(120, -430) });
        group.Add(new Row(gap: 14)
        {
            new Sprite(GalleryPictures.Gem) { Scale = new Vector2(0.6f) },
            new Label("I fade as one", 26) { Color = Ink },
            new Sprite(GalleryPictures.Gem) { Scale = new Vector2(0.6f) },
        });
        root.Add(new Button("Fade", () =>
        {
            // The group's own state picks the direction, so the button needs no flag.
            if (group.IsShown)
                group.FadeOut(0.4f);
            else
                group.FadeIn(0.4f);
        }, "fade")
        { Color = Color.Hex(0x6A3C9C) }).Position = new Vector2(-250, -430);
        return root;
    }

    /// <summary>
    /// The pivot on the left edge lines the headings up at x -360 whatever their length; y is the
    /// text's middle.
    /// </summary>
    static void Heading(Node root, string text, float y) =>
        root.Add(new Label(text, 34) { Position = new Vector2(-360, y), Pivot = new Vector2(0, 0.5f), Align = TextAlign.Left, Color = Color.Hex(0x7C4626) });
}
