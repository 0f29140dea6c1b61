using Mirevale.Engine;
using Mirevale.Game.Cloud;
using Mirevale.Game.Cards;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames.Digging;
using Mirevale.Game.MiniGames.Jigsort;
using Mirevale.Game.MiniGames.Goose;
using Mirevale.Game.MiniGames.Mahjong;
using Mirevale.Game.MiniGames.FishBingo;
using Mirevale.Game.MiniGames.Match3;
using Mirevale.Game.MiniGames.Memory;
using Mirevale.Game.MiniGames.WordSearchGame;
using Mirevale.Game.Services;
using Mirevale.Game.Rounds;
using Mirevale.Game.Ui;
using Mirevale.Game.Update;

namespace Mirevale.Game;

/// <summary>Registers the game's screens and loads the first one.</summary>
public static class Boot
{
    public static void Register()
    {
        Screens.Register(PreloaderScreen.ScreenName, () => new PreloaderScreen());
        Screens.Register(UpdateHandler.ScreenName, () => new UpdateScreen());
        // The end titles' button opens the update screen as a visit from the map, which offers the update at once.
        DownloadLevelsButton.SetFromMapButton = () => UpdateHandler.FromMapButton = true;
        Screens.Register(StartScreen.ScreenName, () => new StartScreen());
        Screens.Register(Transition.ScreenName, () => new Transition());
        Screens.Register(GalleryScreen.ScreenName, () => new GalleryScreen());
        Screens.Register(Match3Screen.ScreenName, () => new Match3Screen());
        Screens.Register(GameLoader.ScreenName, () => new GameLoader());
        Screens.Register(JigsortLoader.ScreenName, () => new JigsortLoader());
        Screens.Register(DiggingGame.ScreenName, () => new DiggingGame());
        Screens.Register(MahjongLoader.ScreenName, () => new MahjongLoader());
        GoldenGoose.Register();
        Screens.Register(FishGame.ScreenName, () => new FishGame());
        RoundScreens.Register();
        Screens.Register(CloudScreen.ScreenName, () => new CloudScreen());
        // After the round: in the edition whose core game is the word search, the name is the word search's.
        Screens.Register(WordSearch.ScreenName, () => new WordSearch());
        Screens.Register(SceneController.ScreenName, () => new MapScreen());
        CardParts.Register();
    }

    /// <summary>The screen a normal launch opens.</summary>
    public const string FirstScreen = PreloaderScreen.ScreenName;

    static bool attached;

    /// <summary>Joins the services to the foundation's start-up, which knows nothing of them.</summary>
    static void AttachServices()
    {
        if (attached)
            return;
        attached = true;
        MissionParts.Attach();
        CloudParts.Attach();
        DeveloperConsole.Attach();
        Shop.ShopParts.Attach();
        Daily.DailyParts.Attach();
        CardParts.Attach();
        StartupHooks.Attaching += () =>
        {
            ServicesHook.Attach();
            ExceptionReportHook.Attach();
            // The ad facade lives as long as the run, on the layer above every screen.
            GlobalUICanvas.Inst?.Add(new AdHandler());
            // Every screen that shows a reward finds its picture there too.
            ItemPictures.Ensure();
        };
        GameController.OnceARun += AttributionHandler.Init;
    }

    public static void Start(string? screen = null)
    {
        Theme.Load();
        Register();
        AttachServices();
        StartupHooks.RunOnce();
        Screens.Load(screen ?? FirstScreen);
    }
}
