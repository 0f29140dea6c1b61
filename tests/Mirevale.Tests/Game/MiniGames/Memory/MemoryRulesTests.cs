/*
 * Tests the memory board's rules, the choice of opponent and the chat lines, with no screen
 * running. A round on the board follows a fixed order of calls: Shown for two cards, Judge,
 * TakePair if they match, Hidden for each card, then NextTurn. Opponent and chat tests call static
 * methods with plain inputs; the last one reads the real content folder, so it also guards the
 * data.
 */
using Mirevale.Game.MiniGames.Memory;
using static Mirevale.Game.MiniGames.Memory.MemoryBoard;

namespace Mirevale.Tests.Game.MiniGames.Memory;

public class MemoryRulesTests
{
    /// <summary>
    /// Forty names are on offer and the board needs fewer, so the faces are chosen before any name
    /// comes round again.
    /// </summary>
    static MemoryBoard Dealt(int seed = 1)
    {
        var board = new MemoryBoard();
        var next = 0;
        board.ChooseFaces(() => "item" + (next++ % 40));
        board.Deal(new Random(seed));
        return board;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(99)]
    public void EveryPictureIsDealtTwiceFaceDown(int seed)
    {
        var board = Dealt(seed);
        Assert.Equal(PairCount, board.usedSprites.Distinct().Count());
        Assert.All(board.Cards.GroupBy(c => c.item), g => Assert.Equal(2, g.Count()));
        Assert.All(board.Cards, c => Assert.True(CanTurn(c)));
        // A card's id equals its index in Cards even after the shuffle: only the pictures move.
        // Code that looks up Cards[n] for id n relies on this.
        Assert.Equal(Enumerable.Range(0, CardCount), board.Cards.Select(c => c.id));
    }

    [Fact]
    public void ChoosingFacesSkipsRepeatsAndGivesUpOnTooFewPictures()
    {
        var board = new MemoryBoard();
        var draws = new Queue<string?>(["a", "a", null, "", "b"]);
        var n = 0;
        // The repeated "a", the null and the empty string are passed over, so "a" and "b" come
        // first and x0, x1 and on fill the remaining places.
        board.ChooseFaces(() => draws.Count > 0 ? draws.Dequeue() : "x" + n++);
        Assert.Equal(["a", "b"], board.usedSprites.Take(2));
        Assert.Equal(PairCount, board.usedSprites.Distinct().Count());

        var few = 0;
        // Only three names ever come back here, so the choice must end in an exception instead of
        // drawing for ever.
        Assert.Throws<InvalidOperationException>(() => board.ChooseFaces(() => "only" + (few++ % 3)));
    }

    [Fact]
    public void APairScoresForTheSideInTurnAndKeepsTheTurn()
    {
        var board = Dealt();
        var pair = board.Cards.Where(c => c.item == board.Cards[0].item).ToList();
        var other = board.Cards.First(c => c.item != pair[0].item);

        // The CPU is put in turn so that the score shows who gets the point: it must land on
        // score_cpu. Shown and Hidden both answer true only on the second card, which tells the
        // caller that the pair is fully up or fully gone.
        board.turn = eTurn.CPU;
        Assert.False(board.Shown(pair[0]));
        Assert.True(board.Shown(pair[1]));
        Assert.True(board.Judge());
        board.TakePair();
        Assert.Equal((0, 1), (board.score_player, board.score_cpu));
        Assert.All(pair, c => Assert.True(c.IsRemoved));
        Assert.False(board.Hidden(pair[0]));
        Assert.True(board.Hidden(pair[1]));
        Assert.Equal(eTurn.CPU, board.NextTurn(out var extra));
        Assert.True(extra);

        // Two different pictures: no score, and the turn passes.
        board.Shown(other);
        // Removed cards stay in Cards, so the pair already taken has to be filtered out.
        board.Shown(board.Cards.First(c => !c.IsRemoved && c.item != other.item));
        Assert.False(board.Judge());
        Assert.Equal((0, 1), (board.score_player, board.score_cpu));
        Assert.Equal(eTurn.Player, board.NextTurn(out extra));
        Assert.False(extra);
    }

    [Theory]
    [InlineData(8, 7, true)]
    [InlineData(7, 8, false)]
    [InlineData(5, 5, false)]
    public void OnlyMorePairsThanTheOpponentWin(int player, int cpu, bool won) =>
        Assert.Equal(won, new MemoryBoard { score_player = player, score_cpu = cpu }.PlayerWon);

    [Fact]
    public void TheNumberingSnakesAsTheScanOrdersExpect()
    {
        // Scan order 1 sweeps the columns from the left, each from the top row down.
        var columnsFromTheLeft = Enumerable.Range(0, Columns).SelectMany(c => Enumerable.Range(0, Rows).Select(r => IdAt(c, r)));
        // Ties the AI's scan table to the board's geometry: renumbering the places without
        // changing TurnOrders fails here.
        Assert.Equal(MemoryAI.TurnOrders[1], columnsFromTheLeft);
        // Going from id to place and back returns the same id, so no two cards can share a place.
        foreach (var id in Enumerable.Range(0, CardCount))
            Assert.Equal(id, IdAt(PlaceOf(id).Column, PlaceOf(id).Row));
    }

    /// <summary>
    /// Before the tutorial has been shown, Zuvir is chosen whatever the current name; in a replay,
    /// the current opponent stays.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Dedide", "Zuvir")]
    [InlineData(true, true, "Dedide", "Dedide")]
    public void TheFirstOpponentIsZuvirAndAReplayKeepsTheOpponent(bool tutorialShown, bool isReplay, string current, string expected) =>
        Assert.Equal(expected, MemoryOpponent.Choose(["Zuvir", "Zidiraze Direri", "Dedide"], tutorialShown, isReplay, current, new Random(3)));

    [Fact]
    public void OpponentsAreDrawnFromThoseMetWithTheGuidesLessOften()
    {
        var random = new Random(5);
        var met = new[] { "Zuvir", "Zidiraze Direri", "Dedide" };
        // One Random serves all 3000 draws; a new one with the same seed for each call would
        // repeat a single result. Dedide should come up about 1333 times, where an even draw would
        // give about 1000.
        var counts = Enumerable.Range(0, 3000).Select(_ => MemoryOpponent.Choose(met, tutorialShown: true, isReplay: false, "", random))
            .GroupBy(n => n).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(met.Order(), counts.Keys.Order());
        // A third, and a third again of the half of the guides' draws that are drawn again: 4/9.
        Assert.InRange(counts["Dedide"], 1230, 1440);
    }

    [Fact]
    public void ChatLinesAreReadForOneCharacter()
    {
        const string xml = """
            <data>
              <Zidiraze_Direri id="memory_chat_welcome" text="First|Second" />
              <Dedide id="memory_chat_welcome" text="Not mine" />
              <Zidiraze_Direri id="memory_chat_cpu_won" text="Early" />
              <Zidiraze_Direri id="memory_chat_cpu_won" text="Later" />
            </data>
            """;
        // The space in the name matches an underscore in the element name, since XML names can't
        // hold spaces. Of two lines with the same id the later wins, the text keeps its bars
        // unsplit, and empty input gives no lines instead of a parse error.
        var chats = MemoryChats.ImportChats(xml, "Zidiraze Direri");
        Assert.Equal("First|Second", chats.Lines["memory_chat_welcome"]);
        Assert.Equal("Later", chats.Lines["memory_chat_cpu_won"]);
        Assert.Equal(2, chats.Lines.Count);
        Assert.Empty(MemoryChats.ImportChats(xml, "Zuvir").Lines);
        Assert.Empty(MemoryChats.ImportChats("", "Zuvir").Lines);
    }

    [Fact]
    public void EveryMissionCharacterHasEveryChatLineInMoreThanOneWay()
    {
        var content = Path.Combine(Mirevale.Driver.TestGame.RepositoryRoot, "content");
        var catalogues = Directory.GetFiles(content, "ItemsAndCollections.xml", SearchOption.AllDirectories);
        var speakers = catalogues
            .SelectMany(f => System.Text.RegularExpressions.Regex.Matches(File.ReadAllText(f), "character=\"([^\"]+)\"").Select(m => m.Groups[1].Value))
            .Append(Mirevale.Game.Map.Missions.GuideCharacter).Append(Mirevale.Game.Map.Missions.DailyCharacter)
            .Distinct().ToList();
        // Guards against a search that finds next to nothing, which would let the check below pass
        // on hardly any names.
        Assert.True(speakers.Count >= 10, "too few mission characters found");
        var xml = File.ReadAllText(Path.Combine(content, "memory", "Chat.xml"));
        string[] ids = [MemoryChats.Welcome, MemoryChats.PlayerTurn, MemoryChats.CpuTurn, MemoryChats.PlayerMatch, MemoryChats.CpuMatch,
            MemoryChats.PlayerNoMatch, MemoryChats.CpuNoMatch, MemoryChats.PlayerWon, MemoryChats.CpuWon];
        Assert.All(speakers, name =>
        {
            // A character newly named in a catalogue fails here until Chat.xml has its lines. "Hi"
            // fails for having one variant, and "Hi|" because its second is blank.
            var lines = MemoryChats.ImportChats(xml, name).Lines;
            Assert.All(ids, id => Assert.True(lines.TryGetValue(id, out var text) && text.Split('|').Length > 1 && text.Split('|').All(v => v.Trim().Length > 0),
                $"{name} has no varied line for {id}"));
        });
    }
}
