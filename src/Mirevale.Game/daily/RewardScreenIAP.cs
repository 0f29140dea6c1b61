using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Daily;

/// <summary>
/// After a round that ended with an interstitial ad, a small offer slides in over the reward: buy "no_ads" for
/// good, or watch a rewarded ad for twenty minutes without interstitials.
/// </summary>
public sealed class RewardScreenIAP : SlidingPanel
{
    public const string ItemId = "no_ads";
    const string Source = "reward_screen";
    const int FreeMinutes = 20;
    const int TutorialAfterInterstitials = 4;
    const string TutorialId = "reward_screen_iap_tutorial";
    const float TutorialSeconds = 20;
    static readonly Vector2 PanelSize = new(720, 220);
    static readonly Vector2 TutorialHighlight = new(0, -520);

    public readonly Label Price;

    /// <summary>The offer's picture, which flies off when the purchase is made; a layout without one is the newer kind.</summary>
    public Sprite? PurchaseIcon { get; private set; }
    public readonly Button BuyButton;
    public readonly Button AdButton;
    public readonly RewardScreenIAPResult RewardScreenIAPResult;
    CollectionItem? item;
    bool isOfferShown;

    public RewardScreenIAP(RewardScreenIAPResult result) : base("RewardScreenIAP", PanelSize)
    {
        RewardScreenIAPResult = result;
        Add(Theme.Panel(PanelSize, "offer plate"));
        PurchaseIcon = Add(Theme.Item(ItemId, 120, "PurchaseIcon"));
        PurchaseIcon.Position = new Vector2(-PanelSize.X / 2 + 100, 4);
        Add(Theme.Body(Translations.translate("reward_screen_iap_text"), 26, 220, "offer text")).Position = new Vector2(-70, 0);
        BuyButton = Add(Theme.Button("reward_screen_iap_buy", onBuyClick, ButtonColour.Green, name: "offer buy"));
        BuyButton.Position = new Vector2(170, 42);
        BuyButton.Scale = new Vector2(0.85f);
        Price = BuyButton.FindOf<Label>()!;
        AdButton = Add(Theme.Button("reward_screen_iap_ad", onAdClick, ButtonColour.Plum, name: "AdButton"));
        AdButton.Position = new Vector2(170, -46);
        AdButton.Scale = new Vector2(0.75f);
        item = ItemsAndCollections.getItem(ItemId);
        Price.Text = PriceText();
    }

    // The store's own price once it has told us, else the catalogue's dollars.
    string PriceText() => item == null ? "---" : item.localPrice != "" ? item.localPrice : "$" + item.dollars;

    /// <summary>Where the offer waits for: the source of the ad placement ("reward_screen_free_20" here).</summary>
    public string AdFrom { get; set; } = "reward_screen_free_20";

    public bool IsOfferShown => isOfferShown;

    public bool IsNewVersion => PurchaseIcon == null;

    /// <summary>Offers itself when the last round showed an interstitial, once for that interstitial.</summary>
    public void show()
    {
        isOfferShown = false;
        if (IsNewVersion != ReleaseConfig.UseNewIAPDrawer)
            return;
        if (!GlobalUICanvas.IsStorageInitialized || Storage.HasNoAds || !CoreGameData.DidShowAdLastGame
            || SceneController.rewardOnLoadMap.Contains(RewardScreen.ChestReward, StringComparison.Ordinal))
            return;
        CoreGameData.DidShowAdLastGame = false;
        // A screen built before the catalogue was read finds the item now.
        item ??= ItemsAndCollections.getItem(ItemId);
        Price.Text = PriceText();
        AdButton.Active = MapLinks.IsRewardedReady();
        AdButton.Interactable = BuyButton.Interactable = true;
        isOfferShown = true;
        SlideIn();
    }

    public void hide()
    {
        if (IsOpen)
            SlideOut();
    }

    public void TryShowTutorial()
    {
        if (!isOfferShown || Storage.InterstitialAdsSeen <= TutorialAfterInterstitials || Storage.hasTutorialBeenShown(TutorialId))
            return;
        Storage.tutorialShown(TutorialId);
        TutorialPopupSmall.Inst?.show(TutorialId, TutorialSeconds, a_tapToClose: true, a_closeWhenOtherPanelOpens: false,
            a_highlightPosX: TutorialHighlight.X, a_highlightPosY: TutorialHighlight.Y, a_highlightDouble: true);
    }

    public void onBuyClick()
    {
        if (Storage.HasNoAds || !isOfferShown || item == null || !BuyButton.Interactable)
            return;
        SoundController.playSound("click");
        var cents = int.TryParse(item.dollars.Replace(".", "", StringComparison.Ordinal), NumberStyles.Integer, CultureInfo.InvariantCulture, out var c) ? c : 0;
        var tag = (item.reward ?? "item:" + ItemId).Replace(':', '_');
        void buy() => IAP.BuyProductID(ItemId, _ => bought(tag), () => Log.Info("Purchase Failed"), cents, Source, tag);
        if (IAP.IsInitialized)
            buy();
        else
            (IAP.Inst ?? GlobalUICanvas.Inst?.Add(new IAP()))?.Init(buy);
    }

    // The store has given the item already (the purchase's own reward): here only what the offer shows.
    void bought(string tag)
    {
        if (PurchaseIcon is { IsDestroyed: false } icon && GlobalUICanvas.Inst is { } layer && icon.IsLive)
        {
            // The picture leaves the offer for the layer above every screen, where it rises and fades.
            var at = layer.ScreenToLocal(icon.ScreenCenter) ?? Vector2.Zero;
            icon.Destroy();
            var flight = layer.Add(new Sprite(icon.Picture, "no ads flight") { Size = icon.Size, Position = at, Order = -1 });
            flight.MoveTo(at + new Vector2(0, 160), 0.8f, Ease.OutQuad).ScaleTo(1.4f, 0.8f).FadeTo(0, 0.8f).Then(flight.Destroy);
            PurchaseIcon = null;
        }
        hide();
        Track.Event("purchase_success", new Dictionary<string, string> { ["reward"] = tag, ["from"] = Source });
        RewardScreenIAPResult.Show(Translations.translate("reward_screen_iap_buy_result"));
    }

    public void onAdClick()
    {
        if (!isOfferShown || !AdButton.Interactable)
            return;
        SoundController.playSound("click");
        AdButton.Interactable = BuyButton.Interactable = false;
        hide();
        MapLinks.ShowRewardedAd(AdFrom, () =>
        {
            Storage.lastTimeAdSeen = Time.Now.AddMinutes(FreeMinutes);
            RewardScreenIAPResult.Show(Translations.translate("reward_screen_ad_buy_result"));
        }, () => { }, () => { });
    }
}
