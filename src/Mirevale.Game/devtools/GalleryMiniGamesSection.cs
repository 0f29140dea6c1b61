using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.MiniGames;
using Mirevale.Game.Ui;

namespace Mirevale.Game.DevTools;

/// <summary>
/// A button for each mini-game that is built, entered the way the mission queue enters it, and the
/// mini-games' shared banner and popups opened with sample texts.
/// </summary>
public static class GalleryMiniGamesSection
{
    static readonly Dictionary<string, string> Captions = new()
    {
        [MiniGameInfo.Match3.Screen] = "Match-3",
        [MiniGameInfo.Memory.Screen] = "Memory",
        [MiniGameInfo.WordSearch.Screen] = "Word search",
        [MiniGameInfo.Mahjong.Screen] = "Mahjong",
        [MiniGameInfo.Jigsort.Screen] = "Jigsort",
        [MiniGameInfo.FishBingo.Screen] = "Fish bingo",
        [MiniGameInfo.Digging.Screen] = "Digging",
        [MiniGameInfo.GoldenGoose.Screen] = "Golden goose",
    };

    public static Node Build()
    {
        GlobalUICanvas.Create();
        SoundController.Create();
        var root = new Node("minigames") { Size = new Vector2(780, 1280) };
        root.Add(Theme.Title("Mini-games", 52, name: "heading")).Position = new Vector2(0, 560);

        var games = root.Add(new Grid(2, new Vector2(360, 96), gap: 18, name: "game buttons"));
        games.Position = new Vector2(0, 300);
        foreach (var game in MiniGameInfo.All.Where(g => Screens.Exists(g.Screen)))
        {
            var button = games.Add(Theme.Button(Captions[game.Screen], () =>
            {
                // The games read the catalogue as they do when the map opens them.
                Foundation.ItemsAndCollections.Init();
                MiniGame.Enter(game);
            }, ButtonColour.Green, name: "play " + game.Screen));
            button.MinSize = new Vector2(330, button.MinSize.Y);
        }

        root.Add(Theme.Heading("Shared pieces", name: "shared heading")).Position = new Vector2(0, 60);
        var result = new MiniGameResultPopup();
        var retry = new MiniGameRetryPopup();
        var quit = new MiniGameQuitPopup();
        var grid = root.Add(new Grid(2, new Vector2(360, 96), gap: 18, name: "shared buttons"));
        grid.Position = new Vector2(0, -180);
        void Add(string caption, Action open)
        {
            var button = grid.Add(Theme.Button(caption, open, ButtonColour.Teal, name: "open " + caption.ToLowerInvariant()));
            button.MinSize = new Vector2(330, button.MinSize.Y);
        }
        Add("Banner", () => Layer().Add(new Banner()).Show("minigame_win_title", "minigame_win_text", Kit.Item("revodove_chest"), null));
        Add("Win", () => Popup(result).ShowWin("minigame_win_title", "minigame_win_text", true, null));
        Add("Lose", () => Popup(result).ShowLose("minigame_lose_title", "minigame_lose_text", null));
        Add("Retry", () => Popup(retry).Show("minigame_retry_title", "minigame_retry_text", "gallery_retry", () => { }, () => { }, Theme.Star(true, 2)));
        Add("Quit", () => Popup(quit).Show(() => { }));
        // The goose's nest as a won last step leaves it, so its eggs can be looked at without four rounds.
        Add("Goose's eggs", () =>
        {
            Foundation.ItemsAndCollections.Init();
            MiniGames.Goose.GoldenGoose.CurrentStep = 3;
            Foundation.CoreGameData.LastGameWasWon = true;
            Foundation.CoreGameData.CurrentScene = MiniGameInfo.GOLDEN_GOOSE_ID;
            Screens.Load(MiniGames.Goose.GoldenGoose.ScreenName);
        });
        return root;
    }

    // The popups stand on the screen's own interface layer, over the gallery's tabs.
    static Node Layer() => (Screens.Get(GalleryScreen.ScreenName) ?? Screens.Top!).Ui;

    static T Popup<T>(T popup) where T : Popup
    {
        if (popup.Parent == null)
        {
            Layer().Add(popup).Order = 1000;
        }
        return popup;
    }
}
