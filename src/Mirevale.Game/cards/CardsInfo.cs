/*
 * Works out counts and yes-or-no answers about the cards from the saved state in Storage and the
 * card table. No answer is cached, so a change in Storage shows at the next read. Table and
 * TotalCards call CardDatas.Init before they touch the table. FreeSlotsAvailable gates the draw in
 * GenerateRandomNewCardIndex, which CardScreen uses when it sells an egg.
 */
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Cards;

/// <summary>What the rest of the game asks about the creature cards and the egg slots.</summary>
public static class CardsInfo
{
    public const int SlotCount = 3;
    public const string EggItem = "card_egg";

    /// <summary>Set by the developer console: every card counts as collected.</summary>
    public static bool IsCheat { get; set; }

    static IEnumerable<CardData> Table
    {
        get
        {
            CardDatas.Init();
            return CardDatas.CardDict!.Values.SelectMany(c => c);
        }
    }

    public static int TotalCards
    {
        get
        {
            CardDatas.Init();
            return CardDatas.CardDictByIndex.Count;
        }
    }

    public static int CardsCollected => IsCheat ? TotalCards : Storage.CardsCollected.Count;

    public static int CardsMissing => IsCheat ? 0 : TotalCards - Storage.CardsCollected.Count;

    /// <summary>
    /// Counts table cards that are saved as collected, so a saved index the table lacks is left out
    /// here but still counted by CardsCollected.
    /// </summary>
    public static int UniqueCardsCollected => IsCheat ? TotalCards : Table.Count(c => Storage.CardsCollected.Contains(c.index));

    public static bool AnyUniqueCardsLeft
    {
        get
        {
            var slots = Storage.HatchingIds;
            return Table.Any(c => !c.hasCard && !slots.Contains(c.index));
        }
    }

    static bool HasEggItem => ItemsAndCollections.getItem(EggItem) != null;

    static int UsedSlots => Storage.HatchingIds.Count(id => id != -1);

    public static bool FreeSlotsAvailable => HasEggItem && AnyUniqueCardsLeft && UsedSlots < SlotCount;

    /// <summary>
    /// 0 means the slots are empty; -1 means there is no egg item or no card left to draw, even if
    /// eggs still sit in the slots.
    /// </summary>
    public static int HatchingCardCount => HasEggItem && AnyUniqueCardsLeft ? UsedSlots : -1;

    static IEnumerable<Egg> Eggs => Storage.HatchingIds.Where(id => id != -1 && CardDatas.CardDictByIndex.ContainsKey(id)).Select(id => new Egg(id));

    public static bool AnyCardsReadyToOpen
    {
        get
        {
            CardDatas.Init();
            return Eggs.Any(e => e.IsReadyHatching);
        }
    }

    public static bool AnyCardsReadyToHatch
    {
        get
        {
            CardDatas.Init();
            return Eggs.Any(e => e.CanStartHatching);
        }
    }

    public static bool IsFirstCard => !Storage.HatchingIds.Any(Storage.IsHatching) && UniqueCardsCollected == 0;

    /// <summary>
    /// A later loop opens the cards outright. Otherwise, with the game enabled and a land unlocked,
    /// they stay locked only on land 0 with no card and a hatching count of exactly 0; one egg in a
    /// slot opens them.
    /// </summary>
    public static bool IsCreatureCardsLocked
    {
        get
        {
            if (Storage.Loop > 1)
                return false;
            if (!ReleaseConfig.UseCreatureGame || Storage.UnlockedLands <= 0)
                return true;
            return !(Storage.CurrentLand != 0 || CardsCollected != 0 || HatchingCardCount != 0);
        }
    }

    /// <summary>A card for a new egg, drawn evenly from those neither won nor in a slot; -1 when none can be.</summary>
    public static int GenerateRandomNewCardIndex()
    {
        if (!FreeSlotsAvailable)
            return -1;
        var slots = Storage.HatchingIds;
        // This filter has one condition more than AnyUniqueCardsLeft, so the list can be empty
        // even after the check above has passed.
        var left = Table.Where(c => c.name != "" && !c.hasCard && !slots.Contains(c.index)).ToList();
        return left.Count == 0 ? -1 : left[Time.Random.Next(left.Count)].index;
    }

    /// <summary>Gives exactly the elements the card's egg needs.</summary>
    public static void AddElementsNeeded(int cardIndex)
    {
        var egg = new Egg(cardIndex);
        for (var e = 0; e < 5; e++)
            if (egg.elements[e] > 0)
                Storage.AddElement(Egg.ElementItems[e], egg.elements[e]);
    }
}
