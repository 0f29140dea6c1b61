using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Cloud;

/// <summary>The look the cloud screen's panels share: a parchment panel under a ribbon, the cloud picture and a text.</summary>
public abstract class CloudPanel : Popup
{
    protected static readonly Vector2 PanelSize = new(680, 760);
    const float TextWidth = 560;

    protected readonly KitPlate Panel;
    protected readonly Label Text;

    protected CloudPanel(string name, string titleId, string textId) : base(name)
    {
        Panel = Theme.Panel(PanelSize, name + " panel");
        var top = PanelSize.Y / 2;
        Panel.Add(Theme.Ribbon(Translations.translate(titleId), "title")).Position = new Vector2(0, top + 10);
        var cloud = Panel.Add(new Sprite(MapArt.Get("save_cloud"), "cloud") { Size = new Vector2(182, 140) });
        cloud.Position = new Vector2(0, top - 170);
        cloud.Add(new Bulge(1.06f, 0.9f));
        Text = Panel.Add(Theme.Body(Translations.translate(textId), maxWidth: TextWidth, name: "text"));
        Text.Size = new Vector2(TextWidth, 250);
        Text.Fit = TextFit.Shrink;
        Text.Align = TextAlign.Center;
        Text.Position = new Vector2(0, 20);
        Content = Panel;
    }

    /// <summary>The place of the panel's buttons, above its bottom edge.</summary>
    protected static Vector2 ButtonsAt => new(0, -PanelSize.Y / 2 + 120);
}
