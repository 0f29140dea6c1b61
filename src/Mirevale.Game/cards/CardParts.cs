using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Rewards;
using Mirevale.Game.Rounds;

namespace Mirevale.Game.Cards;

/// <summary>Joins the creature cards to the saved state, the map, the missions, the rounds and the chests, which know them only through their links.</summary>
public static class CardParts
{
    public static void Register() => Screens.Register(CardScreen.ScreenName, () => new CardScreen());

    public static void Attach()
    {
        // The table is read on the map's every start-up, so a first tap on a card-driven button never waits on it.
        GameController.EveryInit += CardDatas.Init;
        StorageLinks.IsCreatureCardsLocked = () => CardsInfo.IsCreatureCardsLocked;
        StorageLinks.CardsMissing = () => CardsInfo.CardsMissing > 0;
        StorageLinks.CardsCheat = () => CardsInfo.IsCheat;
        StorageLinks.CardTableCount = () => CardsInfo.TotalCards;
        MissionLinks.FreeSlotsAvailable = () => CardsInfo.FreeSlotsAvailable;
        MissionLinks.CardsCollected = () => CardsInfo.CardsCollected;
        MissionLinks.AnyCardsReadyToHatch = () => CardsInfo.AnyCardsReadyToHatch;
        MissionLinks.AnyCardsReadyToOpen = () => CardsInfo.AnyCardsReadyToOpen;
        MissionLinks.HatchingCardCount = () => CardsInfo.HatchingCardCount;
        RoundLinks.CreatureCardsLocked = () => CardsInfo.IsCreatureCardsLocked;
        RoundLinks.CardsMissing = () => CardsInfo.CardsMissing;
        ChestPools.FreeCardSlot = () => CardsInfo.FreeSlotsAvailable;
        CreatureButton.GenerateRandomNewCardIndex = CardsInfo.GenerateRandomNewCardIndex;
        // The first egg is card 26 only while that card is not already waiting in a slot.
        CreatureButton.IsFirstCard = () => CardsInfo.IsFirstCard && !Storage.HatchingIds.Contains(CreatureButton.FirstCard);
        CreatureButton.AddElementsNeeded = CardsInfo.AddElementsNeeded;
        CreatureButton.IsReadyHatching = id => CardDatas.CardDictByIndex.ContainsKey(id) && new Egg(id).IsReadyHatching;
        CreatureButton.LoadWithWipe = Transition.LoadScene;
    }
}
