/*
 * Builds its child nodes once in the constructor and fills them in Init, which may be called again
 * to show another reward. RewardParser turns the reward string into the label, the picture and the
 * item id, and the id decides whether a tap leads anywhere. A tap goes from the button to OnClick,
 * then to the detail host and the callback. The remaining members change the look without touching
 * the reward: highlight, fades, banner, label and position. The shine and banner pictures are
 * painted in code and shared by all widgets.
 */
using System.Numerics;
using Mirevale.Engine;
using SkiaSharp;

namespace Mirevale.Game.Foundation;

/// <summary>
/// Shows one reward as a picture with its label, on the reward, collection, level-start, daily-reward
/// and mission screens. A tap opens the item's details when the screen gives a way to show them.
/// </summary>
public sealed class RewardController : Node
{
    const float HighlightScale = 1.2f;
    const float HighlightSeconds = 0.5f;
    const float FadeSeconds = 0.5f;
    static readonly Vector2 PictureSize = new(180, 180);

    /// <summary>
    /// Painted on first use and then kept for the life of the process, so the cost is paid once
    /// however many widgets a screen makes.
    /// </summary>
    static Picture? shinePicture;
    static Picture? bannerPicture;

    public readonly Sprite itemImage = new(name: "Image") { Size = PictureSize };
    public readonly Label label = new("", 34, name: "Label") { Color = Color.White, OutlineWidth = 3, MaxWidth = 240, Fit = TextFit.Shrink };
    public readonly Node completeBanner;
    /// <summary>
    /// Null when the widget was built without a button; the picture then hangs directly under this
    /// node.
    /// </summary>
    public readonly Button? button;
    public readonly Node Shine;
    public readonly TapEffect tapEffect = new() { Size = PictureSize * 1.3f };
    public bool UseHighlightShine { get; set; } = true;

    IItemDetailHost? detailHost;
    Action<string>? callback;
    bool isReward;
    bool canOpenDetails;
    bool highlight;
    Tween? highlightTween;
    Vector3 anchoredPosition;

    public RewardController(bool withButton = true) : base(nameof(RewardController))
    {
        Size = new Vector2(240, 260);
        // The shine and the banner start inactive; Highlight and SetComplete turn them on.
        Shine = new Sprite(ShinePicture, "Shine") { Size = PictureSize * 1.6f, Position = new Vector2(0, 30), Active = false };
        completeBanner = new Sprite(BannerPicture, "CompleteBanner") { Size = new Vector2(220, 70), Position = new Vector2(0, -20), Active = false };
        label.Position = new Vector2(0, -100);
        Add(Shine);
        if (withButton)
        {
            // The picture becomes the button's content, so the button carries the offset of 30. In
            // the other branch the picture takes that offset itself, which keeps it centred on the
            // shine and the tap effect either way.
            button = new Button(itemImage, name: "Button") { ShowPlate = false, Padding = new Thickness(0), MinSize = PictureSize, Position = new Vector2(0, 30) };
            // One handler for the widget's life: setting it up again never doubles a tap.
            button.Clicked += OnClick;
            Add(button);
        }
        else
        {
            itemImage.Position = new Vector2(0, 30);
            Add(itemImage);
        }
        tapEffect.Position = new Vector2(0, 30);
        Add(tapEffect);
        Add(completeBanner);
        Add(label);
    }

    /// <summary>The reward string shown.</summary>
    public string Reward { get; private set; } = "";

    /// <summary>The catalogue id of the reward's item; empty for coins and energy.</summary>
    public string ItemId { get; private set; } = "";

    /// <summary>
    /// Replaces the reward, the host and the callback together, so nothing from the previous reward
    /// can be opened. It does not change the highlight, the banner or the label's visibility; a
    /// reused widget keeps those until their own members are called.
    /// </summary>
    public void Init(string reward, IItemDetailHost? collectionScreen = null, Action<string>? onClick = null, bool isReward = false)
    {
        Reward = reward;
        detailHost = collectionScreen;
        callback = onClick;
        this.isReward = isReward;
        // An item's name is a text id; a coin label is already the text.
        var text = RewardParser.GetLabelForReward(reward) ?? "";
        label.Text = RewardParser.IsCoins(reward) || text == "" ? text : Translations.translate(text);
        itemImage.Picture = RewardParser.GetSpriteForReward(reward);
        itemImage.Active = true;
        ItemId = RewardParser.getIdForReward(reward);
        // A tap needs both somewhere to go and an item to show. Coins have no id, so they stay
        // closed even when a callback is given.
        canOpenDetails = (collectionScreen != null || onClick != null) && ItemId != "";
        if (button != null)
        {
            // A reward that opens nothing takes no taps, but keeps its colours.
            button.Touchable = canOpenDetails;
            button.Held = false;
        }
    }

    public void OnClick()
    {
        // OnClick is public and can be called without the button, so the button's Touchable flag
        // alone would not be enough.
        if (!canOpenDetails)
            return;
        // The host and the callback are each optional; when both are given, both run, the host
        // first.
        detailHost?.showItemDetail(ItemId, isReward);
        callback?.Invoke(ItemId);
    }

    public bool Highlight
    {
        get => highlight;
        set
        {
            // Setting the same value again must not restart the pulse. It also means that
            // UseHighlightShine is read only when the highlight changes, so set it beforehand.
            if (highlight == value)
                return;
            highlight = value;
            highlightTween?.Kill();
            highlightTween = null;
            itemImage.KillTweens();
            // A pulse stopped midway leaves the picture at some size between 1 and 1.2, so the
            // scale is put back before a new pulse starts or the picture rests.
            itemImage.Scale = Vector2.One;
            // Grows for half a second and shrinks for half a second, over and over; it has no end
            // of its own and runs until the highlight is turned off.
            if (value)
                highlightTween = itemImage.ScaleTo(HighlightScale, HighlightSeconds, Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
            Shine.Active = value && UseHighlightShine;
        }
    }

    /// <summary>
    /// Only the picture's opacity changes. The node stays active and the button still takes taps,
    /// so a caller that wants neither must turn them off.
    /// </summary>
    public void fadeAway() => itemImage.FadeTo(0f, FadeSeconds).SetRealTime();

    public void fadeIn() => itemImage.FadeTo(1f, FadeSeconds).SetRealTime();

    public void showTapHighlight(float delay) => tapEffect.Init(delay);

    public void SetComplete(bool complete) => completeBanner.Active = complete;

    public void showLabel() => label.Active = true;

    public void hideLabel() => label.Active = false;

    public Color LabelColor
    {
        get => label.Color;
        set => label.Color = value;
    }

    public Node GetImageObject() => itemImage;

    public float AnchoredPositionX
    {
        get => anchoredPosition.X;
        // Goes through AnchoredPosition, so that the node's Position moves along with the stored
        // value.
        set => AnchoredPosition = anchoredPosition with { X = value };
    }

    public float AnchoredPositionY
    {
        get => anchoredPosition.Y;
        set => AnchoredPosition = anchoredPosition with { Y = value };
    }

    /// <summary>
    /// Position has only two axes, so the third is just remembered: after setting (10, 20, 5) the
    /// node sits at (10, 20) and Z still reads 5. The getter returns the stored value, so a move
    /// made through Position directly does not show here.
    /// </summary>
    public Vector3 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            Position = new Vector2(value.X, value.Y);
        }
    }

    // Amber lamplight and gold rays: a pale glow alone vanished on parchment.
    static Picture ShinePicture => shinePicture ??= Picture.Paint(256, 256, canvas =>
    {
        const int rays = 12;
        var centre = new SKPoint(128, 128);
        // Fades to nothing at 128, the distance from the centre to the canvas edge, so the rays
        // don't end in a hard line.
        using var rayShader = SKShader.CreateRadialGradient(centre, 128,
            [new SKColor(0xFC, 0xD0, 0x50, 230), new SKColor(0xFF, 0xA8, 0x48, 150), new SKColor(0xFF, 0xA8, 0x48, 0)], [0.2f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var rayPaint = new SKPaint { IsAntialias = true, Shader = rayShader };
        var builder = new SKPathBuilder();
        for (var i = 0; i < rays; i++)
        {
            var a = i * MathF.Tau / rays;
            // Twelve rays stand 30 degrees apart. Half a ray is 15 * 0.45 = 6.75 degrees, so each
            // is 13.5 degrees wide with a gap of 16.5 before the next.
            const float halfWidth = MathF.PI / rays * 0.45f;
            builder.MoveTo(centre);
            builder.LineTo(centre.X + 128 * MathF.Cos(a - halfWidth), centre.Y + 128 * MathF.Sin(a - halfWidth));
            builder.LineTo(centre.X + 128 * MathF.Cos(a + halfWidth), centre.Y + 128 * MathF.Sin(a + halfWidth));
            builder.Close();
        }
        using var rayPath = builder.Detach();
        canvas.DrawPath(rayPath, rayPaint);
        using var haloShader = SKShader.CreateRadialGradient(centre, 112,
            [new SKColor(0xFF, 0xF4, 0xB0, 255), new SKColor(0xFF, 0xC8, 0x60, 200), new SKColor(0xFF, 0xA8, 0x48, 90), new SKColor(0xFF, 0xA8, 0x48, 0)],
            [0f, 0.35f, 0.65f, 1f], SKShaderTileMode.Clamp);
        using var haloPaint = new SKPaint { IsAntialias = true, Shader = haloShader };
        // Drawn after the rays to cover the point where they meet. Its radius of 112 leaves the
        // last 16 pixels to the rays alone.
        canvas.DrawCircle(centre, 112, haloPaint);
    });

    // A green ribbon with a tick: "complete" without words, so it needs no text.
    static Picture BannerPicture => bannerPicture ??= Picture.Paint(440, 140, canvas =>
    {
        // The canvas is twice the banner's 220 by 70, so the picture is scaled evenly. The
        // ribbon's ends are notched 30 pixels deep at mid-height.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x3E, 0x9B, 0x2F) };
        var rb = new SKPathBuilder();
        rb.MoveTo(0, 20);
        rb.LineTo(440, 20);
        rb.LineTo(410, 70);
        rb.LineTo(440, 120);
        rb.LineTo(0, 120);
        rb.LineTo(30, 70);
        rb.Close();
        using var ribbon = rb.Detach();
        canvas.DrawPath(ribbon, paint);
        // The same paint now draws the tick, so these changes must come after the ribbon, which
        // needs the green fill.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 16;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.Color = SKColors.White;
        var tb = new SKPathBuilder();
        tb.MoveTo(180, 72);
        tb.LineTo(210, 100);
        tb.LineTo(265, 42);
        using var tick = tb.Detach();
        canvas.DrawPath(tick, paint);
    });
}
