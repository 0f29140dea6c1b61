/*
 * Builds the list of reward strings a chest draws from, according to the kind of chest and the
 * player's state. Current gathers that state and passes it to For, which picks the richer Daily
 * list for daily quest and mahjong chests and MiniGame for the others. Each call makes a new list.
 */
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Rewards;

/// <summary>What a chest can hold, by the kind of chest: repeated entries weigh more.</summary>
public static class ChestPools
{
    public static List<string> For(RevodoveChestReward.RewardType type, bool unlimitedEnergy, bool cardsLocked, bool cardsMissing, bool freeCardSlot) =>
        type is RevodoveChestReward.RewardType.DailyQuest or RevodoveChestReward.RewardType.MahjongGame
            ? Daily(unlimitedEnergy, cardsLocked, freeCardSlot)
            : MiniGame(unlimitedEnergy, cardsLocked, cardsMissing);

    static List<string> MiniGame(bool unlimitedEnergy, bool cardsLocked, bool cardsMissing)
    {
        // Ten entries to start with, so "coins:20" has 3 chances in 10 per draw. With the energy
        // item and the five elements added there are 16, and it falls to 3 in 16.
        List<string> pool = ["coins:20", "coins:20", "coins:20", "coins:50", "coins:50", "coins:100",
            "item:ring_fire", "item:ring_water", "item:ring_earth", "item:ring_wind"];
        if (!unlimitedEnergy)
            pool.Add("item:energy_50");
        if (!cardsLocked && cardsMissing)
            pool.AddRange(["item:element_air", "item:element_earth", "item:element_fire", "item:element_void", "item:element_water"]);
        return pool;
    }

    static List<string> Daily(bool unlimitedEnergy, bool cardsLocked, bool freeCardSlot)
    {
        List<string> pool = ["coins:100", "coins:150", "coins:200", "coins:250", "item:potion_coins",
            "item:ring_fire", "item:ring_water", "item:ring_wind", "item:ring_earth"];
        // Energy is left out when it would be worth nothing. The nine entries become 13, two of
        // them "item:energy_50".
        if (!unlimitedEnergy)
            pool.AddRange(["item:potion_energy", "item:energy_50", "item:energy_50", "item:energy_100"]);
        // FreeCardSlot answers false until it is replaced, so no egg is offered before then.
        if (!cardsLocked && freeCardSlot)
            pool.Add("item:card_egg");
        return pool;
    }

    /// <summary>The pool for the current chest and player.</summary>
    public static List<string> Current() => For(RevodoveChestReward.Type, Storage.HasUnlimitedEnergy,
        StorageLinks.IsCreatureCardsLocked(), StorageLinks.CardsMissing(), FreeCardSlot());

    /// <summary>Whether an egg slot is free; the creature cards tell, once they exist.</summary>
    public static Func<bool> FreeCardSlot { get; set; } = () => false;
}
