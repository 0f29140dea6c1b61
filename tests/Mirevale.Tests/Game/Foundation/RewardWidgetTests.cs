/*
 * Exercises RewardController, the widget that shows one reward with its picture, label, highlight
 * and tap ripple. Open registers an item and its text, then loads a Stage that holds an atlas of
 * painted discs and two widgets. Each test calls Init on a widget and steps or waits before it
 * checks what time or input has changed. StateFixture.Use comes first in each test, ahead of Open.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using SkiaSharp;

namespace Mirevale.Tests.Game.Foundation;

public class RewardWidgetTests
{
    /// <summary>
    /// The discs are named after the rewards the tests use. There is a gem_2 but no gem_13, which
    /// is what lets a test prove that the late gem borrows a picture.
    /// </summary>
    sealed class Stage : Screen
    {
        public readonly RewardController coins = new() { Position = new Vector2(-200, 200) };
        public readonly RewardController compass = new() { Position = new Vector2(200, 200) };

        public Stage() : base("stage")
        {
            static NamedPicture Disc(string name, SKColor color) =>
                new(name, Picture.Paint(128, 128, c => c.DrawCircle(64, 64, 60, new SKPaint { Color = color, IsAntialias = true })));
            var atlas = new ItemsInAtlas();
            atlas.items.AddRange([Disc("gold", SKColors.Gold), Disc("compass", SKColors.SteelBlue), Disc("gem_2", SKColors.MediumPurple)]);
            Ui.Add(atlas);
            Ui.Add(coins);
            Ui.Add(compass);
        }
    }

    /// <summary>
    /// The item's name is a text id, and the texts file turns it into "Brass Compass", the label
    /// the tests expect. Both are set up before the screen loads.
    /// </summary>
    static Stage Open(TestGame game)
    {
        ItemsAndCollections.collectionItems.Add(new CollectionItem { id = "compass", name = "compass_name" });
        StateFixture.Use(game, more: ("texts/items.xml", ContentFixture.Texts(("compass_name", "Brass Compass"))));
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        return (Stage)game.Top;
    }

    [Fact]
    public void AWidgetSetUpTwiceAnswersOneTapOnce() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var stage = Open(game);
        var taps = new List<string>();
        stage.compass.Init("item:compass", onClick: taps.Add);
        // The second Init must replace the first callback; if it added another, one tap would put
        // "compass" in the list twice. The callback receives the bare id without the "item:"
        // prefix.
        stage.compass.Init("item:compass", onClick: taps.Add);
        game.Step();
        Assert.Equal("Brass Compass", stage.compass.label.Text);
        game.Tap(stage.compass.button!);
        Assert.Equal(["compass"], taps);
    });

    [Fact]
    public void RewardsThatOpenNothingIgnoreTaps() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var stage = Open(game);
        var taps = new List<string>();
        // The two widgets cover different reasons to ignore a tap: coins have a callback but
        // nothing to open, and the compass could be opened but was given no callback.
        stage.coins.Init("coins:1500", onClick: taps.Add);
        stage.compass.Init("item:compass");
        game.Step();
        Assert.Equal("1,500 Coins", stage.coins.label.Text);
        Assert.DoesNotContain(game.LogLines, l => l.Contains("Missing text id"));
        game.TapAt(stage.coins.button!.ScreenCenter);
        game.TapAt(stage.compass.button!.ScreenCenter);
        Assert.Empty(taps);

        // A gem of a late land borrows one of the eleven gem pictures.
        stage.coins.Init("item:gem_13");
        // Assert.Same compares references, so the widget must show the atlas's own gem_2 picture:
        // 13 - 11 = 2.
        Assert.Same(ItemsInAtlas.getItemSprite("gem_2"), stage.coins.itemImage.Picture);
    });

    [Fact]
    public void HighlightingTwiceStartsOneTweenAndOffRestoresTheScale() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var stage = Open(game);
        stage.compass.Init("item:compass");
        stage.compass.SetComplete(true);
        // Counting from the tweens already running keeps the test independent of others that the
        // stage may have started.
        var before = Tweens.Running;
        stage.compass.Highlight = true;
        stage.compass.Highlight = true;
        Assert.Equal(before + 1, Tweens.Running);
        Assert.True(stage.compass.Shine.Active);
        // A quarter of a second is enough for the pulse to move the scale visibly away from 1, so
        // the reset checked below means something.
        game.Wait(0.25);
        Assert.True(stage.compass.itemImage.Scale.X > 1.01f);
        game.Screenshot("reward-widget");

        stage.compass.Highlight = false;
        game.Step();
        // The exact scale matters: a tween merely stopped halfway would leave the picture
        // enlarged.
        Assert.Equal(Vector2.One, stage.compass.itemImage.Scale);
        Assert.False(stage.compass.Shine.Active);
        Assert.Equal(before, Tweens.Running);
    });

    [Fact]
    public void TheTapRippleGrowsAfterItsDelayThenHides() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var stage = Open(game);
        stage.compass.Init("item:compass");
        // With a delay of 0.5 s the ripple is still hidden at 0.4 s, visible at 0.9 s and hidden
        // again at 1.5 s.
        stage.compass.showTapHighlight(0.5f);
        game.Wait(0.4);
        Assert.False(stage.compass.tapEffect.Active);
        game.Wait(0.5);
        Assert.True(stage.compass.tapEffect.Active);
        game.Wait(0.6);
        Assert.False(stage.compass.tapEffect.Active);
    });
}
