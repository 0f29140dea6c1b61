using System.Globalization;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Daily;

/// <summary>
/// The login streak over calendar days, and which reward each day of it gives. Plain rules: the screen reads
/// and writes the saved fields around them.
/// </summary>
public static class DailyStreak
{
    /// <summary>What today's visit makes of the streak.</summary>
    public readonly record struct Day(bool RewardDue, bool Broken, int StreakDays, int CurrentDay);

    public const int WrappedCoins = 500;
    public const int Energy50AsCoins = 175;
    public const int Energy100AsCoins = 425;

    /// <summary>
    /// The streak after a visit today. <paramref name="lastPlay"/> is the stored last visit as written, which may lie
    /// after today when the clock was turned back; null when it cannot be read.
    /// </summary>
    public static Day calculateCurrentStreakDay(int streakDays, DateTime? lastPlay, DateTime today)
    {
        if (streakDays <= 0)
            return new Day(true, false, 1, 1);
        var days = lastPlay is { } last ? (today.Date - last.Date).Days : 0;
        return days switch
        {
            0 => new Day(false, false, streakDays, streakDays),
            1 => new Day(true, false, streakDays + 1, streakDays + 1),
            > 1 => new Day(true, true, streakDays, streakDays + 1),
            // The clock went back: a fresh streak, with its first reward.
            _ => new Day(true, false, 1, 1),
        };
    }

    /// <summary>The reward of a streak day (from 1), going round the list again after its end.</summary>
    public static string RewardFor(int day, IReadOnlyList<string> rewards, bool unlimitedEnergy)
    {
        if (rewards.Count == 0 || day < 1)
            return "";
        var reward = rewards[(day - 1) % rewards.Count].Trim();
        if (unlimitedEnergy)
            reward = reward switch
            {
                "item:energy_50" => RewardParser.makeCoinReward(Energy50AsCoins),
                "item:energy_100" => RewardParser.makeCoinReward(Energy100AsCoins),
                _ => reward,
            };
        if (day > rewards.Count && RewardParser.IsCoins(reward))
            reward = RewardParser.makeCoinReward(WrappedCoins);
        return reward;
    }

    /// <summary>The list of rewards from its text: reward strings separated by commas.</summary>
    public static List<string> ParseRewards(string text) =>
        [.. text.Split(',').Select(s => s.Trim()).Where(s => s != "")];

    /// <summary>A card's date: the month's short name and the day of the month.</summary>
    public static string DateLabel(DateTime day) => day.ToString("MMM d", CultureInfo.InvariantCulture);
}
