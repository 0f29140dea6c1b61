/*
 * Two tests on a started round: one sets the bonus bar's fill directly and checks which prize is
 * paid as it rises and drains, the other taps the mute button through its whole cycle.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Rounds;

namespace Mirevale.Tests.Game.Rounds;

public class BonusAndSoundTests
{
    [Fact]
    public void FindsFillTheBarPastItsMarksAndTheBestPrizeStaysWhenItDrains() => Playtest.Run(game =>
    {
        var round = RoundPlay.Start(game);
        var bonus = round.bonus;
        // Stops the drain, so 0.65 plus the 0.2 of one find lands on 0.85 exactly.
        bonus.Running = false;
        // From nothing to 0.85 in one find: three prizes in turn, the last one paid.
        bonus.Fill = 0.65f;
        bonus.itemFound();
        Assert.Equal(2, bonus.WinIndex);
        Assert.Equal(15, bonus.CoinsWon);
        game.Wait(0.5);
        Assert.False(bonus.prizes[1].Active);
        Assert.True(bonus.prizes[2].Active);
        // Drained below the first mark, the prize reached is still paid.
        bonus.Running = true;
        game.Wait(18);
        Assert.Equal(0, bonus.Fill, 3);
        Assert.Equal(15, bonus.CoinsWon);
        // The bar rises again from 0, and this low find must not replace the 15 coins.
        bonus.itemFound();
        Assert.Equal(15, bonus.CoinsWon);
    });

    [Fact]
    public void TheSoundButtonCyclesMusicOffAllOffAndOn() => Playtest.Run(game =>
    {
        RoundPlay.Start(game);
        RoundPlay.DismissIntro(game);
        var states = new List<(bool music, bool all)>();
        for (var i = 0; i < 3; i++)
        {
            game.Tap("mute");
            states.Add((SoundController.isGroupMuted("music"), SoundController.isGroupMuted("all")));
            game.Wait(2.2);
        }
        // The second tap moves the mute from the music group to all, so the music flag is false
        // again.
        Assert.Equal([(true, false), (false, true), (false, false)], states);
    });
}
