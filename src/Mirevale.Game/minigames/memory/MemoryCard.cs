namespace Mirevale.Game.MiniGames.Memory;

/// <summary>One card of the memory board as the rules see it: its face, whether it is up or won, and the opponent's memory of it.</summary>
public sealed class MemoryCard(int id)
{
    /// <summary>Its place in the board's numbering, 0 to 29.</summary>
    public readonly int id = id;

    /// <summary>The item picture on its face; two cards with the same one are a pair.</summary>
    public string item = "";

    /// <summary>Face up, or being turned up.</summary>
    public bool IsShowing;

    /// <summary>Won by a side and gone from the board.</summary>
    public bool IsRemoved;

    /// <summary>How long the opponent will still remember this card; 0 when it does not.</summary>
    public int AI_seen;

    public override string ToString() => $"card {id} ({item})";
}
