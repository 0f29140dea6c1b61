namespace Mirevale.Game.MiniGames.Memory;

/// <summary>
/// What the memory game needs from the missions, which are built above it. The missions set the entry when
/// they start; until then the opponents are the two characters every player has met.
/// </summary>
public static class MemoryLinks
{
    public static Func<IReadOnlyList<string>> CharactersMetSoFar { get; set; } = () => ["Zuvir", "Zidiraze Direri"];
}
