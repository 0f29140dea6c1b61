using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>The round help button that opens the help screen on its text id.</summary>
public sealed class HelpButton : Node
{
    public HelpButton(string translation, float size = 96, string? name = null) : base(name ?? "help " + translation)
    {
        Translation = translation;
        Size = new System.Numerics.Vector2(size);
        Add(Theme.IconButton("help", Open, ButtonColour.Teal, size, name: "button"));
    }

    /// <summary>The help text id it opens.</summary>
    public string Translation { get; set; }

    void Open() => HelpScreen.Inst?.show(Translation);
}
