/*
 * Numbers the four states of a match-3 board, 0 to 3.
 */
namespace Mirevale.Game.MiniGames.Match3;

public enum BoardState
{
    init = 0,
    ready = 1,
    checkcombos = 2,
    movepieces = 3,
}
