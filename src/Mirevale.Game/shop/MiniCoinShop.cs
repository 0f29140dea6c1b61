/*
 * Lists the coin packs in a popup and tells the caller when it closes. Show hands the caller's
 * action to the single instance, and Open rebuilds the rows from the catalogue each time. Each row
 * gets OnClose as its callback, so a completed purchase or video leaves by the same path as the
 * close buttons and the back key. OnClose restores the back key and runs the action once.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Shop;

/// <summary>
/// The coin shop that opens wherever coins run short: six packs, five from the store and one for a video.
/// Closing it, by a purchase or by the player, runs the caller's action, which shows the new balance.
/// </summary>
public sealed class MiniCoinShop : Popup
{
    public const string PanelId = "minicoinshop";

    /// <summary>
    /// Rows appear in this order. The ids must match the catalogue; Open skips one that is not
    /// found there.
    /// </summary>
    static readonly (string Id, MiniCoinShopEntryController.PromoLabel Badge)[] Packs =
    [
        ("coins_2000", MiniCoinShopEntryController.PromoLabel.none),
        ("coins_5000", MiniCoinShopEntryController.PromoLabel.none),
        ("coins_20000", MiniCoinShopEntryController.PromoLabel.none),
        ("coins_50000", MiniCoinShopEntryController.PromoLabel.best_seller),
        ("coins_150000", MiniCoinShopEntryController.PromoLabel.best_value),
        ("coins_ad", MiniCoinShopEntryController.PromoLabel.none),
    ];

    public static MiniCoinShop? Inst { get; set; }

    public readonly Column Rows = new(gap: 18, name: "entries");
    public readonly Button closeButton;
    Action? _callback;
    Action? previousBack;

    public MiniCoinShop() : base("MiniCoinShop")
    {
        var size = new Vector2(740, 1180);
        var frame = new Node("frame") { Size = size };
        frame.Add(Theme.Panel(size));
        var ribbon = frame.Add(Theme.Ribbon(Theme.Text("mini_coin_shop_title"), "title ribbon"));
        ribbon.Scale = new Vector2(0.8f);
        ribbon.Position = new Vector2(0, size.Y / 2 - 10);
        frame.Add(Theme.CloseButton(OnClose, name: "coin shop close")).Position = new Vector2(size.X / 2 - 30, size.Y / 2 - 40);
        frame.Add(Rows).Position = new Vector2(0, 20);
        closeButton = frame.Add(Theme.Button("mini_coin_shop_close_button", OnClose, ButtonColour.Plum, name: "not now"));
        closeButton.Position = new Vector2(0, -size.Y / 2 + 100);
        Content = frame;
    }

    /// <summary>
    /// Built anew at each read, leaving out rows that are destroyed but still listed.
    /// </summary>
    public IReadOnlyList<MiniCoinShopEntryController> Entries => [.. Rows.Children.OfType<MiniCoinShopEntryController>().Where(e => !e.IsDestroyed)];

    /// <summary>Opens the coin shop; <paramref name="a_callBackSuccess"/> runs when it closes.</summary>
    public static void Show(Action? a_callBackSuccess)
    {
        // With no shop to open, the action runs at once, so the caller still gets its refresh.
        if (Inst == null)
        {
            Log.Warning("No coin shop on this screen.");
            a_callBackSuccess?.Invoke();
            return;
        }
        Inst.Open(a_callBackSuccess);
    }

    void Open(Action? callback)
    {
        PopIn();
        _callback = callback;
        Rows.Clear();
        foreach (var (id, badge) in Packs)
        {
            if (ItemsAndCollections.getItem(id) is not { } item)
                continue;
            var entry = Rows.Add(new MiniCoinShopEntryController { Name = "pack " + id });
            // Both callbacks close the shop.
            entry.Init(item, ShopEntryController.MiniCoinShopScreen, OnClose, OnClose, badge);
        }
        GlobalUICanvas.PanelIsOpen(PanelId);
        previousBack = SoftKeys.BackButtonCallback;
        SoftKeys.BackButtonCallback = OnClose;
    }

    /// <summary>
    /// Does nothing unless the shop is fully open, so a late answer from the store cannot close it
    /// twice.
    /// </summary>
    public void OnClose()
    {
        if (!IsShown || IsClosing)
            return;
        SoundController.playSound("click");
        var callback = _callback;
        // Cleared before the call, so the action runs once even if it opens the shop again and
        // stores a new one.
        _callback = null;
        // The back key is restored before the action runs, so anything the action opens saves the
        // right handler.
        SoftKeys.BackButtonCallback = previousBack;
        PopOut(() => GlobalUICanvas.PanelIsClosed(PanelId));
        callback?.Invoke();
    }
}
