using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Daily;

/// <summary>
/// A payment promised to the player at a tap and made once: by the animation that shows it, or, when the popup
/// closes, the screen goes or the window shuts first, right then. On the way out the save is written after it.
/// </summary>
public sealed class Payout
{
    Action? pending;

    public void Promise(Action pay)
    {
        Pay();
        pending = pay;
        App.Quitting += OnQuit;
    }

    /// <summary>Makes the promised payment, if one is still owed.</summary>
    public void Pay()
    {
        if (pending is not { } pay)
            return;
        pending = null;
        App.Quitting -= OnQuit;
        pay();
    }

    void OnQuit()
    {
        if (pending == null)
            return;
        Pay();
        // The layer's own save on quitting may already have run.
        if (GlobalUICanvas.IsStorageInitialized)
            GlobalUICanvas.SaveState?.Invoke();
    }
}
