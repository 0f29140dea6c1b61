/*
 * Collects the four pictures of one gem type by its number, so that the board can keep one set per
 * type.
 */
using Mirevale.Engine;

namespace Mirevale.Game.MiniGames.Match3;

public sealed partial class BoardController
{
    /// <summary>One gem type's four looks.</summary>
    public sealed record Sprites(Picture normal, Picture selected, Picture combined, Picture prize)
    {
        public static Sprites Of(int type) =>
            new(Match3Art.Gem(type, "normal"), Match3Art.Gem(type, "selected"), Match3Art.Gem(type, "combined"), Match3Art.Gem(type, "prize"));
    }
}
