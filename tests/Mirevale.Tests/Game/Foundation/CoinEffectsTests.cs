/*
 * Checks the coin label's running count, the flying coin's payment and the outline that borrows a
 * sprite's effect, by stepping a live playtest. The first two meet in Storage.Coins, which the
 * label follows and the flying coin adds to on landing. Waits are chosen to fall before, inside or
 * after an animation, so changing a duration in the game breaks the numbers here.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Tests.Game.Foundation;

public class CoinEffectsTests
{
    /// <summary>
    /// Makes the sound controller as well as an empty screen, because the coin test asks whether
    /// the coin sound is playing.
    /// </summary>
    static Screen Stage(TestGame game)
    {
        Screens.Register("empty", () => new EmptyScreen());
        game.Load("empty");
        SoundController.Create();
        return game.Top;
    }

    [Fact]
    public void ACoinLabelCountsToEveryChangeOverASecond() => Playtest.Run(game =>
    {
        var screen = Stage(game);
        Storage.Coins = 1500;
        var label = screen.Ui.Add(new Label("", 40));
        var icon = screen.Ui.Add(Theme.Item("coin", 60));
        var coins = label.Add(new CoinLabel(label, icon));
        game.Step(2);
        Assert.Equal("1,500", label.Text);

        Storage.Coins -= 500;
        game.Step();
        Assert.True(icon.Scale.X > 1.1f);
        Assert.True(SoundController.isSoundPlaying("coin"));
        game.Wait(0.5);
        Assert.InRange(coins.DisplayedCoins, 1001, 1499);
        // 0.5 and 0.55 make 1.05 s, just past the one-second count from 1500 to 1000, so label and
        // icon must both have settled.
        game.Wait(0.55);
        Assert.Equal(1000, coins.DisplayedCoins);
        Assert.Equal("1,000", label.Text);
        Assert.Equal(1, icon.Scale.X, 3);

        // A picture set for the next change flies in first; the count follows once it arrives.
        var flyer = screen.Ui.Add(Theme.Item("coins_2000", 90));
        flyer.Position = new Vector2(0, -400);
        CoinLabel.imageObject = flyer;
        Storage.Coins += 2000;
        // At 0.6 s the picture is still flying and the count stands at 1000; by 0.9 s it is
        // destroyed and the static field is cleared.
        game.Wait(0.6);
        Assert.Equal(1000, coins.DisplayedCoins);
        game.Wait(0.3);
        Assert.True(flyer.IsDestroyed);
        Assert.Null(CoinLabel.imageObject);
        game.Wait(1);
        Assert.Equal(3000, coins.DisplayedCoins);
    });

    [Fact]
    public void AFlyingCoinFollowsItsCurveAndPaysTenOnLanding() => Playtest.Run(game =>
    {
        var screen = Stage(game);
        Storage.Coins = 5;
        var coin = screen.Ui.Add(new FlyingCoin());
        coin.Init(new(0, 0), new(0, 300), new(300, 300), new(300, 0));
        // With scaled time stopped the coin must still fly: it is part way at 0.3 s and has landed
        // by 0.55 s.
        Time.TimeScale = 0;
        game.Wait(0.3);
        Assert.InRange(coin.T, 0.05f, 0.95f);
        Assert.Equal(5, Storage.Coins);
        game.Wait(0.25);
        Assert.True(coin.IsDestroyed);
        Assert.Equal(5 + FlyingCoin.Value, Storage.Coins);
    });

    [Fact]
    public void AnOutlineTakesOverTheSpritesEffectAndGivesItBack() => Playtest.Run(game =>
    {
        var screen = Stage(game);
        var gem = screen.Ui.Add(Theme.Item("gem_5", 120));
        var before = new DesaturateEffect();
        gem.Effect = before;
        var outline = gem.Add(new SpriteOutlineEffect { _Alpha = 0.8f, _ColorX = Color.Hex(0xFCD050), HideSource = true });
        game.Step();
        var drawn = Assert.IsType<OutlineEffect>(gem.Effect);
        Assert.Equal(0.8f, drawn.Alpha);
        Assert.True(drawn.HideSource);
        Assert.True(drawn.Spread >= 1);

        // A forced outline is put on once; taking it away builds a fresh one of our own.
        var forced = new OutlineEffect();
        outline.ForceMaterial = forced;
        game.Step();
        Assert.Same(forced, gem.Effect);
        Assert.False(outline.ActiveChange);
        outline.ForceMaterial = null;
        game.Step();
        Assert.NotSame(forced, gem.Effect);
        Assert.IsType<OutlineEffect>(gem.Effect);

        // Switching off must hand back the very object the sprite had before, so identity is
        // checked.
        outline.Active = false;
        Assert.Same(before, gem.Effect);
        game.Screenshot("outline-effect");
    });
}
