using Mirevale.Game.DevTools;
using Mirevale.Game.Map;

namespace Mirevale.Tests.Cloud;

public sealed class ContentFileCheckTests
{
    static readonly MissionCharacter[] Characters =
    [
        new("Puddlewick", "Puddlewick", "", LoadFromReadOnlyAssets: false),
        new("Zidiraze Direri", "Zidiraze Direri", "", LoadFromReadOnlyAssets: true),
    ];

    [Fact]
    public void ThreeLandsAskForTwoHundredAndFortyEightFilesThenTheCharacters()
    {
        // Nothing there: the characters' list is missing too, and its pictures are not asked for.
        var empty = ContentFileCheck.Missing(3, (_, _) => false, Characters);
        Assert.Equal(248 + 1, empty.Count);
        Assert.Contains("land2/bg7.jpg", empty);
        Assert.Contains("land2/Scene19.xml", empty);
        Assert.Equal(ContentFileCheck.CharactersFile + ".xml", empty[^1]);

        // Only the list: each downloaded character's picture is asked for, the built-in one is not.
        var listOnly = ContentFileCheck.Missing(3, (name, _) => name == ContentFileCheck.CharactersFile, Characters);
        Assert.Equal(248 + 1, listOnly.Count);
        Assert.Equal("questcharacters/Puddlewick.png", listOnly[^1]);

        Assert.Empty(ContentFileCheck.Missing(3, (_, _) => true, Characters));
    }
}
