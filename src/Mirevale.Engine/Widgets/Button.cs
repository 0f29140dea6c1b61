using System.Numerics;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// A tappable control around any content node. While held it shrinks a little and darkens, and
/// springs back on release; when not <see cref="Interactable"/> it greys out and takes no clicks
/// (it still swallows taps, so nothing behind it reacts). It never takes a drag, so a scroll view
/// around it can, and a drag is never a click. With no <see cref="Background"/> it draws a plate.
/// </summary>
public class Button : Node, IMeasured
{
    const float PressTime = 0.07f;
    const float ReleaseTime = 0.28f;

    static readonly SKColorFilter Darkened = SKColorFilter.CreateColorMatrix(
    [
        0.8f, 0, 0, 0, 0,
        0, 0.8f, 0, 0, 0,
        0, 0, 0.8f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    // Grey from luminance, lifted towards a pale grey so it reads as switched off.
    static readonly SKColorFilter Greyed = SKColorFilter.CreateColorMatrix(
    [
        0.16f, 0.33f, 0.06f, 0, 0.3f,
        0.16f, 0.33f, 0.06f, 0, 0.3f,
        0.16f, 0.33f, 0.06f, 0, 0.3f,
        0, 0, 0, 0.85f, 0,
    ]);

    Node? content;
    Node? background;
    bool interactable = true;
    bool held;
    float press = 1f;
    Tween? pressTween;

    public Button(Node? content = null, Action? onClick = null, string? name = null) : base(name)
    {
        Touchable = true;
        Content = content;
        if (onClick != null)
            Clicked += onClick;
    }

    /// <summary>A button with a line of text in the default look.</summary>
    public Button(string text, Action? onClick = null, string? name = null)
        : this(CaptionLabel(text), onClick, name ?? text) { }

    /// <summary>Played on every click; the game sets it to its click sound.</summary>
    public static Action? ClickSound { get; set; }

    public event Action? Clicked;

    /// <summary>The node shown in the middle: a label, an icon or a group.</summary>
    public Node? Content
    {
        get => content;
        set
        {
            if (content == value)
                return;
            content?.Destroy();
            content = value;
            if (value != null)
                Add(value);
        }
    }

    /// <summary>Stretched over the whole button behind the content, in place of the drawn plate.</summary>
    public Node? Background
    {
        get => background;
        set
        {
            if (background == value)
                return;
            background?.Destroy();
            background = value;
            if (value != null)
                Add(value).Order = -1;
        }
    }

    /// <summary>The size follows the content plus <see cref="Padding"/>, at least <see cref="MinSize"/>; off keeps the size set.</summary>
    public bool FitContent { get; set; } = true;

    public Thickness Padding { get; set; } = new(36, 22, 36, 26);

    public Vector2 MinSize { get; set; } = new(96, 88);

    /// <summary>The drawn plate's colour, when there is no background.</summary>
    public Color Color { get; set; } = Color.Hex(0x5CBC24);

    public bool ShowPlate { get; set; } = true;

    public float CornerRadius { get; set; } = 26;

    /// <summary>The drawn plate's thickness below its face.</summary>
    public float Lip { get; set; } = 8;

    /// <summary>How far a held button shrinks.</summary>
    public float PressedScale { get; set; } = 0.93f;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value)
                return;
            interactable = value;
            if (!value)
                Held = false;
            Refresh();
        }
    }

    /// <summary>Shows the pressed look, as while a finger is on the button.</summary>
    public bool Held
    {
        get => held;
        set
        {
            if (held == value || (value && !interactable))
                return;
            held = value;
            pressTween?.Kill();
            pressTween = value
                ? this.Animate(() => press, v => press = v, PressedScale, PressTime, Ease.OutQuad).SetRealTime()
                : this.Animate(() => press, v => press = v, 1f, ReleaseTime, Ease.OutBack).SetRealTime();
            Refresh();
        }
    }

    /// <summary>The press shrinks the button about its middle, apart from its own scale.</summary>
    public override SKMatrix LocalMatrix
    {
        get
        {
            var m = base.LocalMatrix;
            if (press == 1f)
                return m;
            var c = LocalRect.Center;
            return m.PreConcat(SKMatrix.CreateScale(press, press, c.X, c.Y));
        }
    }

    void Refresh() => ColorFilter = !interactable ? Greyed : held ? Darkened : null;

    /// <summary>Runs the click: the sound, then the handlers. Taps call it; so may keys or tests.</summary>
    public void Click()
    {
        if (!interactable || !IsLive)
            return;
        ClickSound?.Invoke();
        OnClicked();
        Clicked?.Invoke();
    }

    protected virtual void OnClicked() { }

    static Label CaptionLabel(string text) => new(text, size: 40)
    {
        Color = Color.White,
        OutlineWidth = 3,
        OutlineColor = Color.Hex(0x3C1C14),
    };

    public void Measure()
    {
        if (content != null)
            Layouts.Measure(content);
        if (!FitContent)
            return;
        var inner = content?.Size ?? Vector2.Zero;
        Size = Vector2.Max(MinSize, inner + new Vector2(Padding.Left + Padding.Right, Padding.Bottom + Padding.Top));
    }

    protected override void Arrange()
    {
        Measure();
        var r = LocalRect;
        if (background != null)
        {
            background.Size = r.Size;
            Layouts.PlaceAt(background, r.XMin, r.YMin);
        }
        if (content != null && Layouts.IsPlaced(content))
        {
            // Centred between the paddings, so a plate's lip can sit below the face.
            var left = r.XMin + Padding.Left + (r.Width - Padding.Left - Padding.Right - content.Size.X) / 2;
            var bottom = r.YMin + Padding.Bottom + (r.Height - Padding.Bottom - Padding.Top - content.Size.Y) / 2;
            Layouts.PlaceAt(content, left, bottom);
        }
    }

    protected override void Draw(DrawContext ctx)
    {
        if (!ShowPlate || background != null)
            return;
        var r = LocalRect;
        var outline = Color.Hex(0x3C1C14);
        Shapes.RoundRect(ctx, r, CornerRadius, outline);
        var body = r.Inflate(-3);
        Shapes.RoundRect(ctx, body, CornerRadius - 3, Shapes.Shade(Color, 0.62f));
        var face = Rect.FromMinMax(body.XMin, body.YMin + Lip, body.XMax, body.YMax);
        Shapes.RoundRect(ctx, face, CornerRadius - 3, Color);
        // A soft shine across the top of the face.
        var shine = Rect.FromMinMax(face.XMin + 10, face.Center.Y + face.Height * 0.12f, face.XMax - 10, face.YMax - 6);
        Shapes.RoundRect(ctx, shine, CornerRadius - 8, Color.White.WithAlpha(0.22f));
    }

    protected internal override bool OnPointerDown(PointerEvent e)
    {
        Held = true;
        return true;
    }

    protected internal override bool OnPointerUp(PointerEvent e)
    {
        Held = false;
        return true;
    }

    /// <summary>Lets go of the press and leaves the drag to whatever holds the button.</summary>
    protected internal override bool OnBeginDrag(PointerEvent e)
    {
        Held = false;
        return false;
    }

    protected internal override bool OnClick(PointerEvent e)
    {
        if (Ancestor<ScrollView>() is { CaughtMotion: true })
            return true;
        Click();
        return true;
    }

    protected override void OnDisable()
    {
        if (held)
        {
            held = false;
            pressTween?.Kill();
            press = 1f;
            Refresh();
        }
    }
}
