/*
 * Lays out the ring buttons and turns a press into a ring start, a purchase popup or nothing. Init
 * gives each button its id and OnClick as handler, so it must run before Button can find anything.
 * OnClick asks RingController.ClickRing to start the effect and takes a ring from Storage only if
 * that succeeded. RingController reaches back through Inst to grey the buttons while an effect
 * runs, and CoreGameData.ItemAdded leads to addItem when a ring is bought.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Rounds;

/// <summary>
/// The four ring buttons. A press starts an owned ring, or opens the item popup to buy one; rings bought
/// during the round fly to their button.
/// </summary>
public sealed class GameRingPanelController : Node
{
    public static readonly string[] RingIds = ["ring_fire", "ring_water", "ring_earth", "ring_wind"];

    public static GameRingPanelController? Inst { get; private set; }

    public readonly RingItemController[] rings = new RingItemController[4];
    public string? itemHighlit;
    Tween? pulse;

    public GameRingPanelController(bool vertical, float spacing) : base("GameRingPanelController")
    {
        for (var i = 0; i < rings.Length; i++)
        {
            // Centres the row on the node: a spacing of 100 gives -150, -50, 50 and 150. The
            // vertical layout negates this, as y points up and the first ring belongs at the top.
            var offset = (i - 1.5f) * spacing;
            rings[i] = Add(new RingItemController("ring " + RingIds[i]) { Position = vertical ? new Vector2(0, -offset) : new Vector2(offset, 0) });
        }
    }

    public void Init()
    {
        Inst = this;
        for (var i = 0; i < rings.Length; i++)
            rings[i].Init(RingIds[i], OnClick);
        Subscribe(() => CoreGameData.ItemAdded += addItem, () => CoreGameData.ItemAdded -= addItem);
        WhenDestroyed(() =>
        {
            // A newer panel may have taken Inst already, and its entry must not be cleared.
            if (Inst == this)
                Inst = null;
        });
    }

    public void updateRings()
    {
        foreach (var r in rings)
            r.UpdateRing(animate: false);
    }

    public RingItemController? Button(string id) => rings.FirstOrDefault(r => r.Id == id);

    public void OnClick(string id)
    {
        var free = false;
        // In this state only the fire ring answers. Its press lifts the restriction, removes the
        // hint and finger, and counts as free: it needs no owned ring and uses none up.
        if (HiddenObjectGame.OnlyAllowFireRing)
        {
            if (id != "ring_fire")
                return;
            HiddenObjectGame.OnlyAllowFireRing = false;
            Owner?.screen.CloseHint();
            if (Owner != null)
                Owner.FireTutorialFinger.Active = false;
            free = true;
        }
        var button = Button(id);
        if (button == null)
            return;
        if (!free && button.Count == 0)
        {
            if (RoundLinks.ShowRingDetail is { } detail)
                detail(id);
            else
                Log.Info($"{id}: no way to buy a ring in this build");
            return;
        }
        if (itemHighlit == id)
        {
            pulse?.Kill();
            // The pulse can be stopped at any size up to 1.3, so the scale is put back by hand.
            button.Scale = Vector2.One;
            itemHighlit = null;
        }
        // ClickRing returns false when, for example, another effect is running; the player then
        // keeps the ring.
        if (RingController.Inst?.ClickRing(id) == true && !free)
        {
            Storage.RemoveInventoryItem(id);
            button.UpdateRing(animate: true);
        }
    }

    static HiddenObjectGame? Owner => HiddenObjectGame.Inst;

    public void HighLight(string id)
    {
        // One button pulses at a time. Further calls are ignored until the highlighted ring is
        // pressed, which ends the endless loop.
        if (itemHighlit != null || Button(id) is not { } button)
            return;
        itemHighlit = id;
        pulse = button.ScaleTo(1.3f, 0.5f, Ease.InSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>A ring bought during the round: counted, and its picture flies to the button.</summary>
    public void addItem(CollectionItem item, Node? picture)
    {
        if (Button(item.id) is not { } button)
            return;
        // Stored before the flight, so the ring is owned even while its picture is still on the
        // way; the badge catches up on landing.
        Storage.AddInventoryItem(item.id);
        if (picture == null)
        {
            button.UpdateRing(animate: true);
            return;
        }
        var target = button.WorldPosition;
        picture.MoveToWorld(target, 0.7f, Ease.InExpo);
        // Both tweens last 0.7 seconds, so the picture can be destroyed when this one ends.
        picture.ScaleTo(picture.Scale * 0.5f, 0.7f, Ease.InCirc).Then(() =>
        {
            picture.Destroy();
            button.UpdateRing(animate: true);
        });
    }

    public void grey_set()
    {
        foreach (var r in rings)
            r.SetGrey(true);
    }

    public void grey_remove()
    {
        foreach (var r in rings)
            r.SetGrey(false);
    }
}
