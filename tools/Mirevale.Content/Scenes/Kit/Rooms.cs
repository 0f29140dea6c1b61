/*
 * Paints the full-width backdrop of an indoor scene: first the wall, then the trim, then the floor
 * from floorY. Call one of the room methods before placing furniture, since it covers what is
 * already there, and CeilingBeam after it. Beams run 9 past both sides of the picture, which keeps
 * their ends out of view.
 */
using static Mirevale.Content.Scenes.Kit.Palette;
using static Mirevale.Content.Scenes.Kit.Shapes;

namespace Mirevale.Content.Scenes.Kit;

/// <summary>The shell of an indoor scene: a wall, a panelled dado, a floor and the beams between them.</summary>
public static class Rooms
{
    public static void StoneRoom(this Stage s, double floorY, Colour wall, Colour floor, Colour panel, bool flagstones = false, double panelHeight = 230)
    {
        s.Stones(Rect(0, 0, s.Width, floorY), wall);
        // A panelHeight of 0 leaves out both the panelling and its rail.
        if (panelHeight > 0)
        {
            s.Planks(Rect(0, floorY - panelHeight, s.Width, panelHeight), panel, 64);
            // Spans 14 above to 10 below the panel's top, covering the joint with the wall.
            s.Beam(-9, floorY - panelHeight - 14, s.Width + 18, 24, Walnut);
        }
        s.Beam(-9, floorY - 28, s.Width + 18, 30, Walnut);
        s.Floor(floorY, floor, flagstones);
    }

    public static void PlankRoom(this Stage s, double floorY, Colour wall, Colour floor, bool flagstones = false)
    {
        s.Planks(Rect(0, 0, s.Width, floorY), wall, 70);
        // Posts stand at 180, 600, 1020 and so on, so a width of 1200 gets three.
        for (double x = 180; x < s.Width; x += 420)
            s.Beam(x, -10, 34, floorY, Walnut);
        s.Beam(-9, floorY - 28, s.Width + 18, 30, Walnut);
        s.Floor(floorY, floor, flagstones);
    }

    public static void TiledRoom(this Stage s, double floorY, Colour tile, Colour tile2, Colour plaster, Colour floor)
    {
        s.Stones(Rect(0, 0, s.Width, floorY * .45), plaster, 130, 70);
        s.Tiles(Rect(0, floorY * .45, s.Width, floorY * .55), tile, tile2, 60);
        // Hides the joint between plaster and tiles: with floorY = 800 they meet at 360 and this
        // covers 348 to 370.
        s.Beam(-9, floorY * .45 - 12, s.Width + 18, 22, Walnut);
        s.Beam(-9, floorY - 28, s.Width + 18, 30, Walnut);
        s.Floor(floorY, floor, true);
    }

    /// <summary>The dark beam across the top of a room, with hooks along it.</summary>
    public static void CeilingBeam(this Stage s, double y, params double[] hooks)
    {
        // y is the beam's lower edge, from which the hooks hang.
        s.Beam(-9, y - 70, s.Width + 18, 70, Walnut);
        foreach (var x in hooks)
        {
            s.Line(PathOf($"M{x} {y}v12q0 8 -6 8"), Iron, 3);
            s.Offer(SeatKind.Hook, x, x, y + 24, 0, 110);
        }
    }
}
