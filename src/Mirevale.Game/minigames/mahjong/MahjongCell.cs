namespace Mirevale.Game.MiniGames.Mahjong;

/// <summary>One tile of the board as the rules see it: where it lies, its picture once dealt, and whether it is still there.</summary>
public sealed class MahjongCell(MahjongPosition position, bool existsOnBoard)
{
    public MahjongPosition position { get; } = position;

    /// <summary>The item the tile shows; "" until it is dealt.</summary>
    public string ItemName { get; set; } = "";

    public bool ExistsOnBoard { get; set; } = existsOnBoard;

    public bool IsDealt => ItemName != "";
}
