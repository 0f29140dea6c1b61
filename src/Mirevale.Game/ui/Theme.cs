using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Ui;

/// <summary>
/// The game's one interface kit as the screens use it: text in the two typefaces with their strokes,
/// buttons, panels, ribbons, bars, counters and the small marks, all built from the painted kit
/// pieces. Sizes are in interface units (the canvas is 800 wide).
/// </summary>
public static class Theme
{
    public const string TitleFont = "title";
    public const string BodyFont = "body";

    // Type sizes: the interface's sizes at 720 across, carried to our 800 units.
    public const float TitleSize = 67;
    public const float MainButtonSize = 64;
    public const float ButtonSize = 44;
    public const float CounterSize = 33;
    public const float CaptionSize = 26;
    public const float TagSize = 19;
    public const float BodySize = 29;

    // Lilita One is stroked at a fifth of its size (a tenth on each side of the glyph), and again 7% lower as its lip.
    const float StrokeShare = 0.1f;
    const float LipShare = 0.07f;

    public static readonly Color TitleFill = Color.Hex(0xFFF4D8);
    public static readonly Color Edge = Color.Hex(0x3C1C14);
    public static readonly Color BodyInk = Color.Hex(0x6A3C1C);

    /// <summary>
    /// Turns a text id (lower case with an underscore, such as "ok_button") into the player's language;
    /// anything else is shown as it stands, so a caller may pass words it has already translated.
    /// </summary>
    public static string Text(string textOrId) => IsTextId(textOrId) ? Translations.translate(textOrId) : textOrId;

    public static bool IsTextId(string s) =>
        s.Contains('_') && s.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '_');

    /// <summary>Registers the two typefaces; the body face becomes the default. False when a font file is missing.</summary>
    public static bool Load()
    {
        var fonts = Path.Combine(Folders.Assets, "fonts");
        var title = Fonts.Load(TitleFont, Path.Combine(fonts, "LilitaOne-Regular.ttf"));
        var body = Fonts.Load(BodyFont, Path.Combine(fonts, "Baloo2-ExtraBold.ttf"));
        Fonts.DefaultName = BodyFont;
        if (!title || !body)
            Log.Warning($"Interface fonts missing from {fonts}; drawing with the system font.");
        return title && body;
    }

    // ---------------------------------------------------------------- text

    /// <summary>Lilita One, pale gold, with the thick dark stroke and lip: titles, buttons, counters.</summary>
    public static Label Title(string text = "", float size = TitleSize, Color? edge = null, string? name = null) => new(text, size, TitleFont, name)
    {
        Color = TitleFill,
        OutlineWidth = size * StrokeShare,
        LipDrop = size * LipShare,
        OutlineColor = edge ?? Edge,
    };

    /// <summary>A small caption in the title face (under round buttons, on tags).</summary>
    public static Label Caption(string text = "", float size = CaptionSize, Color? edge = null, string? name = null) => Title(text, size, edge, name);

    public static Label CounterText(string text = "", string? name = null) => Title(text, CounterSize, name: name);

    /// <summary>Baloo 2 ExtraBold in brown over a pale copy a little lower, for text on parchment.</summary>
    public static Label Body(string text = "", float size = BodySize, float maxWidth = 0, string? name = null) => new(text, size, BodyFont, name)
    {
        Color = BodyInk,
        ShadowDrop = 1.5f / Kit.PixelsPerUnit,
        ShadowColor = Color.White.WithAlpha(0.6f),
        MaxWidth = maxWidth,
    };

    // ---------------------------------------------------------------- buttons

    /// <summary>
    /// A rounded button with its caption (a text id). <paramref name="main"/> makes the large pill of a
    /// popup's main action. Held, it shrinks and darkens; disabled, it turns grey.
    /// </summary>
    public static Button Button(string textId, Action onTap, ButtonColour colour = ButtonColour.Green, bool main = false, string? name = null)
    {
        var size = main ? MainButtonSize : ButtonSize;
        var caption = Title(Text(textId), size, EdgeOf(colour), "caption");
        var button = new Button(caption, onTap, name ?? textId)
        {
            Background = new KitPlate((main ? "pill_" : "button_") + Piece(colour)),
            MinSize = main ? new Vector2(404, 118) : new Vector2(200, 92),
            // The lip of the face sits low: the caption rides a little above the middle.
            Padding = main ? new Thickness(60, 30, 60, 22) : new Thickness(40, 26, 40, 20),
        };
        if (main)
            button.Add(new ButtonGlow());
        return button;
    }

    /// <summary>A round gold-rimmed button with a white mark (settings, sound, music, help, info, shop, map, back, close, plus, pause).</summary>
    public static Button IconButton(string icon, Action onTap, ButtonColour colour = ButtonColour.Teal, float size = 96, string? name = null)
    {
        var mark = Kit.Piece("icon_" + icon);
        var button = new Button(new Sprite(mark, "mark") { Size = new Vector2(size * 0.6f) }, onTap, name ?? icon)
        {
            Background = new KitPlate("disc_" + Piece(colour)),
            FitContent = false,
            Size = new Vector2(size),
            Padding = default,
        };
        return button;
    }

    /// <summary>A round button showing an item picture (a creature, a potion) on its face.</summary>
    public static Button PictureButton(string itemId, Action onTap, ButtonColour colour = ButtonColour.Plum, float size = 96, string? name = null)
    {
        var picture = Kit.Item(itemId);
        return new Button(new Sprite(picture, "picture") { Size = FitInto(picture.UnitSize, size * 0.78f) }, onTap, name ?? itemId)
        {
            Background = new KitPlate("disc_" + Piece(colour)),
            FitContent = false,
            Size = new Vector2(size),
            Padding = default,
        };
    }

    /// <summary>
    /// A square button of a screen's bottom bar: an item picture (or a kit mark such as icon_settings) on the face and its caption (a text id)
    /// across the bottom edge.
    /// </summary>
    public static Button TileButton(string itemId, string textId, Action onTap, ButtonColour colour = ButtonColour.Plum, float size = 116, string? name = null)
    {
        var face = new Node("face") { Size = new Vector2(size) };
        var picture = Kit.HasItem(itemId) ? Kit.Item(itemId) : Kit.Piece(itemId);
        face.Add(new Sprite(picture, "picture") { Size = FitInto(picture.UnitSize, size * (Kit.HasItem(itemId) ? 0.82f : 0.6f)) }).Position = new Vector2(0, size * 0.06f);
        var caption = face.Add(Caption(Text(textId), CaptionSize, name: "caption"));
        caption.Position = new Vector2(0, -size * 0.5f);
        return new Button(face, onTap, name ?? textId)
        {
            Background = new KitPlate("button_" + Piece(colour)),
            FitContent = false,
            Size = new Vector2(size, size * 0.96f),
            Padding = default,
        };
    }

    /// <summary>The red close button of panels, drawn with its cross.</summary>
    public static Button CloseButton(Action onTap, float size = 82, string? name = null) => new((Node?)null, onTap, name ?? "close")
    {
        Background = new KitPlate("close"),
        FitContent = false,
        Size = new Vector2(size),
        Padding = default,
    };

    /// <summary>A tab of a tabbed panel; set <see cref="ThemedTab.Selected"/> to light it.</summary>
    public static ThemedTab Tab(string textId, Action onTap, bool selected = false, string? name = null) => new(Text(textId), onTap, selected, name ?? "tab " + textId);

    // ---------------------------------------------------------------- surfaces

    /// <summary>The popup panel: wooden frame, gold fillet, parchment and corner curls.</summary>
    public static KitPlate Panel(Vector2 size, string? name = null) => new("panel", size, name ?? "panel");

    /// <summary>Room between a panel's outer edge and the parchment, for laying out its content.</summary>
    public const float PanelBorder = 40;

    /// <summary>The red title ribbon that crowns a panel.</summary>
    public static TitleRibbon Ribbon(string title, string? name = null) => new(title, name);

    /// <summary>A heading on parchment between two tapered rules.</summary>
    public static Node Heading(string textId, float ruleWidth = 170, string? name = null)
    {
        var rule = Kit.Piece("flourish");
        var size = new Vector2(ruleWidth, ruleWidth * rule.UnitSize.Y / rule.UnitSize.X);
        return new Row(gap: 12, name: name ?? "heading " + textId)
        {
            new Sprite(rule, "rule left") { Size = size, FlipX = true },
            Body(Text(textId), BodySize, name: "caption"),
            new Sprite(rule, "rule right") { Size = size },
        };
    }

    /// <summary>A sunken parchment slot, optionally holding an item picture on its soft glow.</summary>
    public static Node Slot(string? itemId = null, Vector2 size = default, string? name = null)
    {
        var slot = new KitPlate("slot", size == default ? new Vector2(116, 109) : size, name ?? "slot " + itemId);
        if (itemId != null)
        {
            slot.Add(new Sprite(Kit.Piece("slot_glow"), "glow") { Size = slot.Size });
            slot.Add(Item(itemId, Math.Min(slot.Size.X, slot.Size.Y) * 0.96f));
        }
        return slot;
    }

    /// <summary>A gold frame around a picture set into the parchment.</summary>
    public static KitPlate Frame(Vector2 size, string? name = null) => new("frame", size, name ?? "frame");

    public static ProgressBar Bar(float value, Vector2 size = default, BarColour colour = BarColour.Amber, string? name = null) => new(value, size, colour, name);

    /// <summary>A top-bar counter with an item picture (gold, energy…), an amount, and a plus button when there is a way to get more.</summary>
    public static CounterPlate Counter(string icon, string text, Action? onPlus = null, float? fill = null, string? name = null) => new(icon, text, onPlus, fill, name);

    /// <summary>The plank bar along the top or bottom of a screen, as wide as its parent.</summary>
    public static KitPlate Board(bool top, float height = 102, string? name = null) => new(top ? "board_top" : "board_bottom", name: name ?? (top ? "top board" : "bottom board"))
    {
        Anchor = top ? Anchoring.TopBar(height) : Anchoring.BottomBar(height),
    };

    /// <summary>A small dark tag with a caption, for labels under round buttons.</summary>
    public static Node Tag(string textId, string? name = null)
    {
        var plate = new KitPlate("tag_plate", new Vector2(91, 28), name ?? "tag " + textId);
        plate.Add(new Label(Text(textId), TagSize, TitleFont, "caption") { Color = TitleFill, Size = plate.Size - new Vector2(10, 0), Fit = TextFit.Shrink, OutlineWidth = TagSize * StrokeShare * 0.6f, OutlineColor = Edge });
        return plate;
    }

    public static Toggle Toggle(bool isOn, Action<bool> changed, string? name = null) =>
        new(isOn, changed, onContent: new KitPlate("toggle_on", new Vector2(116, 62)), offContent: new KitPlate("toggle_off", new Vector2(116, 62)), name: name);

    public static Slider Slider(float value, Action<float> changed, float width = 420, string? name = null) => new(value, changed, name: name)
    {
        Size = new Vector2(width, 56),
        TrackColor = Color.Hex(0x381C28),
        FillColor = Color.Hex(0xFFA820),
        Handle = new KitPlate("slider_knob", new Vector2(62, 62)),
    };

    /// <summary>A red count badge for the corner of a button.</summary>
    public static CountBadge Badge(string text, string? name = null) => new(text, name);

    public static Tooltip Tooltip(string text, float width = 320, string? name = null) => new(text, width, name);

    // ---------------------------------------------------------------- pictures

    /// <summary>An item's picture fitted into a square of <paramref name="size"/> units.</summary>
    public static Sprite Item(string itemId, float size = 128, string? name = null)
    {
        var picture = Kit.Item(itemId);
        return new Sprite(picture, name ?? itemId) { Size = FitInto(picture.UnitSize, size) };
    }

    /// <summary>A kit mark (star_on, star_off, lock, check, arrow_left, arrow_right…) at its painted size times <paramref name="scale"/>.</summary>
    public static Sprite Mark(string piece, float scale = 1, string? name = null)
    {
        var picture = Kit.Piece(piece);
        return new Sprite(picture, name ?? piece) { Size = picture.UnitSize * scale };
    }

    public static Sprite Star(bool earned, float scale = 1, string? name = null) => Mark(earned ? "star_on" : "star_off", scale, name);

    public static Sprite Portrait(string character, float height = 440, string? name = null)
    {
        var picture = Kit.Portrait(character);
        return new Sprite(picture, name ?? character) { Size = picture.UnitSize * (height / picture.UnitSize.Y), Pivot = new Vector2(0.5f, 0) };
    }

    /// <summary>A natural size scaled so that its longer side is <paramref name="side"/>.</summary>
    public static Vector2 FitInto(Vector2 natural, float side) => natural * (side / Math.Max(natural.X, natural.Y));

    // ---------------------------------------------------------------- colours

    static string Piece(ButtonColour colour) => colour.ToString().ToLowerInvariant();

    /// <summary>The dark shade a caption is stroked in on a face of this colour.</summary>
    public static Color EdgeOf(ButtonColour colour) => colour switch
    {
        ButtonColour.Green => Color.Hex(0x1C5410),
        ButtonColour.Red => Color.Hex(0x6C1020),
        ButtonColour.Plum => Color.Hex(0x2C1450),
        ButtonColour.Teal => Color.Hex(0x0C3C50),
        _ => Color.Hex(0x302840),
    };
}
