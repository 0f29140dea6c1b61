using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Cloud;

/// <summary>After a save from another computer has been taken: the game starts again to load it.</summary>
public sealed class ResetDialog : CloudPanel
{
    public ResetDialog() : base("ResetDialog", "cloud_restored_title", "cloud_restored_text") =>
        Panel.Add(Theme.Button("cloud_restart_button", ResetGame, main: true, name: "cloud restart")).Position = ButtonsAt;

    public void ResetGame()
    {
        Log.Info("Restarting the app");
        SoundController.playSound("click");
        PrefsEx.SetBool(Update.UpdateHandler.ForceUpdateKey, true);
        PopOut(() => Screens.Load(PreloaderScreen.ScreenName));
    }
}
