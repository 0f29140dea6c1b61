using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.MiniGames;
using Mirevale.Game.MiniGames.Jigsort;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.MiniGames.Jigsort;

public class JigsortPlayTests
{
    static JigsortLoader Loader => JigsortLoader.Inst ?? throw new PlaytestFailure("The jigsort is not running.");

    static Vector2 ScreenOf(JigsortPiece piece, Vector2 boardPoint) => piece.Parent!.LocalToScreen(boardPoint);

    /// <summary>Drags a piece by the finger so that it is held over a place of the board, and lets go there (or not).</summary>
    static void DragOnto(TestGame game, JigsortPiece piece, Vector2 place, bool release = true) =>
        game.Drag(piece.ScreenCenter, ScreenOf(piece, place - new Vector2(0, JigsortPiece.HoldAbove)), steps: 8, release);

    static string Events(TestGame game) =>
        File.Exists(Path.Combine(game.DataFolder, DesktopAnalytics.FileName)) ? File.ReadAllText(Path.Combine(game.DataFolder, DesktopAnalytics.FileName)) : "";

    [Fact]
    public void ANewPlayerSolvesTheEasyPictureByDragsAndTakesTheChestToTheMap() => Playtest.Run(game =>
    {
        QueueEntry.Enter(game, MiniGameInfo.Jigsort);
        game.Wait(1);
        Assert.Equal(MiniGameInfo.JIGSORT_MISSION_ID, CoreGameData.CurrentScene);
        Assert.Equal(Storage.ScenesStarted, Preferences.GetInt("LastJigsort"));
        Assert.Equal(1, Preferences.GetInt(JigsortLoader.PlayedTimesKey));
        Assert.True(Loader.EasyStart);
        Assert.Equal(12, Loader.pieces.Count);
        // The picture is another land's whenever more than one is installed.
        if (Storage.setCount > 1)
            Assert.NotEqual(Storage.CurrentLand, Loader.PictureOf.Land);
        else
            Assert.Equal(Storage.CurrentLand, Loader.PictureOf.Land);
        Assert.DoesNotContain(Loader.pieces, p => p.InPlace);
        // The start's hint pulses a loose piece and the piece lying on its place.
        var hinted = Loader.pieces.Where(p => p.HighlightTween != null).ToList();
        Assert.Equal(2, hinted.Count);
        Assert.True(Loader.TutorialPopup.IsShown);
        game.Screenshot("jigsort-tutorial");
        game.Tap("jigsort tutorial ok");
        game.Wait(0.6);
        game.Screenshot("jigsort-board");

        // Let go far from every piece: it flies back, without a sound of success.
        var first = Loader.pieces.First(p => !p.InPlace);
        var home = first.CurrentPos;
        DragOnto(game, first, new Vector2(0, 700), release: false);
        Assert.Null(Loader.CurrentlyMarkedPiece);
        game.Drag(ScreenOf(first, new Vector2(0, 600)), ScreenOf(first, new Vector2(0, 600)), steps: 1);
        game.Wait(0.7);
        Assert.Equal(home, first.Position);
        Assert.All(Loader.pieces, p => Assert.Null(p.HighlightTween));

        // Over a piece, it is marked; moved on to empty table, the mark goes with it.
        var other = Loader.pieces.First(p => p != first && !p.InPlace);
        DragOnto(game, first, other.CurrentPos + new Vector2(40, 0), release: false);
        Assert.Same(other, Loader.CurrentlyMarkedPiece);
        Assert.Equal(0.9f, other.Scale.X, 3);
        game.Screenshot("jigsort-marked");
        var away = ScreenOf(first, new Vector2(0, 800));
        game.Drag(away, away, steps: 1);
        game.Wait(0.7);
        Assert.Null(Loader.CurrentlyMarkedPiece);
        Assert.Equal(1f, other.Scale.X, 3);
        Assert.Equal(home, first.CurrentPos);

        // Swaps that put a piece home, until every one is.
        for (var swaps = 0; !Loader.gamewon; swaps++)
        {
            Assert.True(swaps < 30, "the picture was not finished by following the hint");
            var (a, b) = Loader.Puzzle.GetMatchingPair()!.Value;
            var loose = Loader.pieces.First(p => p.Cell == a);
            var onItsPlace = Loader.pieces.First(p => p.Cell == b);
            // Dropped on its own place, a piece chimes at once; flown home by the swap, it chimes as it lands.
            var dropHome = swaps % 2 == 0;
            if (dropHome)
                DragOnto(game, loose, onItsPlace.CurrentPos);
            else
                DragOnto(game, onItsPlace, loose.CurrentPos);
            Assert.True(loose.InPlace);
            // (The dragged one of two pieces on each other's place is home at once too.)
            Assert.Equal(dropHome || onItsPlace.InPlace, SoundController.isSoundPlaying("correct"));
            game.Wait(0.55);
            Assert.True(SoundController.isSoundPlaying("correct"));
            game.Wait(swaps == 3 ? 0.3 : 1.2);
            if (swaps == 3)
            {
                game.Screenshot("jigsort-merging");
                game.Wait(0.9);
            }
        }
        Assert.All(Loader.pieces, p => Assert.True(p.FixedInPlace));
        game.Wait(0.6);
        game.Screenshot("jigsort-won");
        Assert.True(Loader.WinPopup.IsWin);

        // The hint asks for nothing once the picture is whole.
        Loader.onHint(false);
        Assert.All(Loader.pieces, p => Assert.Null(p.HighlightTween));

        game.Tap("result button");
        QueueEntry.ChestOpensOnTheMap(game, MiniGameInfo.Jigsort);
        Assert.False(SoundController.isSoundPlaying("oriental_music"), "the puzzle's tune plays on over the map");
        Assert.Contains("\"result\":\"win\"", Events(game));
        Assert.Null(JigsortLoader.Inst);
    });

    [Fact]
    public void FromTheFourthGameTwentyPiecesCutAnotherLandsPictureAndLeavingEarlyIsALoss() => Playtest.Run(game =>
    {
        QueueEntry.Enter(game, MiniGameInfo.Jigsort);
        Preferences.SetInt(JigsortLoader.PlayedTimesKey, 3);
        // With a second land installed, the picture is always one of its scenes.
        var second = Path.Combine(game.DataFolder, "land1");
        Directory.CreateDirectory(second);
        for (var scene = 0; scene < JigsortLoader.ScenesPerLand; scene++)
            if (!File.Exists(Path.Combine(second, $"bg{scene}.jpg")))
                File.Copy(Path.Combine(Folders.Updates, "land0", $"bg{scene}.jpg"), Path.Combine(second, $"bg{scene}.jpg"));
        Storage.setCount = 2;
        Screens.Load(JigsortLoader.ScreenName);
        game.Wait(1);
        Assert.Equal((1, 0), (Loader.PictureOf.Land, Storage.CurrentLand));
        Assert.False(Loader.EasyStart);
        Assert.Equal(20, Loader.pieces.Count);
        Assert.DoesNotContain(Loader.pieces, p => p.InPlace);
        Assert.False(Loader.TutorialPopup.IsShown);
        Assert.True(SoundController.isSoundPlaying("oriental_music"));
        game.Screenshot("jigsort-twenty");

        // The hint button with an ad ready plays it first; the hint comes when it is watched.
        // The start's pulse lasts until the next release; let go of a piece first, so the pair lit below is the ad's.
        var loose = Loader.pieces.First(p => !p.InPlace);
        DragOnto(game, loose, new Vector2(0, 700), release: true);
        game.Wait(0.7);
        Assert.All(Loader.pieces, p => Assert.Null(p.HighlightTween));
        game.Tap("hint");
        game.Wait(0.6);
        if (game.TryFind("house_ad_continue") is { IsLive: true } watched)
        {
            game.Wait(3.5);
            game.Tap(watched);
            game.Wait(1);
        }
        Assert.Equal(2, Loader.pieces.Count(p => p.HighlightTween != null));

        game.Tap("jigsort close");
        game.Wait(0.6);
        game.Screenshot("jigsort-quit");
        game.Tap("quit yes");
        game.Wait(1.5);
        Assert.Equal(MiniGameLinks.ExitScreen, game.Top.Name);
        Assert.Contains("\"jigsort_game\"", Events(game));
        Assert.Contains("\"result\":\"lose\"", Events(game));
        Assert.False(SoundController.isSoundPlaying("oriental_music"), "the puzzle's tune plays on over the map");
        game.Wait(3);
        Assert.False(Mirevale.Game.Map.SceneController.Inst!.RevodoveChestPopup.Active, "a chest opened for an unfinished picture");
    }, new TestOptions(1440, 1920));
}
