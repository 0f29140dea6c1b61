using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;

namespace Mirevale.Tests.Engine.Widgets;

/// <summary>An empty screen to put widgets on, and the conversions the tests need.</summary>
sealed class WidgetStage() : Screen("widgets")
{
    public static CanvasRoot Open(TestGame game)
    {
        Screens.Register("widgets", () => new WidgetStage());
        game.Load("widgets");
        return game.Top.Ui;
    }

    /// <summary>A point of a node's local space on the virtual screen, where the driver presses.</summary>
    public static Vector2 At(Node node, float x, float y) => node.LocalToScreen(new Vector2(x, y));

    /// <summary>A length in canvas units as screen pixels.</summary>
    public static float Px(float units) => units * CanvasRoot.UnitScale;
}
