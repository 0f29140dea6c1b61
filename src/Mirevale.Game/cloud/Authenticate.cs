using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Cloud;

/// <summary>The map's offer of saved games while the folder cannot be reached: it says how to reach it and goes back to the map.</summary>
public sealed class Authenticate : CloudPanel
{
    /// <summary>The panel shows itself this long after the screen starts.</summary>
    public const float ShowDelay = 2f;

    public Authenticate() : base("Authenticate", "cloud_sign_in_title", "cloud_sign_in_text")
    {
        Panel.Add(Theme.CloseButton(onClose, name: "cloud close")).Position = new Vector2(PanelSize.X / 2 - 26, PanelSize.Y / 2 - 24);
        Panel.Add(Theme.Button("cloud_sign_in_button", onNext, main: true, name: "cloud ok")).Position = ButtonsAt;
    }

    /// <summary>Shows the offer once its delay has passed, on real time.</summary>
    public void Begin(Node clock) => clock.After(ShowDelay, PopIn, realTime: true);

    public void onNext()
    {
        SoundController.playSound("click");
        Active = false;
        Screens.Load(SceneController.ScreenName);
    }

    public void onClose()
    {
        SoundController.playSound("click");
        PopOut(() => Screens.Load(SceneController.ScreenName));
    }
}
