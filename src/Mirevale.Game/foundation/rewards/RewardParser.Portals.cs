using Mirevale.Engine;
namespace Mirevale.Game.Foundation;

// Filler rewards and the portal draw, with its rune forcing and its limit on runs of fillers.
public static partial class RewardParser
{
    static List<string>? fillers;

    /// <summary>Consecutive portal draws that gave no real item; lives for the process.</summary>
    public static int _fillerRewardCounter;

    static readonly string[] ElementRewards =
        ["item:element_air", "item:element_earth", "item:element_fire", "item:element_void", "item:element_water"];

    /// <summary>The fillers that keep a portal worth playing; the fire ring twice, so it comes twice as often.</summary>
    public static List<string> filler_rewards => fillers ??= BuildFillers();

    static List<string> BuildFillers()
    {
        List<string> list = ["item:ring_fire", "item:ring_fire", "item:ring_water", "item:ring_wind", "item:ring_earth"];
        if (!Storage.HasUnlimitedEnergy)
            list.Add("item:energy_50");
        return list;
    }

    public static bool isFiller(string reward) => filler_rewards.Contains(reward);

    public static string generateRandomPortalFillerReward() => filler_rewards[Time.Random.Next(0, filler_rewards.Count)];

    public static string generateRandomElementReward() => ElementRewards[Time.Random.Next(0, ElementRewards.Length)];

    /// <summary>1 when the rune stone must be drawn from this portal when it holds one.</summary>
    public static int forceRuneOnPortal(int portal)
    {
        if (Storage.CurrentLand != 0 || Storage.Loop != 1)
            return 0;
        return portal is 0 or 1 || Storage.getScenePlays(portal) >= 4 ? 1 : 0;
    }

    // An item that is not an element: fillers count, coins and energy do not.
    static bool IsRealItem(string reward) => GetRewardType(reward) == TYPE_ITEM && !IsElement(reward);

    /// <summary>The reward won for a portal of the current land.</summary>
    public static string obtainPortalReward(int portal)
    {
        // The draw reseeds the shared generator from the clock's milliseconds, as every portal draw does.
        Time.Seed = Time.Now.Millisecond;
        var rewards = Storage.getPortalRewards(portal, -1, addConsolationRewards: true);
        if (rewards.Count == 0)
            return makeCoinReward(10);
        var limiter = Storage.hasPotionOfType(PotionType.luck)
            || _fillerRewardCounter >= RemoteConfigHandler.getInt("maxConsecutiveFillers");
        var realAvailable = limiter && rewards.Any(IsRealItem);
        if (forceRuneOnPortal(portal) == 1 && rewards.Contains(RuneReward))
            return RuneReward;
        string drawn;
        do
            drawn = rewards[Time.Random.Next(0, rewards.Count)];
        while (realAvailable && !IsRealItem(drawn));
        if (!IsRealItem(drawn) && Storage.CurrentLand <= RemoteConfigHandler.getInt("frustrationLimiterLandMax"))
            _fillerRewardCounter++;
        else
            _fillerRewardCounter = 0;
        return drawn;
    }
}
