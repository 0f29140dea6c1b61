using Mirevale.Game.Map;

namespace Mirevale.Game.MiniGames.Memory;

/// <summary>Who sits across the table: one of the characters met so far, the two guides a little less often.</summary>
public static class MemoryOpponent
{
    public const string FirstOpponent = "Zuvir";

    /// <summary>
    /// A replay keeps the opponent; before the tutorial was seen it is always Zuvir; otherwise a character
    /// drawn from those met, drawn once more (half the time) when the first draw is one of the guides.
    /// </summary>
    public static string Choose(IReadOnlyList<string> met, bool tutorialShown, bool isReplay, string current, Random random)
    {
        if (isReplay && current.Length > 0)
            return current;
        if (!tutorialShown || met.Count == 0)
            return FirstOpponent;
        var name = met[random.Next(met.Count)];
        if ((name == FirstOpponent || name == MissionCharactersConfig.BuiltInCharacter) && random.NextDouble() > 0.5)
            name = met[random.Next(met.Count)];
        return name;
    }
}
