using Mirevale.Engine;
using Mirevale.Game.DevTools;
using Mirevale.Game.Ui;

namespace Mirevale.Game;

/// <summary>Registers the game's screens and loads the first one.</summary>
public static class Boot
{
    public static void Register()
    {
        Screens.Register(GalleryScreen.ScreenName, () => new GalleryScreen());
    }

    /// <summary>The screen a normal launch opens. The developer page, until the start-up screens exist.</summary>
    public const string FirstScreen = GalleryScreen.ScreenName;

    public static void Start(string? screen = null)
    {
        Theme.Load();
        Register();
        Screens.Load(screen ?? FirstScreen);
    }
}
