/*
 * Holds a text, a caret index and a scroll shift, and shows them through a label, a placeholder
 * and a caret panel inside a clipping child. OnClick takes focus; while focused, OnUpdate turns
 * the frame's input into Insert, Remove and Caret calls, which change the state but not the label.
 * Arrange then copies the text to the label, finds the caret with CaretFoot, adjusts the shift to
 * keep it visible and positions the children. CaretFoot reads the label's laid-out characters, so
 * the label must hold the current text first.
 */
using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// A text field. A tap focuses it (<see cref="Input.Focus"/>) and places the caret; typed text,
/// Backspace, Delete, Left, Right, Home, End and paste then edit it; a press outside lets go.
/// Enter submits a single line, or starts a new one in a multi-line field. The text shows as typed:
/// tags in it are not read.
/// </summary>
public class TextInput : Node
{
    /// <summary>Seconds the caret shows, then hides, while blinking.</summary>
    const float BlinkHalf = 0.53f;

    /// <summary>Room kept right of the caret when a long line scrolls.</summary>
    const float CaretRoom = 12;

    readonly Node clip;
    readonly Label label;
    readonly Label placeholder;
    readonly Panel caret;
    string text = "";
    /// <summary>
    /// Stays within 0 to text.Length, since Insert slices the text at it; code that replaces the
    /// text must move it too.
    /// </summary>
    int caretIndex;
    /// <summary>
    /// Start of the current blink cycle. Moving the caret resets it, so the caret shows at once
    /// instead of vanishing while one types.
    /// </summary>
    double blinkFrom;
    /// <summary>
    /// How far the label is moved inside the clip: X is zero or negative on a single line, Y zero
    /// or positive in a multi-line field. It lasts between frames, so the view moves only when the
    /// caret would leave it.
    /// </summary>
    Vector2 shift;

    public TextInput(string placeholder = "", int maxLength = 0, bool multiline = false, float fontSize = 36, string? name = null) : base(name)
    {
        Touchable = true;
        MaxLength = maxLength;
        Multiline = multiline;
        Size = multiline ? new Vector2(480, 200) : new Vector2(480, 76);
        clip = Add(new Node("Clip") { ClipChildren = true });
        this.placeholder = clip.Add(new Label(placeholder, fontSize, name: "Placeholder")
        {
            Color = Color.Hex(0x6A3C1C).WithAlpha(0.45f),
            Align = TextAlign.Left,
            RichText = false,
        });
        label = clip.Add(new Label("", fontSize, name: "Text")
        {
            Color = Color.Hex(0x6A3C1C),
            Align = TextAlign.Left,
            RichText = false,
        });
        caret = clip.Add(new Panel(Color.Hex(0x6A3C1C), cornerRadius: 1.5f, name: "Caret") { Size = new Vector2(3, fontSize * 1.1f) });
    }

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    /// <summary>Setting it puts the caret at the end and raises no event; only edits do.</summary>
    public string Text
    {
        get => text;
        set
        {
            // Cleaning comes before the cut because it can shorten the text; null counts as empty.
            text = Clean(value ?? "");
            if (MaxLength > 0 && text.Length > MaxLength)
                text = text[..MaxLength];
            caretIndex = text.Length;
        }
    }

    public string Placeholder
    {
        get => placeholder.Text;
        set => placeholder.Text = value;
    }

    /// <summary>The longest text it takes; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool Multiline { get; }

    /// <summary>Where the caret sits, between characters: 0 before the first.</summary>
    public int Caret
    {
        get => caretIndex;
        set
        {
            // The clamp lets callers pass an index one past either end, as the Left and Right keys
            // do.
            caretIndex = Math.Clamp(value, 0, text.Length);
            blinkFrom = Time.RealTime;
        }
    }

    /// <summary>The label that shows the text, for the theme's font and colours.</summary>
    public Label TextLabel => label;

    public Label PlaceholderLabel => placeholder;

    public Thickness Padding { get; set; } = new(20, 12, 20, 12);

    public Color BoxColor { get; set; } = Color.White.WithAlpha(0.85f);

    public Color BorderColor { get; set; } = Color.Hex(0xB48C5C);

    public Color FocusColor { get; set; } = Color.Hex(0x6A3C9C);

    public float CornerRadius { get; set; } = 18;

    public bool IsFocused => Input.Focus == this;

    public void Focus()
    {
        Input.Focus = this;
        blinkFrom = Time.RealTime;
    }

    public void Blur()
    {
        // Clears the focus only if this field has it, so disabling another field does not take it
        // away.
        if (IsFocused)
            Input.Focus = null;
    }

    string Clean(string s)
    {
        // The pair must go first, or "a\r\nb" would gain two breaks. Tabs become spaces here
        // because the control filter below would drop them.
        s = s.Replace("\r\n", "\n").Replace('\r', '\n').Replace('\t', ' ');
        if (!Multiline)
            s = s.Replace('\n', ' ');
        return new string([.. s.Where(c => c == '\n' || !char.IsControl(c))]);
    }

    // ---------------------------------------------------------------- editing

    void Insert(string s)
    {
        s = Clean(s);
        // Keeps only what fits: with a limit of 10 and 8 characters present, a paste of 5 adds 2.
        // The inner Max covers a limit lowered below the present length.
        if (MaxLength > 0)
            s = s[..Math.Min(s.Length, Math.Max(0, MaxLength - text.Length))];
        if (s.Length == 0)
            return;
        text = text[..caretIndex] + s + text[caretIndex..];
        Caret = caretIndex + s.Length;
    }

    void Remove(int from, int count)
    {
        // Makes Backspace at the start (from is -1) and Delete at the end (count is 0) do nothing.
        if (count <= 0 || from < 0 || from + count > text.Length)
            return;
        text = text.Remove(from, count);
        Caret = from;
    }

    /// <summary>
    /// Searches back from the character before i, so a caret just after a break stays on its own
    /// line: in "ab\ncd" both 3 and 4 give 3. For 0 the search covers nothing and the result is 0.
    /// </summary>
    int LineStart(int i) => Multiline ? text.LastIndexOf('\n', Math.Max(0, i - 1), i) + 1 : 0;

    /// <summary>
    /// Stops before the next break: in "ab\ncd", 1 gives 2, and 4 finds no break and gives the
    /// length, 5.
    /// </summary>
    int LineEnd(int i) => Multiline && text.IndexOf('\n', i) is var n and >= 0 ? n : text.Length;

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;
        // Runs before any editing, so input arriving in the same frame as an outside press is not
        // applied.
        foreach (var t in Input.Touches)
            if (t.Phase == TouchPhase.Began && !ContainsScreenPoint(t.Position))
            {
                Blur();
                return;
            }
        // Typing, paste and deletion are compared with this once, so together they raise a single
        // Changed.
        var before = text;
        if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);
        if (Input.KeyDown(Key.Paste) && Input.Clipboard() is { Length: > 0 } pasted)
            Insert(pasted);
        if (Input.KeyDown(Key.Backspace))
            Remove(caretIndex - 1, 1);
        if (Input.KeyDown(Key.Delete))
            Remove(caretIndex, caretIndex < text.Length ? 1 : 0);
        if (Input.KeyDown(Key.Left))
            Caret = caretIndex - 1;
        if (Input.KeyDown(Key.Right))
            Caret = caretIndex + 1;
        if (Input.KeyDown(Key.Home))
            Caret = LineStart(caretIndex);
        if (Input.KeyDown(Key.End))
            Caret = LineEnd(caretIndex);
        if (text != before)
            Changed?.Invoke(text);
        if (Input.KeyDown(Key.Enter))
        {
            if (Multiline)
            {
                Insert("\n");
                if (text != before)
                    Changed?.Invoke(text);
            }
            else
            {
                // Focus goes before the event, so a handler that calls Focus keeps the field
                // active.
                Blur();
                Submitted?.Invoke(text);
            }
        }
    }

    protected internal override bool OnClick(PointerEvent e)
    {
        Focus();
        // If the point can't be mapped, the field still gains focus and the caret stays put.
        if (ScreenToLocal(e.Position) is { } at)
            Caret = NearestIndex(at);
        return true;
    }

    protected override void OnDisable() => Blur();

    // ---------------------------------------------------------------- layout

    /// <summary>The caret's foot (on the baseline) for a text index, in the label's space.</summary>
    Vector2 CaretFoot(int index)
    {
        label.EnsureLayout();
        var chars = label.Characters;
        // Breaks are left out of the count so that k indexes the label's characters: for index 4
        // in "ab\ncd", k is 3, the "d".
        var k = 0;
        for (var i = 0; i < index; i++)
            if (text[i] != '\n')
                k++;
        var lineStep = label.ShownFontSize * label.LineSpacing;
        // With no characters there is no origin to read, so the baseline is worked out from the
        // font size.
        if (chars.Length == 0)
            return new Vector2(label.LocalRect.XMin, FirstBaseline()) - new Vector2(0, lineStep * text.Count(c => c == '\n'));
        if (index > 0 && text[index - 1] == '\n')
        {
            // At the start of a line: below the last character, at the left.
            var above = chars[Math.Max(0, k - 1)];
            return k < chars.Length && chars[k].Line > above.Line
                ? new Vector2(label.LocalRect.XMin, chars[k].Origin.Y)
                : new Vector2(label.LocalRect.XMin, above.Origin.Y - lineStep * TrailingBreaks(index));
        }
        if (k < chars.Length)
            return chars[k].Origin;
        // No character lies to the right here, so the caret takes the last one's right edge.
        var last = chars[^1];
        return last.Origin + new Vector2(last.Advance, 0);
    }

    /// <summary>Line breaks just before <paramref name="index"/>, after the last character.</summary>
    int TrailingBreaks(int index)
    {
        // For "ab\n\n" and index 4 this gives 2, which puts the caret two line steps below the
        // "b".
        var n = 0;
        for (var i = index - 1; i >= 0 && text[i] == '\n'; i--)
            n++;
        return n;
    }

    float FirstBaseline()
    {
        var r = label.LocalRect;
        var size = label.ShownFontSize;
        // Stands in for a laid-out baseline, and follows the label's alignment: at size 36, 34.2
        // below the top in a multi-line field, or 12.6 below the middle on a single line.
        return Multiline ? r.YMax - size * 0.95f : r.Center.Y - size * 0.35f;
    }

    int NearestIndex(Vector2 local)
    {
        // Undoes both child positions, the label's shift included, so a tap in scrolled text is
        // compared in CaretFoot's space.
        var atLabel = local - clip.Position - label.Position;
        var best = 0;
        var bestScore = float.MaxValue;
        for (var i = 0; i <= text.Length; i++)
        {
            var foot = CaretFoot(i);
            // Aims above the baseline, near the middle of the letters, so a tap on a letter's
            // upper part does not count as the line above.
            var d = atLabel - (foot + new Vector2(0, label.ShownFontSize * 0.3f));
            // Rows count far more than columns, so a tap picks its line first.
            var score = d.X * d.X + d.Y * d.Y * 16;
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }

    protected override void Arrange()
    {
        var r = LocalRect;
        var inner = Rect.FromMinMax(r.XMin + Padding.Left, r.YMin + Padding.Bottom, r.XMax - Padding.Right, r.YMax - Padding.Top);
        clip.Size = inner.Size;
        clip.Position = inner.Center;
        var view = clip.LocalRect;
        // Must come before the layout and CaretFoot below, which would otherwise measure the
        // previous text.
        label.Text = text;
        placeholder.Active = text.Length == 0;
        foreach (var l in (Label[])[label, placeholder])
        {
            if (Multiline)
            {
                l.Fit = TextFit.Overflow;
                l.VAlign = TextVAlign.Top;
                l.Size = view.Size;
                l.Pivot = new Vector2(0, 1);
            }
            else
            {
                // The label grows with its text, and the sideways limit below relies on that
                // width.
                l.Fit = TextFit.Grow;
                l.Pivot = new Vector2(0, 0.5f);
            }
            l.EnsureLayout();
        }
        placeholder.Position = Multiline ? new Vector2(view.XMin, view.YMax) : new Vector2(view.XMin, 0);
        var foot = CaretFoot(caretIndex);
        var caretHeight = label.ShownFontSize * 1.1f;
        // Keep the caret in view: scroll sideways on one line, up and down on many.
        if (Multiline)
        {
            // The label hangs from its top left, so 0 is the view's top and minus its height the
            // bottom. In a view 100 high, a caret 40 high with its foot at -130 has its bottom at
            // -138, so the shift grows by 38.
            var top = foot.Y + caretHeight * 0.8f + shift.Y;
            var bottom = foot.Y - caretHeight * 0.2f + shift.Y;
            if (bottom < view.YMin - view.YMax)
                shift.Y += view.YMin - view.YMax - bottom;
            else if (top > 0)
                shift.Y = Math.Max(0, shift.Y - top);
            label.Position = new Vector2(view.XMin, view.YMax + shift.Y);
        }
        else
        {
            // Distance from the view's left edge: at 500 in a view 440 wide, the caret passes 428
            // and the shift becomes -72.
            var x = foot.X + shift.X;
            if (x > view.Width - CaretRoom)
                shift.X -= x - (view.Width - CaretRoom);
            else if (x < 0)
                shift.X -= x;
            // Limits the shift to what the label's width needs, so after deletions the text slides
            // back right instead of leaving a gap; text that fits gets 0.
            shift.X = Math.Min(0, Math.Max(shift.X, Math.Min(0, view.Width - CaretRoom - label.Size.X)));
            label.Position = new Vector2(view.XMin + shift.X, 0);
        }
        caret.Size = new Vector2(3, caretHeight);
        // Raised by 0.3 of its height, the caret reaches from 0.2 below the baseline to 0.8 above,
        // the same shares the vertical scrolling uses; change them together.
        caret.Position = label.Position + foot + new Vector2(0, caretHeight * 0.3f);
        caret.Active = IsFocused && (Time.RealTime - blinkFrom) % (BlinkHalf * 2) < BlinkHalf;
    }

    protected override void Draw(DrawContext ctx)
    {
        var r = LocalRect;
        var edge = IsFocused ? FocusColor : BorderColor;
        // The border is a full box under a smaller one, not an outline, so a translucent BoxColor
        // lets its colour through.
        Shapes.RoundRect(ctx, r, CornerRadius, edge);
        Shapes.RoundRect(ctx, r.Inflate(IsFocused ? -4 : -3), CornerRadius - 3, BoxColor);
    }
}
