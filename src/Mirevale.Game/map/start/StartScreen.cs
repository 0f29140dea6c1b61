using Mirevale.Engine;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Map;

/// <summary>The step between installing content and the map: sets the game up and greets a new player.</summary>
public sealed class StartScreen : Screen
{
    public const string ScreenName = "start";
    public const string MapScreen = "map";
    const float NewPlayerEventDelay = 60;

    public StartScreen() : base(ScreenName) => TitleArt.Dress(this);

    protected override void OnStart()
    {
        Log.Info("StartScreen");
        GameController.Init();
        if (Storage.IsNewPlayer)
        {
            Storage.IsNewPlayer = false;
            Storage.Data!.SendProgressEvents = true;
            // Not owned by a screen, so it is sent whatever the player is looking at a minute from now.
            Tweens.After(NewPlayerEventDelay, () => Track.Event("new_player"));
        }
        // Until the map exists the developer page is where a run goes next.
        Screens.Load(Screens.Exists(MapScreen) ? MapScreen : GalleryScreen.ScreenName);
    }
}
