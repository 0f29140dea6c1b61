using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>The kit as the shared popups use it: captions changed by text id, and body text that fits its box.</summary>
static class PopupParts
{
    /// <summary>Shows the text of <paramref name="textId"/> on a kit button.</summary>
    public static void SetCaption(Button button, string textId)
    {
        if (button.Content is Label caption)
            caption.Text = Theme.Text(textId);
    }

    /// <summary>Body text that wraps inside <paramref name="width"/> and shrinks to stay inside <paramref name="height"/>.</summary>
    public static Label Text(float width, float height, float size = Theme.BodySize, string name = "text")
    {
        var label = Theme.Body("", size, width, name);
        label.Size = new System.Numerics.Vector2(width, height);
        label.Fit = TextFit.Shrink;
        label.Align = TextAlign.Center;
        return label;
    }
}
