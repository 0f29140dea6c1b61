/*
 * Checks the action history kept by GameIntegrity, a single string in which each line is preceded
 * by "!", together with the item event of CoreGameData. StateFixture.Use comes first in each test
 * and leaves the history empty, so the tests can compare the whole string with what one action
 * adds.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;

namespace Mirevale.Tests.Game.Foundation;

public class ActionHistoryTests
{
    [Fact]
    public void TheHistoryKeepsTheLatest150LinesEachMarked() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Assert.Equal("", GameIntegrity.GetHistoryString());
        // One line more than the limit of 150, so exactly the oldest, "L1", must drop out.
        for (var i = 1; i <= 151; i++)
            GameIntegrity.LogToHistory("L" + i);
        var history = GameIntegrity.GetHistoryString();
        Assert.StartsWith("!L2!L3", history);
        Assert.EndsWith("!L151", history);
        Assert.Equal(150, history.Count(c => c == '!'));
    });

    [Fact]
    public void WithErrorReportsOffNothingIsKept() => Playtest.Run(game =>
    {
        StateFixture.Use(game, history: false);
        Storage.TryInit();
        Storage.AddInventoryItem("compass");
        Assert.Equal("", GameIntegrity.GetHistoryString());
    });

    [Fact]
    public void ASaveLeavesItsTagsInOrder() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        new StorageData().Save();
        Assert.Equal("!SAVE. FORCE_CLOUDFalse!SAVE_NO_CLOUD", GameIntegrity.GetHistoryString());
    });

    [Fact]
    public void AMissingRequiredFileIsInTheHistory() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        // Without a_mightNotExist the file counts as required: the call still returns an empty
        // string, but the miss is recorded.
        Assert.Equal("", AssetLoader.LoadXML_Sync("land9/Scene7"));
        Assert.Equal("!FILE_NOT_FOUND: land9/Scene7", GameIntegrity.GetHistoryString());
    });

    [Fact]
    public void TheHandOffRecordRaisesItsItemEventSafely() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        var compass = new CollectionItem { id = "compass" };
        // Added once before anyone subscribes, because raising the event with no listener must not
        // throw.
        CoreGameData.AddItem(compass, null);
        var seen = new List<string>();
        CoreGameData.ItemAdded += (item, _) => seen.Add(item.id);
        CoreGameData.AddItem(compass, null);
        Assert.Equal(["compass"], seen);
        Assert.Equal((0, false, 0), (CoreGameData.CurrentScene, CoreGameData.LastGameWasWon, CoreGameData.CoinsWon));
    });
}
