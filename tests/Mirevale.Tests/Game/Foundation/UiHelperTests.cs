/*
 * Covers small interface helpers. Shuffling and the curve are plain calculations and run without a
 * game; the letter reveal and the progress label work frame by frame, so they run in Playtest.Run
 * on the bare Stage screen and are checked after stepping it.
 */
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Tests.Game.Foundation;

public class UiHelperTests
{
    [Fact]
    public void ShufflingKeepsEveryElementAndZeroLoopsChangeNothing()
    {
        var list = Enumerable.Range(0, 20).ToList();
        ListUtils.Shuffle(list, 0);
        Assert.Equal(Enumerable.Range(0, 20), list);
        ListUtils.Shuffle(list, 3);
        // Order has to change while content does not: sorting the shuffled list must give back 0
        // to 19.
        Assert.NotEqual(Enumerable.Range(0, 20), list);
        Assert.Equal(Enumerable.Range(0, 20), list.Order());
        var one = new List<string> { "only" };
        ListUtils.Shuffle(one, 5);
        Assert.Equal(["only"], one);
    }

    [Fact]
    public void TheCurveStartsAndEndsOnItsEndPoints()
    {
        var curve = new Bezier(new(0, 0), new(0, 100), new(100, 100), new(100, 0));
        Assert.Equal(new Vector2(0, 0), curve.GetPointAtTime(0));
        Assert.Equal(new Vector2(100, 0), curve.GetPointAtTime(1));
        // At the halfway point a cubic curve weighs its four points 1/8, 3/8, 3/8 and 1/8, so x is
        // 37.5 + 12.5 = 50 and y is 37.5 + 37.5 = 75.
        Assert.Equal(new Vector2(50, 75), curve.GetPointAtTime(0.5f));
    }

    [Fact]
    public void ARevealTypesOneLetterAFrameAndStartsAgainWhenTheTextIsReplaced() => Playtest.Run(game =>
    {
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        var label = game.Top.Ui.Add(new Label("Hello", 40));
        label.Add(new TextReveal(timeBetweenLetters: 0, startDelay: 0.5f));
        game.Step(2);
        Assert.Equal(0, label.MaxVisibleCharacters);
        // Still short of the 0.5 second delay, so no letter may show yet; the next 0.1 second
        // passes it.
        game.Wait(0.4);
        Assert.Equal(0, label.MaxVisibleCharacters);
        game.Wait(0.1);
        game.Step(2);
        Assert.InRange(label.MaxVisibleCharacters, 1, 4);
        game.Step(5);
        // All five letters are out by now, and -1 stands for no limit, not for a count.
        Assert.Equal(-1, label.MaxVisibleCharacters);

        // Someone else writes the label: the reveal begins again.
        label.Text = "Goodbye";
        game.Step();
        Assert.Equal(0, label.MaxVisibleCharacters);
    });

    [Fact]
    public void ProgressReadsAsAPercentageWithOneDecimal() => Playtest.Run(game =>
    {
        Screens.Register("stage", () => new Stage());
        game.Load("stage");
        var label = game.Top.Ui.Add(new Label("", 30));
        var bar = game.Top.Ui.Add(new Sprite { FillAmount = 0.45f });
        game.Top.Ui.Add(new WriteProgress(label, bar));
        game.Step();
        Assert.Equal("45.0 %", label.Text);
        // The label must follow the bar after its first write, so the fill is changed and read
        // again one frame later.
        bar.FillAmount = 1;
        game.Step();
        Assert.Equal("100.0 %", label.Text);
    });

    sealed class Stage() : Screen("stage");
}
