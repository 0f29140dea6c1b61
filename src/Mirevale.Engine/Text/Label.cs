using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum TextVAlign
{
    Top,
    Middle,
    Bottom,
}

public enum TextFit
{
    /// <summary>The label's size follows its text; lines wrap at <see cref="Label.MaxWidth"/> when it is set.</summary>
    Grow,

    /// <summary>The text wraps within the label's size and shrinks until it fits.</summary>
    Shrink,

    /// <summary>The text wraps within the label's width and may overflow it.</summary>
    Overflow,
}

/// <summary>One laid-out character: where it sits and how it looks. Effects may change its offset and colour.</summary>
public struct LabelChar
{
    public char Char;
    public ushort Glyph;

    /// <summary>The character's left end on its baseline, in local units (y up).</summary>
    public Vector2 Origin;

    public float Advance;
    public float Size;
    public Color Color;

    /// <summary>Moves the character from its place; effects animate it.</summary>
    public Vector2 Offset;

    public int Line;
    public bool Visible;
}

/// <summary>
/// A text label. It wraps, shrinks to fit, takes an outline and a lip beneath it, understands
/// <c>&lt;size=N&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> tags, and exposes its laid-out characters
/// with a limit on how many are visible.
/// </summary>
public class Label : Node
{
    string text = "";
    string? font;
    float fontSize = 32;
    TextFit fit;
    float maxWidth;
    Color color = Color.White;
    TextAlign align = TextAlign.Center;
    TextVAlign vAlign = TextVAlign.Middle;
    float lineSpacing = 1.1f;
    float letterSpacing;
    bool dirty = true;
    bool geometryDirty = true;
    float shownSize;
    LabelChar[] chars = [];
    float[] lineWidths = [];
    readonly List<(SKTextBlob blob, SKColor color)> blobs = [];
    SKFont? measureFont;

    public Label(string text = "", float size = 32, string? font = null, string? name = null) : base(name)
    {
        this.text = text;
        fontSize = size;
        this.font = font;
    }

    public string Text { get => text; set => Set(ref text, value ?? ""); }
    public string? Font { get => font; set => Set(ref font, value); }
    public float FontSize { get => fontSize; set => Set(ref fontSize, value); }
    public TextFit Fit { get => fit; set => Set(ref fit, value); }

    /// <summary>With <see cref="TextFit.Grow"/>: the width at which lines wrap; 0 for none.</summary>
    public float MaxWidth { get => maxWidth; set => Set(ref maxWidth, value); }

    public Color Color { get => color; set => Set(ref color, value); }
    public TextAlign Align { get => align; set => Set(ref align, value); }
    public TextVAlign VAlign { get => vAlign; set => Set(ref vAlign, value); }
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }
    public float LetterSpacing { get => letterSpacing; set => Set(ref letterSpacing, value); }

    /// <summary>Reads size and colour tags; off for text a player typed, which shows as it is.</summary>
    public bool RichText { get => richText; set => Set(ref richText, value); }

    bool richText = true;

    /// <summary>The smallest size shrinking may reach.</summary>
    public float MinFontSize { get; set; } = 10;

    /// <summary>Outline drawn under the text: the stroke's whole width in local units (half of it shows outside the letters), 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x3C1C14);

    /// <summary>A second, lower outline that reads as the letters' thickness; the drop in local units.</summary>
    public float LipDrop { get; set; }

    public Color? LipColor { get; set; }

    /// <summary>A soft copy below the text (for text on parchment); offset in local units, 0 for none.</summary>
    public float ShadowDrop { get; set; }

    public Color ShadowColor { get; set; } = new(1, 1, 1, 0.6f);

    /// <summary>How many characters show, from the start; -1 for all.</summary>
    public int MaxVisibleCharacters
    {
        get => maxVisible;
        set
        {
            if (maxVisible != value)
            {
                maxVisible = value;
                geometryDirty = true;
            }
        }
    }

    int maxVisible = -1;

    /// <summary>The font size actually used after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            EnsureLayout();
            return shownSize;
        }
    }

    /// <summary>Number of characters laid out (tags excluded).</summary>
    public int CharacterCount
    {
        get
        {
            EnsureLayout();
            return chars.Length;
        }
    }

    /// <summary>The laid-out characters. Change offsets and colours through it, then call <see cref="RefreshGeometry"/>.</summary>
    public Span<LabelChar> Characters
    {
        get
        {
            EnsureLayout();
            return chars;
        }
    }

    public int LineCount => lineWidths.Length;

    /// <summary>Redraws after characters' offsets or colours were changed.</summary>
    public void RefreshGeometry() => geometryDirty = true;

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        dirty = true;
    }

    /// <summary>Lays the text out now if it changed; the size follows in <see cref="TextFit.Grow"/>.</summary>
    public void EnsureLayout()
    {
        if (!dirty && (fit == TextFit.Grow || lastBox == base.Size))
            return;
        dirty = false;
        geometryDirty = true;
        var runs = richText ? Mirevale.Engine.RichText.Parse(text, fontSize, color) : [new RichText.Run(text, fontSize, color)];
        var box = base.Size;
        if (fit == TextFit.Grow)
        {
            Layout(runs, maxWidth, 1f);
            var w = lineWidths.Length == 0 ? 0 : lineWidths.Max();
            base.Size = new Vector2(MathF.Ceiling(w + OutlineWidth * 2), MathF.Ceiling(TextHeight(runs, 1f) + OutlineWidth * 2 + LipDrop));
            box = base.Size;
        }
        else
        {
            var scale = 1f;
            Layout(runs, box.X - OutlineWidth * 2, scale);
            if (fit == TextFit.Shrink)
            {
                // Shrink in small steps until the text fits both ways.
                while (scale * fontSize > MinFontSize && (TextHeight(runs, scale) > box.Y - OutlineWidth * 2 - LipDrop || WiderThan(box.X - OutlineWidth * 2 + 0.5f)))
                {
                    scale *= 0.94f;
                    Layout(runs, box.X - OutlineWidth * 2, scale);
                }
            }
            shownSize = fontSize * scale;
        }
        lastBox = box;
        Place(runs);
    }

    Vector2 lastBox;

    // A loop, not a lambda: a lambda here made its closure on every call, laid out or not.
    bool WiderThan(float width)
    {
        foreach (var w in lineWidths)
            if (w > width)
                return true;
        return false;
    }
    float[] lineHeights = [];
    float[] lineAscents = [];

    float TextHeight(List<RichText.Run> runs, float scale) => lineHeights.Sum();

    void Layout(List<RichText.Run> runs, float wrapWidth, float scale)
    {
        shownSize = fontSize * scale;
        var face = Fonts.Get(font);
        var list = new List<LabelChar>();
        var lineW = new List<float>();
        var lineH = new List<float>();
        var lineA = new List<float>();
        float x = 0, lineMax = 0, lineAscent = 0;
        var line = 0;
        var lastBreak = -1;
        var lineStart = 0;
        using var f = NewFont(face);

        void EndLine(int upTo)
        {
            var w = 0f;
            for (var i = lineStart; i < upTo; i++)
                if (list[i].Char != ' ')
                    w = Math.Max(w, list[i].Origin.X + list[i].Advance);
            lineW.Add(w);
            var size = lineMax > 0 ? lineMax : fontSize * scale;
            lineH.Add(size * lineSpacing);
            lineA.Add(lineAscent > 0 ? lineAscent : size * 0.8f);
            lineMax = 0;
            lineAscent = 0;
        }

        foreach (var run in runs)
        {
            var size = run.Size * scale;
            f.Size = size;
            var ascent = -f.Metrics.Ascent;
            foreach (var ch in run.Text)
            {
                if (ch == '\n')
                {
                    EndLine(list.Count);
                    line++;
                    x = 0;
                    lineStart = list.Count;
                    lastBreak = -1;
                    continue;
                }
                var glyph = f.GetGlyph(ch);
                var adv = f.GetGlyphWidths([glyph], out _)[0] + letterSpacing * scale;
                // Texts that double their spaces to widen them get the room once, not twice.
                if (ch == ' ' && (list.Count == 0 || list[^1].Char != ' '))
                    adv = WordSpace(adv, size);
                if (wrapWidth > 0 && x + adv > wrapWidth && ch != ' ' && x > 0)
                {
                    if (lastBreak >= lineStart)
                    {
                        // Move the word after the last space to a new line.
                        EndLine(lastBreak);
                        line++;
                        lineStart = lastBreak + 1;
                        var shift = lineStart < list.Count ? list[lineStart].Origin.X : x;
                        for (var i = lineStart; i < list.Count; i++)
                        {
                            var c = list[i];
                            c.Origin.X -= shift;
                            c.Line = line;
                            list[i] = c;
                            lineMax = Math.Max(lineMax, c.Size);
                            lineAscent = Math.Max(lineAscent, c.Size * 0.93f);
                        }
                        x -= shift;
                    }
                    else
                    {
                        EndLine(list.Count);
                        line++;
                        lineStart = list.Count;
                        x = 0;
                    }
                    lastBreak = -1;
                }
                if (ch == ' ')
                    lastBreak = list.Count;
                list.Add(new LabelChar { Char = ch, Glyph = glyph, Origin = new Vector2(x, 0), Advance = adv, Size = size, Color = run.Color, Line = line, Visible = true });
                lineMax = Math.Max(lineMax, size);
                lineAscent = Math.Max(lineAscent, ascent);
                x += adv;
            }
        }
        EndLine(list.Count);
        chars = [.. list];
        lineWidths = [.. lineW];
        lineHeights = [.. lineH];
        lineAscents = [.. lineA];
    }

    void Place(List<RichText.Run> runs)
    {
        var box = LocalRect;
        var pad = OutlineWidth;
        var total = lineHeights.Sum();
        var inner = Rect.FromMinMax(box.XMin + pad, box.YMin + pad + LipDrop, box.XMax - pad, box.YMax - pad);
        var top = vAlign switch
        {
            TextVAlign.Top => inner.YMax,
            TextVAlign.Bottom => inner.YMin + total,
            _ => inner.Center.Y + total / 2,
        };
        var lineTop = new float[lineHeights.Length];
        var y = top;
        for (var i = 0; i < lineHeights.Length; i++)
        {
            lineTop[i] = y;
            y -= lineHeights[i];
        }
        for (var i = 0; i < chars.Length; i++)
        {
            ref var c = ref chars[i];
            var lw = lineWidths[c.Line];
            var x0 = align switch
            {
                TextAlign.Left => inner.XMin,
                TextAlign.Right => inner.XMax - lw,
                _ => inner.Center.X - lw / 2,
            };
            // The baseline sits an ascent below the line's top, leaving the spacing below.
            var lh = lineHeights[c.Line];
            var ascent = lineAscents[c.Line];
            var gap = lh - lh / lineSpacing;
            c.Origin = new Vector2(x0 + c.Origin.X, lineTop[c.Line] - gap / 2 - ascent);
        }
    }

    protected override void Draw(DrawContext ctx)
    {
        EnsureLayout();
        if (chars.Length == 0)
            return;
        if (geometryDirty)
            BuildBlobs();
        var canvas = ctx.Canvas;
        canvas.Save();
        // Glyphs are drawn with y down.
        canvas.Scale(1, -1);
        if (ShadowDrop != 0)
            DrawBlobs(canvas, ctx.Alpha, ShadowColor, stroke: 0, dy: ShadowDrop);
        if (OutlineWidth > 0)
        {
            if (LipDrop > 0)
                DrawBlobs(canvas, ctx.Alpha, LipColor ?? OutlineColor, stroke: OutlineWidth, dy: LipDrop);
            DrawBlobs(canvas, ctx.Alpha, OutlineColor, stroke: OutlineWidth, dy: 0);
        }
        DrawBlobs(canvas, ctx.Alpha, null, stroke: 0, dy: 0);
        canvas.Restore();
    }

    void DrawBlobs(SKCanvas canvas, float alpha, Color? over, float stroke, float dy)
    {
        // One paint for every label: drawing happens on one thread, and a paint a call was garbage each frame.
        var paint = blobPaint ??= new SKPaint();
        paint.Reset();
        paint.IsAntialias = true;
        if (stroke > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
        }
        foreach (var (blob, c) in blobs)
        {
            var col = over is { } o ? o.WithAlpha(o.A * c.Alpha / 255f).ToSk() : c;
            paint.Color = col.WithAlpha((byte)(col.Alpha * alpha));
            canvas.DrawText(blob, 0, dy, paint);
        }
    }

    [ThreadStatic]
    static SKPaint? blobPaint;

    void BuildBlobs()
    {
        geometryDirty = false;
        foreach (var (b, _) in blobs)
            b.Dispose();
        blobs.Clear();
        var face = Fonts.Get(font);
        measureFont ??= NewFont(face);
        measureFont.Typeface = face;
        var visible = maxVisible < 0 ? chars.Length : Math.Min(maxVisible, chars.Length);
        var i = 0;
        while (i < visible)
        {
            // One blob for each run of characters with the same size and colour.
            var start = i;
            var c0 = chars[i];
            while (i < visible && chars[i].Size == c0.Size && chars[i].Color == c0.Color)
                i++;
            measureFont.Size = c0.Size;
            using var builder = new SKTextBlobBuilder();
            var n = i - start;
            var run = builder.AllocatePositionedRun(measureFont, n);
            var glyphs = run.Glyphs;
            var pos = run.Positions;
            for (var k = 0; k < n; k++)
            {
                ref var c = ref chars[start + k];
                glyphs[k] = c.Glyph;
                pos[k] = new SKPoint(c.Origin.X + c.Offset.X, -(c.Origin.Y + c.Offset.Y));
            }
            var blob = builder.Build();
            if (blob != null)
                blobs.Add((blob, c0.Color.ToSk()));
        }
        for (var k = 0; k < chars.Length; k++)
            chars[k].Visible = k < visible;
    }

    // The least word space, as a share of the font size: a face's own narrow space reads as barely a gap in a small caption.
    const float MinWordSpace = 0.25f;

    // The outline reaches half its width past each letter, into the space on both sides of it.
    float WordSpace(float advance, float size) => Math.Max(advance, size * MinWordSpace) + OutlineWidth;

    // Unhinted advances at fractional positions: hinting rounds each advance to a whole unit of the layout's size,
    // which at small sizes widens letters by up to a tenth and narrows word spaces to almost nothing; and glyphs
    // snapped to whole device pixels drift from those positions on a small window.
    static SKFont NewFont(SKTypeface face) => new(face) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.Slight };

    protected override void OnDestroy()
    {
        foreach (var (b, _) in blobs)
            b.Dispose();
        blobs.Clear();
        measureFont?.Dispose();
    }

    protected override void Arrange() => EnsureLayout();
}

/// <summary>Splits text with &lt;size&gt; and &lt;color&gt; tags into runs.</summary>
static class RichText
{
    public readonly record struct Run(string Text, float Size, Color Color);

    public static List<Run> Parse(string text, float size, Color color)
    {
        var runs = new List<Run>();
        var sizes = new Stack<float>();
        var colors = new Stack<Color>();
        sizes.Push(size);
        colors.Push(color);
        var sb = new System.Text.StringBuilder();
        void Flush()
        {
            if (sb.Length > 0)
                runs.Add(new Run(sb.ToString(), sizes.Peek(), colors.Peek()));
            sb.Clear();
        }
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && text.IndexOf('>', i) is var close and > 0)
            {
                var tag = text[(i + 1)..close];
                if (TryTag(tag, sizes, colors, size, Flush))
                {
                    i = close + 1;
                    continue;
                }
            }
            sb.Append(text[i]);
            i++;
        }
        Flush();
        return runs;
    }

    static bool TryTag(string tag, Stack<float> sizes, Stack<Color> colors, float baseSize, Action flush)
    {
        var t = tag.Trim().ToLowerInvariant();
        if (t == "/size" && sizes.Count > 1)
        {
            flush();
            sizes.Pop();
            return true;
        }
        if (t == "/color" && colors.Count > 1)
        {
            flush();
            colors.Pop();
            return true;
        }
        if (t.StartsWith("size="))
        {
            var v = t[5..].Trim('"');
            float s;
            if (v.EndsWith('%') && float.TryParse(v[..^1], System.Globalization.CultureInfo.InvariantCulture, out var pc))
                s = baseSize * pc / 100f;
            else if (!float.TryParse(v.TrimEnd('p', 'x'), System.Globalization.CultureInfo.InvariantCulture, out s))
                return false;
            flush();
            sizes.Push(s);
            return true;
        }
        if (t.StartsWith("color="))
        {
            if (!Color.TryParse(tag.Trim()[6..], out var c))
                return false;
            flush();
            colors.Push(c);
            return true;
        }
        return false;
    }
}
