using System.Globalization;

namespace Mirevale.Game.Foundation;

/// <summary>
/// One element of a content file: "_name" and "_text" (strings), "@attribute" (a string, or true for a bare
/// attribute before "/>") and one <see cref="XMLNodeList"/> per child tag name.
/// </summary>
public sealed class XMLNode : Dictionary<string, object>
{
    public const string NameKey = "_name";
    public const string TextKey = "_text";

    /// <summary>
    /// Walks a path of keys and list indices separated by ">", such as "data&gt;0&gt;t&gt;3&gt;@id". Returns a node,
    /// a node list, a string, a boolean or null. A missing key gives null; a string or boolean met before the
    /// end is returned as it is. An index that is not a number or lies past the list's end throws.
    /// </summary>
    public object? GetObject(string path)
    {
        object current = this;
        XMLNodeList? list = null;
        foreach (var part in path.Split('>'))
        {
            if (list != null)
            {
                if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
                    throw new FormatException($"'{part}' in the path '{path}' is not a list index.");
                if (index >= list.Count)
                    throw new ArgumentOutOfRangeException(nameof(path), $"Index {index} in the path '{path}' is past the end of a list of {list.Count}.");
                current = list[index];
                list = null;
                continue;
            }
            if (!((XMLNode)current).TryGetValue(part, out var found))
                return null;
            if (found is XMLNodeList nodes)
            {
                list = nodes;
                current = nodes;
            }
            else
                return found;
        }
        return list ?? current;
    }

    public XMLNode? GetNode(string path) => GetObject(path) as XMLNode;

    public XMLNodeList? GetNodeList(string path) => GetObject(path) as XMLNodeList;

    public string? GetValue(string path) => GetObject(path) as string;
}
