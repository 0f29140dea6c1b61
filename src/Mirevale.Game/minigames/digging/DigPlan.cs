using System.Globalization;

namespace Mirevale.Game.MiniGames.Digging;

/// <summary>
/// What a digging game holds in store, decided before the first dig: the prize script (the order the prizes
/// come up in) and the dig numbers at which they come up, whichever tiles the player digs. The game ends at
/// the deciding prize: the second of key and chest wins, the monster before them loses.
/// </summary>
public sealed class DigPlan
{
    public const char Key = 'K', Chest = 'C', Monster = 'M', Gold = 'G';

    /// <summary>Each prize of a script follows a gold find this often.</summary>
    public const double GoldChance = 0.9;

    /// <summary>The longest script: a gold find before each of the three prizes.</summary>
    public const int LongestScript = 6;

    /// <summary>Dig numbers start at 2 and stop one short of the last tile, so a field needs this many diggable tiles.</summary>
    public const int MinDiggableTiles = 2 + LongestScript;

    static readonly string[] WinScripts = ["KCM", "CKM"];
    static readonly string[] LoseScripts = ["MCK", "CMK", "KMC"];

    public enum Outcome
    {
        Playing,
        Won,
        Lost,
    }

    DigPlan(string rewards, List<int> specialTurns)
    {
        this.rewards = rewards;
        this.specialTurns = specialTurns;
    }

    /// <summary>The prize script, over the letters K, C, M and G.</summary>
    public readonly string rewards;

    /// <summary>The dig numbers that bring a prize, ascending; the i-th brings the i-th letter of the script.</summary>
    public readonly List<int> specialTurns;

    public int openedTiles { get; private set; }

    public int winItemsCollected { get; private set; }

    public bool oneTileOpened => openedTiles > 0;

    public Outcome State { get; private set; }

    /// <summary>A new game on a field with <paramref name="tileCount"/> diggable tiles.</summary>
    public static DigPlan Draw(bool win, int tileCount, Random random)
    {
        var rewards = setRewards(win, random);
        return new DigPlan(rewards, setSpecialTurns(rewards.Length, tileCount, random));
    }

    /// <summary>A script: a winning one shows key and chest before the monster, a losing one the monster before the second of them.</summary>
    public static string setRewards(bool win, Random random)
    {
        var candidates = (win ? WinScripts : LoseScripts).Select(c => WithGold(c, random)).ToList();
        return candidates[random.Next(candidates.Count)];
    }

    static string WithGold(string script, Random random)
    {
        var withGold = new System.Text.StringBuilder();
        foreach (var letter in script)
        {
            if (random.NextDouble() < GoldChance)
                withGold.Append(Gold);
            withGold.Append(letter);
        }
        return withGold.ToString();
    }

    /// <summary><paramref name="count"/> different dig numbers from 2 to <paramref name="tileCount"/> - 1, ascending.</summary>
    public static List<int> setSpecialTurns(int count, int tileCount, Random random)
    {
        if (tileCount - 2 < count)
            throw new ArgumentException($"A field of {tileCount} diggable tiles has no room for {count} prizes.", nameof(tileCount));
        var turns = new SortedSet<int>();
        while (turns.Count < count)
            turns.Add(random.Next(2, tileCount));
        return [.. turns];
    }

    /// <summary>The debug line that lists the dig numbers.</summary>
    public string SpecialTurnsLine => "Special Turns: " + string.Concat(specialTurns.Select(t => t.ToString(CultureInfo.InvariantCulture) + " "));

    /// <summary>A tile dug to the bottom: its prize letter, or an empty string. Key and chest count towards the win, the monster ends the game.</summary>
    public string OpenTile()
    {
        if (State != Outcome.Playing)
            return "";
        openedTiles++;
        var index = specialTurns.IndexOf(openedTiles);
        var letter = index < 0 ? "" : rewards[index].ToString();
        switch (letter)
        {
            case "M":
                State = Outcome.Lost;
                break;
            case "K" or "C":
                if (++winItemsCollected == 2)
                    State = Outcome.Won;
                break;
        }
        return letter;
    }
}
