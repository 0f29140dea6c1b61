namespace Mirevale.Game.MiniGames.Match3;

/// <summary>One gem on the grid, handed out as a copy: the grid changes only through the logic's operations.</summary>
public struct Piece
{
    /// <summary>The gem type, 0 to 7; 7 is the bomb.</summary>
    public int item;

    /// <summary>Unique within one game, in creation order from 0.</summary>
    public int id;

    /// <summary>The cell that holds the piece.</summary>
    public int playFieldIndex;

    public bool isBonusItem;
}
