/*
 * Checks which hints the guide on the map picks and what following one does. The first test puts
 * storage into nine states by hand, asks ZuvirPopup to choose after each, and compares its
 * candidate messages with the expected translations. The second goes through the screens instead:
 * it leaves the player stuck, reloads the map, and follows the warning by taps to the gift. Both
 * need the map launched first, because the popup is reached through its Inst.
 */
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Map;

public class GuideTests
{
    /// <summary>
    /// One launch serves all the cases, so each starts by rebuilding storage. The checks after the
    /// loop rest on the last case's state and on the feedback gathered over the whole run; a new
    /// case belongs before the last one.
    /// </summary>
    [Fact]
    public void TheGuideChoosesFromTheRightHintsInOrder() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        // With 0 no further portal is unlocked, and the missions starting below Max(0, 1) = 1,
        // those of portal 0, are completed.
        MissionPlay.OpenUpTo(0);
        var guide = ZuvirPopup.Inst!;
        var feedback = new List<string>();
        MissionLinks.SendFeedback = (_, comment) => feedback.Add(comment);
        string T(string id, params string[] s) => Translations.translate(id, s.Length > 0 ? s : null);

        // Each case: the player's state, then every hint the guide chooses among.
        var cases = new (string name, Action setup, string[] hints)[]
        {
            ("a fresh land: the rune stone in portal 1", () => { }, [T("zuvir_play_portal_for_rune")]),
            ("no energy for it: an energy hint instead", () => Storage.Energy = 0, [T("zuvir_get_coins")]),
            ("no energy but coins: the spell", () => { Storage.Energy = 0; Storage.Coins = 5000; }, [T("zuvir_buy_spell")]),
            ("a new mission beside it", () => { Storage.Energy = 0; Storage.unlockScene(1); Empty(1); }, [T("zuvir_new_mission"), T("zuvir_get_coins")]),
            ("the mission's item in hand", () =>
            {
                Storage.unlockScene(1);
                Empty(0, 1);
                var pack = Missions.getMission(0, 1)!;
                pack.Opened();
                // Step 3 is the one that waits for the backpack; at step 4 the pack counts as
                // handed over.
                pack.CurrentStep = 3;
                Storage.AddInventoryItem("backpack", isMissionItem: true);
            }, [T("zuvir_got_mission_item", "DEDIDE", Translations.translate("backpack_name"))]),
            ("nothing in reach: a rune stone as a gift", () => Empty(0), [T("zuvir_gift_rune")]),
            ("all portals open and empty: the nearest star, the lower portal on a tie", () =>
            {
                OpenAll();
                // The two portals must be equally far from their next star for the tie to arise.
                // The expected text then names "1", which is portal 0 counted from one.
                Plays(0, 4);
                Plays(1, 14);
                // The flag is static and this case needs it on, so both later cases turn it off in
                // their own setup.
                TravelRequirements.UseLandRequirements = true;
            }, [T("zuvir_play_for_star", "1")]),
            ("nothing left at all", () => { OpenAll(); TravelRequirements.UseLandRequirements = false; }, [T("zuvir_nothing_left")]),
            ("every land done, more to come", () =>
            {
                OpenAll();
                TravelRequirements.UseLandRequirements = false;
                Storage.AddInventoryItem("gem_0");
                Storage.UnlockLand(MapController.LandCount);
                PrefsEx.SetBool(Mirevale.Game.Update.UpdateServer.PlayerUsesUpdatesKey, true);
            }, [T("zuvir_land_complete_soon")]),
        };
        foreach (var (name, setup, hints) in cases)
        {
            // The order matters: storage is wiped first, then items and portal contents are
            // rebuilt with force, then the welcome mission is completed and energy filled. The
            // setup comes last, so that its changes are not overwritten.
            Storage.ClearAll();
            ItemsAndCollections.Init(force: true);
            ItemsAndCollections.loadItemsToPortals(force: true);
            Missions.getMission(0, 0)!.ForceComplete();
            Storage.Energy = Storage.MaxEnergy;
            setup();
            guide.ChooseTextToDisplay("test", warningOnly: false);
            // Both sides are sorted, so the order of candidates is not compared, but a missing,
            // extra or repeated hint fails. The message lists what was actually chosen.
            Assert.True(hints.Order().SequenceEqual(guide.Candidates.Select(c => c.message).Order()),
                $"{name}: {string.Join(" / ", guide.Candidates.Select(c => c.message))}");
        }
        // Exactly one report over all nine cases; its ending is the "test" passed to
        // ChooseTextToDisplay.
        Assert.Equal(["auto sent from AddNullMessage - test"], feedback);

        // The last hint opens the more-games link only: no settings page is open to close, nor sliders to store.
        var closed = new List<string>();
        GlobalUICanvas.onPanelClosed += closed.Add;
        // Single throws unless the last case left exactly one candidate.
        guide.Candidates.Single().action!();
        game.Step(2);
        Assert.DoesNotContain(SettingsScreen.PanelID, closed);

        // Takes the rewards out of the given portals, or out of all twenty (0 to 19) when called
        // without arguments: Empty(0, 1) clears two, Empty() clears the land.
        static void Empty(params int[] portals)
        {
            foreach (var p in Enumerable.Range(0, 20))
                if (portals.Length == 0 || portals.Contains(p))
                    foreach (var r in Storage.getPortalRewards(p))
                        Storage.removeRewardFromPortal(r, p);
        }

        static void Plays(int portal, int n)
        {
            for (var i = 0; i < n; i++)
                Storage.addScenePlay(portal);
        }

        static void OpenAll()
        {
            for (var p = 1; p < 20; p++)
                Storage.unlockScene(p);
            // Opening portals is not enough to leave nothing to do: remaining finds or unfinished
            // missions would bring their own hints.
            Empty();
            foreach (var m in Missions.getLandMissions(-1))
                m.ForceComplete();
        }
    });

    [Fact]
    public void AStuckPlayerSeesTheWarningAndIsGivenARuneStone() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        MissionPlay.OpenUpTo(0);
        // Portal 0 played empty: its finds are in the inventory, and its rune stone was spent where no portal wants it.
        foreach (var r in Storage.getPortalRewards(0))
        {
            Storage.removeRewardFromPortal(r, 0);
            // Cuts the prefix, so "item:rune_stone" is stored as "rune_stone". This relies on
            // portal 0 holding item rewards; something like "coins:10" would lose its first five
            // characters.
            Storage.AddInventoryItem(r["item:".Length..]);
        }
        // The portal was emptied behind the map's back; loading the map again lets it judge the
        // new state and show the warning.
        Screens.Load(SceneController.ScreenName);
        game.Wait(3);
        var zuvir = Zuvir.Inst!;
        Assert.True(zuvir.WarningShown);
        game.Tap(zuvir.Find("zuvir")!);
        game.Wait(1);
        var guide = ZuvirPopup.Inst!;
        Assert.True(guide.IsShown);
        Assert.Equal(Translations.translate("zuvir_gift_rune"), guide.Text);
        Assert.False(zuvir.WarningShown);
        game.Screenshot("guide-hint");
        game.Tap(guide.next);
        Assert.Equal(Mirevale.Game.Foundation.RewardParser.RuneReward, MapPlay.CollectReward(game));
        MapPlay.Settle(game);
        // Portal 1 was locked until now, so the rune stone given by the guide is what opened it.
        Assert.False(Storage.isSceneLocked(1));
    });
}
