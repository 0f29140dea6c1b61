using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.DevTools;

/// <summary>A popup composed from the theme alone: panel, ribbon, close button, text, reward slots, a bar and two buttons.</summary>
public static class GalleryPopupSection
{
    public static Node Build()
    {
        var root = new Node("popup") { Size = new Vector2(780, 1280) };
        root.Add(new Panel(Popup.BackdropColor, new Vector2(1200, 1500), cornerRadius: 0, name: "backdrop"));
        var panel = root.Add(Theme.Panel(new Vector2(724, 800), "sample panel"));
        panel.Position = new Vector2(0, -20);
        var top = panel.Size.Y / 2;
        panel.Add(Theme.Ribbon("Portal  7")).Position = new Vector2(0, top + 10);
        panel.Add(Theme.CloseButton(() => { }, name: "close")).Position = new Vector2(panel.Size.X / 2 - 26, top - 24);

        var column = panel.Add(new Column(gap: 18, name: "content") { Position = new Vector2(0, -6) });
        column.Add(Theme.Body("Find every hidden object in the Twilight Camp before the lantern burns out.", maxWidth: 540, name: "text"));
        column.Add(Theme.Heading("Rewards"));
        var rewards = new Row(gap: 20, name: "rewards");
        foreach (var (id, amount, caption) in new[] { ("gold", "120", "Coins"), ("energy", "15", "Energy"), ("potion_luck", "1", "Potion"), ("gem_5", "3", "Gem") })
        {
            var cell = new Column(gap: 2, name: "reward " + id);
            var slot = Theme.Slot(id);
            slot.Add(Theme.Caption("×" + amount, name: "amount")).Position = new Vector2(26, -36);
            cell.Add(slot);
            cell.Add(Theme.Body(caption, Theme.BodySize - 4));
            rewards.Add(cell);
        }
        column.Add(rewards);
        var stars = new Node("stars") { Size = new Vector2(560, 60) };
        stars.Add(Theme.Bar(0.43f, new Vector2(540, 42), name: "star bar"));
        for (var i = 0; i < 3; i++)
            stars.Add(Theme.Star(i == 0, 0.95f)).Position = new Vector2(-270 + (i + 1) * 180 - (i == 2 ? 8 : 0), 6);
        column.Add(stars);
        column.Add(Theme.Body("13 / 30", Theme.BodySize - 3));
        column.Add(new Row(gap: 16, name: "actions")
        {
            Theme.Button("Later", () => { }, ButtonColour.Red, name: "later"),
            Theme.Button("Play", () => { }, ButtonColour.Green, main: true, name: "play"),
        });
        return root;
    }
}
