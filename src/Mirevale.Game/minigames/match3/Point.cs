using System.Globalization;

namespace Mirevale.Game.MiniGames.Match3;

/// <summary>A cell's column and row.</summary>
public readonly record struct Point(int x, int y)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"( {x}, {y} )");
}
