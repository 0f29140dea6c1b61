namespace Mirevale.Game.MiniGames.Mahjong;

/// <summary>A place of the field: column x (0 left), row y (0 top) and level z (0 on the table).</summary>
public readonly record struct MahjongPosition(int posx, int posy, int posz)
{
    public MahjongPosition Left => new(posx - 1, posy, posz);

    public MahjongPosition Right => new(posx + 1, posy, posz);

    public MahjongPosition Above => new(posx, posy, posz + 1);

    // Written out by hand: the neighbours are positions too, and listing them would never end.
    public override string ToString() => $"({posx}, {posy}, {posz})";
}
