/*
 * Builds one square entry from a slot plate, a picture sprite and a plateless button covering the
 * whole square. The owner sets the picture with SetPicture, chooses the plain or shadow look with
 * isShadow and registers its handler with addButton. A touch goes through tap, which hands the
 * sprite to that handler unless the game state blocks it.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>One picture of the search panel: the object in a parchment slot, outlined, or its black shadow.</summary>
public sealed class ImageItem : Node
{
    public const float SlotSize = 128;
    const float PictureShare = 0.8f;

    public readonly Sprite image;
    public readonly OutlineEffect outline = new() { Color = Color.White, Spread = 3 };
    public Action<Sprite>? callback;
    public readonly Button button;
    bool shadow;

    public ImageItem(string name) : base(name)
    {
        Size = new Vector2(SlotSize);
        var slot = Add(new KitPlate("slot", new Vector2(SlotSize, SlotSize * 0.96f), "slot"));
        slot.IgnoresTaps = true;
        image = Add(new Sprite(null, "image") { Order = 1, Effect = outline });
        button = Add(new Button((Node?)null, tap, "button") { FitContent = false, Size = Size, ShowPlate = false, PressedScale = 1, Padding = default });
    }

    /// <summary>Shows an object's picture fitted into the slot.</summary>
    public void SetPicture(Picture? picture)
    {
        // Null empties the slot but leaves the old size; otherwise the picture is fitted into 128
        // * 0.8 = 102.4 units.
        image.Picture = picture;
        if (picture != null)
            image.Size = Theme.FitInto(picture.UnitSize, SlotSize * PictureShare);
    }

    public bool isShadow
    {
        get => shadow;
        set
        {
            shadow = value;
            // The one outline instance is taken off and put back, so changes made to it survive a
            // switch to shadow.
            image.Effect = value ? null : outline;
            image.Color = value ? Color.Black : Color.White;
        }
    }

    public void addButton(Action<Sprite> onTap) => callback = onTap;

    public void tap()
    {
        // Entries do not react while only the fire ring may be pressed, or while a panel or the
        // help screen covers the round.
        if (HiddenObjectGame.OnlyAllowFireRing || GlobalUICanvas.AnyPanelsOpen || HelpScreen.IsVisible)
            return;
        callback?.Invoke(image);
    }

    protected override void OnDestroy() => callback = null;
}
