/*
 * Shows one ring as a picture with a count badge and passes presses on together with the ring's
 * id. Init must come first, as it sets the id, the handler and the picture. The count is not kept
 * here: UpdateRing and Count read it from Storage, so code that changes the stock has to call
 * UpdateRing to refresh the badge. SetGrey blocks presses and fades the colour through a filter on
 * the whole node.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;
using SkiaSharp;

namespace Mirevale.Game.Rounds;

/// <summary>One ring button: the ring's picture in a gold-rimmed disc, with how many the player owns.</summary>
public sealed class RingItemController : Node
{
    public const float ButtonSize = 108;

    string id = "";
    public Action<string>? callback;
    public readonly Sprite itemImage;
    public readonly CountBadge label;
    public readonly Button button;
    public bool isGrey;
    float saturation = 1;

    public RingItemController(string name) : base(name)
    {
        Size = new Vector2(ButtonSize);
        var face = new Node("face") { Size = Size };
        itemImage = face.Add(new Sprite(null, "ring"));
        button = Add(new Button(face, Press, "button")
        {
            Background = new KitPlate("disc_plum"),
            FitContent = false,
            Size = Size,
            Padding = default,
        });
        label = Add(Theme.Badge("0", "count"));
        label.Position = new Vector2(ButtonSize * 0.36f, -ButtonSize * 0.3f);
        label.Order = 2;
        label.IgnoresTaps = true;
    }

    public string Id => id;

    public void Init(string ringId, Action<string> onPress)
    {
        id = ringId;
        callback = onPress;
        var picture = RoundArt.UiPicture(ringId);
        itemImage.Picture = picture;
        itemImage.Size = Theme.FitInto(picture.UnitSize, ButtonSize * 0.74f);
        UpdateRing(animate: false);
    }

    void Press()
    {
        // The flag changes as the fade starts, so presses stop before the colour has gone.
        if (!isGrey)
            callback?.Invoke(id);
    }

    public void UpdateRing(bool animate)
    {
        var n = Storage.CountInventoryItem(id);
        // With none owned the badge shows a plus and the picture is half faded, but the button
        // still answers, since a press then leads to buying.
        label.Text = n == 0 ? "+" : n.ToString(CultureInfo.InvariantCulture);
        itemImage.Alpha = n == 0 ? 0.5f : 1;
        if (animate)
        {
            // Clears a bounce still under way, so that quick updates in a row each start from
            // normal size.
            label.KillTweens();
            label.Scale = Vector2.One;
            label.ScaleTo(2, 0.3f).Then(() => label.ScaleTo(1, 0.3f));
        }
    }

    public int Count => Storage.CountInventoryItem(id);

    /// <summary>Fades the button's colour out (greyed, presses ignored) or back in, over a second; the filter sits above the button, whose own press shading stays.</summary>
    public void SetGrey(bool grey)
    {
        isGrey = grey;
        // Stops an unfinished fade, so that two do not write saturation at once; the new one
        // starts from the value reached.
        this.KillTweens();
        this.Animate(() => saturation, s =>
        {
            saturation = s;
            // At practically full colour the filter is dropped instead of drawing through one that
            // changes nothing.
            ColorFilter = s >= 0.999f ? null : Saturation(s);
        }, grey ? 0 : 1, 1f, Ease.Linear);
    }

    public float SaturationNow => saturation;

    static SKColorFilter Saturation(float s)
    {
        const float r = 0.2126f, g = 0.7152f, b = 0.0722f;
        // Blends each channel with the weighted grey. At s = 1 the matrix changes nothing, at 0
        // the three colour rows are equal, and at 0.5 the red row is 0.6063, 0.3576, 0.0361. The
        // weights add up to 1, so greys keep their brightness, and the last row leaves alpha
        // alone.
        var i = 1 - s;
        return SKColorFilter.CreateColorMatrix(
        [
            r * i + s, g * i, b * i, 0, 0,
            r * i, g * i + s, b * i, 0, 0,
            r * i, g * i, b * i + s, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
