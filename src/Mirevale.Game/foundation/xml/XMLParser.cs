/*
 * Turns content text into a tree of XMLNode objects in one loop over its characters, steered by
 * state flags. The blocks in the loop are tested in a fixed order: instruction, character data,
 * comment, tag name, tag end, attributes, plain text. A block that uses up the character continues
 * the loop, so the order decides which markup wins. Text and attributes gather in builders until
 * FlushText and Store put them on the current node, and the stack of parents leads back up when an
 * element closes.
 */
using System.Text;

namespace Mirevale.Game.Foundation;

/// <summary>
/// Reads our content files in one forgiving pass, without validation. The dialect is narrow: attributes are
/// name="value" with double quotes and no spaces around "=", only spaces separate the parts of a tag, a
/// self-closing element has a space or an attribute before its "/>", and entities stay undecoded.
/// </summary>
public static class XMLParser
{
    const char LT = '<', GT = '>', SPACE = ' ', QUOTE = '"', SLASH = '/', QMARK = '?', EXCLAMATION = '!', DASH = '-', SQR = ']', EQUALS = '=';
    /// <summary>
    /// Fills in for neighbours before the start or past the end. No test looks for '~', so
    /// look-ahead at the edges matches nothing and needs no bounds checks.
    /// </summary>
    const char OutOfRange = '~';
    const string CdataOpening = "<![CDATA[";

    /// <summary>
    /// The root of the tree: a node with "_text" and no "_name", keyed by the top-level tag names.
    /// A closing tag with no element open throws <see cref="FormatException"/>.
    /// </summary>
    public static XMLNode Parse(string content)
    {
        var root = new XMLNode { [XMLNode.TextKey] = "" };
        var current = root;
        // Holds the ancestors of current, never current itself, so it is empty exactly when
        // current is the root.
        var parents = new XMLNodeList();
        var text = new StringBuilder();
        var tagName = new StringBuilder();
        var attrName = new StringBuilder();
        var attrValue = new StringBuilder();
        bool inInstruction = false, inComment = false, inCdata = false, inTag = false;
        bool readingName = false, readingAttrName = false, readingAttrValue = false, quoted = false;

        // A repeated attribute keeps its last value. Clearing attrName matters as well: a
        // non-empty name at the tag's end means an attribute is still waiting to be stored.
        void Store(object value)
        {
            current[$"@{attrName}"] = value;
            attrName.Clear();
            attrValue.Clear();
        }

        // Runs when a tag name is complete and before current changes, so the text goes to the
        // element it stood in. Pieces around a child are joined: <a>x<b />y</a> gives a the text
        // "xy".
        void FlushText()
        {
            current[XMLNode.TextKey] = (string)current[XMLNode.TextKey] + text;
            text.Clear();
        }

        for (var i = 0; i < content.Length; i++)
        {
            var c = content[i];
            var prev = i > 0 ? content[i - 1] : OutOfRange;
            var next = i + 1 < content.Length ? content[i + 1] : OutOfRange;
            var next2 = i + 2 < content.Length ? content[i + 2] : OutOfRange;

            if (inInstruction)
            {
                if (c == QMARK && next == GT)
                {
                    inInstruction = false;
                    i++;
                }
                continue;
            }
            // Character data is taken as it stands, whatever markup it holds.
            if (inCdata)
            {
                if (c == SQR && next == SQR && next2 == GT)
                {
                    inCdata = false;
                    i += 2;
                }
                else
                    text.Append(c);
                continue;
            }
            // Inside quotes "<?" is plain attribute text. Within a comment the instruction is
            // skipped to its "?>" and the comment then goes on.
            if (!quoted && c == LT && next == QMARK)
            {
                inInstruction = true;
                continue;
            }
            if (inComment)
            {
                if (c == DASH && prev == DASH && next == GT)
                {
                    inComment = false;
                    i++;
                }
                continue;
            }
            if (!quoted && c == LT && next == EXCLAMATION)
            {
                // The opening is 9 characters long: i moves on 8 and the loop's own step adds the
                // last. Every other "<!" counts as a comment, which only "-->" ends.
                if (content.Length - i >= CdataOpening.Length + 1 && string.CompareOrdinal(content, i, CdataOpening, 0, CdataOpening.Length) == 0)
                {
                    inCdata = true;
                    i += CdataOpening.Length - 1;
                }
                else
                    inComment = true;
                continue;
            }
            if (inTag && readingName)
            {
                if (c != SPACE && c != GT)
                {
                    tagName.Append(c);
                    continue;
                }
                // The name takes at least one character, even a space or '>', so name[0] below
                // cannot fail.
                if (tagName.Length == 0)
                {
                    tagName.Append(c);
                    continue;
                }
                readingName = false;
                if (c == GT)
                    inTag = false;
                var name = tagName.ToString();
                tagName.Clear();
                FlushText();
                // The name after the slash is not compared with the open element: a closing tag
                // ends whichever element is current.
                if (name[0] == SLASH)
                {
                    if (parents.Count == 0)
                        throw new FormatException($"The closing tag <{name}> at character {i} has no open element.");
                    current = parents.Pop();
                    attrName.Clear();
                    attrValue.Clear();
                }
                else
                {
                    var node = new XMLNode { [XMLNode.TextKey] = "", [XMLNode.NameKey] = name };
                    // Same-named siblings share one list in document order, so the second <t> is
                    // found under "t>1".
                    if (!current.TryGetValue(name, out var existing) || existing is not XMLNodeList siblings)
                        current[name] = siblings = new XMLNodeList();
                    siblings.Push(node);
                    parents.Push(current);
                    current = node;
                }
                continue;
            }
            if (inTag && !quoted)
            {
                // A name still waiting without a value is a bare attribute and becomes true. After
                // b="1" the name is already cleared, so nothing is stored twice.
                if (c == SLASH && next == GT)
                {
                    if (attrName.Length > 0)
                        Store(attrValue.Length == 0 ? true : attrValue.ToString());
                    if (parents.Count == 0)
                        throw new FormatException($"The '/>' at character {i} closes no element.");
                    current = parents.Pop();
                    i++;
                    inTag = readingAttrName = readingAttrValue = false;
                    continue;
                }
                if (c == GT)
                {
                    // Before a plain '>' a bare attribute becomes an empty string instead of true,
                    // so GetValue gives "" here but null for the "/>" form.
                    if (attrName.Length > 0)
                        Store(attrValue.ToString());
                    inTag = readingAttrName = readingAttrValue = false;
                    continue;
                }
            }
            if (inTag)
            {
                if (readingAttrName)
                {
                    if (c == SPACE || c == EQUALS)
                    {
                        readingAttrName = false;
                        readingAttrValue = true;
                    }
                    else
                        attrName.Append(c);
                }
                else if (readingAttrValue)
                {
                    if (c == QUOTE)
                    {
                        if (quoted)
                        {
                            Store(attrValue.ToString());
                            quoted = readingAttrValue = false;
                        }
                        else
                            quoted = true;
                    }
                    else if (quoted)
                        attrValue.Append(c);
                    else if (c == SPACE)
                    {
                        // A space where a value should start ends the attribute with an empty
                        // string: in a= b="1", a is "" and b is "1".
                        Store(attrValue.ToString());
                        readingAttrValue = false;
                    }
                }
                else if (c != SPACE)
                {
                    readingAttrName = true;
                    attrName.Append(c);
                }
                continue;
            }
            if (c == LT)
            {
                inTag = readingName = true;
                continue;
            }
            text.Append(c);
        }
        // Elements still open at the end raise no error and stay in the tree as far as they were
        // read.
        return root;
    }
}
