using System.IO.Compression;
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game;
using Mirevale.Game.DevTools;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Rounds;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Rounds;

/// <summary>Plays rounds as a player would: start one, dismiss the intro, tap what the panel lists.</summary>
static class RoundPlay
{
    /// <summary>Boots the game and starts a round of a portal; the intro is left showing.</summary>
    public static HiddenObjectGame Start(TestGame game, int portal = 0, PlayMode? mode = null, SearchMode? search = null, int land = 0)
    {
        Boot.Start(GalleryScreen.ScreenName);
        game.Step(2);
        // The lands past the starter pack come only with the update, so a round there has it installed first.
        if (land >= SetCounter.getSetCount())
        {
            ZipFile.ExtractToDirectory(Directory.EnumerateFiles(Folders.Updates, "update_1.zip", SearchOption.AllDirectories).Single(), game.DataFolder, overwriteFiles: true);
            Translations.InitTranslations(a_force: true);
            ItemsAndCollections.Init(force: true);
        }
        if (land > 0)
        {
            Storage.setCount = SetCounter.getSetCount();
            Storage.CurrentLand = land;
        }
        RoundScreens.Play(portal, mode, search);
        game.Step(2);
        return HiddenObjectGame.Inst ?? throw new PlaytestFailure("No round started.");
    }

    /// <summary>Reads every page of a tutorial that is showing, as a player taps through them.</summary>
    public static void CloseTutorials(TestGame game)
    {
        for (var i = 0; i < 10 && TutorialPopup.Inst is { IsShown: true }; i++)
        {
            game.Wait(0.6);
            game.Tap("tutorial next");
            game.Wait(0.4);
        }
    }

    /// <summary>Dismisses the intro with a tap on the picture and lets the panel fill.</summary>
    public static void DismissIntro(TestGame game)
    {
        CloseTutorials(game);
        game.TapAt(new Vector2(game.Top.ScreenSize.X / 2, game.Top.ScreenSize.Y / 2));
        game.Wait(2);
    }

    /// <summary>The middle of an object's hit area on the screen, as the picture stands now.</summary>
    public static Vector2 ScreenPointOf(Item item) => Scene.Inst!.ScreenPointOf(item.sceneRect.Center);

    /// <summary>Taps every listed object in turn until the round is won; returns the number of taps.</summary>
    public static int FindEverything(TestGame game, int maxTaps = 60)
    {
        var round = HiddenObjectGame.Inst!;
        var taps = 0;
        while (!round.IsWon)
        {
            if (HiddenObjectGame.OnlyAllowFireRing)
            {
                // The first find of the first round teaches the fire ring; nothing else counts until it is used.
                game.Tap(round.RingPanelController.rings[0].button);
                CloseTutorials(game);
                game.Wait(7.5);
                continue;
            }
            var item = round.itemsPanelController!.currentSearchItems.Values.FirstOrDefault(i => !i.isFound)
                ?? throw new PlaytestFailure("Nothing listed, yet the round is not won.");
            game.TapAt(ScreenPointOf(item));
            if (!item.isFound)
                throw new PlaytestFailure($"Tapping '{item.id}' at {ScreenPointOf(item)} did not find it.");
            game.Wait(0.7);
            if (++taps > maxTaps)
                throw new PlaytestFailure("Too many taps.");
        }
        return taps;
    }

    public static bool PanelOpen(string id) => GlobalUICanvas.IsPanelOpen(id);
}
