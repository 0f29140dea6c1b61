using Mirevale.Engine;

namespace Mirevale.Game.Foundation;

/// <summary>
/// What the map hands to a round or mini-game and what comes back: the scene code, whether the game
/// was won, the coins won and a few flags. Not saved; a new process starts from the defaults.
/// </summary>
public static class CoreGameData
{
    /// <summary>A portal's scene 0-19, or a code: -1 another land chosen, -2 daily quest, -3 egg quest,
    /// -4 digging, -5 match-3, -8 fish bingo, -12 golden goose, -13 mahjong, -14 jigsort.</summary>
    public static int CurrentScene;

    public static bool LastGameWasWon;
    public static int CoinsWon;
    public static bool StarAdded;
    public static bool DidShowAdLastGame;
    public static bool SkipCoreGame;

    public delegate void ItemAddedHandler(CollectionItem item, Node? picture);

    /// <summary>An item was granted; a round's ring panel listens for rings bought mid-round.</summary>
    public static event ItemAddedHandler ItemAdded = delegate { };

    public static void AddItem(CollectionItem item, Node? picture) => ItemAdded(item, picture);
}
