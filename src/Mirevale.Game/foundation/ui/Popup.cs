using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// A popup: a dark backdrop that takes every tap meant for what lies beneath, and a panel that
/// springs in and out. Subclasses set <see cref="Content"/> and call <see cref="PopIn"/> and <see cref="PopOut"/>.
/// </summary>
public abstract class Popup : Node
{
    /// <summary>The backdrop's colour: the deep plum of the interface's shadows, at 68%.</summary>
    public static readonly Color BackdropColor = Color.Hex(0x1C0C30).WithAlpha(0.68f);

    readonly Node panel;
    Node? content;

    protected Popup(string name, bool backdrop = true) : base(name)
    {
        Anchor = Anchoring.Stretch();
        Active = false;
        Node? black = null;
        if (backdrop)
            black = Add(new Panel(BackdropColor, cornerRadius: 0, name: "black") { Anchor = Anchoring.Stretch(-400), Touchable = true });
        panel = Add(new Node("panel") { Order = 1 });
        Effect = Add(new PopupEffect(panel, black));
    }

    public PopupEffect Effect { get; }

    /// <summary>The node that pops; place the popup's layout in it.</summary>
    public Node PanelRoot => panel;

    /// <summary>The popup's layout, centred in its panel.</summary>
    public Node? Content
    {
        get => content;
        set
        {
            content?.Destroy();
            content = value;
            if (value != null)
                panel.Add(value);
        }
    }

    public bool IsShown => Active;

    /// <summary>Popping out: what it shows is on its way off and takes no more actions.</summary>
    public bool IsClosing => Effect.IsHiding;

    /// <summary>Shows the popup with its spring-in.</summary>
    public void PopIn() => Effect.Show();

    /// <summary>Springs the popup out and hides it; <paramref name="then"/> runs once it is gone.</summary>
    public void PopOut(Action? then = null, bool keepBlack = false)
    {
        if (then != null)
            Effect.disableWithCallback(then, keepBlack);
        else
            Effect.disable(keepBlack);
    }
}
