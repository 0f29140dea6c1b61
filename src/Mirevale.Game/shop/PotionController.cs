/*
 * Draws one potion niche and counts its time down. Init assigns a potion and starts a refresh each
 * second, while IsActive switches between the filled and empty looks; the shelf sets them
 * separately so that a potion can fly in first. When the time is up, Refresh empties the niche and
 * stops its own timer. Swinging runs apart from this, in OnUpdate.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Shop;

/// <summary>
/// One niche of the potion shelf: empty (a chalked outline), or a potion with the time it has left. A tap on an
/// empty niche opens the shop at the potions; on a potion, its details.
/// </summary>
public sealed class PotionController : Node
{
    public const float ActiveY = 16, PassiveY = 0;
    const float SwingDecayPerSecond = 10;

    public readonly Label Time = Theme.Caption("", 24, name: "time");
    public readonly Sprite Image = new(name: "image");
    public readonly Sprite Outline = ShopArt.Sprite("niche_empty", 0.9f, "outline");
    public readonly Sprite Background = ShopArt.Sprite("niche", 1, "background");
    readonly Sprite rim = ShopArt.Sprite("niche_rim", 1, "rim");
    public readonly Button button;
    Potion? potion;
    bool isActive;
    Tween? refresh, move;
    /// <summary>
    /// Serves as both the size and the phase of the swing; zero or less means at rest.
    /// </summary>
    float swingingAngle;

    public PotionController(string name) : base(name)
    {
        Size = new Vector2(130, 130);
        // Hung from its top, so a swing sways it like a lantern.
        var hanger = Add(new Node("hanger"));
        Background.FillMethod = FillMethod.Vertical;
        hanger.Add(Background);
        hanger.Add(rim);
        hanger.Add(Outline);
        hanger.Add(Image);
        button = Add(new Button((Node?)null, onClick, "slot button") { ShowPlate = false, FitContent = false, Size = Size, Padding = default });
        Time.Position = new Vector2(0, -82);
        Add(Time);
        IsActive = false;
    }

    public Potion? Potion => potion;

    public Vector2 OpenPosition => Image.WorldPosition;

    /// <summary>
    /// Relies on the hanger being the first child added in the constructor.
    /// </summary>
    public Node Hanger => Children[0];

    /// <summary>
    /// Switches the look and slides the niche up or down; the potion itself is left alone.
    /// </summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            Time.Active = value;
            Image.Active = value;
            Outline.Active = !value;
            Background.FillAmount = value ? 1 : 0.75f;
            // Stops a slide still under way, which would otherwise pull towards the old height.
            move?.Kill();
            move = this.MoveTo(new Vector2(Position.X, value ? ActiveY : PassiveY), 0.5f, Ease.OutQuad);
        }
    }

    public void Init(Potion a_potion)
    {
        potion = a_potion;
        var picture = ItemsInAtlas.getItemSprite(a_potion.id);
        Image.Picture = picture;
        if (picture != null)
            Image.Size = Theme.FitInto(picture.UnitSize, 96);
        // Called once directly, so the time is right before the first tick a second later.
        Refresh();
        // A niche used again would otherwise keep two timers.
        refresh?.Kill();
        refresh = this.Every(1, Refresh);
    }

    void Refresh()
    {
        if (potion == null)
            return;
        Time.Text = potion.FormattedTimeRemaining;
        // A potion still flying in is not active yet, so it is not cleared until it has landed.
        if (potion.hasExpired && isActive)
        {
            potion = null;
            IsActive = false;
            refresh?.Kill();
        }
    }

    public void StartSwinging(float degrees) => swingingAngle = degrees;

    protected override void OnUpdate()
    {
        if (swingingAngle > 0)
        {
            // The cosine takes the angle as radians, which makes the niche sway as the value
            // falls. At 20 the rotation is about 20 × 0.41 = 8 degrees, and at 10 per second it
            // comes to rest after 2 seconds.
            Hanger.Rotation = swingingAngle * MathF.Cos(swingingAngle);
            swingingAngle -= SwingDecayPerSecond * Engine.Time.DeltaTime;
        }
        else
            Hanger.Rotation = 0;
    }

    public void onClick()
    {
        // An open panel blocks the tap, unless the shop is among those open, as the shelf can show
        // over it.
        if (GlobalUICanvas.AnyPanelsOpen && !GlobalUICanvas.IsPanelOpen(ShopController.PanelId))
            return;
        if (!isActive || potion == null)
        {
            ShopController.Inst?.Open("energy");
            // Flashing comes after Open, so the shop is already at the right section.
            ShopController.Inst?.Flash("potion");
            return;
        }
        // The potion is already running, so its details are shown without a price or buy button.
        ItemDetail.Inst?.Show(potion.id, canBuy: false);
    }
}
