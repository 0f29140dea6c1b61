/*
 * Checks how Track passes events to the analytics file, the attribution senders and the record of
 * events already sent. Until InitDone is called events wait in a queue; after it they are written
 * at once. Each test points Folders at the run's own data folder first, then sets its hooks and
 * reads the results back through Events. The last test covers the size limit of the file itself.
 */
using System.Text.Json.Nodes;
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

public class TrackTests
{
    /// <summary>
    /// Each line of the file is parsed as one JSON object, in the order written. A missing file
    /// gives an empty list, so tests can ask before anything was sent.
    /// </summary>
    static List<JsonObject> Events(TestGame game)
    {
        var path = Path.Combine(game.DataFolder, DesktopAnalytics.FileName);
        return File.Exists(path) ? File.ReadAllLines(path).Select(l => (JsonObject)JsonNode.Parse(l)!).ToList() : [];
    }

    [Fact]
    public void EventsWaitForTheSavedStateAndThenGoToAnalyticsOnlyInOrder() => Playtest.Run(game =>
    {
        Folders.Use(game.DataFolder);
        var attributed = new List<string>();
        var recorded = new List<string>();
        Track.AddAttributionSender((name, _) => attributed.Add(name));
        Track.RecordEventSent = recorded.Add;
        Track.Event("first", new Dictionary<string, string> { ["a"] = "1" }, attribution: true);
        Track.Event("second", a_trackOnlyOnce: true, attribution: true);
        Assert.Empty(Events(game));

        // The queue is flushed in the order the events came in. Flushed events skip the
        // attribution senders and the sent record, although both asked for attribution and the
        // second is once-only.
        Track.InitDone();
        Assert.Equal(["first", "second"], Events(game).Select(e => (string)e["event"]!));
        Assert.Equal("1", (string)Events(game)[0]["params"]!["a"]!);
        Assert.Empty(attributed);
        Assert.Empty(recorded);
        Assert.Contains(game.LogLines, l => l == "Info: Flushing event: first");
    });

    [Fact]
    public void AOnceOnlyEventIsSentOnceAndAttributionRecordsTheName() => Playtest.Run(game =>
    {
        Folders.Use(game.DataFolder);
        var sent = new HashSet<string>();
        var attributed = new List<string>();
        // Both hooks share one set, so the name recorded by the first call makes the second call
        // drop out, from the file and from attribution alike.
        Track.HasEventBeenSent = sent.Contains;
        Track.RecordEventSent = name => sent.Add(name);
        Track.AddAttributionSender((name, _) => attributed.Add("primary " + name));
        // Looks at the set while the sender runs: True shows the name was recorded before this
        // sender was called. That also holds for level_won, which is not once-only.
        Track.AddAttributionSender((name, _) => attributed.Add($"secondary {name} {sent.Contains(name)}"));
        Track.InitDone();

        Track.Event("tutorial_done", attribution: true, a_trackOnlyOnce: true);
        Track.Event("tutorial_done", attribution: true, a_trackOnlyOnce: true);
        Track.Event("level_won", attribution: true);
        Assert.Equal(["tutorial_done", "level_won"], Events(game).Select(e => (string)e["event"]!));
        Assert.Equal(["primary tutorial_done", "secondary tutorial_done True", "primary level_won", "secondary level_won True"], attributed);
    });

    [Fact]
    public void AnEmptyParameterMapIsNotABareEvent() => Playtest.Run(game =>
    {
        Folders.Use(game.DataFolder);
        Track.InitDone();
        // An empty map still writes a params object with nothing in it, whereas leaving the map
        // out leaves the key out.
        Track.Event("with_empty", new Dictionary<string, string>());
        Track.Event("bare");
        var events = Events(game);
        Assert.Equal("{}", events[0]["params"]!.ToJsonString());
        Assert.False(events[1].ContainsKey("params"));
        Assert.Equal("2026-06-01T10:00:00", (string)events[1]["time"]!);
    });

    [Fact]
    public void TheAnalyticsFileIsCappedAndRollsOver() => Playtest.Run(game =>
    {
        Folders.Use(game.DataFolder);
        // Written before any event is sent, so the small limit applies from the first line.
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), """{ "analytics_max_bytes": 2000 }""");
        Track.InitDone();
        // At over 70 bytes a line, a hundred events come to more than 7000 bytes, beyond what two
        // files of 2000 can hold. The file must therefore roll over more than once, dropping the
        // oldest lines instead of starting a third file.
        for (var i = 0; i < 100; i++)
            Track.Event("scene_started", new Dictionary<string, string> { ["scene"] = i.ToString() });
        var path = Path.Combine(game.DataFolder, DesktopAnalytics.FileName);
        Assert.InRange(new FileInfo(path).Length, 1, 2000);
        Assert.InRange(new FileInfo(path + ".1").Length, 1, 2000);
        Assert.False(File.Exists(path + ".2"));
        var last = File.ReadAllLines(path);
        Assert.EndsWith("\"scene\":\"99\"}}", last[^1]);
        // Whole lines only: every line of both files is an event.
        Assert.All(last.Concat(File.ReadAllLines(path + ".1")), l => Assert.StartsWith("{\"time\"", l));
    });
}
