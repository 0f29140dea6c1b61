namespace Mirevale.Engine;

/// <summary>Helpers shared by the layout groups.</summary>
public static class Layouts
{
    /// <summary>
    /// Settles a node's size before its parent places it. The layout pass runs parents before
    /// children, so without this a group would place last frame's sizes.
    /// </summary>
    public static void Measure(Node node)
    {
        switch (node)
        {
            case IMeasured m:
                m.Measure();
                break;
            case Label l:
                l.EnsureLayout();
                break;
        }
    }

    /// <summary>True for children a group places: active ones that do not anchor themselves.</summary>
    public static bool IsPlaced(Node child) => child.Active && child.Anchor == null;

    /// <summary>Puts a child's rectangle at a bottom-left corner, whatever its pivot.</summary>
    public static void PlaceAt(Node child, float left, float bottom) =>
        child.Position = new(left + child.Pivot.X * child.Size.X, bottom + child.Pivot.Y * child.Size.Y);

    /// <summary>Where a run of <paramref name="length"/> starts within <paramref name="space"/>.</summary>
    internal static float Lead(Align align, float space, float length) => align switch
    {
        Align.Center => (space - length) / 2,
        Align.End => space - length,
        _ => 0,
    };
}
