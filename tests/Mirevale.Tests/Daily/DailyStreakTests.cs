using Mirevale.Game.Daily;

namespace Mirevale.Tests.Daily;

public class DailyStreakTests
{
    static readonly DateTime Today = new(2026, 3, 10, 8, 0, 0);

    [Theory]
    // Never collected: day 1.
    [InlineData(0, 0, true, false, 1, 1)]
    // Same calendar day: nothing.
    [InlineData(3, 0, false, false, 3, 3)]
    // The next calendar day: one more.
    [InlineData(3, 1, true, false, 4, 4)]
    // Two days or more away: broken, the length kept, the day shown one past it.
    [InlineData(3, 2, true, true, 3, 4)]
    [InlineData(3, 30, true, true, 3, 4)]
    // The clock went back: a new streak.
    [InlineData(3, -1, true, false, 1, 1)]
    public void TheStreakFollowsCalendarDays(int stored, int daysAway, bool due, bool broken, int length, int day)
    {
        var last = Today.Date.AddDays(-daysAway).AddHours(23.5);
        Assert.Equal(new DailyStreak.Day(due, broken, length, day), DailyStreak.calculateCurrentStreakDay(stored, last, Today));
    }

    [Fact]
    public void TheNextCalendarDayCountsEvenWithinADay()
    {
        var lateLastNight = Today.Date.AddMinutes(-5);
        Assert.Equal(4, DailyStreak.calculateCurrentStreakDay(3, lateLastNight, Today.Date.AddMinutes(5)).CurrentDay);
    }

    [Theory]
    [InlineData(1, false, "coins:100")]
    [InlineData(7, false, "item:potion_luck")]
    // Round the list again: day 9 is entry 2, and a coin entry reached that way gives 500.
    [InlineData(9, false, "item:energy_50")]
    [InlineData(10, false, "coins:500")]
    // Under unlimited energy the energy entries are coins, and wrapped ones 500.
    [InlineData(2, true, "coins:175")]
    [InlineData(6, true, "coins:425")]
    [InlineData(9, true, "coins:500")]
    public void EachDayHasItsReward(int day, bool unlimited, string reward)
    {
        var list = DailyStreak.ParseRewards("coins:100, item:energy_50,coins:150,item:ring_fire,coins:250,item:energy_100,item:potion_luck");
        Assert.Equal(reward, DailyStreak.RewardFor(day, list, unlimited));
    }
}
