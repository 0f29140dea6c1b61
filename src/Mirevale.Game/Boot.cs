using Mirevale.Engine;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Game.Ui;

namespace Mirevale.Game;

/// <summary>Registers the game's screens and loads the first one.</summary>
public static class Boot
{
    public static void Register()
    {
        Screens.Register(PreloaderScreen.ScreenName, () => new PreloaderScreen());
        Screens.Register(StartScreen.ScreenName, () => new StartScreen());
        Screens.Register(Transition.ScreenName, () => new Transition());
        Screens.Register(GalleryScreen.ScreenName, () => new GalleryScreen());
    }

    /// <summary>The screen a normal launch opens.</summary>
    public const string FirstScreen = PreloaderScreen.ScreenName;

    public static void Start(string? screen = null)
    {
        Theme.Load();
        Register();
        StartupHooks.RunOnce();
        Screens.Load(screen ?? FirstScreen);
    }
}
