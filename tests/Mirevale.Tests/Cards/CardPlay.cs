using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Cards;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Tests.Game.Map;

namespace Mirevale.Tests.Cards;

/// <summary>Plays the card screen as a player does: a save in the second land, the creature button, taps on the sheet.</summary>
static class CardPlay
{
    /// <summary>Boots to the map with the second land open and the player standing in it.</summary>
    public static void LaunchInSecondLand(TestGame game, int coins = 0)
    {
        MapPlay.Launch(game, tutorials: false);
        Storage.UnlockLand(1);
        Storage.CurrentLand = 1;
        Storage.Coins = coins;
        Storage.tutorialShown("card_screen_tutorial");
        Storage.saveInventory();
    }

    /// <summary>Taps the map's creature button and waits for the card screen to settle.</summary>
    public static CardScreen OpenFromMap(TestGame game)
    {
        game.Tap(CreatureButton.Inst!.Find("creature button")!);
        game.Wait(3);
        Assert.Equal(CardScreen.ScreenName, game.Top.Name);
        return CardScreen.Inst!;
    }

    /// <summary>Loads the card screen straight away, as the button would, and waits until it may be closed.</summary>
    public static CardScreen Open(TestGame game)
    {
        Transition.LoadScene(CardScreen.ScreenName);
        game.Wait(3);
        Assert.Equal(CardScreen.ScreenName, game.Top.Name);
        return CardScreen.Inst!;
    }

    /// <summary>Taps an item of the sheet once it has scrolled into view.</summary>
    public static void TapItem(TestGame game, Node item)
    {
        var screen = CardScreen.Inst!;
        screen.SnapTo2(item, fromButton: true);
        game.Wait(1.1);
        game.Tap(item);
        game.Wait(0.5);
    }

    /// <summary>Taps the close button and waits for the map behind the wipe.</summary>
    public static void Close(TestGame game)
    {
        game.Tap(CardScreen.Inst!.CloseButton);
        WaitForMap(game);
    }

    public static void WaitForMap(TestGame game)
    {
        for (var i = 0; i < 60 && game.Top.Name != SceneController.ScreenName; i++)
            game.Wait(0.1);
        game.Wait(0.5);
        Assert.Equal(SceneController.ScreenName, game.Top.Name);
    }

    /// <summary>Taps the dimmed sheet beside a zoomed item.</summary>
    public static void TapBeside(TestGame game)
    {
        game.TapAt(new Vector2(60, 1500));
        game.Wait(0.5);
    }

    public static void GiveAllElements(int each)
    {
        foreach (var id in Egg.ElementItems)
            Storage.AddElement(id, each);
    }
}
