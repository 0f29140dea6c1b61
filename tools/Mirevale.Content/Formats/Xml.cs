using System.Xml;
using System.Xml.Linq;

namespace Mirevale.Content.Formats;

/// <summary>Reading helpers shared by the content formats: an absent attribute reads as empty text, as in the game.</summary>
public static class Xml
{
    public static XElement Root(string file, string rootName)
    {
        var document = XDocument.Load(file, LoadOptions.SetLineInfo);
        if (document.Root is not { } root || root.Name.LocalName != rootName)
            throw new XmlException($"the root element is not <{rootName}>");
        return root;
    }

    public static string Attr(this XElement element, string name) => element.Attribute(name)?.Value ?? "";

    public static int Line(this XElement element) => ((IXmlLineInfo)element).LineNumber;

    /// <summary>The children of the first child named <paramref name="section"/>, as the game's paths reach them.</summary>
    public static IEnumerable<XElement> Section(this XElement root, string section, string item) =>
        root.Element(section)?.Elements(item) ?? [];
}
