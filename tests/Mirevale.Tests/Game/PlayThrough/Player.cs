/*
 * Drives the game through TestGame, one small action at a time. PlayUntil is the loop: while its
 * goal is unmet it calls Act, notes the text that comes back and runs CheckFaults. Act looks at
 * the top screen and hands the step to the method for the map, a round, a mini-game, the update or
 * the creature cards. The returned text is more than a record: its first word tells PlayUntil
 * whether the step was a wait, and OnMap's settling text keeps the calm counter running. Fail ends
 * the run with the game's state and the last actions.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Cards;
using Mirevale.Game.Daily;
using Mirevale.Game.Energy;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Game.MiniGames;
using Mirevale.Game.Rewards;
using Mirevale.Game.Rounds;
using Mirevale.Game.Services;
using Mirevale.Game.Shop;
using Mirevale.Game.Update;
using Mirevale.Tests.Cards;
using Mirevale.Tests.Game.Map;
using Mirevale.Tests.Game.MiniGames;
using Mirevale.Tests.Game.Rounds;
using Mirevale.Tests.Game.Update;

namespace Mirevale.Tests.Game.PlayThrough;

/// <summary>
/// Plays the game from whatever screen it is on as a player would, by taps: closes what asks to be closed,
/// tells the story on, hands over what the missions ask, plays the portals and the mini-games it knows,
/// travels on, fetches the update and starts the game again at the end. It buys nothing and uses no cheats;
/// out of energy it lets the clock run. Each step also checks for what must never happen on the way.
/// </summary>
sealed class Player(TestGame game)
{
    /// <summary>
    /// Counts waits in a row, not seconds. At the usual 0.3 seconds a wait, the 121st in a row
    /// comes after about 36 seconds of game time and ends the run.
    /// </summary>
    const int IdleLimit = 120;
    const string Failed = "The play-through stopped: ";

    readonly List<string> journal = [];
    /// <summary>
    /// Index of the first log line not yet read. It is kept between calls, so CheckFaults does not
    /// judge old lines again.
    /// </summary>
    int logRead;
    int idle;
    /// <summary>
    /// Starts at -1, which no portal index equals, so the first tap counts as a change of portal.
    /// </summary>
    int lastPortal = -1;
    int portalTapsWithoutStart;
    /// <summary>
    /// The map instance last seen, compared by reference: coming back to the map with a new
    /// SceneController gets the starting pause again.
    /// </summary>
    SceneController? seenMap;
    /// <summary>
    /// Looks in a row at a map with nothing else to do. Act sets it back to 0 after any map step
    /// other than the settling wait, so a popup in between starts the count over. Three waits of
    /// 0.4 seconds pass before the fourth look chooses.
    /// </summary>
    int calm;
    /// <summary>
    /// Name of the mini-game screen just finished. While it is still on top Act waits; without this
    /// the same game would be played and counted a second time.
    /// </summary>
    string leaving = "";

    public int Rounds { get; private set; }
    public int MiniGamesWon { get; private set; }
    public int Chests { get; private set; }
    public int ChestsInLaterLoops { get; private set; }
    public int EnergyWaits { get; private set; }
    /// <summary>
    /// Sums the turns made in WaitForEnergy. The hours OnCards turns for hatching are not added.
    /// </summary>
    public TimeSpan ClockTurned { get; private set; }

    /// <summary>Acts until <paramref name="goal"/> holds; fails when the game stops answering or a fault shows.</summary>
    public void PlayUntil(Func<bool> goal, string what, int maxActions = 20000)
    {
        // The goal is tested before each action, so a goal that already holds costs no action at
        // all.
        for (var n = 0; !goal(); n++)
        {
            if (n > maxActions)
                Fail($"'{what}' not reached in {maxActions} actions");
            string did;
            try
            {
                did = Act();
            }
            catch (Exception e) when (!e.Message.StartsWith(Failed, StringComparison.Ordinal))
            {
                // Adds the screen, journal and picture to an exception from the game or the
                // driver. Failures that Fail raised already carry them, and the filter lets those
                // pass. Fail does not return; the throw below tells the compiler so, as did would
                // otherwise count as unassigned after the catch.
                Fail(e.ToString());
                throw;
            }
            Note(did);
            CheckFaults();
            // The prefix is the contract with the action methods: Wait puts it there, and
            // WaitForEnergy's text begins with it too. Any other text sets the idle count back to
            // 0, so an action must not begin its text with "wait" unless it should count as idle.
            if (did.StartsWith("wait", StringComparison.Ordinal))
            {
                if (++idle > IdleLimit)
                    Fail($"nothing to do for {IdleLimit} waits on the way to '{what}'");
            }
            else
                idle = 0;
        }
    }

    /// <summary>
    /// Keeps the last 40 entries. TryTap notes a refused tap here as well, so one action can leave
    /// two entries.
    /// </summary>
    void Note(string did)
    {
        journal.Add(did);
        if (journal.Count > 40)
            journal.RemoveAt(0);
    }

    public void Fail(string why)
    {
        // The picture is taken before the exception is built, while the screen still shows the
        // trouble.
        var shot = game.Screenshot("playthrough-stuck");
        throw new PlaytestFailure($"{Failed}{why}.\nScreen: {Screens.Top?.Name}; panels: {string.Join(", ", GlobalUICanvas.OpenPanels)}; "
            + $"loop {Storage.Loop}, land {Storage.CurrentLand}/{Storage.UnlockedLands}, portal {Storage.getHighestUnlockedScene()}, energy {Storage.Energy}, "
            + $"rounds {Rounds}.\nLast actions: {string.Join(" | ", journal)}\nPicture: {shot}");
    }

    // ---------------------------------------------------------------- faults

    /// <summary>Reads the new log lines: a repair of lost items, a missing text, a reward that could not be applied.</summary>
    void CheckFaults()
    {
        var lines = game.LogLines;
        for (; logRead < lines.Count; logRead++)
        {
            var line = lines[logRead];
            // The game logs this line even when nothing was lost: one ending in "Lost items: none"
            // passes, any other ending means that a repair took place.
            if (line.Contains("Lost items: ", StringComparison.Ordinal) && !line.EndsWith("Lost items: none", StringComparison.Ordinal))
                Fail("the lost-item repair ran: " + line);
            if (line.Contains("Missing text id", StringComparison.Ordinal))
                Fail("a text is missing: " + line);
            if (line.Contains("Reward not applied", StringComparison.Ordinal) || line.Contains("granted away from the map", StringComparison.Ordinal))
                Fail(line);
        }
        if (ZuvirPopup.Inst is { Warned: true })
            Fail("the guide found the player stuck and offers a rune stone");
    }

    // ---------------------------------------------------------------- one action

    string Act()
    {
        // The house ad and the consent question are looked for before the screen's name is, since
        // they can lie over any screen and would cover its buttons.
        if (game.TryFind("house ad close") is { } houseAd)
            return TryTap(houseAd, "close the house ad") ? "house ad" : Wait("house ad counts down");
        if (game.TryFind("consent_yes") is { } consent)
            return Tap(consent, "consent");
        var top = Screens.Top?.Name ?? "";
        if (top == leaving)
            return Wait("leaving " + top);
        // Another screen has come up, so the finished mini-game may be entered again later.
        leaving = "";
        if (top == SceneController.ScreenName && SceneController.Inst is { } scene && MapController.Inst != null)
        {
            var did = OnMap(scene);
            if (!did.StartsWith("wait: the map settles", StringComparison.Ordinal))
                calm = 0;
            return did;
        }
        if (top == RoundScreens.Name && HiddenObjectGame.Inst != null)
            return PlayRound();
        if (top == UpdateHandler.ScreenName)
            return OnUpdateScreen();
        // Reached for screens not handled above: the mini-game is known by its screen's name, not
        // by its mission.
        if (MiniGameInfo.All.FirstOrDefault(i => i.Screen == top) is { } info)
            return PlayMiniGame(info);
        if (top == CardScreen.ScreenName && CardScreen.Inst is { } cards)
            return OnCards(cards);
        return Wait("loading " + top);
    }

    /// <summary>
    /// Lets game time pass and returns the text that PlayUntil counts as idle. Callers return it
    /// directly, so a step that could do nothing ends here and the screen is looked at afresh.
    /// </summary>
    string Wait(string why, double seconds = 0.3)
    {
        game.Wait(seconds);
        return "wait: " + why;
    }

    /// <summary>
    /// For buttons that must be reachable now: a refused tap is not caught here and ends the
    /// play-through. The two frames let the game take in the tap before the next look.
    /// </summary>
    string Tap(Node node, string what)
    {
        game.Tap(node);
        game.Step(2);
        return what;
    }

    /// <summary>
    /// For buttons that something may cover for a moment. A refusal for being covered or off screen
    /// is noted and gives false after 0.3 seconds, so the caller can wait and try again; any other
    /// failure goes on up to PlayUntil.
    /// </summary>
    bool TryTap(Node node, string what)
    {
        try
        {
            game.Tap(node);
        }
        catch (PlaytestFailure e) when (e.Message.Contains("covered", StringComparison.Ordinal) || e.Message.Contains("off screen", StringComparison.Ordinal))
        {
            Note($"{what}: {e.Message}");
            game.Wait(0.3);
            return false;
        }
        game.Step(2);
        return true;
    }

    // ---------------------------------------------------------------- the map

    string OnMap(SceneController scene)
    {
        // A map that has just started plays its welcome (coins, the reward after a round) before it takes taps.
        if (scene != seenMap)
        {
            seenMap = scene;
            return Wait("the map starts", 2.5);
        }
        // From here down the order is the rule: the first popup found showing takes the whole
        // step, and those below it wait for a later one. Most are skipped while closing, so a
        // button on its way out is not tapped twice.
        if (TutorialPopup.Inst is { IsShown: true } tutorial)
        {
            if (tutorial.IsClosing || tutorial.Find("layout/tutorial panel/buttons/tutorial next") is not { IsLive: true } next || !TryTap(next, "tutorial"))
                return Wait("tutorial");
            game.Wait(0.5);
            return "read tutorial";
        }
        if (RestartGame.Inst is { IsShown: true } restart && !restart.IsClosing)
            return Tap(restart.Find("restart panel/buttons/start again")!, "start again");
        if (scene.RevodoveChestPopup.Active)
            return OpenChest(scene.RevodoveChestPopup);
        if (scene.rewardScreen.IsShown)
            return CollectReward(scene.rewardScreen);
        if (MissionPopup.Inst is { IsOpen: true } mission)
            return TellMission(mission);
        if (ZuvirPopup.Inst is { IsShown: true } zuvir && !zuvir.IsClosing)
            return OnGuide(zuvir);
        if (DailyRewardScreen.Inst is { IsShown: true } daily && !daily.IsClosing)
            return OnDailyReward(daily);
        // Declines for good where that button is offered, so the question need not be met again;
        // otherwise it puts the question off.
        foreach (var ask in game.All<AskPopup>())
            if (ask.IsShown && !ask.IsClosing)
                return Tap(ask.NeverButton.Active ? ask.NeverButton : ask.LaterButton, "no thanks to " + ask.Name);
        if (EnergyScreen.Inst is { IsShown: true } energy && !energy.IsClosing)
            return WaitForEnergy(energy);
        if (scene.levelStartScreen is { IsShown: true } start && !start.IsClosing)
            return OnLevelStart(start);
        if (TravelGem.Inst is { IsShown: true } travel && !travel.IsClosing)
            return Tap(travel.Find("frame/travel button")!, "travel");
        if (TravelRequirements.Inst is { IsShown: true } requirements && !requirements.IsClosing)
            return Tap(requirements.Find("frame/travel button")!, "travel requirements");
        if (ItemDetail.Inst is { IsShown: true } detail && !detail.IsClosing)
            return Tap(detail.closeButton, "close item details");
        // A panel with no branch above is given time to close by itself. If it stays, the idle
        // limit turns it into a failure that lists the open panels.
        if (GlobalUICanvas.AnyPanelsOpen || !SceneController.initComplete)
            return Wait("panels " + string.Join(",", GlobalUICanvas.OpenPanels));
        // A rune stone flying to its portal, the map gliding after it: the player watches.
        if (MapPanAndZoom.locked || RewardScreen.HoldingLock || game.All<RuneStonePortalUnlock>().Any())
            return Wait("the map moves");
        // A small hint does not stop the player: after a short pause the choice goes on, and while
        // the game restricts taps to one portal there is no pause.
        if (TutorialPopupSmall.Inst is { IsShown: true } bubble && !scene.OnlyAllowedToTapFirstPortal && !scene.OnlyAllowedToTapSecondPortal)
            game.Wait(0.2);
        return ChooseOnMap(scene);
    }

    /// <summary>
    /// Picks the next goal on a free map. Portals the game insists on come first, then missions
    /// that can move on, then the way to the next land, the update or the restart, then mini-games,
    /// and a portal when nothing else is left. A branch moved up would starve those below it.
    /// </summary>
    string ChooseOnMap(SceneController scene)
    {
        // The player looks at a quiet map for a moment before choosing: what a closing popup sets off comes first.
        if (++calm < 4)
            return Wait("the map settles", 0.4);
        calm = 0;
        if (scene.OnlyAllowedToTapFirstPortal)
            return TapPortal(0);
        if (scene.OnlyAllowedToTapSecondPortal)
            return TapPortal(1);
        // UnlockedLands runs one ahead of CurrentLand once a gem is taken. With LandCount 5, land
        // 2 current and 3 unlocked, the player enters land 3; at 5 there is no next land, so the
        // update is fetched, or the restart asked for once the game is complete.
        var land = Storage.CurrentLand;
        if (MissionQueueController.Inst is { } queue && !queue.Locked)
            foreach (var button in queue.Buttons)
                if (WantsMission(button.Mission) && button.button.IsLive)
                    return TryTap(button.button, "mission") ? "open mission " + button.Mission.Title : Wait("mission button");
        // The land's gem is found: on to the next land, or past the last one.
        if (Storage.UnlockedLands == land && TravelRequirements.IsGemReadyForPickup(land))
            return TapGem();
        if (Storage.UnlockedLands > land && Storage.UnlockedLands < MapController.LandCount)
            return EnterLand(Storage.UnlockedLands);
        if (Storage.UnlockedLands >= MapController.LandCount && !MapController.IsgameComplete)
            return FetchUpdate();
        // The guide offers to start again only once the last land's portals hold nothing more to find.
        if (MapController.IsgameComplete && Storage.UnlockedLands >= MapController.LandCount && !ItemsLeft())
            return AskToStartAgain();
        if (MissionQueueController.Inst is { } games && !games.Locked)
            foreach (var button in games.Buttons)
                if (MiniGamePlay.Knows(button.Mission.id) && button.button.IsLive)
                    return TryTap(button.button, "mini-game") ? "open mini-game " + button.Mission.id : Wait("mini-game button");
        return TapPortal(ChoosePortal());
    }

    /// <summary>
    /// Tells whether opening the mission would get the player anywhere. A wrong yes would open and
    /// close the same mission again and again, as missions are tried before portals.
    /// </summary>
    static bool WantsMission(Mission m)
    {
        if (m.id < 0)
            // A quest of the day plays rounds for a chest; egg quests lead to the creature cards, left alone.
            return m.IsDailyQuest && Storage.Loop > 1 && Storage.Energy >= Storage.EnergyPerPlay * 4;
        if (!m.PlayedBefore)
            return true;
        // A step that needs an item is worth a visit once the item is held as a mission item.
        // Until then the answer is no, and ChoosePortal goes looking for it.
        if (m.nextNeededItem is { } step)
            return Storage.HasInventoryItem(step.item_id, isMissionItem: true);
        return !m.IsCompleted;
    }

    /// <summary>The portal a player would play: the one with the next rune stone, else one holding something the land needs.</summary>
    static int ChoosePortal()
    {
        var open = Enumerable.Range(0, PortalInventory.PortalCount).Where(p => !Storage.isSceneLocked(p)).ToList();
        // The cast to int? matters: with plain ints FirstOrDefault would give 0 for no match,
        // which is a real portal, and the ?? chain below would stop there.
        int? first(Func<string, bool> holds) => open.Cast<int?>().FirstOrDefault(p => Storage.getPortalRewards(p!.Value).Any(holds));
        // Builds the wanted items in the same text form as the portal rewards, so the two can be
        // compared by a set lookup.
        var needed = Missions.getLandMissions(-1).Where(m => m.ShouldShowOnMap && m.nextNeededItem != null)
            .Select(m => RewardParser.makeItemReward(m.nextNeededItem!.item_id)).ToHashSet();
        // Each line is tried when those before it found nothing. If portal 1 holds a needed item
        // and portal 2 the rune stone, portal 2 is played; if the open portals hold nothing but
        // filler, the highest is. Max throws on an empty list, so at least one portal must be
        // open.
        return first(r => r == RewardParser.RuneReward)
            ?? first(needed.Contains)
            ?? first(r => r.StartsWith("item:gem_", StringComparison.Ordinal))
            ?? first(r => !RewardParser.isFiller(r))
            ?? open.Max();
    }

    /// <summary>
    /// Uses the same filler test as ChoosePortal, so while this is true a portal choice still has
    /// something to aim for and the restart is put off.
    /// </summary>
    static bool ItemsLeft() => Enumerable.Range(0, PortalInventory.PortalCount)
        .Any(p => !Storage.isSceneLocked(p) && Storage.getPortalRewards(p).Any(r => !RewardParser.isFiller(r)));

    string TapPortal(int index)
    {
        // The first tap on a portal leaves the count at 0 and repeats raise it, so the eighth try
        // in a row fails. Tries that find the portal covered or absent count too. OnLevelStart
        // clears the count when a round starts, so playing one portal many times is fine.
        if (index == lastPortal && ++portalTapsWithoutStart > 6)
            Fail($"portal {index} does not start");
        if (index != lastPortal)
            portalTapsWithoutStart = 0;
        lastPortal = index;
        if (game.All<Portal>().FirstOrDefault(p => p.SceneIndex == index && p.IsCurrentLand) is not { } portal)
            return Wait("the map's portals");
        // The camera's pan to the portal stands in for the player's drag.
        MapController.Inst!.centerOnPortal(index, false, -1, null);
        // The frame lets the new camera position take effect before the tap's point is worked out.
        game.Step();
        return TryTap(portal.Find("collider")!, "portal") ? $"tap portal {index}" : Wait("portal covered");
    }

    string OnLevelStart(LevelStartScreen start)
    {
        // Backing out does not clear the tap count, so a portal that keeps opening without being
        // playable is caught by TapPortal.
        if (!start.CanStart)
            return Tap(start.Find("frame/backButton")!, "close an empty portal");
        // Takes the normal start button if it is visible in the scene, else the one for playing
        // anyway.
        var button = start.Find("frame/startButton") is { ActiveInHierarchy: true } s ? s : start.Find("frame/playAnywayButton")!;
        if (!TryTap(button, "start"))
            return Wait("start covered");
        portalTapsWithoutStart = 0;
        return "start portal " + start.PortalId;
    }

    string WaitForEnergy(EnergyScreen screen)
    {
        game.Tap(screen.CloseButton);
        // Lets the screen close before the clock jumps.
        game.Wait(0.8);
        // The player comes back once the energy has filled up, a minute a point.
        var minutes = Storage.MaxEnergy - Storage.Energy + 1;
        // With a maximum of 30 and 4 left the turn is 27 minutes: 26 points to fill and one minute
        // to spare.
        game.TurnClock(TimeSpan.FromMinutes(minutes));
        ClockTurned += TimeSpan.FromMinutes(minutes);
        EnergyWaits++;
        game.Wait(1.5);
        return $"waited {minutes} min for energy";
    }

    string OnDailyReward(DailyRewardScreen daily)
    {
        if (daily.CollectButton.ActiveInHierarchy)
            return Tap(daily.CollectButton, "collect the daily reward");
        return TryTap(daily.CloseButton, "daily close") ? "close the daily reward" : Wait("daily reward");
    }

    string OnGuide(ZuvirPopup zuvir)
    {
        // The popup can be shown before its text is set, and without the text the branches below
        // cannot tell what the guide is saying.
        if (zuvir.Text.Length == 0)
            return Wait("guide");
        // The guide points the way; only its offer to start again is followed, the rest is read and closed.
        var again = Translations.translate("zuvir_land_complete_game_complete");
        // The guide's messages are told apart by comparing the shown text with the translated one,
        // so the check does not depend on the language.
        if (zuvir.Text == again && zuvir.next.Active)
            return Tap(zuvir.next, "the guide's start again");
        // An egg ready to hatch or to open: the guide's button leads to the creature cards.
        var egg = zuvir.Text == Translations.translate("zuvir_card_ready_to_hatch_message")
            || zuvir.Text == Translations.translate("zuvir_card_ready_to_open_message");
        if (egg && zuvir.next.Active)
            return Tap(zuvir.next, "the guide's way to the eggs");
        return Tap(zuvir.skip, "close the guide, who said: " + zuvir.Text);
    }

    // ---------------------------------------------------------------- the creature cards

    /// <summary>Hatches each egg that can start, opens each that is ready (turning the clock while one hatches), then leaves.</summary>
    string OnCards(CardScreen screen)
    {
        // The whole visit to the cards is one action for PlayUntil, so the waiting, tutorials and
        // fault checks between steps are done here.
        game.Wait(3);
        ReadTutorial();
        // Twelve passes bound the visit, and an hour turned uses up a pass as much as an egg
        // handled does.
        for (var guard = 0; guard < 12 && (CardsInfo.AnyCardsReadyToHatch || CardsInfo.AnyCardsReadyToOpen || Storage.HatchingIds.Any(Storage.IsHatching)); guard++)
        {
            if (!CardsInfo.AnyCardsReadyToHatch && !CardsInfo.AnyCardsReadyToOpen)
            {
                game.TurnClock(TimeSpan.FromHours(1));
                game.Wait(1.2);
                continue;
            }
            // Looks for an egg in a slot that can be acted on now; one still hatching does not
            // match.
            var slot = screen.slots.FirstOrDefault(s => s.id != -1 && Storage.HatchingIds.Contains(s.id)
                && (new Egg(s.id).CanStartHatching || new Egg(s.id).IsReadyHatching));
            // A card is reported ready but no slot shows it, so further passes would change
            // nothing.
            if (slot == null)
                break;
            ReadTutorial();
            CardPlay.TapItem(game, slot);
            ReadTutorial();
            // The pattern covers both words, so the visible button is tapped for either label. The
            // labels are compared in English, unlike the guide's texts.
            if (slot.Action.ActiveInHierarchy && slot.ActionText is "Hatch" or "Open")
            {
                game.Tap(slot.Action);
                game.Wait(3);
            }
            // PlayUntil checks after the visit; checking here ties a fault to the egg that caused
            // it.
            CheckFaults();
            // The results are ignored on purpose: a popup that could not be closed is met again on
            // the next pass.
            foreach (var popup in game.All<Popup>())
                if (popup.IsShown && !popup.IsClosing && popup.Find("close") is { IsLive: true } close)
                    TryTap(close, "close " + popup.Name);
            if (screen.zoomedInCard != null)
                CardPlay.TapBeside(game);
        }
        CardPlay.Close(game);
        return "the creature cards";
    }

    // The cards' own tutorial speaks first; its button is read as any other's.
    void ReadTutorial()
    {
        // Reads up to six pages, 0.8 seconds apart, and returns at once when no tutorial is shown.
        for (var i = 0; i < 6 && TutorialPopup.Inst is { IsShown: true } tutorial; i++)
        {
            if (!tutorial.IsClosing && tutorial.Find("layout/tutorial panel/buttons/tutorial next") is { IsLive: true } next)
                TryTap(next, "tutorial");
            game.Wait(0.8);
        }
    }

    string TellMission(MissionPopup popup)
    {
        // The story comes before the buttons: while it asks for a tap, the tap goes to a point in
        // the middle of the screen, 47% down, after a pause of 1.1 seconds.
        if (popup.TapToContinue.Active)
        {
            game.Wait(1.1);
            game.TapAt(new Vector2(game.Top.ScreenSize.X / 2, game.Top.ScreenSize.Y * 0.47f));
            game.Step(2);
            return "story";
        }
        // A next button that is shown but not interactable falls through to the details, which is
        // how a missing item is noticed.
        if (popup.next.ActiveInHierarchy && popup.next.Interactable)
            return TryTap(popup.next, "mission next") ? (popup.HasItem ? "hand over" : "mission on") : Wait("mission next");
        if (popup.details.ActiveInHierarchy)
        {
            // Not found yet: the details say where, and the player goes to look.
            return TryTap(popup.details, "details") ? "mission needs an item" : Wait("mission details");
        }
        if (popup.closeButton.ActiveInHierarchy)
            return Tap(popup.closeButton, "close mission");
        return Wait("mission");
    }

    string CollectReward(RewardScreen screen)
    {
        if (screen.IsClosing)
            return Wait("reward closing");
        // A rule of the game checked on the way: rune stones must not come from a gift.
        if (screen.Reward == RewardParser.RuneReward && screen.Source == RewardScreen.RewardSource.gift)
            Fail("a rune stone is given as a gift");
        // A tap near the top hurries the spin on. The method then goes on to the close button,
        // which may appear in the same step.
        if (screen.IsSpinning)
        {
            game.TapAt(new Vector2(game.Top.ScreenSize.X / 2, 300));
            game.Step();
        }
        if (!screen.CloseButton.ActiveInHierarchy || !TryTap(screen.CloseButton, "collect"))
            return Wait("reward screen");
        game.Wait(0.4);
        return "collect " + screen.Reward;
    }

    string OpenChest(RevodoveChestReward chest)
    {
        var middle = new Vector2(game.Top.ScreenSize.X / 2, game.Top.ScreenSize.Y * 0.62f);
        if (chest.state == RevodoveChestReward.State.WaitingForButtons)
        {
            // The open button opens it as it stands; doubling it would take an ad.
            if (chest.Find("stage/OpenButton") is not { IsLive: true } open || !TryTap(open, "open the chest"))
                return Wait("chest");
            // Gives the chest time to leave this state. Seen again in the same state it would be
            // tapped and counted once more; taking the rewards below is not counted.
            game.Wait(2.8);
            CountChest();
            return "open chest";
        }
        if (chest.state == RevodoveChestReward.State.BeforeOpen)
        {
            game.TapAt(middle);
            game.Wait(2.8);
            CountChest();
            return "open chest";
        }
        if (chest.state == RevodoveChestReward.State.RewardReady)
        {
            game.TapAt(middle);
            game.Step(2);
            return "take the chest's rewards";
        }
        return Wait("chest");
    }

    void CountChest()
    {
        Chests++;
        if (Storage.Loop > 1)
            ChestsInLaterLoops++;
    }

    string TapGem()
    {
        // Moves the map to its top at once and draws a frame, so the gem is in view when its tap
        // point is worked out.
        MapPanAndZoom.Inst!.centerTop(false);
        game.Step();
        return TryTap(LandGemController.Inst!.Find("gem/collider")!, "gem") ? "tap the land's gem" : Wait("gem covered");
    }

    /// <summary>
    /// Takes several steps: the first scrolls to the land, later ones wait until its enter button
    /// shows, and the last taps it. The scroll is not started again once the index matches.
    /// </summary>
    string EnterLand(int land)
    {
        var names = LandNameController.Inst!;
        if (names.Index == land && names.EnterShown)
            return Tap(names.Find("enter land")!, "enter land " + land);
        if (names.Index != land)
            // Scrolling up to the next land, as the guide's button does.
            names.autoSwapLand(land);
        return Wait("the way to land " + land, 1);
    }

    string FetchUpdate()
    {
        MapPanAndZoom.Inst!.centerTop(false);
        game.Step();
        var button = game.All<DownloadLevelsButton>().FirstOrDefault();
        if (button == null)
            return Wait("no update button");
        return TryTap(button, "update button") ? "tap the update button" : Wait("update button covered");
    }

    string AskToStartAgain()
    {
        MapPanAndZoom.Inst!.centerTop(false);
        game.Step();
        // The tap opens a question; its own button is tapped by OnMap in a later step.
        var button = game.All<RestartGameButton>().FirstOrDefault();
        if (button == null)
            return Wait("no start-again button");
        return TryTap(button.Find("collider") ?? button, "start again button") ? "tap start again on the end titles" : Wait("start again covered");
    }

    // ---------------------------------------------------------------- other screens

    string OnUpdateScreen()
    {
        // Looks the handler up afresh at each call, so the wait below sees the current one. Ready
        // means files are listed, checking is over and the button shows.
        UpdateHandler? ready() => game.All<UpdateHandler>().FirstOrDefault(h => h.DownloadFiles.Count > 0 && !h.IsChecking && h.NextButtonGO.Active);
        if (ready() is { } handler)
            return TryTap(handler.NextButtonGO, "download") ? "download the update" : Wait("download covered");
        // Fetching and unpacking run on other threads: waited for by the wall clock.
        UpdateFixture.StepUntil(game, () => Screens.Top?.Name != UpdateHandler.ScreenName || ready() != null, seconds: 120);
        return "the update screen worked";
    }

    string PlayRound()
    {
        // Held in a variable because the object count is read for the text after the round's
        // screen has gone.
        var round = HiddenObjectGame.Inst!;
        game.Wait(1);
        RoundPlay.DismissIntro(game);
        RoundPlay.FindEverything(game);
        // Up to 20 seconds for the next button; late tutorials are closed on each pass, as they
        // could cover it.
        for (var i = 0; i < 40 && game.TryFind("next") is not { IsLive: true }; i++)
        {
            RoundPlay.CloseTutorials(game);
            game.Wait(0.5);
        }
        RoundPlay.CloseTutorials(game);
        game.Tap("next");
        // Waits up to 10 seconds for the round's screen to go, so that Act does not start playing
        // the same round again.
        for (var i = 0; i < 40 && game.Top.Name == RoundScreens.Name; i++)
            game.Wait(0.25);
        Rounds++;
        return $"round won ({round.itemsPanelController?.currentSearchItems.Count} objects)";
    }

    string PlayMiniGame(MiniGameInfo info)
    {
        if (!MiniGamePlay.Play(game, info.MissionId))
            Fail("a mini-game the player does not know was entered: " + info.Screen);
        // The way out may show an ad first.
        leaving = info.Screen;
        MiniGamesWon++;
        return "mini-game " + info.Screen;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on any machine: 90 minutes read as 1.5 h.
    /// </summary>
    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"{Rounds} rounds, {MiniGamesWon} mini-games, {Chests} chests ({ChestsInLaterLoops} in a later loop), {EnergyWaits} waits for energy ({ClockTurned.TotalHours:0.#} h)");
}
