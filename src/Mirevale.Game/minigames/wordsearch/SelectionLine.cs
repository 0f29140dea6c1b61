namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>
/// The straight line of cells a drag selects: from the start cell towards the end cell, one step in each
/// axis the drag moved along, for as many steps as the longer side, so a drag that wanders still reads a row,
/// a column or a diagonal. The line stops at the grid's edge and at a cell whose tile is gone.
/// </summary>
public static class SelectionLine
{
    public static List<Point> Cells(Point start, Point end, int w, int h, Func<Point, bool> present)
    {
        var dx = end.x - start.x;
        var dy = end.y - start.y;
        var step = (x: Math.Sign(dx), y: Math.Sign(dy));
        var cells = new List<Point>();
        for (var i = 0; i <= Math.Max(Math.Abs(dx), Math.Abs(dy)); i++)
        {
            var cell = new Point(start.x + i * step.x, start.y + i * step.y);
            if (cell.x < 0 || cell.y < 0 || cell.x >= w || cell.y >= h || !present(cell))
                break;
            cells.Add(cell);
        }
        return cells;
    }
}
