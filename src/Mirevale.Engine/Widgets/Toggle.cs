/*
 * Keeps an on/off state and shows it either as a drawn checkbox or switch, or by activating one of
 * two content nodes. A click reaches OnClicked, which flips IsOn; the setter stores the value and
 * swaps the content through SetWithoutNotify, then raises Changed. The drawn looks do not follow
 * isOn directly: OnUpdate moves knob towards 0 or 1 frame by frame, and the draw methods take the
 * state from knob alone. With content of its own, the toggle is arranged around that content and
 * draws no box or switch.
 */
using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// An on/off button. Each click flips it and raises <see cref="Changed"/>. It draws a checkbox or a
/// switch, or shows one of two content nodes (pictures from the theme) for on and off.
/// </summary>
public class Toggle : Button
{
    const float SlideTime = 0.14f;

    readonly Node? onContent;
    readonly Node? offContent;
    bool isOn;
    /// <summary>
    /// Shown position between 0 (off) and 1 (on); it trails isOn while the slide runs.
    /// </summary>
    float knob;

    public Toggle(bool isOn = false, Action<bool>? changed = null, ToggleStyle style = ToggleStyle.Checkbox,
        Node? onContent = null, Node? offContent = null, string? name = null) : base(content: null, onClick: null, name)
    {
        // The field is set rather than IsOn, so building a toggle that is on raises no event, and
        // knob starts at its goal so nothing slides at first.
        this.isOn = isOn;
        knob = isOn ? 1 : 0;
        Style = style;
        ShowPlate = false;
        Padding = default;
        MinSize = style == ToggleStyle.Switch ? new Vector2(104, 56) : new Vector2(60, 60);
        if (changed != null)
            Changed += changed;
        this.onContent = onContent;
        this.offContent = offContent;
        if (onContent != null)
            Add(onContent);
        if (offContent != null)
            Add(offContent);
        ShowContent();
    }

    public event Action<bool>? Changed;

    public ToggleStyle Style { get; set; }

    public Color OnColor { get; set; } = Color.Hex(0x5CBC24);

    public Color OffColor { get; set; } = Color.Hex(0xB49A78);

    public Color FaceColor { get; set; } = Color.Hex(0xFCECC4);

    public Color EdgeColor { get; set; } = Color.Hex(0x7C4626);

    /// <summary>Setting it raises <see cref="Changed"/> when it changes; see <see cref="SetWithoutNotify"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            // Writing the same value again stops here, so a handler that sets IsOn to the value it
            // was given does not start a loop.
            if (isOn == value)
                return;
            // Stored before the event, so handlers that read IsOn see the new value.
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>, for showing saved settings.</summary>
    public void SetWithoutNotify(bool value)
    {
        // knob is left alone: content swaps at once, while a drawn toggle still slides to the new
        // state.
        isOn = value;
        ShowContent();
    }

    protected override void OnClicked() => IsOn = !IsOn;

    bool HasOwnContent => onContent != null || offContent != null;

    void ShowContent()
    {
        if (onContent != null)
            onContent.Active = isOn;
        if (offContent != null)
            offContent.Active = !isOn;
    }

    protected override void Arrange()
    {
        if (!HasOwnContent)
        {
            base.Arrange();
            return;
        }
        // Both contents count, shown or hidden, so a flip does not change the size: pictures of
        // 80x40 and 60x70 over a 60x60 minimum give 80x70.
        var size = MinSize;
        foreach (var c in (Node?[])[onContent, offContent])
            if (c != null)
            {
                Layouts.Measure(c);
                size = Vector2.Max(size, c.Size);
            }
        if (FitContent)
            Size = size;
        var r = LocalRect;
        foreach (var c in (Node?[])[onContent, offContent])
            if (c != null)
                Layouts.PlaceAt(c, r.Center.X - c.Size.X / 2, r.Center.Y - c.Size.Y / 2);
    }

    protected override void OnUpdate()
    {
        var goal = isOn ? 1f : 0f;
        // Unscaled time keeps the slide running while game time is slowed or paused. A frame of
        // 0.014 s gives a step of 0.1; Min and Max below stop knob exactly at the goal.
        var step = Time.UnscaledDeltaTime / SlideTime;
        knob = knob < goal ? Math.Min(goal, knob + step) : Math.Max(goal, knob - step);
    }

    protected override void Draw(DrawContext ctx)
    {
        if (HasOwnContent)
            return;
        var r = LocalRect;
        if (Style == ToggleStyle.Switch)
            DrawSwitch(ctx, r);
        else
            DrawCheckbox(ctx, r);
    }

    void DrawSwitch(DrawContext ctx, Rect r)
    {
        // At 104 by 56 the radius is 28 and the travel 48, so the knob's centre runs from 28 to 76
        // from the left edge.
        var radius = r.Height / 2;
        Shapes.RoundRect(ctx, r, radius, EdgeColor);
        Shapes.RoundRect(ctx, r.Inflate(-3), radius - 3, Color.Lerp(OffColor, OnColor, knob));
        var travel = r.Width - r.Height;
        var centre = new Vector2(r.XMin + radius + travel * Eases.Apply(Ease.InOutQuad, knob), r.Center.Y);
        Shapes.Circle(ctx, centre - new Vector2(0, 3), radius - 6, Shapes.Shade(EdgeColor, 0.8f));
        Shapes.Circle(ctx, centre, radius - 6, FaceColor);
    }

    void DrawCheckbox(DrawContext ctx, Rect r)
    {
        var side = Math.Min(r.Width, r.Height);
        var box = Rect.FromCenter(r.Center, new Vector2(side));
        Shapes.RoundRect(ctx, box, side * 0.22f, EdgeColor);
        Shapes.RoundRect(ctx, box.Inflate(-4), side * 0.22f - 4, FaceColor);
        // Round caps would leave a dot even with the points almost together, so an off box gets no
        // stroke.
        if (knob <= 0.01f)
            return;
        // The tick grows out of its corner as the toggle turns on.
        using var paint = Shapes.Fill(ctx, OnColor);
        paint.Style = SkiaSharp.SKPaintStyle.Stroke;
        paint.StrokeWidth = side * 0.14f;
        paint.StrokeCap = SkiaSharp.SKStrokeCap.Round;
        paint.StrokeJoin = SkiaSharp.SKStrokeJoin.Round;
        var c = box.Center;
        // OutBack passes 1 before it settles, so the tick swells slightly beyond its final size.
        var s = side * Eases.Apply(Ease.OutBack, knob);
        var a = c + new Vector2(-0.26f, 0.02f) * s;
        var b = c + new Vector2(-0.06f, -0.2f) * s;
        var d = c + new Vector2(0.28f, 0.24f) * s;
        var pb = new SkiaSharp.SKPathBuilder();
        pb.MoveTo(a.X, a.Y);
        pb.LineTo(b.X, b.Y);
        pb.LineTo(d.X, d.Y);
        using var path = pb.Detach();
        ctx.Canvas.DrawPath(path, paint);
    }
}
