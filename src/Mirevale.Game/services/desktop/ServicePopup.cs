using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Services;

/// <summary>
/// A screen of the platform's services (an ad, a consent question, a purchase sheet) drawn over everything on
/// the persistent layer. While it shows, its backdrop takes every tap and the game's time stands still; the
/// back key answers it. Each is made for one showing and gone after it.
/// </summary>
public abstract class ServicePopup : Popup
{
    Action? previousBack;
    bool closing;

    protected ServicePopup(string name) : base(name) { }

    /// <summary>Puts the popup on the persistent layer, above whatever is there, and pops it in.</summary>
    public void Open()
    {
        GlobalUICanvas.Create().AddPopup(this);
        BringToFront();
        TimeHold.Take();
        previousBack = SoftKeys.BackButtonCallback;
        SoftKeys.BackButtonCallback = OnBack;
        PopIn();
    }

    /// <summary>Pops out; <paramref name="then"/> runs once it is gone and time runs again.</summary>
    protected void Close(Action then)
    {
        if (closing)
            return;
        closing = true;
        SoftKeys.BackButtonCallback = previousBack;
        PopOut(() =>
        {
            TimeHold.Release();
            Destroy();
            then();
        });
    }

    /// <summary>What the back key does while the popup shows.</summary>
    protected abstract void OnBack();

    protected static string T(string id, params string[] values) => Translations.translate(id, values.Length > 0 ? values : null);

    /// <summary>A themed button whose caption is the text of <paramref name="textId"/>, named after the id.</summary>
    protected static Button TextButton(string textId, Action onTap, ButtonColour colour = ButtonColour.Green, bool main = false)
    {
        var button = Theme.Button(textId, onTap, colour, main, name: textId);
        if (button.Content is Label caption)
            caption.Text = T(textId);
        return button;
    }

    /// <summary>The panel with its ribbon and, when given, its close button, centred in the popup.</summary>
    protected KitPlate Frame(Vector2 size, string title, Action? onClose = null)
    {
        var panel = Theme.Panel(size);
        Content = panel;
        var top = size.Y / 2;
        panel.Add(Theme.Ribbon(title)).Position = new Vector2(0, top + 10);
        if (onClose != null)
            panel.Add(Theme.CloseButton(onClose)).Position = new Vector2(size.X / 2 - 26, top - 24);
        return panel;
    }
}
