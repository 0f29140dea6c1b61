/*
 * Feeds a small hand-written catalogue to Missions.Init and checks how rows become missions, how
 * stored progress and groups apply to them, and where the egg mission is put in. Two further tests
 * cover a portal that cannot be parsed and a step whose character is unknown. The map is launched
 * first in each, and Init then replaces the missions the game loaded.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Game.Map;

public class MissionCatalogueTests
{
    /// <summary>
    /// A row with a portal starts a mission and the rows after it without one add steps to it; the
    /// row before any mission is dropped. The id is the row's position counted from zero, dropped
    /// row included: "0-0" is 1, "0-2" is 4.
    /// </summary>
    const string Items = """
        <data><missions>
        <m character="Zuvir" text="before any mission" />
        <m portal="0-0" title="Hello &amp; welcome" group="g" character="Zuvir" text="It&apos;s you" />
        <m character="Zuvir" text="a gift" reward="coins:10" />
        <m character="Zuvir" text="another" item_id="cup" reward="item:key" />
        <m portal="0-2" group="g" character="Dedide" text="second of the group" item_id="cup" />
        <m portal="2-5" title="far away" character="" text="" />
        </missions></data>
        """;

    [Fact]
    public void MissionsAreReadByPositionWithTheirLastRewardAndTheFirstEgg() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        // Stored before Init so that it is there when mission 4, the "0-2" row, is read. That
        // mission has one step, so 7 is cut down to 1.
        Storage.SetMissionProgress(4, 7);
        Missions.Init(XMLParser.Parse(Items));
        var all = Missions.All;
        var first = Missions.getMission(0, 0)!;
        Assert.Equal(1, first.id);
        Assert.Equal("Hello & welcome", first.Title);
        Assert.Equal("It's you", first.MissionSteps[0].text);
        Assert.Equal(3, first.MissionSteps.Count);
        // The mission names two rewards, "coins:10" and then "item:key"; the later one wins.
        Assert.Equal("item:key", first.Reward);
        Assert.Equal(["cup"], first.AllItems);
        Assert.True(all.Single(m => m.Land == 2).MissionSteps[0].isEmpty);

        // Stored progress past the end (the mission was shortened) reads as completed.
        var second = Missions.getMission(0, 2)!;
        Assert.Equal(1, second.CurrentStep);
        Assert.True(second.IsCompleted);
        // A group offers its missions one at a time, in file order.
        Storage.unlockScene(2);
        // Progress goes back to 0 and portal 2 is open, so the unfinished first mission of group
        // "g" is what holds the second back.
        Storage.SetMissionProgress(4, 0);
        Assert.True(Missions.isLockedBecauseOfGroup(second));
        first.ForceComplete();
        Assert.False(Missions.isLockedBecauseOfGroup(second));

        if (ReleaseConfig.UseCreatureGame)
        {
            // The first egg comes before the first mission beyond land 0, and goes from the second loop on.
            var egg = Missions.getMission(1, 0)!;
            // Second from the end means directly before the "2-5" mission, the last row.
            Assert.Equal(all.Count - 2, all.ToList().IndexOf(egg));
            Assert.Equal("item:card_egg", egg.Reward);
            Storage.Loop = 2;
            Missions.checkForLoopMissions();
            Assert.Null(Missions.getMission(1, 0));
        }
    });

    [Fact]
    public void AMissionPortalThatDoesNotReadFailsTheLoad() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        // The exception leaves Init instead of the row being skipped, so a typing error in the
        // catalogue shows at once.
        Assert.Throws<FormatException>(() => Missions.Init(XMLParser.Parse("<data><missions><m portal=\"zero\" /></missions></data>")));
    });

    [Fact]
    public void AStepByAStrangerShowsNoPictureAndTheStoryGoesOn() => Playtest.Run(game =>
    {
        MapPlay.Launch(game);
        game.Wait(1);
        var popup = MissionPopup.Inst!;
        // Built by hand and passed straight to the popup, so no catalogue row is needed for a
        // character the game does not know.
        var stranger = new Mission("m_welcome_title", 0, 0, 99, "");
        stranger.AddStep("Zuvir", "m_welcome_1");
        stranger.AddStep("Nobody We Know", "m_welcome_2");
        stranger.AddStep("Zuvir", "m_welcome_3");
        MissionPopup.show(stranger);
        game.Wait(1.2);
        Assert.True(popup.MissionCharacterController.Active);
        // A limit of one tap moves the story exactly one step, from Zuvir to the stranger; the
        // default would run on past the step under test.
        MissionPlay.TapThroughText(game, most: 1);
        Assert.Equal(1, stranger.CurrentStep);
        Assert.False(popup.MissionCharacterController.Active);
        Assert.Equal("Nobody We Know", popup.characterName.Text);
        MissionPlay.TapThroughText(game, most: 1);
        Assert.Equal(2, stranger.CurrentStep);
        Assert.Equal("Zuvir", popup.MissionCharacterController.Character!.Name);
    });
}
