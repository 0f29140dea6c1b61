namespace Mirevale.Game.Map;

/// <summary>The world map's panning and zooming.</summary>
public sealed partial class MapPanAndZoom
{
    /// <summary>While set the map ignores drags and pinches: a panel is open over it.</summary>
    public static bool locked { get; set; }
}
