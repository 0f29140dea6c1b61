using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// A value from 0 to 1 along a track: drag the handle, or tap the track to jump there. With
/// <see cref="Steps"/> it keeps to whole steps. A drag mostly across the track is left to a
/// scroll view around it, unless it started on the handle.
/// </summary>
public class Slider : Node
{
    float value;
    bool onHandle;
    float grab;

    public Slider(float value = 0, Action<float>? changed = null, int steps = 0, string? name = null) : base(name)
    {
        Touchable = true;
        Size = new Vector2(420, 56);
        Steps = steps;
        this.value = Snap(value);
        if (changed != null)
            Changed += changed;
    }

    public event Action<float>? Changed;

    /// <summary>Whole steps between 0 and 1 (4 gives 0, 0.25 … 1); 0 for any value.</summary>
    public int Steps { get; set; }

    public bool Interactable { get; set; } = true;

    public Color TrackColor { get; set; } = Color.Hex(0x7C4626);

    public Color FillColor { get; set; } = Color.Hex(0x5CBC24);

    public Color HandleColor { get; set; } = Color.Hex(0xFCECC4);

    /// <summary>Shown at the handle in place of the drawn knob.</summary>
    public Node? Handle
    {
        get => handle;
        set
        {
            handle?.Destroy();
            handle = value;
            if (value != null)
                Add(value);
        }
    }

    Node? handle;

    /// <summary>Setting it raises <see cref="Changed"/> when it changes; see <see cref="SetWithoutNotify"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            var v = Snap(value);
            if (v == this.value)
                return;
            this.value = v;
            Changed?.Invoke(v);
        }
    }

    /// <summary>The step the value sits on, with <see cref="Steps"/>.</summary>
    public int Step => (int)MathF.Round(value * Steps);

    public void SetWithoutNotify(float v) => value = Snap(v);

    float Snap(float v)
    {
        v = Math.Clamp(v, 0, 1);
        return Steps > 0 ? MathF.Round(v * Steps) / Steps : v;
    }

    float KnobRadius => Size.Y / 2;

    /// <summary>The left and right ends of the handle's travel, in local units.</summary>
    (float from, float to) Travel()
    {
        var r = LocalRect;
        return (r.XMin + KnobRadius, r.XMax - KnobRadius);
    }

    float HandleX
    {
        get
        {
            var (a, b) = Travel();
            return a + (b - a) * value;
        }
    }

    float ValueAt(float x)
    {
        var (a, b) = Travel();
        return b > a ? (x - a) / (b - a) : 0;
    }

    float? LocalX(PointerEvent e) => ScreenToLocal(e.Position)?.X;

    protected internal override bool OnPointerDown(PointerEvent e)
    {
        var at = ScreenToLocal(e.Position) ?? Vector2.Zero;
        onHandle = Vector2.Distance(at, new Vector2(HandleX, LocalRect.Center.Y)) <= KnobRadius * 1.3f;
        grab = onHandle ? HandleX - at.X : 0;
        return true;
    }

    protected internal override bool OnClick(PointerEvent e)
    {
        if (Interactable && !onHandle && LocalX(e) is { } x)
            Value = ValueAt(x);
        return true;
    }

    protected internal override bool OnBeginDrag(PointerEvent e)
    {
        if (!Interactable)
            return false;
        var d = e.Position - e.PressPosition;
        if (!onHandle && MathF.Abs(d.Y) > MathF.Abs(d.X))
            return false;
        OnDrag(e);
        return true;
    }

    protected internal override void OnDrag(PointerEvent e)
    {
        if (LocalX(e) is { } x)
            Value = ValueAt(x + grab);
    }

    protected override void Arrange()
    {
        if (handle != null)
        {
            Layouts.Measure(handle);
            Layouts.PlaceAt(handle, HandleX - handle.Size.X / 2, LocalRect.Center.Y - handle.Size.Y / 2);
        }
    }

    protected override void Draw(DrawContext ctx)
    {
        var r = LocalRect;
        var thick = r.Height * 0.36f;
        var track = Rect.FromCenter(r.Center, new Vector2(r.Width - KnobRadius, thick));
        Shapes.RoundRect(ctx, track.Inflate(3), thick, Shapes.Shade(TrackColor, 0.7f));
        Shapes.RoundRect(ctx, track, thick, TrackColor);
        var x = HandleX;
        if (x > track.XMin)
            Shapes.RoundRect(ctx, Rect.FromMinMax(track.XMin, track.YMin, x, track.YMax), thick, FillColor);
        if (Steps is > 0 and <= 20)
            for (var i = 0; i <= Steps; i++)
            {
                var (a, b) = Travel();
                Shapes.Circle(ctx, new Vector2(a + (b - a) * i / Steps, r.Center.Y), thick * 0.16f, Color.White.WithAlpha(0.55f));
            }
        if (handle != null)
            return;
        var c = new Vector2(x, r.Center.Y);
        Shapes.Circle(ctx, c - new Vector2(0, 3), KnobRadius - 2, Shapes.Shade(TrackColor, 0.6f));
        Shapes.Circle(ctx, c, KnobRadius - 3, TrackColor);
        Shapes.Circle(ctx, c, KnobRadius - 7, HandleColor);
    }
}
