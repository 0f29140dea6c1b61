/*
 * Builds a plate, a caption and a box collider as children of one node, and answers a press on the
 * collider by asking the guide for a hint.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Map;

/// <summary>The end titles' button that offers to travel the whole game again, through the guide.</summary>
public sealed class RestartGameButton : Node
{
    const float PixelScale = 1f / MapArt.PixelsPerUnit;

    public RestartGameButton() : base("RestartButton")
    {
        Add(new Sprite(MapArt.Get("end_button"), "plate"));
        var text = Add(new Node("text") { Scale = new Vector2(PixelScale), Position = new Vector2(0, 0.1f) });
        text.Add(Ui.Theme.Title(Translations.translate("map_restart_game"), 44, name: "caption"));
        var collider = Add(new BoxCollider(new Vector2(7, 2.2f)));
        collider.Pressed += OnTouch;
    }

    void OnTouch()
    {
        // Ignores the press while a control is under the pointer or a panel is open, so a tap
        // meant for the interface does not reach the button behind it.
        if (Input.IsPointerOverControl || GlobalUICanvas.AnyPanelsOpen)
            return;
        MapLinks.ShowGuideHint("zuvir_tap");
    }
}
