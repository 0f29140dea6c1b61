namespace Mirevale.Game.Foundation;

/// <summary>Same-named children of an element, in document order; the parser also uses one as its stack of open parents.</summary>
public sealed class XMLNodeList : List<XMLNode>
{
    /// <summary>Appends a node and answers the new count.</summary>
    public int Push(XMLNode node)
    {
        Add(node);
        return Count;
    }

    /// <summary>Removes and answers the last node.</summary>
    public XMLNode Pop()
    {
        if (Count == 0)
            throw new InvalidOperationException("The list is empty.");
        var last = this[^1];
        RemoveAt(Count - 1);
        return last;
    }
}
