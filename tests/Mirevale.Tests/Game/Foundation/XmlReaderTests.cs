using Mirevale.Game.Foundation;

namespace Mirevale.Tests.Game.Foundation;

public class XmlReaderTests
{
    // Each case: a content text, a path, and what the path must reach (a string, true, or null for nothing).
    public static TheoryData<string, string, object?> Values => new()
    {
        { "<a><b>x</b><b>y</b></a>", "a>0>b>1>_text", "y" },
        { "<a><b>x</b><b>y</b></a>", "a>0>_text", "" },
        { "<data>\n <t id=\"one\" /></data>", "data>0>_text", "\n " },
        { "<data><t id=\"a\" text=\"A\" /><t id=\"b\" text=\"B\" /></data>", "data>0>t>1>@text", "B" },
        { "<data><CoreGameFolder>hog</CoreGameFolder></data>", "data>0>CoreGameFolder>0>_text", "hog" },
        { "<data><x>1</x></data>", "data>0>y>0>_text", null },
        { "<a b=\"x &amp; y\" />", "a>0>@b", "x &amp; y" },
        { "<a b=\"1 < 2 > 0 / 'q'\" />", "a>0>@b", "1 < 2 > 0 / 'q'" },
        { "<a flag/>", "a>0>@flag", true },
        { "<a b='x' c=\"y\" />", "a>0>@b", "" },
        { "<a b='x' c=\"y\" />", "a>0>@c", "y" },
        { "<a b = \"x\" />", "a>0>@b", "" },
        { "<a b=\"1\" b=\"2\" />", "a>0>@b", "2" },
        { "<a><![CDATA[<b>bold</b> & more]]></a>", "a>0>_text", "<b>bold</b> & more" },
        { "<a><![CDATA[<!-- kept -->]]></a>", "a>0>_text", "<!-- kept -->" },
        { "<?xml version=\"1.0\"?><a>v</a>", "a>0>_text", "v" },
        { "<!DOCTYPE a --><a>v<!-- <b>hidden</b> -->w</a>", "a>0>_text", "vw" },
        { "<a>v</a>", "a>0>_text>more", "v" },
        { "<a>one<b>two</b>three</a>", "a>0>_text", "onethree" },
        { "<a><b/></a>", "a>0>b/>0>_name", "b/" },
        { "<a x=\"1\"></a>trailing text", "_text", "" },
        { "", "_text", "" },
        { "<a></b>", "a>0>_text", "" },
    };

    /// <summary>
    /// For "a&gt;0&gt;b&gt;1&gt;_text" the walk takes the first a, its second b, then that node's
    /// text, "y". The odd rows are rules too: entities stay undecoded, single-quoted values read as
    /// empty, the last of two equal attributes wins, steps after a string are ignored, and
    /// "&lt;b/&gt;" without a space is named "b/".
    /// </summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void PathsReachWhatTheDialectGives(string content, string path, object? expected) =>
        Assert.Equal(expected, XMLParser.Parse(content).GetObject(path));

    [Fact]
    public void NarrowedGettersGiveNothingForAValueOfAnotherKind()
    {
        var root = XMLParser.Parse("<data><t id=\"a\" flag/><t id=\"b\" /></data>");
        Assert.Equal(2, root.GetNodeList("data>0>t")!.Count);
        Assert.Equal("b", root.GetNode("data>0>t>1")!.GetValue("@id"));
        Assert.Equal(true, root.GetObject("data>0>t>0>@flag"));
        // An attribute without a value is stored as true, so the string getter gives null for it,
        // while GetObject returns it.
        Assert.Null(root.GetValue("data>0>t>0>@flag"));
        // A path ending in a tag name reaches the list, and one ending in an index reaches a node.
        // Each getter gives null for the other kind.
        Assert.Null(root.GetNode("data>0>t"));
        Assert.Null(root.GetNodeList("data>0>t>0"));
        Assert.Equal(["_text"], XMLParser.Parse("").Keys);
        Assert.Equal("data", root.GetNode("data>0")!.GetValue("_name"));
    }

    /// <summary>
    /// What counts is whether anything is open, not the name: "&lt;a&gt;&lt;/b&gt;" parses, because
    /// b closes a.
    /// </summary>
    [Theory]
    [InlineData("<a>x</a></a>")]
    [InlineData("</a>")]
    [InlineData("<a></a></b />")]
    public void AClosingTagWithNothingOpenIsAnError(string content) =>
        Assert.Throws<FormatException>(() => XMLParser.Parse(content));

    /// <summary>
    /// With two b tags, "x" is no number, 2 is past the last index and -1 is below the first. A bad
    /// index throws, unlike an unknown tag name, which gives null. The exception type is left open.
    /// </summary>
    [Theory]
    [InlineData("a>0>b>x")]
    [InlineData("a>0>b>2")]
    [InlineData("a>-1")]
    public void ABadIndexInAPathIsAnError(string path)
    {
        var root = XMLParser.Parse("<a><b>1</b><b>2</b></a>");
        Assert.ThrowsAny<Exception>(() => root.GetObject(path));
    }
}
