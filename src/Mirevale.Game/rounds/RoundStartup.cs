using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>What a round stands on, readied as every playable screen does.</summary>
public static class RoundStartup
{
    public static void InitFoundation()
    {
        // A round started straight from the developer page comes before the start-up screens.
        StartupHooks.RunOnce();
        GameController.Init();
    }

    /// <summary><c>TutorialPopup.show</c> with the guide; false when the layer has no tutorial popup.</summary>
    public static bool ShowTutorial(string id, Action? closed = null) =>
        TutorialPopup.Inst?.show(id, closed, showOnlyOnce: true, a_char: "Zuvir") ?? false;
}
