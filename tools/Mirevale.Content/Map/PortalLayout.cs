using System.Text.Json;

namespace Mirevale.Content.Map;

/// <summary>
/// Where the twenty portals of every land stand on its map picture, in picture pixels from the top left,
/// portal 0 at the bottom. All lands share this layout.
/// </summary>
public static class PortalLayout
{
    public const int Width = 1200, Height = 1640, PixelsPerUnit = 50;

    public static IReadOnlyList<(double X, double Y)> Places { get; } =
    [
        (330, 1540), (620, 1470), (880, 1380), (700, 1270), (430, 1200),
        (220, 1080), (420, 960), (720, 920), (960, 820), (800, 700),
        (520, 650), (260, 560), (420, 440), (700, 420), (960, 330),
        (820, 210), (560, 190), (320, 130), (520, 60), (800, 70),
    ];

    /// <summary>
    /// The layout as the game reads it: where each portal's foot stands in map units from the picture's centre (y up),
    /// its size, and whether it is drawn mirrored (every third one, so the ivy does not always climb the same side).
    /// </summary>
    public static string Json() => JsonSerializer.Serialize(Places.Select((p, i) => new
    {
        portal = i,
        x = Math.Round((p.X - Width / 2.0) / PixelsPerUnit, 3),
        y = Math.Round((Height / 2.0 - p.Y - FootBelowPlace) / PixelsPerUnit, 3),
        scale = 1.0,
        flip = i % 3 == 1,
    }), new JsonSerializerOptions { WriteIndented = true });

    /// <summary>A portal's plinth stands this far below its place's middle, on the stone pad painted there.</summary>
    public const double FootBelowPlace = 14;
}
