using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Foundation;

/// <summary>What the first screen's creation sets going once for the whole run: sound and the persistent layer.</summary>
public static class StartupHooks
{
    static bool done;

    /// <summary>Extra start-up steps that later parts add (such as the exception report hook).</summary>
    public static event Action? Attaching;

    public static void RunOnce()
    {
        if (done)
            return;
        done = true;
        Log.Guard("sound service", () => SoundController.Create());
        Log.Guard("interface layer", () => GlobalUICanvas.Create());
        Attaching?.Invoke();
    }
}
