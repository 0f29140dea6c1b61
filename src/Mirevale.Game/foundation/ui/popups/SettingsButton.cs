using Mirevale.Game.Ui;
using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>The round settings button that opens the settings screen.</summary>
public sealed class SettingsButton : Node
{
    public SettingsButton(float size = 96, string? name = null) : base(name ?? "settings button")
    {
        Size = new System.Numerics.Vector2(size);
        Add(Theme.IconButton("settings", () => SettingsScreen.Inst?.Show(), ButtonColour.Plum, size, name: "button"));
    }
}
