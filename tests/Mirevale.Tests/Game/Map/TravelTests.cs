/*
 * Checks how a player moves on from one land to the next by tapping the gem at the top of the map.
 * The playtests set up storage, tap the gem through TapGem, press the travel button in the
 * dialogue and then read the unlocked lands and the tutorials shown. They cover the plain gem, the
 * end of the last land, and the stricter rules with stars, for which another dialogue opens. The
 * last test checks the numbers asked for per land without starting the game.
 */
using System.IO.Compression;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Map;

public class TravelTests
{
    /// <summary>
    /// Brings the top of the map into view, since the gem can only be tapped on screen. The single
    /// step lets the move take effect before the tap, and the wait lets the dialogue open.
    /// </summary>
    static void TapGem(TestGame game)
    {
        MapPanAndZoom.Inst!.centerTop(false);
        game.Step();
        game.Tap(LandGemController.Inst!.Find("gem/collider")!);
        game.Wait(0.6);
    }

    [Fact]
    public void TheGemOpensTheWayOnToTheNextLand() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        var gem = LandGemController.Inst!;
        // Without the gem the dialogue only closes.
        TapGem(game);
        var dialogue = TravelGem.Inst!;
        Assert.True(dialogue.IsShown);
        Assert.False(dialogue.Find("frame/Check")!.Active);
        game.Tap(dialogue.Find("frame/travel button")!);
        game.Wait(1);
        Assert.Equal(0, Storage.UnlockedLands);

        // The gem comes in as a reward, so the highlight and the arrows must react on the next
        // frame without the map being reloaded.
        SceneController.ProcessReward(null, "item:gem_0");
        game.Step();
        Assert.True(LandGemController.HighLight);
        Assert.True(MapController.Inst!.Arrows.Active);
        TapGem(game);
        Assert.True(dialogue.Find("frame/Check")!.Active);
        game.Screenshot("travel-gem");
        game.Tap(dialogue.Find("frame/travel button")!);
        game.Wait(1);
        // The message about the new land has to be read through before the wait for the way to
        // open.
        MapPlay.ReadTutorials(game);
        game.Wait(3);
        // The way on opens to land 1; past the last land a player without updates is told to download more.
        Assert.Equal(1, Storage.UnlockedLands);
        Assert.Contains(MapController.LandCount > 1 ? "unlock_land_message" : "unlock_last_land_message_download", MapPlay.Tutorials);
        Assert.False(gem.IsShown);
        Assert.False(MapController.Inst.Arrows.Active);
        game.Screenshot("travel-sky");
        // A second launch on the same data shows that the unlocked land was saved and that the
        // used gem does not come back.
        game.Relaunch(again =>
        {
            MapPlay.Launch(again, tutorials: false);
            Assert.Equal(1, Storage.UnlockedLands);
            Assert.False(LandGemController.Inst!.IsShown);
        });
    });

    [Fact]
    public void PastTheTopLandOfTheWholeGameTheRestartButtonStandsInTheSkyAtOnce() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        // Every land installed, as the update leaves them.
        ZipFile.ExtractToDirectory(Directory.EnumerateFiles(Folders.Updates, "update_1.zip", SearchOption.AllDirectories).Single(), game.DataFolder, overwriteFiles: true);
        // Translations and items were already loaded for the smaller game, so both are forced to
        // load again from the new files. The land count is read only after that.
        Translations.InitTranslations(a_force: true);
        ItemsAndCollections.Init(force: true);
        Preferences.SetInt("playerUsesUpdates", 1);
        Storage.setCount = SetCounter.getSetCount();
        var top = MapController.LandCount - 1;
        Storage.UnlockLand(top);
        Storage.CurrentLand = top;
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        // The game counts as complete once the top land is open, but the restart button appears
        // only after that land's gem has been used.
        Assert.True(MapController.IsgameComplete);
        Assert.Empty(game.All<RestartGameButton>());
        SceneController.ProcessReward(null, "item:gem_" + top);
        game.Step();
        TapGem(game);
        game.Tap(TravelGem.Inst!.Find("frame/travel button")!);
        game.Wait(1);
        MapPlay.ReadTutorials(game);
        game.Wait(3);
        Assert.Contains("unlock_final_land_message", MapPlay.Tutorials);
        // The screen is not loaded again after travelling, so the button must have been added to
        // the sky that is already showing.
        Assert.Single(game.All<RestartGameButton>());
    });

    [Fact]
    public void WithLandRequirementsTheStarsMustBeThereToo() => Playtest.Run(game =>
    {
        MapPlay.Launch(game, tutorials: false);
        TravelRequirements.UseLandRequirements = true;
        // The gem is there from the start, so only the missing stars can hold the player back.
        Storage.AddInventoryItem("gem_0");
        // Four stars: portal 0 played 15 times (two), portals 1 and 2 five times (one each).
        foreach (var (portal, plays) in new[] { (0, 15), (1, 5), (2, 5) })
            for (var i = 0; i < plays; i++)
                Storage.addScenePlay(portal);
        Assert.Equal(4, Storage.StarsForLand(0));
        Assert.False(TravelRequirements.IsGemReadyForPickup(0));
        Assert.True(TravelRequirements.OnlyStarsNeeded);
        TapGem(game);
        var dialogue = TravelRequirements.Inst!;
        Assert.True(dialogue.IsShown);
        Assert.Equal("4/5", dialogue.Descendants().OfType<Label>().First(l => l.Name == "text_stars").Text);
        Assert.Equal("Close", dialogue.Find("frame/travel button")!.FindOf<Label>()!.Text);
        // Land 0 asks for no cards, as the table at the end of the class shows, so that part of
        // the dialogue stays hidden.
        Assert.False(dialogue.Find("frame/CreaturesData")!.Active);
        game.Screenshot("travel-requirements");
        game.Tap(dialogue.Find("frame/travel button")!);
        game.Wait(1);
        // With a star missing, the button only closes the dialogue and no land is opened.
        Assert.Equal(0, Storage.UnlockedLands);

        // Five plays of a fresh portal give one more star, which makes 5 of 5.
        for (var i = 0; i < 5; i++)
            Storage.addScenePlay(3);
        Assert.True(TravelRequirements.IsGemReadyForPickup(0));
        TapGem(game);
        Assert.Equal("Travel!", dialogue.Find("frame/travel button")!.FindOf<Label>()!.Text);
        game.Tap(dialogue.Find("frame/travel button")!);
        game.Wait(1);
        Assert.Equal(1, Storage.UnlockedLands);
    });

    /// <summary>
    /// Each row is land, stars, cards. Stars stay at 15 from land 2 on in these rows, and cards are
    /// 300 at both land 13 and land 20, so high lands do not ask for ever more.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(1, 10, 2)]
    [InlineData(2, 15, 10)]
    [InlineData(13, 15, 300)]
    [InlineData(20, 15, 300)]
    public void WhatEachLandAsks(int land, int stars, int cards)
    {
        Assert.Equal(stars, TravelRequirements.StarsNeeded(land));
        Assert.Equal(cards, TravelRequirements.CardsNeededFor(land));
    }
}
