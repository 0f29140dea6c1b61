/*
 * Types into a TextInput limited to eight characters and checks focus, caret movement, pasting and
 * submitting as one continuous sequence, so each step relies on the text and caret left by the one
 * before.
 */
using Mirevale.Driver;
using Mirevale.Engine;

namespace Mirevale.Tests.Engine.Widgets;

public class TextInputTests
{
    [Fact]
    public void TypingPastingAndEditingKeysStayWithinTheLimit() => Playtest.Run(game =>
    {
        var ui = WidgetStage.Open(game);
        var field = ui.Add(new TextInput("Code", maxLength: 8));
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        Input.Clipboard = () => "XYZ123456";
        game.Step();

        // Keys go nowhere until the field is tapped.
        game.Type("ignored");
        Assert.Equal("", field.Text);

        game.Tap(field);
        game.Type("abc");
        // Moves the caret between "b" and "c", so Backspace removes the "b". The remaining "ac"
        // leaves room for six pasted characters.
        game.Press(Key.Left);
        game.Press(Key.Backspace);
        Assert.Equal("ac", field.Text);
        game.Press(Key.Home);
        game.Press(Key.Paste);
        // Only what fits is pasted, at the caret.
        Assert.Equal("XYZ123ac", field.Text);
        game.Press(Key.End);
        game.Press(Key.Delete);
        Assert.Equal("XYZ123ac", field.Text);
        game.Press(Key.Enter);
        Assert.Equal(["XYZ123ac"], submitted);
        Assert.False(field.IsFocused);
    });
}
