namespace Mirevale.Engine;

/// <summary>Where children sit along one axis of a group: Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across the flow only: children take the group's full inner width or height.</summary>
    Stretch,
}
