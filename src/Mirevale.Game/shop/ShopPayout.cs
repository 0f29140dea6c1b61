using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;

namespace Mirevale.Game.Shop;

/// <summary>
/// An item paid for in the shop that the reward screen hands over. The coins are spent at the tap; the item is
/// given when the player collects it, or, when the reward screen never gets that far (the map is left, the
/// window closed), at that moment instead. Either way it is given once.
/// </summary>
public static class ShopPayout
{
    static string pending = "";
    static RewardScreen? shownOn;
    static bool hooked;

    /// <summary>The reward paid for and not handed over yet; empty when none.</summary>
    public static string Pending => pending;

    public static void ShowOnRewardScreen(string reward)
    {
        Hook();
        PayPending();
        pending = reward;
        Storage.Data?.Save();
        if (SceneController.Inst is not { } scene || SceneController.isTestRun)
        {
            PayPending();
            return;
        }
        shownOn = scene.rewardScreen;
        scene.showRewardScreen(reward, RewardScreen.RewardSource.shop, 0.5f, null);
    }

    /// <summary>
    /// Watches the reward screen: it hands the item over as it starts closing, and then nothing is left to pay.
    /// Gone or hidden without closing, it never will, so the item is given now.
    /// </summary>
    public static void Watch()
    {
        if (pending == "" || shownOn == null)
            return;
        if (shownOn.IsClosing)
        {
            pending = "";
            shownOn = null;
        }
        else if (shownOn.IsDestroyed || !shownOn.IsShown)
            PayPending();
    }

    /// <summary>Gives what was paid for and not handed over yet, with no animation.</summary>
    public static void PayPending()
    {
        if (pending == "")
            return;
        var reward = pending;
        pending = "";
        shownOn = null;
        Log.Info("shop payout: " + reward);
        // The rune stone's own path unlocks from an animation's first step, which a closing window never reaches.
        if (RewardParser.processRewardString(reward).item is { type: ItemType.portal } && Storage.isSceneLocked(PortalInventory.PortalCount - 1))
        {
            if (MapController.Inst is { } map)
                map.tryUnlockNextLevel();
            else
                Storage.unlockScene(MapController.NextPortalToUnlock);
        }
        else
            SceneController.ProcessReward(null, reward);
        Storage.Data?.Save();
    }

    static void Hook()
    {
        if (hooked)
            return;
        hooked = true;
        App.Quitting += () =>
        {
            Watch();
            PayPending();
        };
    }
}
