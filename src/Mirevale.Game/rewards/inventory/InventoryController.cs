/*
 * Stores items granted on the map and flies their pictures into the inventory button, which then
 * pulses. The enabled controller is reached through Inst. addItem saves first and animates second,
 * and it takes over the picture, destroying it on landing or on failure.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Rewards;

/// <summary>The inventory button of the map's bottom bar: items granted on the map fly into it, and it pulses.</summary>
public sealed class InventoryController : Node
{
    public static InventoryController? Inst { get; private set; }

    /// <summary>Ids of items whose shop counters pulse once the shop next shows them.</summary>
    public static List<string> ItemsRecentlyChanged { get; } = [];

    public readonly Node InventoryButton;
    Tween? pulse;

    public InventoryController(Node button) : base(nameof(InventoryController)) => InventoryButton = button;

    protected override void OnEnable() => Inst = this;

    protected override void OnDestroy()
    {
        // A newer controller may have taken Inst already; clearing it without this check would cut
        // that one off.
        if (Inst == this)
            Inst = null;
    }

    public void addItem(CollectionItem? item, Node? picture)
    {
        try
        {
            // A null item is thrown inside the try on purpose, so it is reported and its picture
            // destroyed like any other failure.
            Storage.AddItem(item ?? throw new ArgumentNullException(nameof(item)));
            if (picture is not { IsDestroyed: false })
                return;
            // The picture moves in its parent's coordinates, so the button's place is converted to
            // them. If that fails, the picture shrinks where it is.
            var target = picture.Parent?.ScreenToLocal(InventoryButton.ScreenCenter) ?? picture.Position;
            picture.MoveTo(target, 0.7f, Ease.InExpo);
            picture.ScaleTo(picture.Scale * 0.5f, 0.7f, Ease.InCirc).Then(() =>
            {
                picture.Destroy();
                // Finishes a pulse still running and restores the scale, so items landing in quick
                // succession do not leave the button enlarged.
                pulse?.Complete();
                InventoryButton.Scale = Vector2.One;
                pulse = InventoryButton.ScaleTo(1.2f, 0.15f, Ease.InOutCirc).SetLoops(2, LoopType.Yoyo);
            });
        }
        catch (Exception e)
        {
            picture?.Destroy();
            Track.Event("exception", new Dictionary<string, string>
            {
                ["message"] = item == null ? "a_item is null" : "a_item.id = " + item.id,
                ["logString"] = e.Message,
                ["stackTrace"] = e.StackTrace ?? "",
            });
        }
    }
}
